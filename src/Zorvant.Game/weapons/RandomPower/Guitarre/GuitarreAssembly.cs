/*
 * Builds the guitar as one swung body with its controller, and beside it three power objects that
 * are reused for every shot. Build makes the held root, its colliders and its art, then the
 * controller, whose fields receive the sticker, the powers and the sounds. Laser, Blast and Notes
 * hang their objects under a common shot root and leave them inactive; Guitarre.FireSkill later
 * restarts the one that matches the loaded power.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.RandomPower.Guitarre.GuitarreShape;
using T = Zorvant.Game.Weapons.RandomPower.Guitarre.GuitarreTuning;

namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>
/// The guitar: swung by its neck, with the power sticker on its body, and its three powers built
/// beside it: the laser beam, the upward blast and the burst of attack notes.
/// </summary>
public static class GuitarreAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Guitar"), out var body);
        MeleeParts.Circle(root, new Vector2(0f, S.BodyY), 0.24f, T.Density);
        // The neck's box is centred halfway between the two heights, so 0.22 and 1.05 give a box
        // 0.83 tall around y 0.635 that ends exactly at both.
        MeleeParts.Box(root, new Vector2(0f, (S.BodyY + S.NeckTop) * 0.5f), new Vector2(0.1f, S.NeckTop - S.BodyY), T.Density);
        MeleeParts.HingedHits(root, mount, T.HingeLimit, T.Damage, T.PushWeapon, T.PushHead, T.PushLimb, T.PushWeakPoint);
        var art = MeleeParts.Art(root);
        FirearmKit.Draw(art, S.GuitarParts());
        var sticker = MeleeParts.Gem(art, new Vector2(0f, S.StickerY), 0.13f);

        var shots = FirearmKit.ShotRoot(mount, "Guitar");
        var controller = mount.AddController<Guitarre>(root, body, T.Maniment);
        controller.symboleUlt = sticker;
        controller.Laser = Laser(shots, mount);
        controller.UpSouffle = Blast(shots, mount);
        controller.RandomAttackNote = Notes(shots, mount);
        controller.PowerAbilityATTACK = SoundBank.Get(SoundNames.Laser);
        controller.PowerAbilityMONTE = SoundBank.Get(SoundNames.ForcePush);
        controller.PowerAbilitySTAGNE = SoundBank.Get(SoundNames.SaberHum);
        // Comes after the powers are built, because it is handed just the two roots and the beam,
        // blast and notes must already hang under the shot root.
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject Laser(SceneObject shots, WeaponMount mount)
    {
        var laser = new SceneObject("Guitar Laser", shots) { Layer = mount.WeaponLayer };
        laser.SetActive(false);
        MeleeParts.Kinematic(laser);
        var box = laser.AddComponent<BoxCollider2D>();
        // Shifted by half the length, so the beam spans x from −3.2 to 0 with the guitar at its
        // inner end; LaserTurn's −90 degrees then lays it along the guitar's +y, out past the
        // head.
        box.Offset = new Vector2(-S.LaserLength * 0.5f, 0f);
        box.Size = new Vector2(S.LaserLength, S.LaserWidth);
        var hits = mount.AddStriker(laser, T.LaserDamage, T.LaserPush * 0.2f, T.LaserPush, T.LaserPush, T.LaserPush);
        hits.PlayerBout = null;
        // Lasts 80 steps, while the controller carries the beam for about 90 (cool-down 150 down
        // to 60), so it is gone before it would be left behind.
        MeleeParts.Lifetime(laser, T.LaserLife);
        FirearmKit.Draw(laser, S.LaserParts(), SortingLayers.Effects);
        return laser;
    }

    private static SceneObject Blast(SceneObject shots, WeaponMount mount)
    {
        var blast = new SceneObject("Guitar Up Blast", shots) { Layer = mount.WeaponLayer };
        blast.SetActive(false);
        MeleeParts.Kinematic(blast);
        var reach = blast.AddComponent<CircleCollider2D>();
        reach.Radius = S.BlastRadius;
        reach.IsTrigger = true;
        var push = blast.AddComponent<PointEffector2D>();
        push.ForceMagnitude = WorldScale.Force(T.BlastForce);
        // The negation picks the opposing side's body layer, so the blast does not push the
        // fighter who holds the guitar.
        push.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo);
        MeleeParts.Lifetime(blast, T.BlastLife);
        var gust = FirearmKit.Particles(blast, 60, S.Gust, MeleeParts.WithAlpha(S.Gust, 0), 0.3f, 0.6f, 4f, 8f, 0.25f, 0.05f, 4);
        gust.Direction = 90f;
        gust.Spread = 50f;
        gust.RatePerSecond = 120f;
        var ring = blast.AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Circle;
        ring.Size = new Vector2(S.BlastRadius * 2f);
        ring.Filled = false;
        ring.OutlineColor = S.Gust;
        ring.OutlineWidth = 0.06f;
        ring.Color = MeleeParts.WithAlpha(S.Gust, 60);
        ring.SortingLayer = SortingLayers.Effects;
        return blast;
    }

    private static SceneObject Notes(SceneObject shots, WeaponMount mount)
    {
        var burst = new SceneObject("Guitar Notes", shots) { Layer = mount.WeaponLayer };
        // Must be inactive before NoteBurst is added, because that component flings its notes in
        // OnEnable and its array is filled last.
        burst.SetActive(false);
        MeleeParts.Lifetime(burst, T.NoteLife);
        var notes = new SceneObject[T.NoteCount];
        for (int i = 0; i < notes.Length; i++)
        {
            // Parented to the shot root rather than to the burst, so a flying note does not depend
            // on the burst object staying shown.
            var note = new SceneObject("Guitar Note " + i, shots) { Layer = mount.WeaponLayer };
            note.SetActive(false);
            var body = note.AddComponent<Rigidbody2D>();
            body.GravityScale = T.NoteGravity;
            body.IsBullet = true;
            note.AddComponent<CircleCollider2D>().Radius = S.NoteRadius * 1.3f;
            body.UseAutoMass = false;
            body.Mass = T.NoteMass;
            mount.AddStriker(note, T.NoteDamage, T.NotePush * 0.2f, T.NotePush, T.NotePush, T.NotePush);
            MeleeParts.Lifetime(note, T.NoteLife);
            FirearmKit.Draw(note, S.NoteParts(), SortingLayers.Effects);
            notes[i] = note;
        }
        var fling = burst.AddComponent<NoteBurst>();
        fling.notes = notes;
        fling.speed = T.NoteSpeed;
        fling.fan = T.NoteFan;
        return burst;
    }
}
