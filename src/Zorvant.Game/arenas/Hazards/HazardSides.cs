
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>Which fighter a touching part belongs to, by its layer: 1, 2, or 0 for no fighter.</summary>
public static class HazardSides
{
    public static int Of(int layer) => layer switch
    {
        HitLayers.Body1 => 1,
        HitLayers.Body2 => 2,
        _ => 0,
    };

    /// <summary>The health of fighter <paramref name="side"/> in the running match, if there is one.</summary>
    public static barre? Bar(int side)
    {
        var director = GameBegin.Instance;
        if (director == null) return null;
        var holder = side == 1 ? director.LeftHealthBar : side == 2 ? director.RightHealthBar : null;
        return holder?.GetComponentInChildren<barre>(includeInactive: true);
    }
}
