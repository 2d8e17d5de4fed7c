using System.Globalization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// The bracket screen. Applies the result of the match just played, draws every entrant's road
/// through the four stages (new results arrive stage by stage), marks the player, and offers the
/// buttons the tournament's state allows: play the next match, claim the prize, start again, home
/// and the coin shop.
/// </summary>
public sealed class TournamentMenu : Component
{
    /// <summary>Where the player marker sits over its slot.</summary>
    public static readonly Vector2 MarkerOffset = new(0f, 70f);

    public SceneObject? characterUIHolder;
    /// <summary>
    /// Indexed by TournamentCharacter.Index, with the player in lane 0; Init refills it from
    /// characterUIHolder when there is one.
    /// </summary>
    public TournamentCharacterUI[] uiCharacters = Array.Empty<TournamentCharacterUI>();
    /// <summary>
    /// The slots DrawBracket resets before drawing; the lanes in uiCharacters point at slots too,
    /// and lanes that meet share them.
    /// </summary>
    public TournamentAvatar[] avatars = Array.Empty<TournamentAvatar>();
    public SceneObject[] links = Array.Empty<SceneObject>();
    public UIButton? coinButton, playButton, claimButton, newTournamentButton, homeButton, replayButton;
    public SceneObject? WinEffect, LoseEffect;
    public SceneObject? youArrow;
    public TournamentWinplayerDisplay? winplayerTournament;
    public RoyalCollectingController? coinCollecting;
    /// <summary>
    /// May stay null until the first claim, when OnClaimClicked finds or adds the component on this
    /// object.
    /// </summary>
    public PrizePayout? payout;
    public UIText? rewardText;
    public UIText? modeText;

    /// <summary>Seconds from a decided tournament to its effect, and again to the claim button.</summary>
    public float effectDelay = 0.5f;

    /// <summary>Seconds between the stages of new results as they are revealed.</summary>
    public float revealStep = 0.45f;

    /// <summary>
    /// Result count of each entrant before the last match was applied, in the order of
    /// t.characters; an entrant whose list is now longer has new results from that index on.
    /// </summary>
    private readonly List<int> _resultsBefore = new();

