
namespace Zorvant.Game.Weapons.Effects;

/// <summary>A marker on weapon content; nothing reads it.</summary>
#pragma warning disable CS8981 // the marker keeps the name the weapons know it by
public sealed class armelul : Component
#pragma warning restore CS8981
{
}
