using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// Nobody leaves the world: a fighter whose torso has dropped below everything the arena is made of
/// (its ground, its scenery and its end zones), or has gone far past its sides or its top, has fallen
/// out, whatever carried it there (a gap in the ground, a resize that pushed it through, a blast).
/// That is an end-zone fall of kind "outside": in Single, Versus and Tournament it decides the match
/// against that fighter's side as a zone would; in Survival it ends the run like an emptied bar, and
/// a revive puts the fallen player back on the ground by the other one. The arena's extent is taken
/// once the fight starts, so the zones of a normal arena, which lie above this floor, still decide
/// their falls first.
/// </summary>
public sealed class WorldFloor : Component
{
    /// <summary>How far below the lowest thing in the arena a torso must be to have left it.</summary>
    public const float FallMargin = 4f;

    /// <summary>How far past the arena's sides (or above its top) a torso must be to have left it.</summary>
    public const float SideMargin = 30f;

    /// <summary>Height above the ground at which a fallen survival player is put back.</summary>
    public const float ReturnHeight = 2.5f;

    private readonly List<Collider2D> _scratch = new();
    private bool _measured;
    private Vector2 _min, _max;
    private bool _fallen1, _fallen2;

    /// <summary>Falls out of the world this match (a survival run can have several, with revives).</summary>
    public int Falls { get; private set; }

    /// <summary>The arena's extent, from the colliders it is built of (valid once the fight started).</summary>
    public bool TryGetExtent(out Vector2 min, out Vector2 max)
    {
        min = _min;
        max = _max;
        return _measured;
    }

    /// <summary>Below or far outside the arena.</summary>
    public bool IsOutside(Vector2 p) =>
        _measured && (p.Y < _min.Y - FallMargin || p.X < _min.X - SideMargin || p.X > _max.X + SideMargin || p.Y > _max.Y + SideMargin);

    protected override void Awake() => ReadyFightingAnimation.OnAnimationComplete += Measure;

    protected override void OnDestroy() => ReadyFightingAnimation.OnAnimationComplete -= Measure;

    /// <summary>Takes the arena's extent from its ground, scenery and end zones (once, when the fight starts).</summary>
    public void Measure()
    {
        _measured = false;
        var roots = Runtime.Current.Scenes.ActiveScene.RootObjects;
        for (int r = 0; r < roots.Count; r++)
        {
            _scratch.Clear();
            roots[r].GetComponentsInChildren(_scratch);
            for (int i = 0; i < _scratch.Count; i++)
            {
                var c = _scratch[i];
                int layer = c.Owner.Layer;
                bool arena = layer == HitLayers.Ground || layer == HitLayers.Scenery || c.Owner.GetComponent<endgame>() != null;
                if (!arena || !c.TryGetBounds(out var lo, out var hi)) continue;
                _min = _measured ? Vector2.Min(_min, lo) : lo;
                _max = _measured ? Vector2.Max(_max, hi) : hi;
                _measured = true;
            }
        }
        _scratch.Clear();
    }

    protected override void FixedUpdate()
    {
        var director = GameBegin.Instance;
        if (!_measured || director == null || director.State.Decided) return;
        bool out1 = Fell(director.Character1);
        bool out2 = Fell(director.Character2);
        if (!out1 && !out2) return;
        Falls++;
        if (GameManager.Instance?.GameMode == GameMode.Survival)
        {
            _fallen1 |= out1;
            _fallen2 |= out2;
            Log.Info("WORLD FLOOR: a survival player fell out of the arena");
            director.State.Decided = true;
            director.OnGameEnd(false, endgame.OutsideKind);
            return;
        }
        // As a zone: fighter 2's side is looked at first.
        endgame.Decide(out2, endgame.OutsideKind);
    }

    private bool Fell(Character? fighter)
    {
        var torso = fighter?.Corps1;
        if (torso == null || !torso.ActiveInHierarchy) return false;
        return IsOutside(torso.Transform.Position2);
    }

    /// <summary>A survival revive: every player who fell is put back on the ground beside one who did not.</summary>
    public void BringBackFallen()
    {
        var director = GameBegin.Instance;
        if (director == null) return;
        var c1 = director.Character1;
        var c2 = director.Character2;
        if (_fallen1) PutBack(c1, c2);
        if (_fallen2) PutBack(c2, c1);
        _fallen1 = _fallen2 = false;
    }

    private void PutBack(Character? fallen, Character? other)
    {
        var torso = fallen?.Corps1;
        if (fallen == null || torso == null) return;
        var otherTorso = other?.Corps1;
        float x = otherTorso != null && otherTorso.ActiveInHierarchy && !IsOutside(otherTorso.Transform.Position2)
            ? otherTorso.Transform.Position2.X
            : Math.Clamp(torso.Transform.Position2.X, _min.X, _max.X);
        var target = new Vector2(x, SurvivalEnemies.GroundBelow(x) + ReturnHeight);
        MoveFighter(fallen, target - torso.Transform.Position2);
    }

    private readonly List<Rigidbody2D> _bodies = new();

    /// <summary>Moves every body of the fighter by <paramref name="offset"/>, at rest.</summary>
    private void MoveFighter(Character fighter, Vector2 offset)
    {
        _bodies.Clear();
        fighter.Owner.GetComponentsInChildren(_bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            rb.Position += offset;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
        _bodies.Clear();
    }
}
