/*
 * Builds the shuriken as one held object plus two loose ones, the star and the fire, which the
 * controller switches on again for each throw or dash instead of creating new ones. Build makes
 * the held root and body first, because the collider, hits, art and controller all attach to them.
 * It then hands the controller the parts it shows, hides or throws while running. Star and Fire
 * name their objects 1 or 2 by the mount's player, and take their sizes from ShurikenShape.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.Shuriken.ShurikenShape;

namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>
/// The shuriken: a big throwing star held by its grip, one small star thrown by the skill, and the
/// fire that trails the weapon during the dash. The fire lives outside the fighter so it stays
/// visible while the fighter is a ghost. Its tuning numbers are in <see cref="ShurikenTuning"/>.
/// </summary>
public static class ShurikenAssembly
{
    public static readonly Color FireCore = new(255, 220, 110);
    public static readonly Color FireOuter = new(255, 90, 20);

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Shuriken"), out var body);
        // The radius is 0.42 × 0.85 = 0.357, so the drawn points reach about 0.06 beyond the
        // collider. This same collider goes to the controller, which turns it off during the dash.
        var own = MeleeParts.Circle(root, new Vector2(0f, S.StarY), S.HeldOuter * 0.85f, ShurikenTuning.Density);
        MeleeParts.HingedHits(root, mount, ShurikenTuning.HingeLimit, ShurikenTuning.Damage, ShurikenTuning.PushWeapon, ShurikenTuning.PushHead, ShurikenTuning.PushLimb, ShurikenTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Held());
        var ready = MeleeParts.Gem(art, new Vector2(0f, S.StarY), 0.1f, 9);
        var dashMark = MeleeParts.Art(root, "Dash Mark");
        var flame = MeleeParts.Draw(dashMark, new[] { new WeaponPiece(FlameOutline(new Vector2(0f, S.StarY)), FireOuter, true, 9) });
        // Starts hidden because NumberShuriken begins at 0, so the first skill is a star.
        // ShowNextSkill reveals the mark only once three stars have been thrown.
        dashMark.SetActive(false);

        var controller = mount.AddController<Shuriken>(root, body, ShurikenTuning.Maniment);
        controller.ownCollider = own;
        controller.symboleUlt = ready;
        controller.FireCooldownIndic = dashMark;
        controller.Montagne = Star(mount);
        controller.fire = Fire(mount, root);
        controller.PlayerParent = mount.Fighter;
        controller.PowerAbility = SoundBank.Get(SoundNames.ShurikenThrow);
        controller.PowerAbilityUltime = SoundBank.Get(SoundNames.FireDash);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static Vector2[] FlameOutline(Vector2 at) => PieceGeometry.Shifted(new[]
    {
        new Vector2(0f, -0.09f), new Vector2(0.07f, -0.03f), new Vector2(0.04f, 0.05f), new Vector2(0f, 0.12f),
        new Vector2(-0.03f, 0.04f), new Vector2(-0.07f, -0.02f),
    }, at);

    private static SceneObject Star(WeaponMount mount)
    {
        var star = MeleeParts.Loose("Shuriken Star " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        var body = star.AddComponent<Rigidbody2D>();
        body.GravityScale = ShurikenTuning.StarGravity;
        body.AngularDrag = ShurikenTuning.StarAngularDrag;
        body.IsBullet = true;
        MeleeParts.Circle(star, Vector2.Zero, S.ThrownOuter * 0.85f, ShurikenTuning.StarDensity);
        // Auto mass goes off before the mass is set, so the star weighs StarMass whatever its
        // collider's area and density; the throw's impulse is tuned against that mass.
        body.UseAutoMass = false;
        body.Mass = ShurikenTuning.StarMass;
        var hits = MeleeParts.Hits(star, mount, ShurikenTuning.StarDamage, ShurikenTuning.StarWeaponPush, ShurikenTuning.StarPush, ShurikenTuning.StarPush, ShurikenTuning.StarPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(star, ShurikenTuning.StarLifeSteps);
        MeleeParts.Draw(MeleeParts.Art(star), S.Thrown());
        return star;
    }

    private static SceneObject Fire(WeaponMount mount, SceneObject weapon)
    {
        var fire = MeleeParts.Loose("Shuriken Fire " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        // FollowTarget also copies the pose in OnEnable, so the fire is already on the weapon when
        // Dash activates it rather than where the last dash ended.
        fire.AddComponent<FollowTarget>().target = weapon;
        var at = new SceneObject("Flames", fire) { Layer = fire.Layer };
        // The followed pose is the weapon's grip. Because the rotation is copied too, this child
        // offset turns with the weapon and keeps the flames on the star's centre, 0.62 along the
        // shaft.
        at.Transform.LocalPosition2 = new Vector2(0f, S.StarY);
        var flames = MeleeParts.Particles(at, 120, 160f, FireCore, MeleeParts.WithAlpha(FireOuter, 0));
        flames.SizeStart = 0.34f;
        flames.SizeEnd = 0.04f;
        flames.SpeedMin = 0.3f;
        flames.SpeedMax = 1.6f;
        flames.LifeMin = 0.2f;
        flames.LifeMax = 0.5f;
        flames.EmitRadius = 0.35f;
        flames.Gravity = new Vector2(0f, 3f);
        var glow = at.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Circle;
        glow.Size = new Vector2(1.1f, 1.1f);
        glow.Color = MeleeParts.WithAlpha(FireOuter, 110);
        glow.SortingLayer = SortingLayers.Effects;
        return fire;
    }
}
