
namespace Zorvant.Game.Combat;

/// <summary>
/// The ghost layer of the fight: parts and thrown weapons moved there touch no fighter and no
/// fighter's weapon, only the arena.
/// </summary>
public static class FightLayerMatrix
{
    private static readonly int[] FighterLayers =
    {
        HitLayers.Body1, HitLayers.Weapon1, HitLayers.Body2, HitLayers.Weapon2, HitLayers.AxeSkill1, HitLayers.AxeSkill2, HitLayers.Ghost,
    };

    public static void Apply()
    {
        for (int i = 0; i < FighterLayers.Length; i++) Physics2D.IgnoreLayerCollision(HitLayers.Ghost, FighterLayers[i]);
    }
}
