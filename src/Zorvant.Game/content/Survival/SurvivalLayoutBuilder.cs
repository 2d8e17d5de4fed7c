using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Survival.SurvivalTuning;

namespace Zorvant.Game.Content.Survival;

/// <summary>
/// Builds the survival layout: the generator with its pieces (the arena itself is drawn when the
/// layout starts), the open ground under the whole generated length with a wall at each end, the
/// hovering health bar and the enemy pools with the component that brings them into play.
/// </summary>
public static class SurvivalLayoutBuilder
{
    private static readonly Color DefaultGround = Palette.Hex(0x3A3036);
    private static readonly Color DefaultAccent = Palette.Hex(0xFFB347);

    /// <summary>The most enemies a load run may ask to keep in play.</summary>
    public const int MaxHeldCrowd = 40;

    /// <summary>
    /// A load run's crowd (the enemies it keeps in play whatever the score), or -1 for a normal run:
    /// the pools are built large enough for it, up to <see cref="MaxHeldCrowd"/>, before the fight.
    /// </summary>
    public static int HeldCrowd = -1;

    /// <summary>Stickmen and flyers pooled for a crowd: the game's pools, grown half and half past them.</summary>
    public static (int Stickmen, int Flyers) PoolSizes(int crowd)
    {
        int extra = Math.Min(crowd, MaxHeldCrowd) - (T.StickmanPoolSize + T.FlyerPoolSize);
        if (extra <= 0) return (T.StickmanPoolSize, T.FlyerPoolSize);
        return (T.StickmanPoolSize + extra / 2, T.FlyerPoolSize + extra - extra / 2);
    }

    public static SurvivalMap Build(Camera? view)
    {
        var maps = GameData.Instance?.SurvivalMaps;
        var art = maps != null && maps.Count > 0 ? maps[0].Art : null;
        var ground = art?.Ground ?? DefaultGround;
        var accent = art?.Accent ?? DefaultAccent;

        var root = new SceneObject("SurvivalMap");
        root.SetActive(false);
        var pieces = new SurvivalPieces(ground, accent);
        var generation = root.AddComponent<SurvivorMapGeneration>();
        generation.EscalierMonte = pieces.StairUp;
        generation.EscalierStable = pieces.StairFlat;
        generation.EscalierDescend = pieces.StairDown;
        generation.Propulseur = pieces.Pad;
        generation.Plateform = pieces.Platform;
        generation.piecesParent = new SceneObject("Pieces", root);

        var hp = HoveringBarBuilder.Build(root);
        var bar = hp.Owner.GetComponentInChildren<barre>(includeInactive: true)!;

        var enemyHolder = new SceneObject("Enemies", root);
        var enemies = root.AddComponent<SurvivalEnemies>();
        enemies.view = view;
        var (stickmen, flyers) = PoolSizes(HeldCrowd);
        for (int i = 0; i < stickmen; i++) enemies.stickmen.Add(SurvivalEnemyBuilder.Stickman(enemyHolder, i, bar));
        for (int i = 0; i < flyers; i++) enemies.flyers.Add(SurvivalEnemyBuilder.Flyer(enemyHolder, i, bar));
        SetPace(enemies);

        var floorHolder = new SceneObject("Floor", root);
        generation.OnGenerated = g => BuildFloor(floorHolder, g, ground, enemies);

        var map = root.AddComponent<SurvivalMap>();
        map.PlayerHP = hp;
        map.PlayerHP2 = HoveringBarBuilder.BuildSecond(root, bar);
        root.SetActive(true);
        return map;
    }

    private static void SetPace(SurvivalEnemies e)
    {
        e.startAlive = T.StartAlive;
        e.alivePerScore = T.AlivePerScore;
        e.maxAlive = T.MaxAlive;
        e.firstSpawnDelay = T.FirstSpawnDelay;
        e.startInterval = T.StartInterval;
        e.intervalPerScore = T.IntervalPerScore;
        e.minInterval = T.MinInterval;
        e.flyerEvery = T.FlyerEvery;
        e.flyersFromScore = T.FlyersFromScore;
        e.spawnBeyondView = T.SpawnBeyondView;
        e.flyerSpawnHeight = T.FlyerSpawnHeight;
        e.recallDistance = T.RecallDistance;
        e.fallLimit = T.FallLimit;
    }

    /// <summary>Open ground under the whole generated length, and a wall at each end.</summary>
    private static void BuildFloor(SceneObject holder, SurvivorMapGeneration generation, Color ground, SurvivalEnemies enemies)
    {
        float start = -T.FloorBefore;
        // ChainEnd is in design units and is scaled before the world-unit margin is added. If it
        // scales to 100, the ground runs from -16 to 114: 130 wide, centred on 49.
        float end = WorldScale.Length(generation.ChainEnd()) + T.FloorAfter;
        // Centred half its depth below zero, so the top surface lies exactly at y 0, the level the
        // stair pieces are built on.
        var floor = SurvivalSolids.Box(new Vector2((start + end) * 0.5f, -T.FloorDepth * 0.5f), new Vector2(end - start, T.FloorDepth));
        floor.Bottom = ArenaColors.Darken(ground, 0.4f);
        SurvivalSolids.Solid(holder, floor, "Floor", ground);
        // The wall is centred half its thickness outside the ground's end, so its inner face
        // stands exactly at that end. With height 30 and depth 6 it spans y -6 to 24, starting
        // level with the ground's underside.
        var left = SurvivalSolids.Box(new Vector2(start - T.WallThickness * 0.5f, T.WallHeight * 0.5f - T.FloorDepth), new Vector2(T.WallThickness, T.WallHeight), "mur");
        var right = SurvivalSolids.Box(new Vector2(end + T.WallThickness * 0.5f, T.WallHeight * 0.5f - T.FloorDepth), new Vector2(T.WallThickness, T.WallHeight), "mur");
        SurvivalSolids.Solid(holder, left, "WallLeft", ArenaColors.Darken(ground, 0.2f));
        SurvivalSolids.Solid(holder, right, "WallRight", ArenaColors.Darken(ground, 0.2f));
        // The enemies' range stops one unit short of each wall's inner face.
        enemies.minX = start + 1f;
        enemies.maxX = end - 1f;
    }
}
