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
}
