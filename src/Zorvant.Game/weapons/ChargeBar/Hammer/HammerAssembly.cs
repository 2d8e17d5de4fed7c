using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.ChargeBar.Hammer.HammerShape;

namespace Zorvant.Game.Weapons.ChargeBar.Hammer;

/// <summary>
/// The war hammer: a heavy head on a long handle hinged to the hand, the body turned a quarter turn
/// so its own y runs across the head (the dash pushes along it to spin the hammer); the knock-back
/// field round the head, the fuel bar along the handle, a jet on each striking face and the point
/// in the head where the stun goes. Its tuning numbers are in <see cref="HammerTuning"/>.
/// </summary>
public static class HammerAssembly
{
    /// <summary>The body's turn from the upright drawing.</summary>
    public const float BodyTurn = 90f;

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Hammer"), out var body, BodyTurn);
        float handleLength = S.HandleTop - S.HandleBottom;
        MeleeParts.Box(root, S.Turned(new Vector2(0f, (S.HandleBottom + S.HandleTop) * 0.5f)), new Vector2(handleLength, S.HandleWidth), HammerTuning.HandleDensity);
        MeleeParts.Polygon(root, S.Turned(S.HeadBlock()), HammerTuning.HeadDensity);
        MeleeParts.HingedHits(root, mount, HammerTuning.HingeLimit, HammerTuning.Damage, HammerTuning.PushWeapon, HammerTuning.PushHead, HammerTuning.PushLimb, HammerTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        var pieces = S.Pieces();
        for (int i = 0; i < pieces.Length; i++) pieces[i] = pieces[i] with { Points = S.Turned(pieces[i].Points) };
        MeleeParts.Draw(art, pieces);

        var (field, reach) = KnockBack(root, mount);
        // The upright drawing's +y runs along our +x, so the bar (drawn toward its −y) turns a quarter.
        var bar = ChargeBarParts.Bar(root, S.Turned(S.BarStart), 90f, Hammer.HAMMER_POWER_RANGE, S.Fuel);
        var faceOut = S.HeadHalf + 0.08f;
        var gaz = ChargeBarParts.Jet(root, (S.Turned(new Vector2(faceOut, S.Head.Y)), -90f), (S.Turned(new Vector2(-faceOut, S.Head.Y)), 90f));
        // The head is charged: the other fighter it meets is stunned stiff for a moment.
        EffectKits.AddStunner(ChargeBarParts.Mount(root, "StunMount", S.Turned(S.Head)), mount, Vector2.Zero, 0f);
        var (leg1, leg2) = ChargeBarParts.Legs(mount);

        var controller = mount.AddController<Hammer>(root, body, HammerTuning.Maniment);
        controller.speed2 = HammerTuning.Speed2;
        controller.SwordCharge = bar;
        controller.Gaz = gaz;
        controller.KnockBack = field;
        controller.KnockBackTaille = reach;
        controller.Jambe1 = leg1;
        controller.Jambe2 = leg2;
        controller.PowerAbility = SoundBank.Get(SoundNames.FireDash);
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>The field round the head that shoves the other fighter away; its push and reach are set when the hammer starts.</summary>
    private static (PointEffector2D Field, CircleCollider2D Reach) KnockBack(SceneObject root, WeaponMount mount)
    {
        var obj = new SceneObject("KnockBack", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        obj.Transform.LocalPosition2 = S.Turned(S.Head);
        var reach = obj.AddComponent<CircleCollider2D>();
        reach.Radius = WorldScale.Length(Hammer.KnockBackRadius);
        reach.IsTrigger = true;
        reach.Density = HammerTuning.FieldDensity;
        var field = obj.AddComponent<PointEffector2D>();
        field.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo);
        return (field, reach);
    }
}
