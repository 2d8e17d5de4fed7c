using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Ai;

/// <summary>
/// The computer's input for a fighter's movement controller. It steers straight at the first
/// fighter's torso and, every half second, rolls a weighted decision that deviates that direction,
/// stands still, or holds the stick up or down so the jump or shield gesture charges. A full fighter
/// weighs its decisions by its level; a simple enemy (a survival enemy) pauses briefly and wobbles.
/// Sits next to the <see cref="PlayerDirection"/> it drives and does nothing for a human fighter.
/// </summary>
public sealed class ComputerOpponent : Component, IDirectionSource
{
    public const float RollInterval = 0.5f;

    /// <summary>When 0 or more, the level used instead of the game's (the match simulator gives each fighter its own).</summary>
    public int levelOverride = -1;

    /// <summary>The weights as the level gave them; the first roll applies the difficulty caps.</summary>
    public AiWeights weights;

    /// <summary>What the last roll chose.</summary>
    public AiDecision.Outcome lastOutcome = AiDecision.Outcome.None;

    /// <summary>The level of the current tournament opponent, given by the tournament; null when there is none.</summary>
    public static Func<int?>? TournamentOpponentLevel { get; set; }

    /// <summary>The enemy a computer-driven survival player goes for; given by the survival mode.</summary>
    public static Func<PlayerDirection, SceneObject?>? SurvivalFoe { get; set; }

    private PlayerDirection? _fighter;
    private bool _capped;
    private bool _targetMissing;
    private Action? _roll;

    public PlayerDirection? Fighter => _fighter;

    protected override void Start()
    {
        _fighter = GetComponent<PlayerDirection>();
        if (_fighter == null)
        {
            Log.Warning("COMPUTER OPPONENT: no movement controller on " + Name);
            return;
        }
        // The movement controller decides whether it is computer-driven as it starts; it may start after us.
        bool computer = _fighter.AI || _fighter.AiMaster || (IsOnePlayer() && _fighter.PlayerOneOrTwo);
        if (!computer) return;
        _fighter.ComputerInput = this;
        SetUp(ResolveLevel());
        _roll ??= Roll;
        InvokeRepeating(_roll, RollInterval, RollInterval);
    }

    /// <summary>Takes a level and writes its raw weights into the movement controller.</summary>
    public void SetUp(int level)
    {
        if (_fighter == null) return;
        _fighter.Level = level;
        weights = AiWeights.ForLevel(level);
        _capped = false;
        WriteWeights();
    }

    /// <summary>One half-second decision.</summary>
    public void Roll()
    {
        var f = _fighter;
        if (f == null) return;
        var steering = new AiSteering
        {
            Devx = f.Devx,
            Devy = f.Devy,
            PauseCherche = f.PauseCherche,
            Ability = f.ability,
            PowerWeapon = (int)f.PowerWeapon,
            AiSuivrePlayer = f.AiSuivrePlayer ? 1 : 0,
        };
        if (f.IsHuman)
        {
            if (!_capped)
            {
                weights = AiWeights.Capped(weights, f.Level);
                _capped = true;
                WriteWeights();
            }
            lastOutcome = AiDecision.RollFullFighter(weights, ref steering);
        }
        else
        {
            AiDecision.RollSimpleEnemy(ref steering);
            f.PowerWeapon = steering.PowerWeapon;
            f.AiSuivrePlayer = steering.AiSuivrePlayer == 1;
            if (steering.ClearDirection) f.direction = Vector2.Zero;
        }
        f.Devx = steering.Devx;
        f.Devy = steering.Devy;
        f.PauseCherche = steering.PauseCherche;
        f.ability = steering.Ability;
    }

    /// <summary>
    /// The raw direction of this step, before the movement controller adds the deviation: zero while
    /// a simple enemy pauses, otherwise the unit vector to the target torso.
    /// </summary>
    public Vector2 ReadDirection(PlayerDirection fighter)
    {
        if (fighter.PowerWeapon >= 0f) return Vector2.Zero;
        if (fighter.Charge >= 0f) return fighter.direction;
        var target = Target(fighter);
        if (target == null) return fighter.direction;
        var from = fighter.Transform.Position;
        var to = target.Transform.Position;
        var d = to - from;
        if (d == Vector3.Zero) return Vector2.Zero;
        d.Normalize();
        return new Vector2(d.X, d.Y);
    }

    private SceneObject? Target(PlayerDirection fighter)
    {
        var director = GameBegin.Instance;
        var manager = GameManager.Instance;
        SceneObject? torso;
        if (manager != null && manager.GameMode == GameMode.Survival)
        {
            // A survival enemy hunts the players: the first, or in two-player survival the one it last
            // picked. A computer-driven player goes for the nearest enemy, when there is one.
            if (fighter.IsHuman) return SurvivalFoe?.Invoke(fighter);
            torso = manager.TwoPlayerSurvival && fighter.AiSuivrePlayer ? director?.Character2?.Corps1 : director?.Character1?.Corps1;
        }
        else
        {
            torso = director?.Character1?.Corps1;
            if (fighter.PlayerOneOrTwo == false && fighter.AiMaster) torso = director?.Character2?.Corps1;
        }
        if (torso == null)
        {
            if (!_targetMissing) Log.Error("Coprs null");
            _targetMissing = true;
            return null;
        }
        _targetMissing = false;
        return torso;
    }

    private int ResolveLevel()
    {
        if (levelOverride >= 0) return levelOverride;
        var manager = GameManager.Instance;
        if (manager == null) return 1;
        if (manager.GameMode == GameMode.Tournament) return TournamentOpponentLevel?.Invoke() ?? 1;
        return manager.AiLevel;
    }

    private void WriteWeights()
    {
        var f = _fighter!;
        f.R_Cherche = weights.Cherche;
        f.R_Random = weights.Random;
        f.R_Shield = weights.Shield;
        f.R_Jump = weights.Jump;
        f.R_Rienfaire = weights.Rienfaire;
        f.R_Ability = weights.Ability;
    }

    private static bool IsOnePlayer()
    {
        var manager = GameManager.Instance;
        return manager == null || manager.OnePlayer;
    }
}
