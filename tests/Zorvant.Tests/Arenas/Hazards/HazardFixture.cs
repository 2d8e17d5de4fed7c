using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

/// <summary>
/// A flat arena (floor top at y = 0) with the given hazard places, built by the real arena builder
/// with live hazards and the game's collision set-up, stepped headless; plus small bodies to touch
/// the hazards with and, when asked, a match director with the two health bars.
/// </summary>
public abstract class HazardFixture : StateFixture
{
    protected HazardFixture()
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        GameBegin.STOP = false;
    }

    public override void Dispose()
    {
        GameBegin.STOP = false;
        base.Dispose();
    }

    protected static ArenaInstance Build(params string[] hazards)
    {
        var layout = ArenaLayoutLoader.Parse(
            "{ \"spawns\": [[-8, 1.5], [8, 1.5]], \"ground\": [{ \"at\": [0, -1], \"size\": [60, 2] }], \"hazards\": [" + string.Join(",", hazards) + "] }",
            "hazard test");
        return ArenaBuilder.Build(layout, 0, null);
    }

    protected static T Hazard<T>(ArenaInstance arena, int index = 0) where T : class =>
        arena.Hazards[index].Owner.GetComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " on hazard " + index);

    /// <summary>A small weightless box on <paramref name="layer"/> moving down onto what lies under <paramref name="at"/>.</summary>
    protected static Rigidbody2D Dropper(Vector2 at, int layer, string tag, float speed = 4f)
    {
        var obj = new SceneObject("Dropper " + layer + " " + tag) { Layer = layer, Tag = tag };
        obj.Transform.LocalPosition2 = at;
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f);
        body.Velocity = new Vector2(0f, -speed);
        return body;
    }

    protected void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    /// <summary>Steps until <paramref name="done"/> holds; returns how many it took (fails past <paramref name="limit"/>).</summary>
    protected int StepsUntil(Func<bool> done, int limit = 500)
    {
        for (int i = 1; i <= limit; i++)
        {
            Runtime.FixedStep();
            if (done()) return i;
        }
        throw new Xunit.Sdk.XunitException("not reached in " + limit + " steps");
    }

    /// <summary>A director that only holds the two health bars (fighter 1 left, fighter 2 right); it sets no match up.</summary>
    protected static (barre Left, barre Right) Bars()
    {
        var obj = new SceneObject("GameBegin");
        obj.SetActive(false);
        var director = obj.AddComponent<GameBegin>();
        director.LeftHealthBar = new SceneObject("Left bar");
        director.RightHealthBar = new SceneObject("Right bar");
        var left = director.LeftHealthBar.AddComponent<barre>();
        var right = director.RightHealthBar.AddComponent<barre>();
        right.playerOne = true;
        obj.SetActive(true);
        director.Enabled = false;
        return (left, right);
    }
}
