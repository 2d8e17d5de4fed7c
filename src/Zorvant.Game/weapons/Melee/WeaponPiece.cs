using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee;

/// <summary>
/// One flat piece of a weapon's drawing in the weapon's own frame (grip at the origin, the weapon
/// along +y): its outline, fill, whether it gets the dark weapon outline, and its order among the
/// other pieces. The assembly draws these pieces and the picker icon paints the same ones.
/// </summary>
public readonly record struct WeaponPiece(Vector2[] Points, Color Fill, bool Outlined, int Order);
