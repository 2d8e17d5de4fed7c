using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

#pragma warning disable CS8981 // the hazard components keep the names the arena data knows them by
/// <summary>
/// A block spawner. When it starts it makes <see cref="pooledAmount"/> inactive blocks with
/// <see cref="bloc"/>; after <see cref="TimeDepartBloc"/> seconds, and every
/// <see cref="fireTime"/> seconds from then on, it drops the first block not in play at a random
/// point between the heights and across the span it is given. With every block in play it drops
/// nothing; a block that vanishes comes back to the pool.
/// </summary>
public sealed class CreateTerrain : Component
#pragma warning restore CS8981
{
    /// <summary>Where the last block was dropped; (10, 3) in the design's units before the first.</summary>
    public Vector2 blocPoolPosition = new(WorldScale.Length(10f), WorldScale.Length(3f));

    public float fireTime = 10f;

    /// <summary>Makes one inactive block (the game builds its objects in code, so this stands for the block to copy).</summary>
    public Func<SceneObject>? bloc;

    public float MinPosition;
    public float MaxPosition;
    public int pooledAmount = 3;
    public float xpos;
    public float ypos;
    public float hauteurObjectmin;
    public float hauteurObjectmax;
    public float TimeDepartBloc = 5f;

    public readonly List<SceneObject> blocs = new();

    private Action? _drop;

    protected override void Start()
    {
        HazardPool.Fill(blocs, bloc, pooledAmount, Owner.Name);
        InvokeRepeating(_drop ??= Drop, TimeDepartBloc, fireTime);
    }

    /// <summary>One drop.</summary>
    public void Drop()
    {
        ypos = GameRandom.Range(hauteurObjectmin, hauteurObjectmax);
        xpos = GameRandom.Range(MinPosition, MaxPosition);
        blocPoolPosition = new Vector2(xpos, ypos);
        HazardPool.Show(blocs, blocPoolPosition, Transform.Rotation);
    }
}
