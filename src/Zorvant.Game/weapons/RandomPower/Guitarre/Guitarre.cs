using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>
/// The guitar: one of three powers loaded at random and shown by its sticker's colour (red laser,
/// green upward blast, magenta attack notes, white while cooling down); cool-down 150. The laser
/// holds the guitar's aim still while it fires.
/// </summary>
public sealed class Guitarre : RandomPowerController
{
    public const int SkillCooldownSteps = 150;
    public const int LaserPower = 0, UpBlast = 1, Notes = 2;

    /// <summary>While the cool-down is above this, the laser and the blast ride along with the guitar.</summary>
    public const int FollowAbove = 60;

    /// <summary>Steps of frozen rotation a laser starts.</summary>
    public const int LaserBlockSteps = 80;

    /// <summary>The laser is laid across the guitar's frame.</summary>
    public const float LaserTurn = -90f;

    public SceneObject? Laser;
    public SceneObject? UpSouffle;
    public SceneObject? RandomAttackNote;
    public ShapeRenderer? symboleUlt;

    /// <summary>Steps of frozen rotation left.</summary>
    public int CountLaserBlock;

    public AudioClip? PowerAbilityMONTE, PowerAbilitySTAGNE, PowerAbilityATTACK;

    public override int PowerCount => 3;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady() => Paint(ThreeColour(StatePower));

    protected override void TriggerSkill()
    {
        Cooldown = SkillCooldownSteps;
        FireSkill();
        Paint(Color.White);
        DrawPower();
    }

    protected override void FireSkill()
    {
        var at = Transform.Position2;
        switch (StatePower)
        {
            case UpBlast:
                SoundManager.PlayOneShot(PowerAbilityMONTE, 1f);
                Restart(UpSouffle, at, 0f);
                break;
            case Notes:
                SoundManager.PlayOneShot(PowerAbilitySTAGNE, 1f);
                Restart(RandomAttackNote, at, 0f);
                break;
            default:
                SoundManager.PlayOneShot(PowerAbilityATTACK, 1f);
                Restart(Laser, at, Transform.Rotation + LaserTurn);
                if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
                CountLaserBlock = LaserBlockSteps;
                break;
        }
    }

    protected override void PhasesAfterSkill()
    {
        if (Cooldown > FollowAbove)
        {
            var at = Transform.Position2;
            if (UpSouffle != null) UpSouffle.Transform.Position2 = at;
            if (Laser != null)
            {
                Laser.Transform.SetPositionAndRotation(at, Transform.Rotation + LaserTurn);
                var body = Laser.GetComponent<Rigidbody2D>();
                if (body != null)
                {
                    body.Position = at;
                    body.Rotation = Transform.Rotation + LaserTurn;
                }
            }
        }
        if (CountLaserBlock > 0)
        {
            if (CountLaserBlock == 2 && rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            CountLaserBlock--;
        }
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
