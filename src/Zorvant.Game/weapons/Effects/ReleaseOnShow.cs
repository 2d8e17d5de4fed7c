
namespace Zorvant.Game.Weapons.Effects;

/// <summary>Switches its listed components off whenever its object is shown (a spent bomb lets go of its string).</summary>
public sealed class ReleaseOnShow : Component
{
    public Component[] parts = Array.Empty<Component>();

    protected override void OnEnable()
    {
        for (int i = 0; i < parts.Length; i++)
            if (parts[i] != null) parts[i].Enabled = false;
    }
}
