namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// A tiny private random source for the look of effects (crackles, flicker), so drawing never
/// draws from the game's seeded generator and a seeded match plays the same at any frame rate.
/// </summary>
public struct Jitter
{
    private uint _state;

    public Jitter(int seed) => _state = (uint)seed * 2654435761u | 1u;

    /// <summary>A float from −1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x7FFFFF - 1f;
    }
}
