/*
 * Builds the whole brush once, so that a throw only reuses objects. Build makes the held brush
 * with its idle joint and tip, then the ink shapes, then the blob that keeps references to all of
 * these, and last the controller that throws the blob. In play the controller launches the blob,
 * and Encre either switches on the brush's joint or lays out a free shape from the pool.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.InkPortal.Pinceau.PinceauShape;

namespace Zorvant.Game.Weapons.InkPortal.Pinceau;

/// <summary>
/// The paint brush: a wooden brush hinged to the hand, its bristles striking, an indicator bead on
/// the ferrule, a distance joint left off until the ink ties, the ink blob with its line, and the
/// pool of ink shapes (crate or steel bar). Its numbers are in <see cref="PinceauTuning"/>.
/// </summary>
public static class PinceauAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Ink Brush"), out var body);
        MeleeParts.Polygon(root, S.Head(), PinceauTuning.Density);
        // The handle's solid spans y -0.3 to 1.0, just under the head, which starts at 1.05.
        MeleeParts.Box(root, new Vector2(0f, 0.35f), new Vector2(0.1f, 1.3f), PinceauTuning.Density);
        MeleeParts.HingedHits(root, mount, PinceauTuning.HingeLimit, PinceauTuning.Damage, PinceauTuning.PushWeapon, PinceauTuning.PushHead, PinceauTuning.PushLimb, PinceauTuning.PushWeakPoint);
        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        // The bead sits at y 1.165, halfway up the ferrule, and order 9 keeps it above the brush's
        // pieces, which end at 5. The controller recolours it to show the cooldown.
        var bead = MeleeParts.Gem(art, new Vector2(0f, (S.HandleTop + S.FerruleTop) * 0.5f), 0.13f, order: 9);

        // Encre looks this joint up on the brush itself, so it must stay on the root. Meet fills
        // in the body and length before enabling it.
        var tie = root.AddComponent<DistanceJoint2D>();
        tie.Enabled = false;
        // Works as a rope: the tied body may come nearer than the set length but not go beyond it.
        tie.MaxDistanceOnly = true;
        tie.EnableCollision = true;

        // A child of the brush, so the start of the ink line follows every swing.
        var tip = new SceneObject("Tip", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        tip.Transform.LocalPosition2 = new Vector2(0f, S.Tip);

        var shots = FirearmKit.ShotRoot(mount, "Ink");
        // With all three shapes out, a further blob still vanishes but leaves no bar or crate.
        var shapes = new SceneObject[PinceauTuning.ShapePool];
        for (int i = 0; i < shapes.Length; i++) shapes[i] = Shape(shots, mount, i);
        var blob = Blob(shots, mount, root, tip, shapes);

        var controller = mount.AddController<Pinceau>(root, body);
        controller.speed = PinceauTuning.Speed;
        controller.ImageIsReady = bead;
        // When the controller starts it passes its aim to this blob's Encre; without that aim a
        // tie would hold but not drag.
        controller.Encre = blob;
        controller.PowerAbility = SoundBank.Get(SoundNames.InkBrush);
        MeleeParts.Pause(root, controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    private static SceneObject Blob(SceneObject parent, WeaponMount mount, SceneObject brush, SceneObject tip, SceneObject[] shapes)
    {
        var blob = new SceneObject("Ink Blob", parent) { Layer = mount.WeaponLayer, Tag = GhostMode.WeaponTag };
        // Each time it is enabled, Encre resets its state, step count and lifetime clock, so one
        // blob serves all throws.
        blob.SetActive(false);
        var body = blob.AddComponent<Rigidbody2D>();
        // Continuous collision keeps the small, fast blob from passing through thin solids between
        // steps.
        body.IsBullet = true;
        body.GravityScale = PinceauTuning.BlobGravity;
        MeleeParts.Circle(blob, Vector2.Zero, S.BlobRadius, PinceauTuning.BlobDensity);
        var look = blob.AddComponent<ShapeRenderer>();
        look.Shape = ShapeKind.Circle;
        look.Size = new Vector2(S.BlobRadius * 2f);
        look.Color = S.Ink;
        look.OutlineColor = mount.IsBlue ? WeaponColours.Cyan : WeaponColours.Yellow;
        look.OutlineWidth = 0.04f;
        look.SortingLayer = SortingLayers.Weapons;
        look.SortingOrder = 12;
        var line = blob.AddComponent<LineRenderer>();
        // Encre writes the tip and end as world positions each frame, so the blob's own transform
        // must not be applied to them.
        line.UseWorldSpace = true;
        line.Width = PinceauTuning.LineWidth;
        line.Color = S.Ink;
        line.SortingLayer = SortingLayers.Weapons;
        line.SortingOrder = 11;
        MeleeParts.Lifetime(blob, PinceauTuning.BlobLifetime);
        var ink = blob.AddComponent<Encre>();
        ink.TraitEncre = line;
        ink.encreOrigin = tip.Transform;
        ink.Pinceau = brush;
        ink.Solid = shapes;
        ink.Isblue = mount.IsBlue;
        // Zero because the shapes are drawn along their local x axis: a line pointing straight up
        // turns a shape by exactly 90 degrees.
        ink.angleRot = 0f;
        ink.PowerAbilityLink = SoundBank.Get(SoundNames.GrappleReel);
        ink.PowerAbilitySolid = SoundBank.Get(SoundNames.Clash);
        ink.PowerAbilityCaisse = SoundBank.Get(SoundNames.Land);
        return blob;
    }

    /// <summary>An ink shape: a unit box stretched along the line; a crate that squares up and falls, or a fixed black bar.</summary>
    private static SceneObject Shape(SceneObject parent, WeaponMount mount, int i)
    {
        var shape = new SceneObject("Ink Shape " + i, parent) { Layer = ArenaBuilder.GroundLayer, Tag = GhostMode.WeaponTag };
        // Inactive means free: MakeShape takes the first shape that is not active.
        shape.SetActive(false);
        var body = shape.AddComponent<Rigidbody2D>();
        var crateSolid = MeleeParts.Box(shape, Vector2.Zero, Vector2.One, PinceauTuning.CrateDensity);
        var barSolid = MeleeParts.Box(shape, Vector2.Zero, new Vector2(1f, PinceauTuning.BarThickness * 2f), PinceauTuning.CrateDensity);
        var crate = shape.AddComponent<ShapeRenderer>();
        crate.Shape = ShapeKind.Polygon;
        crate.Points = new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) };
        crate.OutlineColor = S.Ink;
        crate.OutlineWidth = 0.08f;
        crate.SortingLayer = SortingLayers.Weapons;
        crate.SortingOrder = 20;
        var bar = shape.AddComponent<ShapeRenderer>();
        bar.Shape = ShapeKind.Polygon;
        bar.Points = new[] { new Vector2(-0.5f, -PinceauTuning.BarThickness), new Vector2(0.5f, -PinceauTuning.BarThickness), new Vector2(0.5f, PinceauTuning.BarThickness), new Vector2(-0.5f, PinceauTuning.BarThickness) };
        // MakeShape repaints the bar black when it lays one, and gives the crate its side's
        // colour.
        bar.Color = S.Steel;
        bar.OutlineColor = new Color(0x9A, 0xA4, 0xB0);
        bar.OutlineWidth = 0.03f;
        bar.SortingLayer = SortingLayers.Weapons;
        bar.SortingOrder = 19;
        var solid = shape.AddComponent<solidEncre>();
        solid.Box = crate;
        solid.barAcier = bar;
        solid.CrateShape = crateSolid;
        solid.BarShape = barSolid;
        MeleeParts.Hits(shape, mount, PinceauTuning.CrateDamage, 5f, PinceauTuning.CratePush, PinceauTuning.CratePush, PinceauTuning.CratePush);
        // Lets a portal carry the shape whole, and keeps it out of the bodies moved with a
        // fighter.
        shape.AddComponent<teleportable>();
        shape.AddComponent<Effacable>();
        // MakeShape starts the clock at -30 for a crate and -80 for a bar, so a bar outlasts a
        // crate by 50 steps.
        MeleeParts.Lifetime(shape, PinceauTuning.ShapeLifetime);
        return shape;
    }
}
