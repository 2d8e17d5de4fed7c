/*
 * Writes one line of physics figures into a text label, at most once per fixed step. Frames that
 * fall between two steps leave the label as it is.
 */
using System.Text;

namespace Zorvant.Game.Content.Fighters;

/// <summary>The sandbox's corner readout: physics step count, fighter 1's torso tilt and ground memory.</summary>
public sealed class SandboxReadout : Component
{
    public UIText? text;
    public Character? fighter;

    private readonly StringBuilder _line = new(64);
    /// <summary>
    /// No step count equals -1, so the first update with its references set always writes, even at
    /// step 0.
    /// </summary>
    private long _shownStep = -1;

    protected override void Update()
    {
        if (text == null || fighter?.Corps1 == null || fighter.playerDirection == null) return;
        long step = Time.FixedStepCount;
        if (step == _shownStep) return;
        _shownStep = step;
        var torso = fighter.Corps1.GetComponent<Rigidbody2D>();
        // A torso without a rigid body shows tilt 0.
        float tilt = torso != null ? LegSwingStop.Wrap(torso.Rotation) : 0f;
        _line.Clear();
        _line.Append("step ").Append(step)
             .Append("   tilt ").Append(MathF.Round(tilt, 1))
             .Append("   ColTime ").Append(fighter.playerDirection.ColTime);
        text.Text = _line.ToString();
    }
}
