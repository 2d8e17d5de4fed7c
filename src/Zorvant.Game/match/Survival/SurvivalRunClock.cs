using System.Globalization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

/// <summary>
/// Where a survival run is, on the HUD's top edge: how long the player has lasted and the best score
/// to beat; the moment the score passes that best a "New best!" tag pops up. The end dialog reads the
/// time and whether the run set a new best from here.
/// </summary>
public sealed class SurvivalRunClock : Component
{
    public static SurvivalRunClock? Current { get; private set; }

    public SceneObject? panel;
    public UIText? timeText;
    public UIText? bestText;
    public SceneObject? newBestTag;

    /// <summary>Played as the "New best!" tag pops up.</summary>
    public AudioClip? newBestClip;

    /// <summary>Seconds of game time the player has lasted (slow motion counts slower; a pause not at all).</summary>
    public float Seconds { get; private set; }

    /// <summary>The best score before this run began.</summary>
    public int BestAtStart { get; private set; }

    /// <summary>This run's score has passed the best it started with.</summary>
    public bool NewBest => Score > BestAtStart;

    private static int Score => GameBegin.survivalScore;

    private int _shownSecond = -1;
    private int _shownBest = -1;
    private bool _tagShown;
    private float _tagAge;

    protected override void Awake()
    {
        Current = this;
        BestAtStart = SaveGameData.BestSurvivalScore.Value;
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    protected override void Start()
    {
        bool survival = GameManager.Instance?.GameMode == GameMode.Survival;
        panel?.SetActive(survival);
        newBestTag?.SetActive(false);
        if (!survival) Enabled = false;
    }

    protected override void Update()
    {
        if (!GamePlayMenu.IsMatchDecided()) Seconds += Time.DeltaTime;
        int second = (int)Seconds;
        if (second != _shownSecond && timeText != null)
        {
            _shownSecond = second;
            timeText.Text = "Survived " + Clock(second);
        }
        int best = Math.Max(BestAtStart, Score);
        if (best != _shownBest && bestText != null)
        {
            _shownBest = best;
            bestText.Text = "Best " + best.ToString(CultureInfo.InvariantCulture);
        }
        if (NewBest && !_tagShown)
        {
            _tagShown = true;
            _tagAge = 0f;
            newBestTag?.SetActive(true);
            SoundManager.PlayOneShot(newBestClip, 0.8f);
        }
        if (_tagShown && newBestTag != null)
        {
            _tagAge += Time.UnscaledDeltaTime;
            // A pop, then a gentle beat for as long as the run keeps its record.
            float pop = _tagAge < 0.25f ? 0.6f + 1.8f * _tagAge : 1f + 0.05f * MathF.Sin(_tagAge * 6f);
            newBestTag.Transform.LocalScale = new Vector2(pop, pop);
        }
    }

    /// <summary>Minutes and seconds, "1:05".</summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