    /// <summary>The bracket screen of the active scene, if it is the tournament scene.</summary>
    public static TournamentMenu? Current { get; private set; }

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        // The event is static, so a menu destroyed during loading would otherwise still be called,
        // and kept in memory, by its subscription.
        if (_waitingForLoading) GameSceneManager.OnLoadingComplete -= OnShown;
        // Cleared only while it still points here, so a newer menu that has already registered
        // itself is not wiped.
        if (Current == this) Current = null;
    }

    private TournamentController? Tournament => TournamentController.Instance;

    /// <summary>Called by the builder once every field is wired: the creation steps of the screen.</summary>
    public void Init()
    {
        coinButton?.AddListener(OnCoinClicked);
        claimButton?.AddListener(OnClaimClicked);
        newTournamentButton?.AddListener(OnNewTournamentClicked);
        replayButton?.AddListener(OnNewTournamentClicked);
        playButton?.AddListener(OnPlayClicked);
        homeButton?.AddListener(OnHomeClicked);
        Show(playButton, false);
        Show(claimButton, false);
        Show(replayButton, false);
        Show(newTournamentButton, true);
        WinEffect?.SetActive(false);
        LoseEffect?.SetActive(false);
        winplayerTournament?.Show(false);
        if (characterUIHolder != null)
        {
            // Lanes keep the child order of the holder, and that order must match the entrants'
            // indices. A child without the component is skipped, which moves every later lane down
            // by one.
            var lanes = new List<TournamentCharacterUI>(characterUIHolder.ChildCount);
            for (int i = 0; i < characterUIHolder.ChildCount; i++)
                if (characterUIHolder.GetChild(i).GetComponent<TournamentCharacterUI>() is { } lane) lanes.Add(lane);
            uiCharacters = lanes.ToArray();
        }
        // Comes last because it shows and hides the same buttons and effects; run earlier, its
        // choices would be overwritten by the defaults above.
        DisplayTournamentData();
    }

    private static void Show(UIButton? button, bool show) => button?.Owner.SetActive(show);

    /// <summary>A keyboard or gamepad player's focus moves to the button that just appeared.</summary>
    private static void Focus(UIButton? button)
    {
        // Does nothing while no control has focus or the button is inactive, so callers show the
        // button first.
        if (button != null && UIFocus.Current != null && button.Owner.ActiveInHierarchy) UIFocus.SetFocus(button);
    }

    public void DisplayTournamentData()
    {
        var t = Tournament;
        if (t == null)
        {
            Log.Warning("TOURNAMENT MENU: no tournament controller");
            return;
        }
        t.EnsureLoaded();
        RememberResults(t);
        bool fresh = false;
        if (t.State == TournamentState.Processing)
        {
            Show(playButton, true);
            var outcome = t.JustFighting ? t.ApplyMatchResult() : TournamentOutcome.Nothing;
            fresh = outcome != TournamentOutcome.Nothing;
            var player = t.characters.Count > 0 ? t.characters[0] : null;
            if (outcome == TournamentOutcome.Lost || (player != null && player.isLost()))
            {
                Log.Info("Show Enemy Win tournament!");
                ShowChampion(t.Champion ?? t.FindChampion());
                t.State = TournamentState.Lose;
                LoseSequence(report: outcome == TournamentOutcome.Lost);
            }
            else if (player != null && player.WinNumber() >= TournamentController.StageCount)
            {
                WinSequence(report: outcome == TournamentOutcome.Won);
            }
            else
            {
                if (outcome == TournamentOutcome.Continues) SoundManager.PlayOneShot(SoundBank.Get(SoundNames.TournamentAdvance));
                PlaceMarker(t);
            }
        }
        else if (t.State == TournamentState.Lose)
        {
            ShowChampion(t.Champion ?? t.FindChampion());
            LoseSequence(report: false);
        }
        else if (t.State == TournamentState.Win)
        {
            WinSequence(report: false);
        }
        DrawBracket(t);
        if (fresh) RevealNewResults(t);
        t.SaveCharacters();
        if (rewardText != null) rewardText.Text = t.GetRewardCoin().ToString("N0", CultureInfo.InvariantCulture);
        if (modeText != null) modeText.Text = ModeName(t.Mode);
    }

    /// <summary>
    /// The label is also built into the analytics event names in upper case, such as
    /// TOURNAMENT_HARD_WIN, so changing a word here changes those events too. Any mode without its
    /// own case reads as Easy.
    /// </summary>
    public static string ModeName(TournamentMode mode) => mode switch
    {
        TournamentMode.Normal => "Normal",
        TournamentMode.Hard => "Hard",
        _ => "Easy",
    };

    private void ShowChampion(TournamentCharacter? champion)
    {
        if (champion == null || winplayerTournament == null) return;
        winplayerTournament.SetPlayer(champion);
        winplayerTournament.Show(true);
    }

    private void RememberResults(TournamentController t)
    {
        _resultsBefore.Clear();
        for (int i = 0; i < t.characters.Count; i++) _resultsBefore.Add(t.characters[i].matchResults.Count);
    }

    /// <summary>The marker stands over the player's slot of the stage it plays next; hidden once its road has no slot left.</summary>
    public void PlaceMarker(TournamentController t)
    {
        if (youArrow == null) return;
        // The number of wins is the index of the next slot: no wins gives slot 0, two wins give
        // slot 2.
        int wins = t.characters.Count > 0 ? t.characters[0].WinNumber() : 0;
        if (uiCharacters.Length == 0 || wins >= uiCharacters[0].avatars.Length)
        {
            youArrow.SetActive(false);
            return;
        }
        var slot = uiCharacters[0].avatars[wins];
        // The marker becomes a child of the slot, so MarkerOffset is measured from whichever slot
        // it stands on.
        youArrow.SetParent(slot.Owner);
        youArrow.SetActive(true);
        var rect = youArrow.GetComponent<UIRect>();
        if (rect == null) return;
        // The bobbing loops without end, so an earlier one is stopped before the position is
        // reset; the new one swings between y 70 and y 84.
        Tween.Kill(youArrow);
        rect.AnchoredPosition = MarkerOffset;
        Tween.Move(rect, MarkerOffset + new Vector2(0f, 14f), 0.55f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(youArrow);
    }

    public void DrawBracket(TournamentController t)
    {
        for (int i = 0; i < avatars.Length; i++) avatars[i].SetCharacterData(null, TournamentAvatar.State.Ask);
        for (int i = 0; i < links.Length; i++) links[i].SetActive(false);
        for (int c = 0; c < t.characters.Count; c++)
        {
            var entrant = t.characters[c];
            Log.Info("Character Index: " + entrant.Index);
            if (entrant.Index < 0 || entrant.Index >= uiCharacters.Length) continue;
            var lane = uiCharacters[entrant.Index];
            var results = entrant.matchResults;
            if (results.Count == 0)
            {
                Log.Info("Join new match");
                if (lane.avatars.Length > 0) lane.avatars[0].SetCharacterData(entrant, TournamentAvatar.State.Win);
                continue;
            }
            for (int i = 0; i < results.Count && i < lane.avatars.Length; i++)
            {
                if (results[i])
                {
                    lane.avatars[i].SetCharacterData(entrant, TournamentAvatar.State.Win);
                    if (i < lane.links.Length) lane.links[i].SetActive(true);
                    if (i <= 3)
                    {
                        if (i + 1 < lane.avatars.Length) lane.avatars[i + 1].SetCharacterData(entrant, TournamentAvatar.State.Win);
                        else Log.Error("ERROR OUT OF RANGE: " + i);
                    }
                }
                else
                {
                    lane.avatars[i].SetCharacterData(entrant, TournamentAvatar.State.Lose);
                }
            }
        }
    }

    /// <summary>
    /// Results that came in with this opening appear stage after stage: crosses, lit lines, then the
    /// winners' next slots. They are hidden at once and revealed once the loading screen is gone.
    /// </summary>
    private void RevealNewResults(TournamentController t)
    {
        _reveal.Clear();
        int first = int.MaxValue;
        for (int c = 0; c < t.characters.Count && c < _resultsBefore.Count; c++)
            if (t.characters[c].matchResults.Count > _resultsBefore[c]) first = Math.Min(first, _resultsBefore[c]);
        if (first == int.MaxValue) return;
        for (int c = 0; c < t.characters.Count && c < _resultsBefore.Count; c++)
        {
            var entrant = t.characters[c];
            if (entrant.Index < 0 || entrant.Index >= uiCharacters.Length) continue;
            var lane = uiCharacters[entrant.Index];
            for (int i = _resultsBefore[c]; i < entrant.matchResults.Count && i < lane.avatars.Length; i++)
            {
                float delay = 0.25f + (i - first) * revealStep;
                if (!entrant.matchResults[i])
                {
                    if (lane.avatars[i].loseImage is { } cross) _reveal.Add((cross, delay, false));
                    continue;
                }
                if (i < lane.links.Length) _reveal.Add((lane.links[i], delay + 0.1f, true));
                if (i + 1 < lane.avatars.Length) _reveal.Add((lane.avatars[i + 1].Owner, delay + 0.25f, false));
            }
        }
        for (int i = 0; i < _reveal.Count; i++)
        {
            var (obj, _, fade) = _reveal[i];
            if (fade) { if (obj.GetComponent<CanvasGroup>() is { } g) g.Alpha = 0f; }
            else obj.Transform.LocalScale = Vector2.Zero;
        }
        WhenShown(StartReveal);
    }

    /// <summary>
    /// Pieces waiting to be revealed: Fade true brings a line in through its CanvasGroup alpha,
    /// false grows a cross or slot from zero scale.
    /// </summary>
    private readonly List<(SceneObject Obj, float Delay, bool Fade)> _reveal = new();
    private readonly List<Action> _whenShown = new();
    private bool _waitingForLoading;

    /// <summary>Runs <paramref name="action"/> once the screen can be seen: now, or when the loading screen has gone.</summary>
    private void WhenShown(Action action)
    {
        // A missing scene manager also matches this test, so the action then runs at once instead
        // of waiting for an event.
        if (GameSceneManager.Instance is not { IsLoading: true })
        {
            action();
            return;
        }
        _whenShown.Add(action);
        // One subscription serves the whole queue; a second one would call OnShown twice.
        if (_waitingForLoading) return;
        _waitingForLoading = true;
        GameSceneManager.OnLoadingComplete += OnShown;
    }

    private void OnShown()
    {
        GameSceneManager.OnLoadingComplete -= OnShown;
        _waitingForLoading = false;
        for (int i = 0; i < _whenShown.Count; i++) _whenShown[i]();
        _whenShown.Clear();
    }

    private void StartReveal()
    {
        for (int i = 0; i < _reveal.Count; i++)
        {
            var (obj, delay, fade) = _reveal[i];
            // The wait for the loading screen can outlive a piece of the bracket.
            if (obj.IsDestroyed) continue;
            if (fade) FadeIn(obj, delay);
            else Pop(obj, delay);
        }
        _reveal.Clear();
    }

    private static void Pop(SceneObject obj, float delay)
    {
        Tween.Kill(obj);
        obj.Transform.LocalScale = Vector2.Zero;
        Tween.Scale(obj, 1f, 0.35f).SetDelay(delay).SetEase(Ease.OutBack).SetLink(obj);
    }

    private static void FadeIn(SceneObject link, float delay)
    {
        var group = link.GetComponent<CanvasGroup>();
        // A line without a CanvasGroup was not hidden either, so it simply stays visible.
        if (group == null) return;
        group.Alpha = 0f;
        Tween.Fade(group, 1f, 0.3f).SetDelay(delay).SetLink(link);
    }

    /// <summary>The player took the final: the prize waits for the claim button.</summary>
    public void WinSequence(bool report)
    {
        var t = Tournament;
        if (t == null) return;
        t.State = TournamentState.Win;
        if (t.characters.Count > 0) ShowChampion(t.characters[0]);
        youArrow?.SetActive(false);
        Show(playButton, false);
        // With the default delay the effect comes 0.5 s after the screen is visible and the claim
        // button another 0.5 s later.
        WhenShown(() => TaskUtil.Schedule(this, effectDelay, ShowWinEffect));
        // Reported once, when the result comes in, not again on every visit before the claim.
        if (report) AnalyticsEvents.PushEvent("TOURNAMENT_" + ModeName(t.Mode).ToUpperInvariant() + "_WIN");
    }

    private void ShowWinEffect()
    {
        ShowEffect(WinEffect);
        SoundManager.PlayOneShot(SoundBank.Get(SoundNames.TournamentAdvance));
        TaskUtil.Schedule(this, effectDelay, ShowClaim);
    }

    private void ShowClaim()
    {
        var t = Tournament;
        // The state is checked again because time has passed since the win was shown; the button
        // must not appear once the tournament has left Win.
        if (t != null && t.State == TournamentState.Win) Show(claimButton, true);
        Focus(claimButton);
    }

    /// <summary>The player is out: the champion is shown and the tournament is over.</summary>
    public void LoseSequence(bool report)
    {
        var t = Tournament;
        if (t == null) return;
        // An opening that finds None takes no branch in DisplayTournamentData, so it draws the
        // bracket and keeps the buttons as Init set them.
        t.State = TournamentState.None;
        youArrow?.SetActive(false);
        Show(playButton, false);
        Show(replayButton, true);
        // This button and replayButton share one handler, so only one of them is shown.
        Show(newTournamentButton, false);
        WhenShown(() => TaskUtil.Schedule(this, effectDelay, () => ShowEffect(LoseEffect)));
        if (report) AnalyticsEvents.PushEvent("TOURNAMENT_" + ModeName(t.Mode).ToUpperInvariant() + "_FAIL");
        Focus(replayButton);
    }

    private static void ShowEffect(SceneObject? effect)
    {
        if (effect == null) return;
        effect.SetActive(true);
        Tween.Kill(effect);
        effect.Transform.LocalScale = new Vector2(0.4f);
        Tween.Scale(effect, 1f, 0.45f).SetEase(Ease.OutBack).SetLink(effect);
    }

    /// <summary>
    /// Pays the prize: the tournament is over from this press on and the prize is in the balance at
    /// once; the coins then fly only to show it.
    /// </summary>
    public void OnClaimClicked()
    {
        var t = Tournament;
        if (t == null || t.State != TournamentState.Win) return;
        Show(claimButton, false);
        Show(replayButton, true);
        Show(newTournamentButton, false);
        int price = GameManager.Instance?.tournamentFlycoinPrice ?? 0;
        int reward = t.GetRewardCoin();
        int coins = price > 0 ? reward / price : 0;
        payout ??= Owner.GetComponent<PrizePayout>() ?? Owner.AddComponent<PrizePayout>();
        // The prize and the end of the tournament it pays reach the disk in one write: a claim is
        // either not made yet (the prize still waits) or made and paid, never half of it.
        using (PlayerPrefs.Batch())
        {
            t.State = TournamentState.None;
            payout.Begin(coins, price);
        }
        Focus(replayButton);
        TaskUtil.Schedule(this, 0f, () => StartCoroutine(FlyPrize(coins)));
    }

    private System.Collections.IEnumerator FlyPrize(int coins)
    {
        yield return null; // one frame, so the coin counter shows the balance before the prize
        if (coinCollecting == null || payout == null)
        {
            payout?.LandRest();
            yield break;
        }
        coinCollecting.CollectItem(coins, payout.LandOne, null);
    }

    public void OnPlayClicked()
    {
        var t = Tournament;
        if (t == null || t.State != TournamentState.Processing) return;
        var fighting = t.GetJustFightingCharacters();
        for (int i = 0; i < fighting.Count; i++)
            Log.Info("JustFighting: " + fighting[i].Index + " weapon Index: " + fighting[i].picker.weaponIndex);
        var enemy = t.enemyCharacter;
        if (enemy != null) Log.Info("Tournament Menu picker 2 weapon: " + enemy.picker.weaponIndex);
        if (!t.StartMatch()) return;
        if (GameManager.Instance is { } gm) gm.GameMode = GameMode.Tournament;
        GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
    }

    public void OnNewTournamentClicked()
    {
        Tournament?.ResetTournament();
        GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
    }

    public void OnHomeClicked() => GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);

    public void OnCoinClicked() => Dialog<ShopDialog>.Show();
}
