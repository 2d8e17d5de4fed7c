using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// A part that deals blows. For now it only carries its on/off state, which the fighter switches
/// when it may or may not hit; the hit rules come with the combat code.
/// </summary>
public class CollisionWeapon : Component
{
}
