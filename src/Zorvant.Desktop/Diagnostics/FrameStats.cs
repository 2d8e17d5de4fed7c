/*
 * Sums timings, draw counts and allocations over a window of frames, which Report turns into
 * averages and Reset starts afresh. AddDraw closes a frame by raising Frames, while AddUpdate only
 * adds to the sums and may run any number of times per frame. Allocation totals are per thread, so
 * construction, Report and Reset belong on the same thread.
 */
namespace Zorvant.Desktop.Diagnostics;

/// <summary>Frame timings for the developer's --perf switch.</summary>
internal sealed class FrameStats
{
    private double _update, _draw, _submit;
    private long _calls, _vertices, _drawn;
    private long _startTimestamp = System.Diagnostics.Stopwatch.GetTimestamp();
    private long _allocStart = GC.GetAllocatedBytesForCurrentThread();

    public int Frames { get; private set; }

    public void AddUpdate(TimeSpan t, long allocated)
    {
        _update += t.TotalMilliseconds;
        _updateAlloc += allocated;
    }

    public void AddDrawAllocation(long allocated) => _drawAlloc += allocated;

    private long _updateAlloc, _drawAlloc;

    public void AddDraw(TimeSpan t, TimeSpan submit, int calls, int vertices, int drawn)
    {
        _submit += submit.TotalMilliseconds;
        _draw += t.TotalMilliseconds;
        _calls += calls;
        _vertices += vertices;
        _drawn += drawn;
        Frames++;
    }

    public string Report()
    {
        double wall = System.Diagnostics.Stopwatch.GetElapsedTime(_startTimestamp).TotalMilliseconds;
        long alloc = GC.GetAllocatedBytesForCurrentThread() - _allocStart;
        // Keeps the divisions valid before the first frame is drawn.
        int f = Math.Max(1, Frames);
        // Submit time is part of draw time, so geometry is the difference: 5 ms of draw with 2 ms
        // of submit leaves 3 ms. Counts use whole-number division, so 250 calls over 100 frames
        // show as 2.
        return $"perf: {f} frames, frame {wall / f:F2} ms ({1000.0 * f / wall:F0} fps), update {_update / f:F2} ms, draw {_draw / f:F2} ms (geometry {(_draw - _submit) / f:F2} ms, driver {_submit / f:F2} ms), " +
               $"{_calls / f} draw calls, {_vertices / f} vertices, {_drawn / f} items, {alloc / f} bytes allocated per frame (update {_updateAlloc / f}, draw {_drawAlloc / f})";
    }

    public void Reset()
    {
        _update = _draw = _submit = 0;
        _calls = _vertices = _drawn = _updateAlloc = _drawAlloc = 0;
        Frames = 0;
        _startTimestamp = System.Diagnostics.Stopwatch.GetTimestamp();
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
    }
}
