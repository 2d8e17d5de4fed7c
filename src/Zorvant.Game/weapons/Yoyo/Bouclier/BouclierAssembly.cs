/*
 * Builds the shield for one mount and wires it to its controller. Build makes the held body with
 * its collider, hits and art, while Wave prepares a single shock wave, left inactive under a
 * separate shot root. The controller then receives references to both, and the closing pause and
 * own-side calls come last because they take the finished root, controller and shots.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Yoyo.Bouclier.BouclierShape;

namespace Zorvant.Game.Weapons.Yoyo.Bouclier;

/// <summary>
/// The shield: a heater shield held face-on out along the arm, its boss the indicator, and the
/// shock wave it sends off. Its numbers are in <see cref="BouclierTuning"/>.
/// </summary>
public static class BouclierAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        // The shield's frame has its face toward +x; turned so that +x runs out along the arm.
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Shield"), out var body, turn: 90f);
        MeleeParts.Polygon(root, S.Outline(), BouclierTuning.Density);
        MeleeParts.HingedHits(root, mount, BouclierTuning.HingeLimit, BouclierTuning.Damage, BouclierTuning.PushWeapon, BouclierTuning.PushHead, BouclierTuning.PushLimb, BouclierTuning.PushWeakPoint);
        var art = MeleeParts.Art(root);
        var drawn = MeleeParts.Draw(art, S.Pieces());

        var shots = FirearmKit.ShotRoot(mount, "Shield");
        var wave = Wave(shots, mount);

        var controller = mount.AddController<Bouclier>(root, body, BouclierTuning.Maniment);
        controller.Bras = mount.OtherArm;
        controller.avantBras = mount.Arm;
        controller.Corps = mount.Torso;
        // BouclierShape.Pieces lists the boss last, so the last drawn entry becomes the indicator;
        // a piece appended after the boss would take that role.
        controller.ImageIsReady = drawn[^1];
        // With the present shape these are the middle (0.4, 0), the point (0.75, 0) and the two
        // shoulders (0.5, ±0.34), in the shield's own frame.
        controller.ReachPoints = new[] { new Vector2((S.Near + S.Far) * 0.5f, 0f), new Vector2(S.Far, 0f), new Vector2(S.Near + 0.45f, S.HalfHeight), new Vector2(S.Near + 0.45f, -S.HalfHeight) };
        controller.Shockwave = wave;
        controller.ShockWave = SoundBank.Get(SoundNames.ForcePush);
        controller.PowerAbility = SoundBank.Get(SoundNames.ShieldUp);
        MeleeParts.Pause(root, controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    private static SceneObject Wave(SceneObject parent, WeaponMount mount)
    {
        var wave = new SceneObject("Shock Wave", parent) { Layer = mount.WeaponLayer, Tag = GhostMode.WeaponTag };
        // Switched off before its parts are added, so the wave stays dormant until something
        // activates it.
        wave.SetActive(false);
        var body = wave.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.IsBullet = true;
        var box = MeleeParts.Box(wave, Vector2.Zero, S.WaveSize, 1f);
        box.Density = 1f;
        // Automatic mass goes off before the mass is set, so WaveMass holds instead of a mass
        // worked out from the box and its density.
        body.UseAutoMass = false;
        body.Mass = BouclierTuning.WaveMass;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var hits = MeleeParts.Hits(wave, mount, BouclierTuning.WaveDamage, BouclierTuning.PushWeapon, BouclierTuning.WavePush, BouclierTuning.WavePush, BouclierTuning.WavePush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(wave, BouclierTuning.WaveSteps);
        var look = wave.AddComponent<ShapeRenderer>();
        look.Shape = ShapeKind.Ellipse;
        look.Size = S.WaveSize;
        look.Color = new Color(S.Wave.R, S.Wave.G, S.Wave.B, (byte)190);
        look.OutlineColor = Color.White;
        look.OutlineWidth = 0.03f;
        look.SortingLayer = SortingLayers.Effects;
        var trail = YoyoParts.Trail(wave, 0.2f, 90f);
        trail.EmitRadius = 0.4f;
        YoyoFamilyController.PaintTrail(trail, S.Wave);
        return wave;
    }
}
