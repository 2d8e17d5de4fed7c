namespace Zorvant.Game.Match;

/// <summary>
/// Marks the kicking boot weapon's parts: an end zone treats a boot that touches it like the side
/// that does not own it (unless the boot is on its owner's skill layer).
/// </summary>
public interface IBootWeapon
{
}
