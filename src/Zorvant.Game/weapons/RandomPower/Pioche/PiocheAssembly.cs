/*
 * Builds the pickaxe, the logos over its head and the three objects it can summon, and hands them
 * to the Pioche controller. The logos and the spent sign hang on the pickaxe's art and move with
 * it, while the TNT, rock and piston live under a separate shot root. The logos and objects start
 * inactive; the controller shows the frame with the loaded object's logo, and on firing hides both
 * and restarts that object at its place.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.RandomPower.Pioche.PiocheShape;
using T = Zorvant.Game.Weapons.RandomPower.Pioche.PiocheTuning;

namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>
/// The pickaxe: a handle hinged to the hand with a two-pointed head, a frame over the head holding
/// the logo of the loaded object, a spent sign, and its three objects: the TNT with its blast, the
/// rock and the piston.
/// </summary>
public static class PiocheAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Pickaxe"), out var body);
        MeleeParts.Box(root, new Vector2(0f, S.HandleTop * 0.5f), new Vector2(0.1f, S.HandleTop), T.Density);
        // The head's box is 0.9 wide and spans y 0.86 to 1.00, crossing the top of the handle's
        // box, which runs from 0 to 0.95.
        MeleeParts.Box(root, new Vector2(0f, S.HandleTop - 0.02f), new Vector2(S.HeadHalf * 2f, 0.14f), T.Density);
        MeleeParts.HingedHits(root, mount, T.HingeLimit, T.Damage, T.PushWeapon, T.PushHead, T.PushLimb, T.PushWeakPoint);
        var art = MeleeParts.Art(root);
        FirearmKit.Draw(art, S.PickParts());
        var spent = MeleeParts.Gem(art, new Vector2(0f, S.HandleTop), 0.1f, 9);
        spent.Color = WeaponColours.White;
        // Hidden until the first shot: the controller shows the sign when a power fires and hides
        // it when the pickaxe is ready again.
        spent.Visible = false;

        var logo = Logo(art, "Logo", Frame());
        var tntLogo = Logo(art, "TNT Logo", S.TntParts(T.LogoScale));
        // The rock is far bigger than the TNT, so it is shrunk further: 0.64 across times 0.6
        // gives 0.384 before LogoScale, against a frame 0.42 wide.
        var rockLogo = Logo(art, "Rock Logo", S.RockParts(T.LogoScale * 0.6f));
        // In play the housing and ram are separate objects, but the controller shows one logo per
        // power, so here their parts are joined.
        var pistonLogo = Logo(art, "Piston Logo", Join(S.HousingParts(T.LogoScale * 0.7f), S.RamParts(T.LogoScale * 0.7f)));

        var shots = FirearmKit.ShotRoot(mount, "Pickaxe");
        var controller = mount.AddController<Pioche>(root, body, T.Maniment);
        controller.symboleUlt = spent;
        controller.Logo = logo;
        controller.TntLogo = tntLogo;
        controller.RockLogo = rockLogo;
        controller.PistonLogo = pistonLogo;
        controller.Tnt = Tnt(shots, mount);
        controller.Rock = Rock(shots, mount);
        controller.Piston = Piston(shots, mount);
        controller.PowerAbility = SoundBank.Get(SoundNames.AxeSmash);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static WeaponPart[] Frame() => new[]
    {
        WeaponPart.Box(Vector2.Zero, new Vector2(0.42f, 0.42f), S.Frame, 10),
    };

    private static WeaponPart[] Join(WeaponPart[] a, WeaponPart[] b)
    {
        var all = new WeaponPart[a.Length + b.Length];
        a.CopyTo(all, 0);
        b.CopyTo(all, a.Length);
        return all;
    }

    private static SceneObject Logo(SceneObject art, string name, WeaponPart[] parts)
    {
        var logo = new SceneObject(name, art) { Layer = art.Layer, Tag = GhostMode.WeaponTag };
        logo.Transform.LocalPosition2 = new Vector2(0f, S.LogoY);
        logo.SetActive(false);
        var drawn = FirearmKit.Draw(logo, parts, SortingLayers.Effects);
        for (int i = 0; i < drawn.Length; i++) drawn[i].SortingOrder += 10;
        return logo;
    }

    private static SceneObject Tnt(SceneObject shots, WeaponMount mount)
    {
        var tnt = new SceneObject("Pickaxe TNT", shots) { Layer = mount.WeaponLayer };
        tnt.SetActive(false);
        var body = tnt.AddComponent<Rigidbody2D>();
        body.IsBullet = true;
        var box = tnt.AddComponent<BoxCollider2D>();
        // About 0.286 by 0.312, the size of the drawn bundle; the fuse cord above it stays outside
        // the collider.
        box.Size = new Vector2(S.TntHalf * 2.2f, S.TntHalf * 2.4f);
        body.UseAutoMass = false;
        body.Mass = T.TntMass;
        FirearmKit.Draw(tnt, S.TntParts());
        var sparks = FirearmKit.Particles(tnt, 20, S.Fuse, MeleeParts.WithAlpha(S.Fuse, 0), 0.1f, 0.25f, 1f, 2.5f, 0.06f, 0.01f, 5);
        sparks.RatePerSecond = 40f;
        // The same point where TntParts ends the fuse cord, so the sparks sit on its tip. Change
        // both together.
        sparks.Owner.Transform.LocalPosition2 = new Vector2(S.TntHalf * 0.4f, S.TntHalf * 1.8f);
        var fuse = tnt.AddComponent<TntFuse>();
        fuse.fuse = T.TntFuse;
        // The flag is flipped so the fuse looks for the other fighter's body layer, not the
        // owner's.
        fuse.targetLayer = WeaponLayers.BodyLayer(!mount.PlayerTwo);
        fuse.blast = FirearmKit.Blast(shots, mount, "Pickaxe Blast", T.BlastSize, T.BlastDamage, T.BlastKnockBack, T.BlastLife, SoundBank.Get(SoundNames.BombExplosion));
        return tnt;
    }

    private static SceneObject Rock(SceneObject shots, WeaponMount mount)
    {
        var rock = new SceneObject("Pickaxe Rock", shots) { Layer = mount.WeaponLayer };
        rock.SetActive(false);
        var body = rock.AddComponent<Rigidbody2D>();
        body.GravityScale = T.RockGravity;
        var hull = rock.AddComponent<PolygonCollider2D>();
        // The same eight-cornered outline that RockParts draws, so the rock rolls and hits as it
        // looks.
        hull.SetPoints(PieceGeometry.Disc(Vector2.Zero, S.RockRadius, 8));
        body.UseAutoMass = false;
        body.Mass = T.RockMass;
        mount.AddStriker(rock, T.RockDamage, T.RockPush * 0.3f, T.RockPush, T.RockPush, T.RockPush);
        MeleeParts.Lifetime(rock, T.RockLife);
        FirearmKit.Draw(rock, S.RockParts());
        return rock;
    }

    /// <summary>
    /// Makes two objects side by side under the shot root: the housing, which is only drawn, and
    /// the ram, which carries the collider and the blow. The controller knows just the housing, so
    /// PistonPunch on it holds the ram.
    /// </summary>
    private static SceneObject Piston(SceneObject shots, WeaponMount mount)
    {
        var piston = new SceneObject("Pickaxe Piston", shots) { Layer = mount.WeaponLayer };
        piston.SetActive(false);
        FirearmKit.Draw(piston, S.HousingParts());
        MeleeParts.Lifetime(piston, T.PistonLife);

        var ramObj = new SceneObject("Pickaxe Piston Ram", shots) { Layer = mount.WeaponLayer };
        ramObj.SetActive(false);
        var ram = MeleeParts.Kinematic(ramObj);
        ramObj.AddComponent<BoxCollider2D>().Size = new Vector2(S.PistonHalf * 2f, 0.16f);
        // Moves the 0.16 deep box to y -0.16 to 0, over the ram's drawn plate; the rod behind it
        // has no collider.
        ramObj.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0f, -0.08f);
        mount.AddStriker(ramObj, T.PistonDamage, T.PistonPush * 0.3f, T.PistonPush, T.PistonPush, T.PistonPush);
        FirearmKit.Draw(ramObj, S.RamParts());
        var punch = piston.AddComponent<PistonPunch>();
        punch.ram = ram;
        punch.reach = T.PistonReach;
        return piston;
    }
}
