using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.InkPortal.PortalGun.PortalGunShape;

namespace Zorvant.Game.Weapons.InkPortal.PortalGun;

/// <summary>
/// The portal gun: a white gun hinged to the hand whose chamber shows the next portal's colour,
/// and its two portals, glowing rings of two colours with a trigger inside and a dim closed look
/// while alone. Its numbers are in <see cref="PortalGunTuning"/>.
/// </summary>
public static class PortalGunAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Portal Gun"), out var body);
        MeleeParts.Box(root, new Vector2(0f, 0.5f), new Vector2(0.36f, 1.05f), PortalGunTuning.Density);
        MeleeParts.HingedHits(root, mount, PortalGunTuning.HingeLimit, PortalGunTuning.Damage, PortalGunTuning.PushWeapon, PortalGunTuning.PushHead, PortalGunTuning.PushLimb, PortalGunTuning.PushWeakPoint);
        var art = MeleeParts.Art(root);
        var drawn = MeleeParts.Draw(art, S.Pieces());

        var shots = FirearmKit.ShotRoot(mount, "Portal");
        var first = PortalObject(shots, "Portal A", S.PortalA);
        var second = PortalObject(shots, "Portal B", S.PortalB);
        first.AutrePortal = second;
        second.AutrePortal = first;

        var controller = mount.AddController<PortalGun>(root, body, PortalGunTuning.Maniment);
        controller.gunsprite = drawn[0];
        controller.Speed = PortalGunTuning.Speed;
        controller.BulletSpeed = new Vector2(-PortalGunTuning.Speed, PortalGunTuning.SpeedY);
        controller.SuperBullet1 = first.Owner;
        controller.SuperBullet2 = second.Owner;
        controller.Colour1 = S.PortalA;
        controller.Colour2 = S.PortalB;
        controller.PowerAbility1 = SoundBank.Get(SoundNames.PortalOpen);
        controller.PowerAbility2 = SoundBank.Get(SoundNames.PortalOpen);
        MeleeParts.Pause(root, controller);
        // The portals pass through the gun and each other but not through their owner: they carry it too.
        FirearmKit.KeepOffOwnSide(root, shots, null);
        return root;
    }

    /// <summary>
    /// A portal: a weightless body that glides to a stop along its own −x, standing across its
    /// flight; a glowing ring, its dark inside, and the dim ring shown while the other is not out.
    /// </summary>
    private static Portal PortalObject(SceneObject parent, string name, Color colour)
    {
        // On the open layer: the owner's side layers pass through its own weapon layer, and a portal
        // must carry its owner as well as the other fighter.
        var obj = new SceneObject(name, parent) { Layer = WeaponLayers.Open, Tag = "Untagged" };
        obj.SetActive(false);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = PortalGunTuning.PortalDrag;
        body.Constraints = RigidbodyConstraints2D.None;
        var zone = obj.AddComponent<CapsuleCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(S.PortalHeight * 0.5f, S.PortalHeight);
        zone.Direction = CapsuleDirection2D.Vertical;
        zone.Density = PortalGunTuning.PortalMass;
        var look = new SceneObject("Ring", obj) { Layer = obj.Layer };
        // Stands across the flight: the ring's long side along the portal's own y.
        var inside = look.AddComponent<ShapeRenderer>();
        inside.Shape = ShapeKind.Polygon;
        inside.Points = S.Oval(S.PortalWidth, S.PortalHeight);
        inside.Color = new Color((byte)(colour.R / 5), (byte)(colour.G / 5), (byte)(colour.B / 5), (byte)220);
        inside.OutlineColor = colour;
        inside.OutlineWidth = 0.1f;
        inside.SortingLayer = SortingLayers.Effects;
        inside.SortingOrder = 1;
        var glow = look.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Polygon;
        glow.Points = S.Oval(S.PortalWidth + 0.25f, S.PortalHeight + 0.25f);
        glow.Color = new Color(colour.R, colour.G, colour.B, (byte)70);
        glow.SortingLayer = SortingLayers.Effects;
        glow.SortingOrder = 0;
        var closed = new SceneObject("Closed", obj) { Layer = obj.Layer };
        var shut = closed.AddComponent<ShapeRenderer>();
        shut.Shape = ShapeKind.Polygon;
        shut.Points = S.Oval(S.PortalWidth * 0.6f, S.PortalHeight * 0.8f);
        shut.Color = new Color(0x50, 0x55, 0x60, 230);
        shut.SortingLayer = SortingLayers.Effects;
        shut.SortingOrder = 2;
        var portal = obj.AddComponent<Portal>();
        portal.PortalFermer = closed;
        portal.timeToDesactive = PortalGunTuning.PortalLifetime;
        portal.PowerAbility1 = SoundBank.Get(SoundNames.Whoosh);
        return portal;
    }
}
