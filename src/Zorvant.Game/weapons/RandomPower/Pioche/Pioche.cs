using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>
/// The pickaxe: one of three objects loaded at random and shown by a logo in a frame over its head
/// (thrown TNT, falling rock, piston); cool-down 150, marked by a spent sign. The next object is
/// drawn and shown when the cool-down ends.
/// </summary>
public sealed class Pioche : RandomPowerController
{
    public const int SkillCooldownSteps = 150;
    public const int TntPower = 0, RockPower = 1, PistonPower = 2;

    /// <summary>The TNT's throw per unit of aim.</summary>
    public const float DesignThrowImpulse = 4f;
    public static readonly float ThrowImpulse = WorldScale.Impulse(DesignThrowImpulse);

    /// <summary>How far the rock and the piston appear from the pickaxe, back along its own x.</summary>
    public static readonly float SetBack = WorldScale.Length(2f);

    public SceneObject? Tnt, Rock, Piston;
    public SceneObject? Logo, TntLogo, RockLogo, PistonLogo;
    public ShapeRenderer? symboleUlt;

    public override int PowerCount => 3;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted() => ShowLogo();

    protected override void ShowReady()
    {
        if (symboleUlt != null) symboleUlt.Visible = false;
    }

    protected override void PhasesBeforeSkill()
    {
        if (Cooldown == 0)
        {
            DrawPower();
            ShowLogo();
        }
    }

    protected override void TriggerSkill()
    {
        SoundManager.PlayOneShot(PowerAbility, 1f);
        Logo?.SetActive(false);
        Cooldown = SkillCooldownSteps;
        FireSkill();
        if (symboleUlt != null) symboleUlt.Visible = true;
    }

    protected override void FireSkill()
    {
        var at = Transform.Position2;
        float turn = Transform.Rotation;
        var back = at + MeleeMath.Rotate(new Vector2(-SetBack, 0f), turn);
        switch (StatePower)
        {
            case TntPower:
                Restart(Tnt, at, turn);
                if (Tnt != null) WorldImpulse(Tnt, Power * ThrowImpulse);
                TntLogo?.SetActive(false);
                break;
            case RockPower:
                Restart(Rock, back, 0f);
                RockLogo?.SetActive(false);
                break;
            default:
                Restart(Piston, back, turn + 180f);
                PistonLogo?.SetActive(false);
                break;
        }
    }

    private void ShowLogo()
    {
        Logo?.SetActive(true);
        var logo = StatePower switch { TntPower => TntLogo, RockPower => RockLogo, _ => PistonLogo };
        logo?.SetActive(true);
    }
}
