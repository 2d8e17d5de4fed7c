using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Marks an object a portal carries whole (a crate, a bomb) rather than as a fighter's part; the
/// electric effects leave its colliders and rotation alone.
/// </summary>
#pragma warning disable CS8981 // the marker keeps the name the weapons know it by
public sealed class teleportable : Component
#pragma warning restore CS8981
{
}
