using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Arc;

/// <summary>
/// The bow: curved limbs that show the skill (sky blue or red when the dash is ready, black after
/// it), a wrapped riser, a string drawn back to the hand while aiming, and a quiver of arrows with
/// steel heads and pale fletching that stick where they land. Every tuning number of the bow is in
/// <see cref="ArcTuning"/>.
/// </summary>
public static class ArcAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = FirearmKit.Body(mount, entry, "Bow", muzzleBack: false, muzzle: 0f, hingeLimit: ArcTuning.HingeLimit, out var body, out _, out var art);
        body.AngularDrag = ArcTuning.AngularDrag;
        FirearmKit.Collider(art, new Vector2(0f, 0.26f), new Vector2(1.1f, 0.24f), ArcTuning.Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Bow());
        var top = new SceneObject("String Top", art) { Layer = art.Layer };
        top.Transform.LocalPosition2 = FirearmShapes.StringTop;
        var bottom = new SceneObject("String Bottom", art) { Layer = art.Layer };
        bottom.Transform.LocalPosition2 = FirearmShapes.StringBottom;
        var stringObj = new SceneObject("String", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        var bowString = stringObj.AddComponent<LineRenderer>();
        bowString.Width = ArcTuning.StringWidth;
        bowString.Color = FirearmShapes.BowAccent;
        bowString.SortingLayer = SortingLayers.Weapons;
        bowString.SortingOrder = 2;

        // The arrow waiting on the string, and the notch in the riser it rests in.
        var nocked = new SceneObject("Nocked Arrow", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        FirearmKit.Draw(nocked, FirearmShapes.Arrow());
        var rest = new SceneObject("Arrow Rest", art) { Layer = art.Layer };
        rest.Transform.LocalPosition2 = new Vector2(0f, FirearmShapes.BowRiser);

        var shots = FirearmKit.ShotRoot(mount, "Bow");
        var shotSettings = new FirearmKit.ShotSettings(FirearmShapes.Arrow(), FliesBack: false, Radius: ArcTuning.ArrowRadius, Mass: ArcTuning.ArrowMass, Gravity: ArcTuning.ArrowGravity,
            Lifetime: ArcTuning.ArrowLifetime, Damage: ArcTuning.ArrowDamage, Push: ArcTuning.ArrowPush,
            TrailColour: new Color(0xF5, 0xE6, 0xC8, 120), TrailWidth: 0.04f, TrailLength: 6);
        var pool = FirearmKit.PuffedPool(shots, mount, "Arrow", shotSettings, ArcTuning.PoolSize, FirearmShapes.BowAccent);

        var fighter = mount.Fighter?.GetComponent<Character>();
        var controller = mount.AddController<Arc>(root, body, ArcTuning.Maniment);
        controller.gunsprite = drawn[0];
        controller.SuperBullet = pool;
        controller.Speed = ArcTuning.Speed;
        controller.BulletSpeed = new Vector2(0f, ArcTuning.Speed);
        controller.dash = ArcTuning.Dash;
        controller.AvantBras = fighter?.Bras2;
        controller.Bras = fighter?.main2;
        controller.AvantBras2 = fighter?.Bras1;
        controller.BrasCorrection = HandHinge(fighter);
        controller.AttachFil1 = top;
        controller.AttachFil2 = bottom;
        controller.ArcFil = bowString;
        controller.NockedArrow = nocked;
        controller.ArrowRest = rest;
        controller.PlayerParent = mount.Fighter;
        controller.Corps = mount.Torso;
        controller.PowerAbility = SoundBank.Get(SoundNames.BowDraw);
        controller.ReleaseSound = SoundBank.Get(SoundNames.ArrowRelease);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    /// <summary>The joint between the two hand segments, held almost straight so the bow hand stays firm.</summary>
    private static HingeJoint2D? HandHinge(Character? fighter)
    {
        var hand = fighter?.main2?.GetComponent<Rigidbody2D>();
        if (fighter?.main1 == null || hand == null) return null;
        var hinges = new List<HingeJoint2D>();
        fighter.main1.GetComponents(hinges);
        foreach (var h in hinges) if (h.ConnectedBody == hand) return h;
        return null;
    }
}
