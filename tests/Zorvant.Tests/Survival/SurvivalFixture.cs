using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Survival;

/// <summary>
/// A headless survival scene: the game's collision set-up, a game manager in Survival and the real
/// survival layout (generated arena, hovering bar, enemy pools) built for a seed.
/// </summary>
public class SurvivalFixture : StateFixture
{
    public SurvivalFixture()
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        GameBegin.STOP = false;
        GameBegin.survivalScore = 0;
        Manager = new SceneObject("GameManager").AddComponent<GameManager>();
        Manager.GameMode = GameMode.Survival;
    }

    public GameManager Manager { get; }

    public SurvivalMap Map { get; private set; } = null!;

    public SurvivalEnemies Enemies => Map.Owner.GetComponent<SurvivalEnemies>()!;

    public SurvivorMapGeneration Generation => Map.Owner.GetComponent<SurvivorMapGeneration>()!;

    public barre Bar => Map.Bar!;

    /// <summary>Builds the layout for <paramref name="seed"/> and lets it generate its arena.</summary>
    public SurvivalMap BuildLayout(int seed)
    {
        GameRandom.Seed(seed);
        Map = SurvivalLayoutBuilder.Build(null);
        Steps(1);
        return Map;
    }

    /// <summary>The world x where the generated part ends.</summary>
    public float GeneratedEnd => WorldScale.Length(Generation.ChainEnd());

    /// <summary>Frames of one physics step each, so timers and timed tasks run along with the physics.</summary>
    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Tick(Time.FixedDeltaTime);
    }

    /// <summary>A free-flying body tagged and layered as given, sent along <paramref name="velocity"/>.</summary>
    public static Rigidbody2D Projectile(string name, Vector2 at, Vector2 velocity, string tag, int layer, Vector2 size)
    {
        var obj = new SceneObject(name) { Tag = tag, Layer = layer };
        obj.Transform.LocalPosition2 = at;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<BoxCollider2D>().Size = size;
        rb.Velocity = velocity;
        return rb;
    }

    public override void Dispose()
    {
        base.Dispose();
        GameBegin.STOP = false;
        GameBegin.survivalScore = 0;
    }
}
