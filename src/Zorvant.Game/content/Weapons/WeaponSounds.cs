/*
 * Fills a striking part's six sound slots from the sound bank, as the last step of
 * WeaponMount.AddStriker.
 */
namespace Zorvant.Game.Content.Weapons;

/// <summary>The hit sounds every striking part of a weapon plays.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Overwrites all six slots, so a part that needs different sounds must set them after this
    /// call.
    /// </summary>
    public static void WireHits(CollisionWeapon hits)
    {
        hits.CoupArme = SoundBank.Get(SoundNames.Clash);
        hits.CoupArme2 = SoundBank.Get(SoundNames.Clash);
        hits.CoupArme3 = SoundBank.Get(SoundNames.BladeSwing);
        hits.CoupStickman1 = SoundBank.Get(SoundNames.HitLight);
        hits.CoupStickman2 = SoundBank.Get(SoundNames.HitHeavy);
        hits.CoupStickman3 = SoundBank.Get(SoundNames.HitLimb);
    }
}
