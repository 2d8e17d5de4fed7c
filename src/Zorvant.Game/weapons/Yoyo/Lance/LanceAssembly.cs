using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Yoyo.Lance.LanceShape;

namespace Zorvant.Game.Weapons.Yoyo.Lance;

/// <summary>
/// The lance: a long banded shaft hinged to the hand at a point its thrusts slide along the shaft,
/// with its indicator on the vamplate. Its numbers are in <see cref="LanceTuning"/>.
/// </summary>
public static class LanceAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        // Carried end over end: the point runs along the body's −y, out along the arm.
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Lance"), out var body, turn: 180f);
        MeleeParts.Polygon(root, PieceGeometry.FlippedY(S.Spike()), LanceTuning.Density);
        var hinge = MeleeParts.Hinge(root, mount.Hand, LanceTuning.HingeLimit);
        hinge.Anchor = new Vector2(0f, WorldScale.Length(Lance.AnchorIn));
        hinge.ConnectedAnchor = mount.Grip;
        // The shaft starts where its rest anchor puts it on the grip.
        root.Transform.Position2 = mount.Hand.GetRelativePoint(mount.Grip) - Turned(hinge.Anchor, root.Transform.Rotation);
        MeleeParts.Hits(root, mount, LanceTuning.Damage, LanceTuning.PushWeapon, LanceTuning.PushHead, LanceTuning.PushLimb, LanceTuning.PushWeakPoint);
        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Flipped());
        var gem = MeleeParts.Gem(art, new Vector2(0f, -S.VamplateY), 0.1f, order: 9);

        var point = new SceneObject("Point", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        point.Transform.LocalPosition2 = new Vector2(0f, -S.Tip + 0.1f);
        var streaks = YoyoParts.Trail(point, 0.13f, 120f);
        streaks.Playing = false;
        YoyoFamilyController.PaintTrail(streaks, new Color(255, 240, 200, 230));

        var controller = mount.AddController<Lance>(root, body);
        controller.ThrustTrail = streaks;
        controller.speed = LanceTuning.Speed;
        controller.JointManche = hinge;
        controller.NewAnchorSpeed = LanceTuning.NewAnchorSpeed;
        controller.ImageIsReady = gem;
        controller.PowerAbility = SoundBank.Get(SoundNames.LanceThrust);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static Vector2 Turned(Vector2 v, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
