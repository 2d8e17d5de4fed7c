using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// The firearms colour their own drawing as the skill indicator: the pistol and the bow turn the
/// blue side a sky blue rather than the melee weapons' cyan.
/// </summary>
public static class FirearmColours
{
    public static readonly Color SkyBlue = new(0f, 0.7f, 1f, 1f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
}
