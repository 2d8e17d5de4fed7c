using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

/// <summary>
/// Brings the survival enemies into play from their pools, just outside the view on either side of
/// a player: a few at first, more and more often as the score rises. Enemies that wandered far from
/// every player or fell out of the arena are taken back without score. Nothing is created here; the
/// pools are built with the layout.
/// </summary>
public sealed class SurvivalEnemies : Component
{
    public readonly List<PooledStickman> stickmen = new();
    public readonly List<Ai_HP> flyers = new();

    /// <summary>The view the enemies come from outside of.</summary>
    public Camera? view;

    /// <summary>The walkable span of the arena (world x).</summary>
    public float minX = -10f;
    public float maxX = 80f;

    // Pace, set by the layout.
    public int startAlive = 2;
    public float alivePerScore = 0.25f;
    public int maxAlive = 20;
    public float firstSpawnDelay = 2f;
    public float startInterval = 3f;
    public float intervalPerScore = 0.06f;
    public float minInterval = 0.9f;
    public int flyerEvery = 4;
    public int flyersFromScore = 12;
    public float spawnBeyondView = 1.5f;
    public float flyerSpawnHeight = 2.5f;
    public float recallDistance = 40f;
    public float fallLimit = -15f;

    /// <summary>When 0 or more, exactly this many enemies are kept in play whatever the score (load runs).</summary>
    public int holdAlive = -1;

    public int Spawned { get; private set; }
    public int Recalled { get; private set; }

    public const int RecallCheckSteps = 10;

    private bool _fighting;
    private float _timer;
    private int _recallCheck;
    private Func<PlayerDirection, SceneObject?>? _nearest;

    /// <summary>The survival run's enemies, while a survival arena is built.</summary>
    public static SurvivalEnemies? Current { get; private set; }

    protected override void Awake()
    {
        Current = this;
        ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;
        _nearest = NearestFoe;
        ComputerOpponent.SurvivalFoe = _nearest;
    }

    protected override void OnDestroy()
    {
        ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
        if (ComputerOpponent.SurvivalFoe == _nearest) ComputerOpponent.SurvivalFoe = null;
        if (Current == this) Current = null;
    }

    /// <summary>The fight is on: the first enemy comes after a short breath.</summary>
    public void OnFightStarts()
    {
        _fighting = true;
        _timer = firstSpawnDelay;
    }

    /// <summary>How many enemies may be in play at a score.</summary>
    public int AllowedAlive(int score) => Math.Min(maxAlive, startAlive + (int)(score * alivePerScore));

    /// <summary>Seconds between two arrivals at a score.</summary>
    public float Interval(int score) => MathF.Max(minInterval, startInterval - score * intervalPerScore);

    public int CountAlive()
    {
        int n = 0;
        for (int i = 0; i < stickmen.Count; i++) if (stickmen[i].Active) n++;
        for (int i = 0; i < flyers.Count; i++) if (flyers[i].Owner.ActiveSelf) n++;
        return n;
    }

    protected override void FixedUpdate()
    {
        if (++_recallCheck >= RecallCheckSteps)
        {
            _recallCheck = 0;
            RecallStrays();
        }
        var match = MatchState.Of(Owner);
        if (!_fighting || match.Decided) return;
        int score = match.Score;
        _timer -= Time.FixedDeltaTime;
        bool holding = holdAlive >= 0;
        int allowed = holding ? Math.Min(holdAlive, stickmen.Count + flyers.Count) : AllowedAlive(score);
        if (CountAlive() >= allowed) return;
        if (!holding && _timer > 0f) return;
        if (SpawnOne(score)) _timer = Interval(score);
    }

