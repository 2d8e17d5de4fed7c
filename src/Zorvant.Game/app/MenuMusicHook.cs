
namespace Zorvant.Game.App;

/// <summary>Placed in each scene: when the scene starts, the menu music turns on or off for it.</summary>
public sealed class MenuMusicHook : Component
{
    protected override void Start() => SceneMusic.Instance?.UpdateMusic();
}
