
namespace Zorvant.Game.Weapons.Melee.Katana;

/// <summary>
/// The katana. Its skill sets the blade on fire: for 148 steps it burns and swings ten times harder,
/// the indicator faint white; then opaque white until the cool-down of 375 steps ends, then the side
/// colour again.
/// </summary>
#pragma warning disable CS8981 // the weapon controllers keep the class names the catalogue knows them by
public sealed class katana : WeaponController
#pragma warning restore CS8981
{
    public const int SkillCooldownSteps = 375;
    public const int FireSteps = 150;
    public const int FireEndsAt = 3;
    public const float FireHandling = 10f;

    /// <summary>The skill indicator; the controller colours it.</summary>
    public ShapeRenderer? symboleUlt;

    /// <summary>The blade's fire effect, inactive outside the fire phase.</summary>
    public SceneObject? fire;

    /// <summary>Steps left of the fire phase.</summary>
    public int FireCooldown;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Red));

    protected override void PhasesBeforeSkill()
    {
        if (FireCooldown <= 0) return;
        int before = FireCooldown;
        FireCooldown--;
        // The phase ends on the 148th step after the skill, when the count passes 3.
        if (before != FireEndsAt) return;
        Paint(WeaponColours.White);
        maniment /= FireHandling;
        fire?.SetActive(false);
    }

    protected override void FireSkill()
    {
        fire?.SetActive(true);
        FireCooldown = FireSteps;
        maniment *= FireHandling;
        Paint(WeaponColours.FaintWhite);
    }

    private void Paint(Microsoft.Xna.Framework.Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
