using System.Diagnostics;
using Zorvant.Engine;
using Zorvant.Engine.Synth;

namespace Zorvant.Game;

/// <summary>
/// Every sound of the game, synthesised on first use (or all at once by <see cref="RenderAll"/> while
/// the game starts) and kept for the rest of the run. Nothing is loaded from disk.
/// </summary>
public static class SoundBank
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, AudioClip> Cache = new();
    private static readonly HashSet<string> Warned = new();
    private static AudioClip? _silence;

    public static IReadOnlyCollection<string> Names => SoundRecipes.All.Keys;

    /// <summary>The menu track; loop it.</summary>
    public static AudioClip MenuMusic => Get(SoundNames.MenuMusic);

    /// <summary>True for clips made to repeat without a seam (hums, hisses, the music).</summary>
    public static bool IsLoop(string name) => SoundRecipes.Loops.Contains(name);

    /// <summary>The clip of that name; an unknown name logs once and gives a short silence so play calls stay harmless.</summary>
    public static AudioClip Get(string name)
    {
        Func<short[]>? recipe;
        lock (Gate)
        {
            if (Cache.TryGetValue(name, out var clip)) return clip;
            if (!SoundRecipes.All.TryGetValue(name, out recipe))
            {
                if (Warned.Add(name)) Log.Warning("unknown sound '" + name + "', playing silence");
                return _silence ??= new AudioClip("silence", new short[SynthRenderer.DefaultSampleRate / 20]);
            }
        }
        // Rendered outside the lock, so a click asked for while a long loop renders in the background is not held up.
        var made = Make(name, recipe);
        lock (Gate)
        {
            if (Cache.TryGetValue(name, out var first)) return first;
            Cache[name] = made;
            return made;
        }
    }

    /// <summary>
    /// Renders every effect now, while the game starts, so no sound is made mid-match; the long loops of the
    /// fights (their music and ambience, about a second of work together) follow on a worker thread and are
    /// long done by the time the first match opens. One still missing then is rendered when asked for.
    /// </summary>
    public static void RenderAll()
    {
        var watch = Stopwatch.StartNew();
        int now = 0;
        foreach (string name in SoundRecipes.All.Keys)
        {
            if (SoundRecipes.RenderedLater.Contains(name)) continue;
            Get(name);
            now++;
        }
        Log.Info("sound bank: " + now + " clips ready in " + watch.ElapsedMilliseconds + " ms, " + SoundRecipes.RenderedLater.Count + " fight loops to follow");
        Task.Run(static () =>
        {
            foreach (string name in SoundRecipes.RenderedLater) Get(name);
        });
    }

    /// <summary>Writes every clip as a WAV file into a folder, to listen to or measure them outside the game.</summary>
    public static void ExportAll(string folder)
    {
        foreach (string name in SoundRecipes.All.Keys) WavExport.ExportWav(Get(name), Path.Combine(folder, name + ".wav"));
    }

    private static AudioClip Make(string name, Func<short[]> recipe)
    {
        try
        {
            return new AudioClip(name, recipe());
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            Log.Exception(e, "rendering sound " + name);
            return new AudioClip(name, new short[SynthRenderer.DefaultSampleRate / 20]);
        }
    }
}
