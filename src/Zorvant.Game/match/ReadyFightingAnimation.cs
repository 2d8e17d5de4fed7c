
namespace Zorvant.Game.Match;

/// <summary>
/// The match intro: an animation with two timed events, each with its sound, whose completion
/// starts the fight. In Survival it runs unseen and unheard.
/// </summary>
public sealed class ReadyFightingAnimation : Component
{
    /// <summary>Raised when the intro animation has played to its end.</summary>
    public static event Action? OnAnimationComplete;

    public string readyEvent = "Ready";
    public string fightingEvent = "Fight";
    public AudioClip? readyClip;
    public AudioClip? fightingClip;

    /// <summary>The intro's animation player.</summary>
    public Animator? animator;

    /// <summary>The intro's drawing; faded out in Survival while the animation still runs.</summary>
    public CanvasGroup? drawing;

    /// <summary>The state of <see cref="animator"/> that is the intro.</summary>
    public string introState = "Intro";

    private bool _survival;

    protected override void Awake()
    {
        _survival = GameManager.Instance?.GameMode == GameMode.Survival;
        if (_survival && drawing != null) drawing.Alpha = 0f;
    }

    protected override void Start()
    {
        if (animator == null)
        {
            Log.Warning("INTRO: no animation player on " + Owner.Name + "; the fight starts at once");
            Raise();
            return;
        }
        animator.OnEvent += OnEvent;
        animator.OnComplete += OnComplete;
        animator.Play(introState);
    }

    protected override void OnDestroy()
    {
        if (animator == null) return;
        animator.OnEvent -= OnEvent;
        animator.OnComplete -= OnComplete;
    }

    private void OnEvent(string name)
    {
        if (_survival) return;
        if (name == readyEvent) SoundManager.PlayOneShot(readyClip, 1f);
        else if (name == fightingEvent) SoundManager.PlayOneShot(fightingClip, 1f);
    }

    private void OnComplete(string state) => Raise();

    private static void Raise()
    {
        try { OnAnimationComplete?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "intro completion"); }
    }
}
