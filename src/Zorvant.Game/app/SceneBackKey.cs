
namespace Zorvant.Game.App;

/// <summary>What the back key (Escape, gamepad B) does in a scene when no dialog takes it.</summary>
public sealed class SceneBackKey : Component
{
    public Action? OnBack;

    protected override void Update()
    {
        if (Runtime.Current.Input.BackPressed) OnBack?.Invoke();
    }
}
