namespace Zorvant.Game.Match;

/// <summary>How the touch-driven slow motion behaves.</summary>
public sealed class SlowMotionSetting
{
    public bool UsingSlowmotion = true;
    public float slowMotionScale = 0.3f;
    public float fadeInTime = 0.3f;
    public float fadeOutTime = 0.1f;
    public bool UsingBlackScreen = true;
}
