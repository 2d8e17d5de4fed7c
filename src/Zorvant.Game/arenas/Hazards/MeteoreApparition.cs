using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A meteor spawner. When it starts it makes <see cref="pooledAmount"/> inactive meteors with
/// <see cref="bloc"/>; every <see cref="fireTime"/> seconds, the first after one period, while
/// <see cref="Enable"/> is set, it drops the first meteor not in play from high over the arena at a
/// random distance across from the spawner.
/// </summary>
public sealed class MeteoreApparition : Component
{
    /// <summary>The height meteors start at: 40 in the design's units.</summary>
    public static readonly float DropHeight = WorldScale.Length(40f);

    public Vector2 blocPoolPosition = new(WorldScale.Length(10f), WorldScale.Length(3f));

    public float fireTime = 10f;

    /// <summary>Makes one inactive meteor (stands for the meteor to copy).</summary>
    public Func<SceneObject>? bloc;

    public float MinPosition;
    public float MaxPosition;
    public int pooledAmount = 3;
    public float xpos;

    public readonly List<SceneObject> blocs = new();

    public bool Enable = true;

    private Action? _drop;

    protected override void Start()
    {
        HazardPool.Fill(blocs, bloc, pooledAmount, Owner.Name);
        InvokeRepeating(_drop ??= Drop, fireTime, fireTime);
    }

    /// <summary>One drop, if the spawner is on.</summary>
    public void Drop()
    {
        if (!Enable) return;
        xpos = GameRandom.Range(MinPosition, MaxPosition);
        HazardPool.Show(blocs, new Vector2(Transform.Position2.X + xpos, DropHeight), Transform.Rotation);
    }
}
