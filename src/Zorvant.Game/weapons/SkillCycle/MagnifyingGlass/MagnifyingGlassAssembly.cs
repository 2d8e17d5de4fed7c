using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass.MagnifyingGlassShape;

namespace Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass;

/// <summary>
/// The magnifying glass: swung by its handle, its brass rim strikes; ahead of the lens a spot of
/// gathered sunlight burns whatever weapon or head it catches, pulsing; a little time bomb hangs
/// from the rim and goes off late in the fight; the lens glows in the side
/// colour while the skill is ready, and the skill makes its owner a giant for a while. Its tuning
/// numbers are in <see cref="MagnifyingGlassTuning"/>.
/// </summary>
public static class MagnifyingGlassAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Magnifier"), out var body);
        MeleeParts.Box(root, new Vector2(0f, (S.HandleBottom + S.CollarTop) * 0.5f), new Vector2(S.HandleWidth, S.CollarTop - S.HandleBottom), MagnifyingGlassTuning.Density);
        MeleeParts.Circle(root, S.LensCentre, S.RimRadius, MagnifyingGlassTuning.Density);
        MeleeParts.HingedHits(root, mount, MagnifyingGlassTuning.HingeLimit, MagnifyingGlassTuning.Damage, MagnifyingGlassTuning.PushWeapon, MagnifyingGlassTuning.PushHead, MagnifyingGlassTuning.PushLimb, MagnifyingGlassTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        var pieces = MeleeParts.Draw(art, S.Pieces());
        var lens = pieces[3];
        BurningSpot(root, mount);

        var ready = root.AddComponent<ColorActiveEffect>();
        ready.activeRender = lens;
        ready.normalColor = S.Lens;
        ready.activeColor = MeleeParts.WithAlpha(mount.PlayerTwo ? WeaponColours.Red : WeaponColours.Cyan, 0xD8);

        var skill = root.AddComponent<MagnifyingGlass>();
        skill.IsLeftPlayer = !mount.PlayerTwo;
        skill.CoolDownTick = MagnifyingGlassTuning.CoolDownTick;
        skill.SkillDurationTick = MagnifyingGlassTuning.SkillDurationTick;
        skill.activeEffect = ready;
        skill.scale = MagnifyingGlassTuning.Scale;
        skill.playerTransform = mount.Fighter?.Transform;
        skill.playerDirection = mount.Fighter?.GetComponent<Character>()?.playerDirection;
        MeleeParts.Pause(root, skill);
        AimedHandling.AddTo(root, body, mount.PlayerTwo, MagnifyingGlassTuning.Maniment);

        // A small bomb hangs from the rim and ticks down through the fight.
        var bomb = EffectKits.AddTimeBomb(root, mount, S.LensCentre + new Vector2(S.RimRadius * 0.92f, -0.12f), 0f);
        root.GetComponent<PauseWeapon>()!.scripts.Add(bomb.GetComponent<TimeBomb>()!);
        return root;
    }

    /// <summary>The cone of gathered light and the hot spot at its end, which burns in pulses.</summary>
    private static void BurningSpot(SceneObject root, WeaponMount mount)
    {
        var cone = new SceneObject("LightCone", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        var coneArt = cone.AddComponent<ShapeRenderer>();
        coneArt.Shape = ShapeKind.Polygon;
        coneArt.Points = S.LightCone();
        coneArt.Color = new Color(0xFF, 0xF0, 0xB0, 0x38);
        coneArt.SortingLayer = SortingLayers.Weapons;
        coneArt.SortingOrder = 0;

        var spot = new SceneObject("BurningSpot", root) { Layer = root.Layer, Tag = "Untagged" };
        spot.Transform.LocalPosition2 = S.Focus;
        var area = spot.AddComponent<CircleCollider2D>();
        area.Radius = S.FocusRadius;
        area.IsTrigger = true;
        area.Density = MagnifyingGlassTuning.WeightlessDensity;
        var burn = spot.AddComponent<WeaponTriggerDamage>();
        burn.DAMAGE = MagnifyingGlassTuning.FocusDamage;
        burn.Rate = MagnifyingGlassTuning.FocusRate;
        burn.AutreJoueur = mount.OpponentBar;

        var glow = spot.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Circle;
        glow.Size = new Vector2(S.FocusRadius * 2.2f);
        glow.Color = MeleeParts.WithAlpha(S.FocusGlow, 0x70);
        glow.SortingLayer = SortingLayers.Effects;
        var core = new SceneObject("Core", spot).AddComponent<ShapeRenderer>();
        core.Shape = ShapeKind.Circle;
        core.Size = new Vector2(S.FocusRadius * 0.8f);
        core.Color = S.FocusCore;
        core.SortingLayer = SortingLayers.Effects;
        core.SortingOrder = 1;
        var smoke = MeleeParts.Particles(spot, 24, 18f, MeleeParts.WithAlpha(S.FocusGlow, 0xC0), new Color(80, 80, 80, 0));
        smoke.LifeMin = 0.2f;
        smoke.LifeMax = 0.45f;
        smoke.SpeedMin = 0.2f;
        smoke.SpeedMax = 0.7f;
        smoke.SizeStart = 0.09f;
        smoke.SizeEnd = 0.02f;
        smoke.Direction = 90f;
        smoke.Spread = 40f;
        smoke.Gravity = new Vector2(0f, 1.5f);
    }
}
