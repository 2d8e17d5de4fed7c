using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.Scythe.ScytheShape;

namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>
/// The scythe: a long snath and a crescent blade, and its shock ring, a disc that starts wide
/// around the scythe, throws out whoever is inside and closes in on it. The ring's radius and its
/// shrinking are the design's, counted in a frame at the world scale. Its tuning numbers are in
/// <see cref="ScytheTuning"/>.
/// </summary>
public static class ScytheAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Scythe"), out var body);
        MeleeParts.Box(root, new Vector2(0f, (S.ShaftBottom + S.ShaftTop) * 0.5f), new Vector2(S.ShaftWidth, S.ShaftTop - S.ShaftBottom), ScytheTuning.ShaftDensity);
        foreach (var hull in S.BladeHulls()) MeleeParts.Polygon(root, hull, ScytheTuning.BladeDensity);
        MeleeParts.HingedHits(root, mount, ScytheTuning.HingeLimit, ScytheTuning.Damage, ScytheTuning.PushWeapon, ScytheTuning.PushHead, ScytheTuning.PushLimb, ScytheTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        var gem = MeleeParts.Gem(art, new Vector2(0f, S.ShaftTop - 0.08f), 0.09f, 9);

        var controller = mount.AddController<Faux>(root, body, ScytheTuning.Maniment);
        controller.Bras = mount.Arm;
        controller.PlayerParent = mount.Fighter;
        controller.symboleUlt = gem;
        controller.ObjectEnvoi = Ring(mount);
        controller.PowerAbility = SoundBank.Get(SoundNames.ScytheRing);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject Ring(WeaponMount mount)
    {
        var ring = MeleeParts.Loose("Scythe Ring " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        // The radius and its shrink step are local lengths, so this scale converts both to world
        // size together.
        ring.Transform.LocalScale = new Vector2(WorldScale.Unit, WorldScale.Unit);
        MeleeParts.Kinematic(ring);
        // The controller takes 0.16 off this radius per step: after 92 steps it is 15 − 14.72 =
        // 0.28, and the 93rd would give 0.12, below the smallest ring, so the ring is deactivated
        // instead.
        var circle = MeleeParts.Circle(ring, Vector2.Zero, Faux.RingRadius, ScytheTuning.RingDensity);
        var hits = MeleeParts.Hits(ring, mount, ScytheTuning.RingDamage, ScytheTuning.RingWeaponPush, ScytheTuning.RingPush, ScytheTuning.RingPush, ScytheTuning.RingPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(ring, ScytheTuning.RingLifeSteps);

        var fill = ring.AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Circle;
        fill.Color = MeleeParts.WithAlpha(S.Ring, 45);
        fill.SortingLayer = SortingLayers.Effects;
        var edge = ring.AddComponent<ShapeRenderer>();
        edge.Shape = ShapeKind.Ring;
        edge.OutlineWidth = 1.3f;
        edge.Color = MeleeParts.WithAlpha(S.Ring, 230);
        edge.SortingLayer = SortingLayers.Effects;
        edge.SortingOrder = 1;
        // Neither shape is given a size above; this component sets both to twice the collider's
        // radius as it changes.
        var look = ring.AddComponent<RingLook>();
        look.ring = circle;
        look.edge = edge;
        look.fill = fill;
        return ring;
    }
}
