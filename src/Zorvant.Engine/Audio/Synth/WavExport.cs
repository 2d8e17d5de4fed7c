/*
 * Turns a clip into a RIFF file with one format block and one data block: a 44-byte header, then
 * the samples as little-endian 16-bit values. Missing folders are made first, an existing file is
 * overwritten, and path or disk errors end in a logged warning instead of reaching the caller.
 */
namespace Zorvant.Engine.Audio.Synth;

/// <summary>Writes clips as plain 16-bit mono WAV files so the made sounds can be heard and measured outside the game.</summary>
public static class WavExport
{
    public static void ExportWav(AudioClip clip, string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            using var writer = new BinaryWriter(stream);
            int dataBytes = clip.Samples.Length * 2;
            writer.Write("RIFF"u8);
            // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, so 100 samples give
            // 236.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1); // PCM
            writer.Write((short)1); // mono
            writer.Write(clip.SampleRate);
            // Bytes per second: one channel of 2 bytes per sample.
            writer.Write(clip.SampleRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (short s in clip.Samples) writer.Write(s);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning("could not write " + path + ": " + e.Message);
        }
    }
}
