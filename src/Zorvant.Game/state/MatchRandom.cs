using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The random choices made when a match is built: weapon and face 0 are replaced by drawn indices;
/// colours are never random. All draws go through <see cref="GameRandom"/>.
/// </summary>
public static class MatchRandom
{
    /// <summary>
    /// Final weapon numbers of both fighters. A 0 becomes a draw from 1 to <paramref name="weaponCount"/> − 1,
    /// fighter 1 first; with <paramref name="randomSameWeapon"/> fighter 2 then takes fighter 1's weapon.
    /// A choice of a weapon not built yet (a saved bracket, a command line) is drawn like a 0.
    /// </summary>
    public static (int Weapon1, int Weapon2) ResolveWeapons(int weapon1, int weapon2, bool randomSameWeapon, int weaponCount)
    {
        weapon1 = Content.WeaponAssemblies.Choosable(weapon1);
        weapon2 = Content.WeaponAssemblies.Choosable(weapon2);
        // Until every weapon is built, a draw picks among the built ones.
        if (weapon1 == 0) weapon1 = Content.WeaponAssemblies.DrawBuilt(weaponCount);
        if (weapon2 == 0) weapon2 = Content.WeaponAssemblies.DrawBuilt(weaponCount);
        if (randomSameWeapon) weapon2 = weapon1;
        return (weapon1, weapon2);
    }

    /// <summary>
    /// Final face of one fighter. A 0 becomes, for the computer opponent of a Single match, any face
    /// 1 to count − 1 (locked ones too); for everyone else an unlocked face.
    /// </summary>
    public static int ResolveFace(int faceIndex, bool isSingleModeComputer, IReadOnlyList<FaceData> faces)
    {
        if (faceIndex != 0) return faceIndex;
        return isSingleModeComputer ? GameRandom.Range(1, faces.Count) : GameManager.GetPlayerRandomFaceIndex(faces);
    }

    /// <summary>
    /// Both fighters' final pickers for a match: weapons first (fighter 1, then fighter 2), then faces
    /// (fighter 1, then fighter 2). Fighter 2 is the computer opponent in Single mode.
    /// </summary>
    public static (CharacterPicker Fighter1, CharacterPicker Fighter2) Resolve(GameManager manager, GameData data)
    {
        var p1 = manager.character1Picker;
        var p2 = manager.character2Picker;
        (p1.weaponIndex, p2.weaponIndex) = ResolveWeapons(p1.weaponIndex, p2.weaponIndex, manager.RandomSameWeapon, data.Weapons.Count);
        p1.faceIndex = ResolveFace(p1.faceIndex, false, data.Faces);
        p2.faceIndex = ResolveFace(p2.faceIndex, manager.GameMode == GameMode.Single, data.Faces);
        if (data.Weapons.Count < 2 || data.Faces.Count < 2)
            Log.Warning("MATCH RANDOM: catalogues too small to draw from (weapons " + data.Weapons.Count + ", faces " + data.Faces.Count + ")");
        return (p1, p2);
    }

    /// <summary>Body colours closer than this (CIE 1976 colour difference) are hard to tell apart in a fight.</summary>
    public const float ClashDistance = 25f;

    /// <summary>Whether two body colours are the same or too alike to tell the fighters apart.</summary>
    public static bool ColorsClash(Color a, Color b) => ColorDifference(a, b) < ClashDistance;

    /// <summary>
    /// Fighter 2's colour for a match beside fighter 1's: kept when the two are easy to tell apart,
    /// otherwise drawn again among the colours that are (through the game's random source). When no
    /// colour is, it is kept.
    /// </summary>
    public static int ResolveColor(int color1, int color2, IReadOnlyList<ColorData> colors)
    {
        if (color1 < 0 || color1 >= colors.Count || color2 < 0 || color2 >= colors.Count) return color2;
        var body1 = colors[color1].Body;
        if (!ColorsClash(body1, colors[color2].Body)) return color2;
        int distinct = 0;
        for (int i = 0; i < colors.Count; i++) if (!ColorsClash(body1, colors[i].Body)) distinct++;
        if (distinct == 0) return color2;
        int pick = GameRandom.Range(0, distinct);
        for (int i = 0; i < colors.Count; i++)
        {
            if (ColorsClash(body1, colors[i].Body)) continue;
            if (pick-- == 0) return i;
        }
        return color2;
    }

    /// <summary>CIE 1976 ΔE between two sRGB colours.</summary>
    public static float ColorDifference(Color a, Color b)
    {
        var la = Lab(a);
        var lb = Lab(b);
        return Vector3.Distance(la, lb);
    }

    private static Vector3 Lab(Color c)
    {
        static float Linear(byte v)
        {
            float s = v / 255f;
            return s <= 0.04045f ? s / 12.92f : MathF.Pow((s + 0.055f) / 1.055f, 2.4f);
        }
        float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        float x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f;
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        float z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f;
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        float fx = F(x), fy = F(y), fz = F(z);
        return new Vector3(116f * fy - 16f, 500f * (fx - fy), 200f * (fy - fz));
    }
}
