using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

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
        weapon1 = Zorvant.Game.Content.Weapons.WeaponAssemblies.Choosable(weapon1);
        weapon2 = Zorvant.Game.Content.Weapons.WeaponAssemblies.Choosable(weapon2);
        // Until every weapon is built, a draw picks among the built ones.
        if (weapon1 == 0) weapon1 = Zorvant.Game.Content.Weapons.WeaponAssemblies.DrawBuilt(weaponCount);
        if (weapon2 == 0) weapon2 = Zorvant.Game.Content.Weapons.WeaponAssemblies.DrawBuilt(weaponCount);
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

    /// <summary>
    /// Body colours closer than this (CIEDE2000 colour difference) are hard to tell apart in a fight.
    /// The catalogue's nearest look-alikes fall below it: yellow and gold (6.9), green and teal (12.4),
    /// red and crimson (13.7), red and coral (13.9), lime and green (19.5); the nearest pairs a player
    /// tells apart at a glance, such as red and orange (22.5) or blue and navy (24.9), lie above.
    /// </summary>
    public const float ClashDistance = 20f;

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

    /// <summary>
    /// The CIEDE2000 colour difference ΔE00 between two sRGB colours (D65 white), the perceptual
    /// difference that weighs hue and chroma as the eye does, unlike the plain distance in Lab.
    /// </summary>
    public static float ColorDifference(Color a, Color b) => LabDifference(Lab(a), Lab(b));

    /// <summary>The CIEDE2000 difference of two colours given in CIELAB (L*, a*, b*).</summary>
    public static float LabDifference(Vector3 lab1, Vector3 lab2)
    {
        var (l1, a1, b1) = ToTuple(lab1);
        var (l2, a2, b2) = ToTuple(lab2);
        double c1 = Math.Sqrt(a1 * a1 + b1 * b1), c2 = Math.Sqrt(a2 * a2 + b2 * b2);
        double cMean7 = Math.Pow((c1 + c2) / 2.0, 7.0);
        double g = 0.5 * (1.0 - Math.Sqrt(cMean7 / (cMean7 + Pow25To7)));
        double a1p = (1.0 + g) * a1, a2p = (1.0 + g) * a2;
        double c1p = Math.Sqrt(a1p * a1p + b1 * b1), c2p = Math.Sqrt(a2p * a2p + b2 * b2);
        double h1p = Hue(b1, a1p), h2p = Hue(b2, a2p);

        double dL = l2 - l1;
        double dC = c2p - c1p;
        double dh = 0.0;
        if (c1p * c2p != 0.0)
        {
            dh = h2p - h1p;
            if (dh > 180.0) dh -= 360.0;
            else if (dh < -180.0) dh += 360.0;
        }
        double dH = 2.0 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(dh / 2.0));

        double lMean = (l1 + l2) / 2.0;
        double cpMean = (c1p + c2p) / 2.0;
        double hMean;
        if (c1p * c2p == 0.0) hMean = h1p + h2p;
        else if (Math.Abs(h1p - h2p) <= 180.0) hMean = (h1p + h2p) / 2.0;
        else hMean = h1p + h2p < 360.0 ? (h1p + h2p + 360.0) / 2.0 : (h1p + h2p - 360.0) / 2.0;

        double t = 1.0 - 0.17 * Math.Cos(Radians(hMean - 30.0)) + 0.24 * Math.Cos(Radians(2.0 * hMean))
                 + 0.32 * Math.Cos(Radians(3.0 * hMean + 6.0)) - 0.20 * Math.Cos(Radians(4.0 * hMean - 63.0));
        double dTheta = 30.0 * Math.Exp(-Math.Pow((hMean - 275.0) / 25.0, 2.0));
        double cpMean7 = Math.Pow(cpMean, 7.0);
        double rc = 2.0 * Math.Sqrt(cpMean7 / (cpMean7 + Pow25To7));
        double lShift = (lMean - 50.0) * (lMean - 50.0);
        double sl = 1.0 + 0.015 * lShift / Math.Sqrt(20.0 + lShift);
        double sc = 1.0 + 0.045 * cpMean;
        double sh = 1.0 + 0.015 * cpMean * t;
        double rt = -Math.Sin(Radians(2.0 * dTheta)) * rc;

        double l = dL / sl, c = dC / sc, h = dH / sh;
        return (float)Math.Sqrt(l * l + c * c + h * h + rt * c * h);
    }

    private const double Pow25To7 = 6103515625.0;

    private static (double, double, double) ToTuple(Vector3 v) => (v.X, v.Y, v.Z);

    private static double Radians(double degrees) => degrees * Math.PI / 180.0;

    private static double Hue(double b, double a)
    {
        if (a == 0.0 && b == 0.0) return 0.0;
        double h = Math.Atan2(b, a) * 180.0 / Math.PI;
        return h < 0.0 ? h + 360.0 : h;
    }

    /// <summary>CIELAB (D65) of an sRGB colour.</summary>
    public static Vector3 Lab(Color c)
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
