
namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// A touch's Began phase lasts one frame, which may hold several fixed steps or none. This remembers
/// the fingers whose start was already handled in the current frame, so each start is handled once.
/// </summary>
internal sealed class TouchBeganFilter
{
    private readonly List<int> _handled = new(8);
    private long _frame = -1;
    private long _stepFrame = -1;

    /// <summary>True the first time this finger's start is offered in this frame.</summary>
    public bool TryTake(int fingerId)
    {
        Roll();
        if (_handled.Contains(fingerId)) return false;
        _handled.Add(fingerId);
        return true;
    }

    /// <summary>Marks that a fixed step looked at this frame's touches.</summary>
    public void MarkFixedStep() => _stepFrame = Time.FrameCount;

    /// <summary>No fixed step ran in this frame, so the frame callback must look at its touches.</summary>
    public bool FrameHadNoFixedStep => _stepFrame != Time.FrameCount;

    private void Roll()
    {
        if (_frame == Time.FrameCount) return;
        _frame = Time.FrameCount;
        _handled.Clear();
    }
}
