
namespace Zorvant.Game.Weapons.Melee;

/// <summary>Hides the part of a held weapon that is away flying (the scoop off the cone, the head off the spear).</summary>
public sealed class HiddenWhileFlying : Component
{
    /// <summary>The thrown object.</summary>
    public SceneObject? flying;

    /// <summary>The held part's drawings.</summary>
    public List<Renderer> parts = new();

    protected override void LateUpdate()
    {
        bool show = flying == null || !flying.ActiveSelf;
        for (int i = 0; i < parts.Count; i++) parts[i].Visible = show;
    }
}
