/*
 * Keeps one 32-bit mask per layer, in which bit b of mask a is set while layers a and b collide.
 */
namespace Zorvant.Engine.Physics;

/// <summary>Which of the 32 layers collide with which; symmetric, everything collides by default.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] _masks = new int[32];

    public LayerCollisionMatrix()
    {
        for (int i = 0; i < _masks.Length; i++) _masks[i] = ~0;
    }

    public int MaskFor(int layer) => _masks[layer & 31];

    public bool IsIgnored(int a, int b) => (uint)a < 32 && (uint)b < 32 && (_masks[a] & (1 << b)) == 0;

    /// <summary>Returns whether anything changed.</summary>
    public bool Set(int a, int b, bool ignore)
    {
        if (IsIgnored(a, b) == ignore) return false;
        if (ignore)
        {
            // Both rows change together to stay symmetric: ignoring 2 and 5 clears bit 5 of mask 2
            // and bit 2 of mask 5.
            _masks[a] &= ~(1 << b);
            _masks[b] &= ~(1 << a);
        }
        else
        {
            _masks[a] |= 1 << b;
            _masks[b] |= 1 << a;
        }
        return true;
    }
}
