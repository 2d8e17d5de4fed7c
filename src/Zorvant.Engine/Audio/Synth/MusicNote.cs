namespace Zorvant.Engine.Audio.Synth;

/// <summary>
/// One note of a track on the step grid. A frequency of 0 plays the voice at its own pitch (drums).
/// </summary>
public readonly record struct MusicNote(int Step, int Steps, float Frequency, float Velocity = 1f);
