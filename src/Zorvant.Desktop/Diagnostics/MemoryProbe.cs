using System.Diagnostics;
using System.Globalization;

namespace Zorvant.Desktop.Diagnostics;

/// <summary>What the process holds now: resident memory, the managed heap and the live scene objects.</summary>
internal static class MemoryProbe
{
    public static double ResidentMB()
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>The live managed heap, after a full collection.</summary>
    public static double ManagedMB() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);

    public static int LiveObjects(Runtime runtime) =>
        Count(runtime.Scenes.ActiveScene.RootObjects) + Count(runtime.Scenes.Persistent.RootObjects);

    /// <summary>One JSON line: the label, the memory figures and the live objects.</summary>
    public static string Line(Runtime runtime, string label) =>
        "{\"memory\":\"" + System.Text.Json.JsonEncodedText.Encode(label).Value + "\"" +
        ",\"rssMB\":" + ResidentMB().ToString("0.0", CultureInfo.InvariantCulture) +
        ",\"managedMB\":" + ManagedMB().ToString("0.0", CultureInfo.InvariantCulture) +
        ",\"objects\":" + LiveObjects(runtime) +
        ",\"ignoredPairs\":" + runtime.Physics.IgnoredPairCount + "}";

    private static int Count(IReadOnlyList<SceneObject> objects)
    {
        int n = 0;
        for (int i = 0; i < objects.Count; i++) n += 1 + Count(objects[i].Children);
        return n;
    }
}
