namespace Zorvant.Game.Arenas;

/// <summary>Settings of a wavy mesh drawn for a layout shape.</summary>
public sealed class ArenaWaveData
{
    public WaveDirection Direction = WaveDirection.Horizontal;
    public StaticSide Static = StaticSide.Bottom;
    public float Frequency = 2f;
    public float Force = 0.08f;
    public float Speed = 2f;
    public int DivisionsX = 24;
    public int DivisionsY = 2;
}
