using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Yoyo.Yoyo.YoyoShape;

namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>
/// The yoyo: a heavy toothed disc on a string tied to the hand (a rope that only stops it going
/// farther), the string drawn from hand to yoyo, its trail, its knock-back field, a flash on the
/// yoyo and the blast the skill sets off where it is. Its numbers are in <see cref="YoyoTuning"/>.
/// </summary>
public static class YoyoAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Yo-yo"));
        // The yoyo hangs below the hand at the end of its string.
        root.Transform.Position2 = mount.Hand.Transform.Position2 + new Vector2(0f, -YoyoTuning.StringLength * 0.8f);
        root.Transform.Rotation = 0f;
        var body = root.AddComponent<Rigidbody2D>();
        body.IsBullet = true;
        body.Drag = YoyoTuning.LinearDrag;
        MeleeParts.Circle(root, Vector2.Zero, S.Radius, YoyoTuning.Density);
        MeleeParts.Hits(root, mount, YoyoTuning.Damage, YoyoTuning.PushWeapon, YoyoTuning.PushHead, YoyoTuning.PushLimb, YoyoTuning.PushWeakPoint);
        var rope = root.AddComponent<DistanceJoint2D>();
        rope.ConnectedBody = mount.Hand;
        rope.MaxDistanceOnly = true;
        rope.Distance = YoyoTuning.StringLength;

        var art = MeleeParts.Art(root);
        var pieces = MeleeParts.Draw(art, S.Pieces());
        var helper = root.AddComponent<YoyoHelper>();
        helper.yoyoBlade = pieces[0];
        helper.yoyoCore = pieces[1];
        helper.activeBlade = S.Blade;
        helper.activeCore = S.Core;
        helper.deactiveBlade = S.DullBlade;
        helper.deactiveCore = S.DullCore;

        var line = new SceneObject("String", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        var fil = line.AddComponent<LineRenderer>();
        fil.UseWorldSpace = true;
        fil.Width = YoyoTuning.StringWidth;
        fil.Color = S.String;
        fil.SortingLayer = SortingLayers.Weapons;
        fil.SortingOrder = 0;
        fil.SetPositions(new[] { root.Transform.Position2, mount.Hand.Transform.Position2 });

        var drawn = root.AddComponent<StringLine>();
        drawn.line = fil;
        drawn.to = mount.Hand.Transform;

        var trail = YoyoParts.Trail(root, S.Radius * 1.2f);
        var (field, reach) = YoyoParts.KnockBack(root, mount, Vector2.Zero);

        var flash = Flash(root);
        var blast = YoyoParts.Blast(mount, "Yoyo Blast", YoyoTuning.BlastSize, YoyoTuning.BlastDamage, YoyoTuning.BlastKnockBack, YoyoTuning.BlastSteps,
            SoundBank.Get(SoundNames.RocketExplosion));

        var controller = mount.AddController<Yoyo>(root, body);
        controller.speed = YoyoTuning.Speed;
        controller.Bras = mount.Hand.Owner;
        controller.filDuYoyo = fil;
        controller.YOYO = root;
        controller.TrailYOYO = trail;
        controller.ExplosionYoyo = flash;
        controller.ExplosionYoyoCollider = blast;
        controller.KnockBack = field;
        controller.KnockBackTaille = reach;
        controller.yoyoHelper = helper;
        controller.PowerAbility = SoundBank.Get(SoundNames.Yoyo);
        MeleeParts.Pause(root, controller);
        FirearmKit.KeepOffOwnSide(root, blast, mount.Fighter);
        return root;
    }

    /// <summary>A bright ring round the yoyo, shown for a few steps when it blows up.</summary>
    private static SceneObject Flash(SceneObject root)
    {
        var flash = new SceneObject("Explosion", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        flash.SetActive(false);
        var ring = flash.AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Circle;
        ring.Size = new Vector2(S.Radius * 5f);
        ring.Color = new Color(255, 230, 120, 170);
        ring.SortingLayer = SortingLayers.Effects;
        MeleeParts.Lifetime(flash, YoyoTuning.FlashSteps);
        return flash;
    }
}
