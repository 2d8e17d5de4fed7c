namespace Zorvant.Game.Content.Arenas;

/// <summary>A tiny seeded generator for background layouts: the same seed always draws the same skyline.</summary>
public struct LayerRandom
{
    private uint _state;

    public LayerRandom(int seed) => _state = (uint)seed * 2654435761u + 0x9E3779B9u;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
