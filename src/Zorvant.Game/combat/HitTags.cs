/*
 * Gives hit code one spelling for each tag; ArenaBuilder writes the ground tags as literals, so
 * both must stay equal.
 */
namespace Zorvant.Game.Combat;

/// <summary>The object tags that hit logic reads.</summary>
public static class HitTags
{
    public const string Head = "tete";
    public const string WeakPoint = "pointfaible";
    public const string Limb = "membre";
    public const string Weapon = "arme";
    public const string Ground = "sol";
    public const string Bouncy = "rebond";
    public const string Wall = "mur";
}
