/*
 * Builds the light sabre as scene objects and wires them to the controllers that run it. Build
 * makes two sabres through Sabre, hangs the second under the main one, then gives the main
 * controller the lower blade, the two hilt marks and the two blasts. Sabre sets up the
 * single-blade state, because the controller rewrites blade size, damage and limits only when it
 * changes mode. Bolt and Push lay out their boxes and drawings along +y, since the controller
 * turns a blast so that +y follows the last aim; BlastLook then animates the drawings.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.LightSaber.LightSaberShape;

namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>
/// The light sabre: two sabres hinged to the hand and fanned apart (the main one owns the skill),
/// the double sabre's lower blade, the marks of an armed blast, and the two blasts: a lightning
/// bolt and a force push, both thrown along the aim. Its tuning numbers are in <see
/// cref="LightSaberTuning"/>; the damage and push of each mode are the controller's.
/// </summary>
public static class LightSaberAssembly
{
    /// <summary>
    /// Each hue tints both a hilt mark and its blast, so the mark shows which blast is armed.
    /// </summary>
    public static readonly Color Lightning = new(0xFF, 0xE4, 0x3A);
    public static readonly Color LightningCore = new(0xFF, 0xFF, 0xF0);
    public static readonly Color Force = new(0xA8, 0xE6, 0xFF);

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var main = Sabre(mount, MeleeParts.NameOf(entry, "Light Saber"), 0f, out var mainSabre);
        var second = Sabre(mount, "Second Saber", LightSaberTuning.SecondTurn, out var secondSabre);
        // The second sabre belongs to the weapon: it comes and goes with the main one.
        second.SetParent(main, keepWorldPose: true);
        // The child's own flag starts on because the weapon starts single; EnterDouble clears it
        // and LeaveDouble sets it again.
        second.SetActive(true);
        MeleeParts.Grip(main, mount);

        // Only the main controller gets this flag. Without it OnStarted begins no draws and
        // FireSkill returns at once, so the second sabre neither switches mode nor launches a
        // blast.
        mainSabre.MainSabre = true;
        mainSabre.AutreSabre = second;
        mainSabre.doubleSabreApp = LowerBlade(main, mount.IsBlue);
        mainSabre.forceEclair = Mark(main, "Lightning Mark", BoltMark(), Lightning);
        mainSabre.forcePunch = Mark(main, "Force Mark", PieceGeometry.Star(new Vector2(0f, -0.02f), 6, 0.09f, 0.05f), Force);
        mainSabre.forceEclairPower = Bolt(mount);
        mainSabre.forcePunchPower = Push(mount);
        mainSabre.PowerAbilityElectric = SoundBank.Get(SoundNames.Lightning);
        mainSabre.PowerAbilityForcePunch = SoundBank.Get(SoundNames.ForcePush);
        // Both sabres wait for the fight; the match wakes the main one's list.
        var pause = main.AddComponent<PauseWeapon>();
        pause.scripts.Add(mainSabre);
        pause.scripts.Add(secondSabre);
        return main;
    }

    /// <summary>
    /// Both sabres come from here, differing in name and turn; the controller goes out through the
    /// parameter so that Build can finish the main one.
    /// </summary>
    private static SceneObject Sabre(WeaponMount mount, string name, float turn, out lightsab controller)
    {
        var root = MeleeParts.Root(mount, name, turn);
        var body = MeleeParts.Body(root, LightSaberTuning.AngularDrag);
        // The hilt's box is centred on zero, which fits only while HiltBottom and HiltTop are
        // symmetric (-0.15 and 0.15, so 0.3 high).
        MeleeParts.Box(root, new Vector2(0f, 0f), new Vector2(S.HiltWidth, S.HiltTop - S.HiltBottom), LightSaberTuning.BladeDensity);

        // The blade's collider lives in its own scaled frame, where its numbers are the controller's.
        var frame = new SceneObject("Blade", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        frame.Transform.LocalPosition2 = new Vector2(0f, S.FrameY);
        frame.Transform.LocalScale = new Vector2(S.FrameScale, S.FrameScale);
        // In frame units the box runs from -0.0724 - 2.5055 = -2.5779 up to 2.4331. FrameY adds
        // the 2.5779 scaled units back, so the collider starts at HiltTop + 0.02 = 0.17, where the
        // drawn blade starts, and ends at BladeTop.
        var box = MeleeParts.Box(frame, lightsab.SingleOffset, lightsab.SingleSize, LightSaberTuning.BladeDensity);

        var hinge = MeleeParts.Hinge(root, mount.Hand, lightsab.SingleLimit);
        // These values, the cooldowns and the hinge limit must match what LeaveDouble restores, or
        // the sabre would fight differently before its first switch than after it. SetStats does
        // not touch HeadPush, so that one holds in both modes.
        var hits = MeleeParts.Hits(root, mount, lightsab.SingleDamage, WorldScale.Push(lightsab.SingleWeapon), LightSaberTuning.HeadPush, WorldScale.Push(lightsab.SingleLimb), WorldScale.Push(lightsab.SingleWeakPoint));
        hits.DamageCooldownSteps = LightSaberTuning.DamageCooldown;
        hits.PushCooldownSteps = LightSaberTuning.DamageCooldown;

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.HiltPieces());
        MeleeParts.Draw(art, S.Blade(mount.IsBlue));

        controller = root.AddComponent<lightsab>();
        controller.PlayerOneOrTwo = mount.PlayerTwo;
        controller.isBlue = mount.IsBlue;
        controller.maniment = LightSaberTuning.Maniment;
        controller.rb = body;
        // OnStarted can look up missing hits or a missing hinge, but not this box: left null,
        // SetBlade does nothing and double mode keeps the short collider.
        controller.bladeBox = box;
        controller.saberStat = hits;
        controller.mainHing = hinge;
        controller.PowerAbility = SoundBank.Get(SoundNames.SaberSwing);
        return root;
    }

    /// <summary>
    /// Holds drawings only. The lower blade's reach comes from the controller, which lengthens the
    /// sabre's blade box as it shows this object.
    /// </summary>
    private static SceneObject LowerBlade(SceneObject main, bool blue)
    {
        var lower = MeleeParts.Art(main, "Double Blade");
        MeleeParts.Draw(lower, S.LowerBlade(blue));
        lower.SetActive(false);
        return lower;
    }

    private static Vector2[] BoltMark() => new[]
    {
        new Vector2(0.03f, 0.11f), new Vector2(-0.05f, -0.01f), new Vector2(0f, -0.01f),
        new Vector2(-0.03f, -0.12f), new Vector2(0.05f, 0.02f), new Vector2(0f, 0.02f),
    };

    /// <summary>A small mark on the hilt, hidden until its blast is armed.</summary>
    private static SceneObject Mark(SceneObject main, string name, Vector2[] outline, Color colour)
    {
        var mark = MeleeParts.Art(main, name);
        MeleeParts.Draw(mark, new[] { new WeaponPiece(outline, colour, true, 9) });
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The lightning: a jagged bolt along its +y with a glow, and a box that hurts while enabled.</summary>
    private static SceneObject Bolt(WeaponMount mount)
    {
        var bolt = MeleeParts.Loose("Lightning " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        MeleeParts.Kinematic(bolt);
        // The box spans y 0.2 to 5.7 (centre 2.95, length 5.5), the same stretch as the drawn
        // path. The path's kicks of at most 0.22 stay within the half width of 0.25.
        MeleeParts.Box(bolt, new Vector2(0f, LightSaberTuning.BoltLength * 0.5f + 0.2f), new Vector2(LightSaberTuning.BoltWidth, LightSaberTuning.BoltLength), LightSaberTuning.BlastDensity);
        var hits = MeleeParts.Hits(bolt, mount, LightSaberTuning.BoltDamage, LightSaberTuning.BoltWeaponPush, LightSaberTuning.BoltPush, LightSaberTuning.BoltPush, LightSaberTuning.BoltPush);
        hits.PlayerBout = null;
        // The bolt is given 24 steps of life, but the controller disables its box earlier, when
        // the skill cooldown reaches 1; the rest is only light.
        MeleeParts.Lifetime(bolt, LightSaberTuning.BoltLifeSteps);

        // BlastLook's Awake copies the base colours and sizes its path from these fields, so they
        // must be filled before it runs; a drawing added later would not fade.
        var look = bolt.AddComponent<BlastLook>();
        look.lifeSteps = LightSaberTuning.BoltLifeSteps;
        look.flicker = true;
        look.boltLength = LightSaberTuning.BoltLength;
        // Point count and amplitude are read from the look, so this first path matches the ones
        // Rejag makes from the first enable on.
        var path = Zigzag(LightSaberTuning.BoltLength, look.boltPoints, look.boltAmplitude);
        var halo = BoltLine(bolt, path, 0.62f, MeleeParts.WithAlpha(Lightning, 70), 0);
        var glow = BoltLine(bolt, path, 0.26f, MeleeParts.WithAlpha(Lightning, 210), 1);
        var core = BoltLine(bolt, path, 0.09f, LightningCore, 2);
        look.boltGlows.Add(halo);
        look.boltGlows.Add(glow);
        look.bolt = core;
        var flash = bolt.AddComponent<ShapeRenderer>();
        flash.Shape = ShapeKind.Circle;
        flash.Size = new Vector2(0.9f, 0.9f);
        flash.Color = MeleeParts.WithAlpha(Lightning, 150);
        flash.SortingLayer = SortingLayers.Effects;
        look.fading.Add(flash);
        var sparks = MeleeParts.Particles(bolt, 40, 0f, LightningCore, MeleeParts.WithAlpha(Lightning, 0));
        sparks.Shape = ParticleShape.Spark;
        sparks.SpeedMin = 2f;
        sparks.SpeedMax = 6f;
        sparks.LifeMin = 0.1f;
        sparks.LifeMax = 0.3f;
        // Launch switches the blast off and on again, so each shot gives a fresh burst.
        bolt.AddComponent<EmitOnEnable>().burst = 24;
        return bolt;
    }

    /// <summary>
    /// The path stays in local space, so the line moves and turns with the blast. Lower orders go
    /// to the wider, fainter lines, keeping the thin core on top.
    /// </summary>
    private static LineRenderer BoltLine(SceneObject bolt, Vector2[] path, float width, Color colour, int order)
    {
        var line = bolt.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions(path);
        line.Width = width;
        line.Color = colour;
        line.SortingLayer = SortingLayers.Effects;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>
    /// Needs at least two points, since the spacing divides by points - 1.
    /// </summary>
    private static Vector2[] Zigzag(float length, int points, float amplitude)
    {
        var path = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            // The ends stay on the axis; between them the side alternates and the size cycles
            // through 0.8, 1 and 0.6 of the amplitude. With 0.22, points 1 to 3 lie at -0.176,
            // 0.22 and -0.132.
            float side = i == 0 || i == points - 1 ? 0f : (i % 2 == 0 ? 1f : -1f) * amplitude * (0.6f + 0.4f * ((i * 7) % 3) / 2f);
            path[i] = new Vector2(side, 0.2f + length * i / (points - 1));
        }
        return path;
    }

    /// <summary>The force push: three rings that travel out along its +y and a wide box that shoves.</summary>
    private static SceneObject Push(WeaponMount mount)
    {
        var push = MeleeParts.Loose("Force Push " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        MeleeParts.Kinematic(push);
        // Spans y 0.2 to 3.4. The controller never disables this box, unlike the lightning's, so
        // it can shove for as long as the blast is active.
        MeleeParts.Box(push, new Vector2(0f, LightSaberTuning.PushLength * 0.5f + 0.2f), new Vector2(LightSaberTuning.PushWidth, LightSaberTuning.PushLength), LightSaberTuning.BlastDensity);
        var hits = MeleeParts.Hits(push, mount, LightSaberTuning.PushDamage, LightSaberTuning.PushWeaponPush, LightSaberTuning.PushPush, LightSaberTuning.PushPush, LightSaberTuning.PushPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(push, LightSaberTuning.PushLifeSteps);

        // boltLength stays zero here, so the look makes no zigzag and only fades and moves the
        // rings.
        var look = push.AddComponent<BlastLook>();
        look.lifeSteps = LightSaberTuning.PushLifeSteps;
        look.travel = LightSaberTuning.PushLength * 0.6f;
        for (int i = 0; i < 3; i++)
        {
            var wave = push.AddComponent<ShapeRenderer>();
            wave.Shape = ShapeKind.Ring;
            float d = 0.8f + 0.45f * i;
            wave.Size = new Vector2(d, d);
            // Taking off half the diameter places each ring by its front edge: 0.35, 0.95 and
            // 1.55. The travel of 1.92 carries the foremost to 3.47, just past the box's end.
            wave.Offset = new Vector2(0f, 0.35f + 0.6f * i - d * 0.5f);
            // 80 degrees from 50 centres the arc on 90, the blast's forward direction.
            wave.ArcStartDegrees = 50f;
            wave.ArcDegrees = 80f;
            wave.OutlineWidth = 0.12f;
            wave.Color = MeleeParts.WithAlpha(Force, (byte)(220 - 40 * i));
            wave.SortingLayer = SortingLayers.Effects;
            // Listed twice on purpose: one list fades the ring, the other moves it.
            look.fading.Add(wave);
            look.waves.Add(wave);
        }
        var haze = push.AddComponent<ShapeRenderer>();
        haze.Shape = ShapeKind.Ellipse;
        // The haze covers the box's own area and only fades, showing where the push reaches.
        haze.Size = new Vector2(LightSaberTuning.PushWidth, LightSaberTuning.PushLength);
        haze.Offset = new Vector2(0f, LightSaberTuning.PushLength * 0.5f + 0.2f);
        haze.Color = MeleeParts.WithAlpha(Force, 55);
        haze.SortingLayer = SortingLayers.Effects;
        look.fading.Add(haze);
        return push;
    }
}
