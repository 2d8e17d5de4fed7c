using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.SkillCycle.PaperFan.PaperFanShape;

namespace Zorvant.Game.Weapons.SkillCycle.PaperFan;

/// <summary>
/// The paper fan: its pleated leaf slaps; the skill blows a gust from its face that shoves the
/// other fighter away, streaks of air rushing out along it, and drops a banana peel. The rivet glows in the side colour
/// while the skill is ready. Its tuning numbers are in <see cref="PaperFanTuning"/>.
/// </summary>
public static class PaperFanAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Paper Fan"), out var body);
        MeleeParts.Polygon(root, S.LeafOutline(), PaperFanTuning.Density);
        MeleeParts.HingedHits(root, mount, PaperFanTuning.HingeLimit, PaperFanTuning.Damage, PaperFanTuning.PushWeapon, PaperFanTuning.PushHead, PaperFanTuning.PushLimb, PaperFanTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        var pieces = MeleeParts.Draw(art, S.Pieces());
        var rivet = pieces[^1];

        var ready = root.AddComponent<ColorActiveEffect>();
        ready.activeRender = rivet;
        ready.normalColor = S.Rivet;
        ready.activeColor = mount.PlayerTwo ? WeaponColours.Red : WeaponColours.Cyan;

        var skill = root.AddComponent<PaperFan>();
        skill.IsLeftPlayer = !mount.PlayerTwo;
        skill.CoolDownTick = PaperFanTuning.CoolDownTick;
        skill.SkillDurationTick = PaperFanTuning.SkillDurationTick;
        skill.activeEffect = ready;
        skill.windEffect = Wind(root, mount);
        MeleeParts.Pause(root, skill);
        AimedHandling.AddTo(root, body, mount.PlayerTwo, PaperFanTuning.Maniment);
        return root;
    }

    /// <summary>The gust: a wedge in front of the fan that pushes the other fighter's bodies and weapon away from it, and the air rushing out.</summary>
    private static SceneObject Wind(SceneObject root, WeaponMount mount)
    {
        var wind = new SceneObject("Wind", root) { Layer = root.Layer, Tag = "Untagged" };
        wind.SetActive(false);
        var wedge = wind.AddComponent<PolygonCollider2D>();
        wedge.SetPoints(S.WindWedge());
        wedge.IsTrigger = true;
        wedge.Density = PaperFanTuning.WeightlessDensity;
        var push = wind.AddComponent<PointEffector2D>();
        push.ForceMagnitude = WorldScale.Force(PaperFanTuning.WindForce);
        int body = mount.PlayerTwo ? WeaponLayers.Body1 : WeaponLayers.Body2;
        int weapon = mount.PlayerTwo ? WeaponLayers.Weapon1 : WeaponLayers.Weapon2;
        push.ColliderMask = (1 << body) | (1 << weapon);

        var haze = wind.AddComponent<ShapeRenderer>();
        haze.Shape = ShapeKind.Polygon;
        haze.Points = S.WindWedge();
        haze.Color = new Color(0xE8, 0xF6, 0xFF, 0x1C);
        haze.SortingLayer = SortingLayers.Effects;

        var gusts = new SceneObject("Gusts", wind);
        gusts.Transform.LocalPosition2 = new Vector2(0f, S.WindStart);
        var air = MeleeParts.Particles(gusts, 90, 110f, new Color(255, 255, 255, 0xC0), new Color(220, 240, 255, 0));
        air.Shape = ParticleShape.Spark;
        air.LifeMin = 0.2f;
        air.LifeMax = 0.38f;
        air.SpeedMin = 6f;
        air.SpeedMax = 10f;
        air.SizeStart = 0.12f;
        air.SizeEnd = 0.3f;
        air.Spread = S.WindHalfAngle * 2f;
        air.EmitRadius = 0.35f;
        gusts.AddComponent<EmitAlongAxis>().emitter = air;

        // Each gust drops a banana peel off the fan's face for the other fighter to step on.
        EffectKits.AddBananaPeel(wind, mount, new Vector2(0f, S.OuterRadius + 0.2f), 0f);
        return wind;
    }
}
