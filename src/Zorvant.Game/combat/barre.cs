using Microsoft.Xna.Framework;

namespace Zorvant.Game.Combat;

#pragma warning disable CS8981 // the health holder keeps its historical lower-case name
/// <summary>
/// A fighter's health bar: the view of its <see cref="Game.Health"/> (1 = full, 0 = dead), which
/// hit components strike through <see cref="Health.Apply"/>. Every physics step the bar flashes
/// around changes when bars are hidden, reports the first death of the match to the director and
/// redraws itself.
/// </summary>
public sealed class barre : Component
#pragma warning restore CS8981
{
    /// <summary>Steps an auto-hidden bar stays visible after a change of health.</summary>
    public const int ShowSteps = 100;

    private Health? _health;
    private MatchState? _match;

    /// <summary>The health this bar shows; blows go in through it.</summary>
    public Health Health => _health ??= Owner.GetComponent<Health>() ?? Owner.AddComponent<Health>();

    /// <summary>The health shown (1 = full); read only: blows go through <see cref="Health"/>.</summary>
    public float Hp => Health.Hp;

    public float HpMemo = 1f;
    public float HeightBarre = 1f;
    public int TimeDisappear = ShowSteps;

    /// <summary>Weapon and fist contacts that took health off this fighter while the match was open.</summary>
    public int BlowsTaken => Health.BlowsTaken;

    /// <summary>The two parts of the bar whose alpha is switched (the fill and its track).</summary>
    public Component? TexteVert;
    public Component? TexteRouge;

    /// <summary>Passed to the director as "player 1 won" when this bar empties: set on fighter 2's bar.</summary>
    public bool playerOne;

    /// <summary>False on a bar that also shows the survival score.</summary>
    public bool SurvivalModeOff = true;

    public Component? score;
    public Component? highScore;
    public float TimeRecord;

    /// <summary>What shrinks with health: a horizontally filled image, or any object whose x scale is the health.</summary>
    public UIImage? fill;

    private int _shownScore = int.MinValue;

    protected override void Awake() => _health ??= Owner.GetComponent<Health>() ?? Owner.AddComponent<Health>();

    protected override void Start()
    {
        if (!SurvivalModeOff)
        {
            float best = PlayerPrefs.GetFloat(StoreKeys.HighScore, 0f);
            DisplayTargets.SetText(highScore, "Best Score : " + best);
        }
        TimeDisappear = ShowSteps;
        HeightBarre = Transform.LocalScale.Y;
        Health.ClearTally();
    }

    /// <summary>Shows or hides the bar (the director follows the saved health-bar setting).</summary>
    public void SetAlphaHP(float alpha)
    {
        DisplayTargets.SetAlpha(TexteVert, alpha);
        DisplayTargets.SetAlpha(TexteRouge, alpha);
    }

    public void HpToZero()
    {
        Log.Info("HP TO ZERO");
        Health.Empty();
        HpMemo = 0f;
        Redraw();
    }

    public void HpToFull()
    {
        Log.Info("HP TO Full");
        Health.Fill();
        HpMemo = 1f;
        Redraw();
    }

    protected override void FixedUpdate()
    {
        if (HpMemo != Hp) TimeDisappear = ShowSteps;
        HpMemo = Hp;

        if (!SaveGameData.IsShowHealthBar.Value)
        {
            if (TimeDisappear >= 1)
            {
                TimeDisappear--;
                if (DisplayTargets.GetAlpha(TexteRouge) < 1f) SetAlphaHP(1f);
            }
            else if (DisplayTargets.GetAlpha(TexteRouge) > 0f)
            {
                SetAlphaHP(0f);
            }
        }

        var match = _match ??= MatchState.Of(Owner);
        // The score first: a run that ends on this step is settled with this step's kills.
        if (!SurvivalModeOff)
        {
            int rounded = (int)MathF.Round(TimeRecord, MidpointRounding.AwayFromZero);
            if (rounded != _shownScore)
            {
                // Only on change: the score text is rebuilt when a kill lands, not every step.
                _shownScore = rounded;
                DisplayTargets.SetText(score, rounded.ToString());
            }
            match.Score = rounded;
        }

        if (Hp <= 0f && !match.Decided)
        {
            match.Decided = true;
            Health.Empty();
            var director = GameBegin.Instance;
            if (director == null) Log.Warning("HEALTH BAR: no match director to tell that " + Owner.Name + " emptied");
            else Decide(director);
        }

        Health.Settle();
        Redraw();
    }

    /// <summary>
    /// This bar emptied first in the step. If the other fighter's emptied in the same step, the one
    /// who took the last blow loses; with no blow to tell them apart it is a draw, replayed.
    /// </summary>
    private void Decide(GameBegin director)
    {
        var rival = director.OtherBar(this);
        if (rival == null || rival.Hp > 0f)
        {
            director.OnGameEnd(playerOne);
            return;
        }
        long mine = Health.LastBlow, theirs = rival.Health.LastBlow;
        rival.Health.Empty();
        Log.Info("HEALTH BAR: both bars emptied in one step");
        director.BothBarsEmptied = true;
        if (mine == theirs) director.OnDraw();
        else director.OnGameEnd(theirs > mine ? rival.playerOne : playerOne);
    }

    /// <summary>The bar keeps its left end and shrinks towards it: width = health.</summary>
    private void Redraw()
    {
        if (fill != null)
        {
            fill.FillAmount = Math.Clamp(Hp, 0f, 1f);
            return;
        }
        Transform.LocalPosition = new Vector3((Hp - 1f) * 0.5f, 0f, 0f);
        Transform.LocalScale = new Vector2(Hp, HeightBarre);
    }
}
