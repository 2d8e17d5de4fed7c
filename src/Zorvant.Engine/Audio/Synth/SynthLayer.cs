namespace Zorvant.Engine.Audio.Synth;

/// <summary>One patch in a stacked sound, starting <paramref name="Offset"/> seconds in. Its Volume is its level in the stack.</summary>
public readonly record struct SynthLayer(SynthPatch Patch, float Offset = 0f);
