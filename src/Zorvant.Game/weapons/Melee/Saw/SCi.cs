/*
 * Lengthens the saw's blade for a while by multiplying the y scale of the objects beneath it, then
 * multiplying by the inverse. OnStarted gathers those objects into _parts, which FireSkill
 * stretches and PhasesAfterSkill shrinks once Cooldown equals ShrinkAt. Both must work on the same
 * list, because no starting scale is kept to restore.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Saw;

/// <summary>
/// The saw, swung by the arm. Its skill stretches every part under it (the blade parts) to five
/// times their length for 85 steps; cool-down 220.
/// </summary>
#pragma warning disable CS8981 // the weapon controllers keep the class names the catalogue knows them by
public sealed class SCi : WeaponController
#pragma warning restore CS8981
{
    public const int SkillCooldownSteps = 220;
    public const int ShrinkAt = 135;
    public const float Stretch = 5f;

    public Rigidbody2D? Bras;
    public Rigidbody2D? AutreBras;
    public SceneObject? Montagne;
    public float ReculLance;
    public bool StopContinue;
    public Rigidbody2D? Corps;
    public ShapeRenderer? symboleUlt;

    private readonly List<SceneObject> _parts = new();

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override Rigidbody2D? HandledBody => Bras;

    protected override void OnStarted()
    {
        // Emptied first, since a part listed twice would be stretched 5 × 5 = 25 times.
        _parts.Clear();
        Collect(Owner);
    }

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Yellow));

    protected override void FireSkill()
    {
        Paint(WeaponColours.Black);
        for (int i = 0; i < _parts.Count; i++) Scale(_parts[i], Stretch);
    }

    protected override void PhasesAfterSkill()
    {
        // An exact match limits the shrink to one count; repeating it would leave the parts at a
        // fifth of their length.
        if (Cooldown != ShrinkAt) return;
        for (int i = 0; i < _parts.Count; i++) Scale(_parts[i], 1f / Stretch);
    }

    /// <summary>Every object under the saw that has no saw controller of its own.</summary>
    private void Collect(SceneObject parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            // A child with its own SCi is left out, yet its children are still visited.
            if (child.GetComponent<SCi>() == null) _parts.Add(child);
            Collect(child);
        }
    }

    private static void Scale(SceneObject part, float factor)
    {
        var s = part.Transform.LocalScale;
        part.Transform.LocalScale = new Vector2(s.X, s.Y * factor);
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
