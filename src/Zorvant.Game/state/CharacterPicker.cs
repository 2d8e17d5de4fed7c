namespace Zorvant.Game.State;

/// <summary>
/// One fighter's set-up: indices into the colour, weapon and face catalogues. Weapon and face 0 mean
/// "draw at random when the match is built". A new picker is all zeros.
/// </summary>
public struct CharacterPicker : IEquatable<CharacterPicker>
{
    public int colorIndex;
    public int weaponIndex;
    public int faceIndex;

    public CharacterPicker(int colorIndex, int weaponIndex, int faceIndex)
    {
        this.colorIndex = colorIndex;
        this.weaponIndex = weaponIndex;
        this.faceIndex = faceIndex;
    }

    public readonly bool Equals(CharacterPicker other) =>
        colorIndex == other.colorIndex && weaponIndex == other.weaponIndex && faceIndex == other.faceIndex;

    public override readonly bool Equals(object? obj) => obj is CharacterPicker other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(colorIndex, weaponIndex, faceIndex);

    public static bool operator ==(CharacterPicker a, CharacterPicker b) => a.Equals(b);

    public static bool operator !=(CharacterPicker a, CharacterPicker b) => !a.Equals(b);

    public override readonly string ToString() => $"(color {colorIndex}, weapon {weaponIndex}, face {faceIndex})";
}