    /// <summary>Brings one enemy into play near a player; false when both pools are in use.</summary>
    public bool SpawnOne(int score)
    {
        var player = PickPlayer();
        if (player == null) return false;
        bool wantFlyer = score >= flyersFromScore ? Spawned % 2 == 1 : Spawned % flyerEvery == flyerEvery - 1;
        var stickman = FreeStickman();
        var flyer = FreeFlyer();
        if (stickman == null && flyer == null) return false;
        var p = player.Transform.Position2;
        float x = SpawnX(p.X);
        if ((wantFlyer && flyer != null) || stickman == null)
        {
            flyer!.Owner.Transform.Position = new Vector3(x, p.Y + flyerSpawnHeight, flyer.Owner.Transform.Position.Z);
            flyer.Revive();
            flyer.Owner.SetActive(true);
        }
        else
        {
            stickman.Spawn(new Vector2(x, GroundBelow(x) + 0.05f));
        }
        Spawned++;
        return true;
    }

    private float SpawnX(float playerX)
    {
        float half = view != null ? view.HalfWidth : 10f;
        float reach = half + spawnBeyondView;
        int side = GameRandom.Range(0, 2) == 0 ? -1 : 1;
        float x = playerX + side * reach;
        if (x < minX || x > maxX) x = playerX - side * reach;
        return Math.Clamp(x, minX, maxX);
    }

    /// <summary>The top of the ground under <paramref name="x"/>.</summary>
    public static float GroundBelow(float x)
    {
        var hit = Physics2D.Raycast(new Vector2(x, 60f), new Vector2(0f, -1f), 120f, 1 << HitLayers.Ground);
        return hit ? hit.Point.Y : 0f;
    }

    private SceneObject? PickPlayer()
    {
        var director = GameBegin.Instance;
        var first = director?.Character1?.Corps1;
        var second = director?.Character2?.Corps1;
        bool two = second != null && second.ActiveInHierarchy && (GameManager.Instance?.TwoPlayerSurvival ?? false);
        if (two && GameRandom.Range(0, 2) == 1) return second;
        return first;
    }

    private PooledStickman? FreeStickman()
    {
        for (int i = 0; i < stickmen.Count; i++) if (!stickmen[i].Active) return stickmen[i];
        return null;
    }

    private Ai_HP? FreeFlyer()
    {
        for (int i = 0; i < flyers.Count; i++) if (!flyers[i].Owner.ActiveSelf) return flyers[i];
        return null;
    }

    private void RecallStrays()
    {
        for (int i = 0; i < stickmen.Count; i++)
        {
            var s = stickmen[i];
            if (s.Active && IsStray(s.Position)) { s.Recall(); Recalled++; }
        }
        for (int i = 0; i < flyers.Count; i++)
        {
            var f = flyers[i].Owner;
            if (f.ActiveSelf && IsStray(f.Transform.Position2)) { f.SetActive(false); Recalled++; }
        }
    }

    private bool IsStray(Vector2 p)
    {
        if (p.Y < fallLimit || !float.IsFinite(p.X) || !float.IsFinite(p.Y)) return true;
        return DistanceToPlayers(p) > recallDistance;
    }

    private static float DistanceToPlayers(Vector2 p)
    {
        var director = GameBegin.Instance;
        float best = float.MaxValue;
        var a = director?.Character1?.Corps1;
        var b = director?.Character2?.Corps1;
        if (a != null && a.ActiveInHierarchy) best = Vector2.Distance(p, a.Transform.Position2);
        if (b != null && b.ActiveInHierarchy) best = MathF.Min(best, Vector2.Distance(p, b.Transform.Position2));
        return best == float.MaxValue ? 0f : best;
    }

    /// <summary>The nearest enemy still fighting: what a computer-driven player goes for.</summary>
    public SceneObject? NearestFoe(PlayerDirection from)
    {
        var p = from.Transform.Position2;
        SceneObject? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < stickmen.Count; i++)
        {
            var s = stickmen[i];
            if (!s.Fighting || s.Torso == null) continue;
            float d = Vector2.DistanceSquared(p, s.Position);
            if (d < bestDistance) { bestDistance = d; best = s.Torso; }
        }
        for (int i = 0; i < flyers.Count; i++)
        {
            var f = flyers[i];
            if (!f.Owner.ActiveSelf || f.HasTouch) continue;
            float d = Vector2.DistanceSquared(p, f.Owner.Transform.Position2);
            if (d < bestDistance) { bestDistance = d; best = f.Owner; }
        }
        return best;
    }
}
