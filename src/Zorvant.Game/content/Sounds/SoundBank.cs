using System.Diagnostics;

namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised on first use (or all at once by <see cref="RenderAll"/> while
/// the game starts) and kept for the rest of the run. Nothing is loaded from disk.
/// </summary>
public static class SoundBank
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Lazy<AudioClip>> Cache = new();
    private static readonly HashSet<string> Warned = new();
    private static AudioClip? _silence;

    public static IReadOnlyCollection<string> Names => SoundRecipes.All.Keys;

    /// <summary>The menu track; loop it.</summary>
    public static AudioClip MenuMusic => Get(SoundNames.MenuMusic);

    /// <summary>True for clips made to repeat without a seam (hums, hisses, the music).</summary>
    public static bool IsLoop(string name) => SoundRecipes.Loops.Contains(name);

    /// <summary>The clip of that name; an unknown name logs once and gives a short silence so play calls stay harmless.</summary>
    /// <remarks>A clip is made once: a caller asking for one that another thread is making waits for that one only.</remarks>
    public static AudioClip Get(string name)
    {
        Lazy<AudioClip>? entry;
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out entry))
            {
                if (!SoundRecipes.All.TryGetValue(name, out var recipe))
                {
                    if (Warned.Add(name)) Log.Warning("unknown sound '" + name + "', playing silence");
                    return _silence ??= new AudioClip("silence", new short[SynthRenderer.DefaultSampleRate / 20]);
                }
                entry = new Lazy<AudioClip>(() => Make(name, recipe), LazyThreadSafetyMode.ExecutionAndPublication);
                Cache[name] = entry;
            }
        }
        return entry.Value;
    }

    /// <summary>Renders whatever is not cached yet; call once at start-up so no sound is made mid-match.</summary>
    public static void RenderAll()
    {
        var watch = Stopwatch.StartNew();
        foreach (string name in SoundRecipes.All.Keys) Get(name);
        Log.Info("sound bank: " + SoundRecipes.All.Count + " clips ready in " + watch.ElapsedMilliseconds + " ms");
    }

    /// <summary>
    /// Renders every clip on worker threads, the menu music first, while the window opens; a clip
    /// asked for before its turn is made at once by the caller (or awaited if already being made).
    /// </summary>
    public static Task RenderAllInBackground()
    {
        return Task.Run(static () =>
        {
            try
            {
                var watch = Stopwatch.StartNew();
                Get(SoundNames.MenuMusic);
                // The fights' long loops (music and ambience) go last: the menus need the short clips first.
                var order = SoundRecipes.All.Keys.OrderBy(static n => SoundRecipes.RenderedLater.Contains(n)).ToArray();
                Parallel.ForEach(order, BackgroundOptions, static name => Get(name));
                Log.Info("sound bank: " + SoundRecipes.All.Count + " clips ready in " + watch.ElapsedMilliseconds + " ms (in the background)");
            }
            catch (Exception e)
            {
                Log.Exception(e, "rendering the sound bank");
            }
        });
    }

    private static readonly ParallelOptions BackgroundOptions = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 3) };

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
