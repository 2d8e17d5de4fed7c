/*
 * Fires the wand's loaded spell from a pool of ready-made objects. StatePower holds the loaded
 * spell: ShowReady colours the trail by it, FireSkill launches by it, and TriggerSkill then draws
 * the next one. All spells go through Launch, which places, activates and pushes the object in
 * that order.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>
/// The magic wand: one of three spells loaded at random and shown by the colour of the tip's trail
/// (red attack bolt, green crate, magenta teleport bolt); cool-down 100.
/// </summary>
public sealed class Baguette : RandomPowerController
{
    public const int SkillCooldownSteps = 100;
    /// <summary>
    /// These values index the spells and must stay within 0 to PowerCount - 1. FireSkill has no
    /// case for TeleportBolt; it takes the default branch.
    /// </summary>
    public const int AttackBolt = 0, Crate = 1, TeleportBolt = 2;

    public SceneObject[]? arrow;
    public SceneObject[]? caisse;
    public SceneObject[]? Teleportation;

    /// <summary>Launch strength.</summary>
    public float speed;

    /// <summary>The wand's tip, where the spells leave.</summary>
    public SceneObject? Baguet;
    public ParticleSystem? TrailBaguette;

    public AudioClip? PowerAbilityAttack, PowerAbilityShield, PowerAbilityTeleport;

    /// <summary>How far a crate is set back along its own x once turned.</summary>
    public static readonly float CrateStepBack = WorldScale.Length(1f);

    public override int PowerCount => 3;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void ShowReady()
    {
        if (TrailBaguette != null) TrailBaguette.StartColor = ThreeColour(StatePower);
    }

    /// <summary>
    /// The spell is fired before the next is drawn, since FireSkill reads StatePower; the other way
    /// round, the wand would launch a spell its trail never showed. If the pool has nothing free,
    /// FireSkill returns early, yet the cool-down is still spent and a new spell is drawn.
    /// </summary>
    protected override void TriggerSkill()
    {
        Cooldown = SkillCooldownSteps;
        FireSkill();
        DrawPower();
    }

    protected override void FireSkill()
    {
        var from = Baguet != null ? Baguet.Transform.Position2 : Transform.Position2;
        float turn = Transform.Rotation;
        switch (StatePower)
        {
            case AttackBolt:
            {
                var bolt = FirstFree(arrow);
                if (bolt == null) return;
                // Equal negative x and y point along the shaft, because the wand's body frame is
                // turned 135 degrees from it.
                Launch(bolt, from, turn, new Vector2(-speed, -speed));
                SoundManager.PlayOneShot(PowerAbilityAttack, 1f);
                break;
            }
            case Crate:
            {
                var crate = FirstFree(caisse);
                if (crate == null) return;
                Launch(crate, from, turn, new Vector2(-2f * speed, -2f * speed));
                // The impulse was given in Launch, while the crate still had the wand's angle;
                // only then is it turned by 45 degrees. With the shaft upright the wand is at
                // -135, so turned is -90 and the shift along the crate's negative x points up the
                // shaft, away from the hand.
                float turned = crate.Transform.Rotation + 45f;
                var back = crate.Transform.Position2 + MeleeMath.Rotate(new Vector2(-CrateStepBack, 0f), turned);
                crate.Transform.SetPositionAndRotation(back, turned);
                var body = crate.GetComponent<Rigidbody2D>();
                if (body != null)
                {
                    // The body gets the same pose as the transform, so the two agree after the
                    // move.
                    body.Position = back;
                    body.Rotation = turned;
                }
                SoundManager.PlayOneShot(PowerAbilityShield, 1f);
                break;
            }
            default:
            {
                var bolt = FirstFree(Teleportation);
                if (bolt == null) return;
                SoundManager.PlayOneShot(PowerAbilityTeleport, 1f);
                Launch(bolt, from, turn, new Vector2(-speed / 1.5f, -speed / 1.5f));
                break;
            }
        }
    }

    private static void Launch(SceneObject obj, Vector2 at, float turn, Vector2 localImpulse)
    {
        Place(obj, at, turn);
        obj.SetActive(true);
        LocalImpulse(obj, localImpulse);
    }
}
