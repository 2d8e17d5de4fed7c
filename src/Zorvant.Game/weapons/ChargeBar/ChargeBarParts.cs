using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>
/// The pieces every charge-bar weapon adds to a melee-style body: the fuel bar drawn along the
/// weapon over a dark track, the jet that burns during a dash, and the named points where effects
/// are attached later.
/// </summary>
internal static class ChargeBarParts
{
    public static readonly Color Track = new(0x14, 0x16, 0x1F, 0xC0);
    public static readonly Color JetCore = new(0xFF, 0xF1, 0xB0);
    public static readonly Color JetOuter = new(0xFF, 0x7A, 0x1A);
    public const float BarWidth = 0.07f;

    /// <summary>
    /// The bar at <paramref name="at"/>, turned by <paramref name="turn"/> so that its (0, level) end
    /// runs along the weapon: a dark track of the full length, and the fill the controller redraws.
    /// </summary>
    public static LineRenderer Bar(SceneObject parent, Vector2 at, float turn, float fullLevel, Color fill, int sortingLayer = SortingLayers.Weapons)
    {
        var holder = new SceneObject("Charge", parent) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        holder.Transform.LocalPosition2 = at;
        holder.Transform.LocalRotation = turn;

        var track = holder.AddComponent<LineRenderer>();
        track.UseWorldSpace = false;
        track.SetPositions(new[] { Vector2.Zero, new Vector2(0f, WorldScale.Length(fullLevel)) });
        track.Width = BarWidth + PieceGeometry.OutlineWidth * 2f;
        track.Color = Track;
        track.SortingLayer = sortingLayer;
        track.SortingOrder = 20;

        var barObj = new SceneObject("SwordCharge", holder) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        var bar = barObj.AddComponent<LineRenderer>();
        bar.UseWorldSpace = false;
        bar.SetPositions(new[] { Vector2.Zero, Vector2.Zero });
        bar.Width = BarWidth;
        bar.Color = fill;
        bar.SortingLayer = sortingLayer;
        bar.SortingOrder = 21;
        return bar;
    }

    /// <summary>The jet, inactive: flames blowing along <paramref name="localDirection"/> of the weapon's frame from each nozzle.</summary>
    public static SceneObject Jet(SceneObject parent, params (Vector2 At, float LocalDirection)[] nozzles)
    {
        var gaz = new SceneObject("Gaz", parent) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        gaz.SetActive(false);
        foreach (var (at, direction) in nozzles)
        {
            var nozzle = new SceneObject("Nozzle", gaz) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
            nozzle.Transform.LocalPosition2 = at;
            var flames = MeleeParts.Particles(nozzle, 60, 90f, JetCore, MeleeParts.WithAlpha(JetOuter, 0));
            flames.Spread = 22f;
            flames.SpeedMin = 2.5f;
            flames.SpeedMax = 4.5f;
            flames.LifeMin = 0.08f;
            flames.LifeMax = 0.2f;
            flames.SizeStart = 0.16f;
            flames.SizeEnd = 0.03f;
            flames.EmitRadius = 0.03f;
            nozzle.AddComponent<JetFlame>().localDirection = direction;
        }
        return gaz;
    }

    /// <summary>An empty point on the weapon, named for the effect that will hang there.</summary>
    public static SceneObject Mount(SceneObject parent, string name, Vector2 at)
    {
        var point = new SceneObject(name, parent) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        point.Transform.LocalPosition2 = at;
        return point;
    }

    /// <summary>The fighter's two legs, for the weapons that drive them.</summary>
    public static (SceneObject? First, SceneObject? Second) Legs(WeaponMount mount)
    {
        var fighter = mount.Fighter?.GetComponent<Character>();
        return (fighter?.Cuisse1, fighter?.Cuisse2);
    }
}
