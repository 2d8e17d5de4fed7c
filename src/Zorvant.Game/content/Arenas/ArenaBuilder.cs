using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// Builds an arena layout into the scene: a root object with an <see cref="ArenaInstance"/> and the
/// children "Ground", "EndZones", "Hazards", "Decor" and "Spawns". Everything is made under an
/// inactive root and switched on at the end, so colliders are built once with their final shapes.
/// With live hazards (the default) every hazard place gets its behaviour and its reserves; an
/// arena only drawn (an icon) keeps the places as pictures.
/// </summary>
public static class ArenaBuilder
{
    public const int GroundLayer = 10;
    public const int SceneryLayer = 16;
    public const string EndZoneNamePrefix = "EndZone ";
    public const string HazardNamePrefix = "Hazard ";

    private static readonly Color DefaultGround = new(60, 60, 70);

    public static ArenaInstance Build(ArenaLayout layout, int index, MapArt? art, SceneObject? parent = null, bool activate = true, bool liveHazards = true)
    {
        var root = new SceneObject("Arena " + index + " " + layout.Name, parent);
        root.SetActive(false);
        root.Transform.LocalPosition2 = layout.Position;
        var arena = root.AddComponent<ArenaInstance>();
        arena.Layout = layout;
        arena.Index = index;

        var groundColor = art?.Ground ?? DefaultGround;
        BuildGround(new SceneObject("Ground", root), layout, groundColor);
        BuildEndZones(new SceneObject("EndZones", root), layout, arena);
        var hazards = new SceneObject("Hazards", root);
        BuildHazards(hazards, layout, arena, groundColor);
        if (liveHazards)
        {
            HazardBuilder.Wire(arena, hazards);
            HazardBlame.Clear();
        }
        BuildDecor(new SceneObject("Decor", root), layout, groundColor);

        var spawns = new SceneObject("Spawns", root);
        for (int i = 0; i < layout.Spawns.Count; i++)
        {
            var p = new SceneObject("Spawn " + (i + 1), spawns);
            p.Transform.LocalPosition2 = layout.Spawns[i];
            arena.SpawnPoints.Add(p);
        }

        if (activate)
        {
            root.SetActive(true);
            if (liveHazards) HazardBuilder.Settle(arena);
        }
        Log.Info("ARENAS: built arena " + index + " " + layout.Name);
        return arena;
    }

    private static void BuildGround(SceneObject holder, ArenaLayout layout, Color groundColor)
    {
        for (int i = 0; i < layout.Ground.Count; i++)
        {
            var s = layout.Ground[i];
            if (s == null) continue;
            var obj = ArenaShapes.Place(holder, s, Title(s.Tag) + " " + i);
            obj.Layer = s.Layer == SceneryLayer ? SceneryLayer : GroundLayer;
            obj.Tag = s.Tag is "rebond" or "mur" ? s.Tag : "sol";
            var collider = ArenaShapes.AddCollider(obj, s);
            if (collider != null)
            {
                collider.Friction = s.Friction;
                collider.Bounciness = s.Bounce ?? (obj.Tag == "rebond" ? 0.8f : 0f);
            }
            var fill = s.Color ?? (obj.Tag == "rebond" ? ArenaColors.HazardYellow : groundColor);
            var rim = s.Rim ?? ArenaColors.Darken(fill, 0.35f);
            ArenaShapes.AddFill(obj, s, fill, SortingLayers.Ground, s.Order);
            ArenaShapes.AddRim(obj, s, rim, SortingLayers.Ground, s.Order + 1);
            if (collider == null || collider.IsTrigger) continue;
            // Drawn again in front: what sinks into solid ground (a hanging blade, an arrow's tip) is hidden in it.
            ArenaShapes.AddFill(obj, s, fill, SortingLayers.GroundFront, s.Order);
            ArenaShapes.AddRim(obj, s, rim, SortingLayers.GroundFront, s.Order + 1);
        }
    }

    private static void BuildEndZones(SceneObject holder, ArenaLayout layout, ArenaInstance arena)
    {
        for (int i = 0; i < layout.EndZones.Count; i++)
        {
            var z = layout.EndZones[i];
            if (z == null) continue;
            string kind = string.IsNullOrEmpty(z.Kind) ? "outside" : z.Kind.ToLowerInvariant();
            var obj = ArenaShapes.Place(holder, z, EndZoneNamePrefix + kind + " " + i);
            // The car is solid scenery that must not count as floor; trigger zones stay on the default layer so they see every fighter layer.
            obj.Layer = z.Trigger ? 0 : SceneryLayer;
            var collider = ArenaShapes.AddCollider(obj, z);
            if (collider != null) collider.IsTrigger = z.Trigger;
            var marker = obj.AddComponent<ArenaEndZone>();
            marker.Kind = kind;
            marker.Bomb = z.Bomb;
            marker.Collider = collider;
            arena.EndZones.Add(marker);
            if (z.Hazard != null)
            {
                var place = obj.AddComponent<ArenaHazardPlace>();
                place.Type = z.Hazard.Type;
                place.Data = z.Hazard;
                arena.Hazards.Add(place);
            }
            EndZoneArt.Draw(holder, obj, z, kind);
        }
    }

    private static void BuildHazards(SceneObject holder, ArenaLayout layout, ArenaInstance arena, Color groundColor)
    {
        for (int i = 0; i < layout.Hazards.Count; i++)
        {
            var h = layout.Hazards[i];
            if (h == null) continue;
            arena.Hazards.Add(HazardBuilder.Place(holder, h, i, groundColor));
        }
    }

    private static void BuildDecor(SceneObject holder, ArenaLayout layout, Color groundColor)
    {
        for (int i = 0; i < layout.Decor.Count; i++)
        {
            var d = layout.Decor[i];
            if (d == null) continue;
            int drawLayer = ArenaShapes.DrawLayer(d.Draw, SortingLayers.Scenery);
            var fill = d.Color ?? ArenaColors.Darken(groundColor, 0.2f);
            if (d.Wave != null && d.Shape.Equals("box", StringComparison.OrdinalIgnoreCase))
            {
                ArenaShapes.AddWave(holder, d, fill, drawLayer, d.Order, "Wave " + i);
                continue;
            }
            var obj = ArenaShapes.Place(holder, d, "Decor " + i);
            if (d.Breathe && d.Shape.Equals("box", StringComparison.OrdinalIgnoreCase))
            {
                // The strip's width lives in its scale, which the breathing keeps between 0.02 and 0.06.
                obj.Transform.LocalScale = new Vector2(0.04f, 1f);
                var wide = new ArenaShapeData { Shape = "box", Size = new Vector2(d.Size.X / 0.04f, d.Size.Y), Corner = d.Corner };
                ArenaShapes.AddFill(obj, wide, fill, drawLayer, d.Order);
                obj.AddComponent<waveModulation>();
                continue;
            }
            ArenaShapes.AddFill(obj, d, fill, drawLayer, d.Order);
        }
    }

    private static string Title(string tag) => tag switch
    {
        "mur" => "Wall",
        "rebond" => "Bouncer",
        _ => "Floor",
    };
}
