
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// A bomb with a countdown: three seconds after it starts it shows a number drawn between 24 and
/// 28 and counts it down once a second with a beep; one second after showing 0 it blows up, and
/// from then on its blast goes off again every second while the bomb is out, unless the match is
/// already decided. The spent bomb is held still, its number cleared and its own drawing hidden.
/// </summary>
public sealed class TimeBomb : Component
{
    public const int MinCount = 25;
    public const int MaxCountExclusive = 30;
    public const float FirstTickSeconds = 3f;
    public const float TickSeconds = 1f;
    public const float BeepVolume = 0.7f;

    public SceneObject? Explosion;

    /// <summary>The countdown: an object with a text showing the seconds left.</summary>
    public SceneObject? TimeBombe;

    /// <summary>Seconds left.</summary>
    public int timeToActivate;

    public Rigidbody2D? rb;

    public AudioClip? PowerAbility;
    public AudioClip? boomBeep;

    // "0" to "99", so a tick writes no new string.
    private static readonly string[] Numbers = MakeNumbers();

    private readonly List<Renderer> _ownDrawing = new(8);
    private TextRenderer? _text;
    private Action? _tick;
    private bool _timerStarted;
    private Coroutine? _timer;

    protected override void Start()
    {
        timeToActivate = GameRandom.Range(MinCount, MaxCountExclusive);
        rb = GetComponent<Rigidbody2D>();
        Owner.GetComponents(_ownDrawing);
        _text = TimeBombe?.GetComponentInChildren<TextRenderer>(includeInactive: true);
        StartTimer(FirstTickSeconds);
    }

    protected override void OnEnable()
    {
        // The timer is a task of this object, so hiding the bomb stops it; shown again, it ticks on.
        if (_timerStarted && _timer is not { IsRunning: true }) StartTimer(TickSeconds);
    }

    private void StartTimer(float delay)
    {
        _tick ??= BombDelay;
        _timerStarted = true;
        _timer = InvokeRepeating(_tick, delay, TickSeconds);
    }

    /// <summary>One tick of the countdown, or, once it has run out, the blast.</summary>
    public void BombDelay()
    {
        if (timeToActivate != 0)
        {
            TimeBombe?.SetActive(true);
            timeToActivate--;
            if (_text != null) _text.Text = NumberText(timeToActivate);
            SoundManager.PlayOneShot(boomBeep, BeepVolume);
            return;
        }
        if (!MatchState.Of(Owner).Decided)
        {
            Explosion?.SetActive(true);
            SoundManager.PlayOneShot(PowerAbility, 1f);
        }
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        if (_text != null) _text.Text = "";
        for (int i = 0; i < _ownDrawing.Count; i++) _ownDrawing[i].Visible = false;
    }

    private static string NumberText(int n) => n >= 0 && n < Numbers.Length ? Numbers[n] : n.ToString();

    private static string[] MakeNumbers()
    {
        var numbers = new string[100];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return numbers;
    }
}
