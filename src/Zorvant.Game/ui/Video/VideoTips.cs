namespace Zorvant.Game.UI.Video;

/// <summary>What the reward break teaches while it runs: one tip per break, in turn.</summary>
public static class VideoTips
{
    public static readonly string[] All =
    {
        "Hold the stick up to charge a jump, then let go to leap.",
        "Hold the stick down to raise your shield against a blow.",
        "Let go of the stick to fire your weapon's skill once it is ready.",
        "A blow to the head hurts the most. Keep yours out of reach!",
        "Letting go of the stick slows time for a moment: use it to aim.",
        "Falling into water or a pit ends the match at once.",
        "The boomerang comes back to your hand: stand where it will pass.",
        "The portal gun opens two portals: whatever enters one leaves by the other.",
        "Every weapon has its own skill. Try them all in Versus mode.",
        "Win Single matches to earn coins, then unlock new faces.",
        "In Survival every knock-out scores a point. How long can you last?",
        "A tournament is four wins in a row, with one second chance on the way.",
    };

    // Each run starts somewhere else in the list.
    private static int _next = (int)((uint)Environment.TickCount % (uint)All.Length);

    /// <summary>The next tip; they come in turn so a player sees them all.</summary>
    public static string Next()
    {
        var tip = All[_next % All.Length];
        _next = (_next + 1) % All.Length;
        return tip;
    }
}
