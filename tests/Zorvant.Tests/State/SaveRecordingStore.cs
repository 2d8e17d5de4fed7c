
namespace Zorvant.Tests.State;

/// <summary>An in-memory store that keeps what each save would have put on the disk: what a kill -9 right after would leave.</summary>
public sealed class SaveRecordingStore : MemoryPreferenceStore
{
    public int Saves { get; private set; }

    /// <summary>The values as of the last save (empty before the first).</summary>
    public Dictionary<string, PreferenceValue> OnDisk { get; private set; } = new();

    public override void Save()
    {
        lock (Gate)
        {
            if (!Dirty) return;
            Dirty = false;
        }
        Saves++;
        OnDisk = Snapshot().ToDictionary(p => p.Key, p => p.Value);
    }

    public int DiskInt(string key) => OnDisk.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.IntValue : 0;
}
