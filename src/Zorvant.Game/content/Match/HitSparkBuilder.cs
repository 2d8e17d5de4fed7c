/*
 * Builds an inactive spark object that holds a HitSpark and three particle systems: streaks on the
 * root, a flash and a ring on children. None of them plays by itself. Each is registered with the
 * HitSpark together with the number of particles for its burst, and the caller gets the root to
 * keep and reuse.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>A hit spark: white-yellow streaks flying out of the contact, a quick flash and a ring.</summary>
public static class HitSparkBuilder
{
    public static readonly Color SparkColor = Palette.Hex(0xFFF4C2);
    public static readonly Color RingColor = Palette.Hex(0xFF4D4D);

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var spark = root.AddComponent<HitSpark>();

        var streaks = root.AddComponent<ParticleSystem>();
        // Room for two overlapping bursts of 10, with 4 to spare; raise it along with the burst
        // count below.
        streaks.Capacity = 24;
        streaks.Shape = ParticleShape.Spark;
        streaks.SortingLayer = SortingLayers.Effects;
        streaks.LifeMin = 0.16f;
        streaks.LifeMax = 0.25f;
        streaks.SpeedMin = 12f;
        streaks.SpeedMax = 26f;
        streaks.SizeStart = 0.55f;
        streaks.SizeEnd = 0.2f;
        streaks.Drag = 5f;
        streaks.StartColor = SparkColor;
        streaks.EndColor = new Color(255, 200, 90, 0);
        streaks.Playing = false;

        var flashObj = new SceneObject("Flash", root);
        var flash = flashObj.AddComponent<ParticleSystem>();
        flash.Capacity = 2;
        flash.Shape = ParticleShape.Circle;
        flash.SortingLayer = SortingLayers.Effects;
        flash.SortingOrder = 1;
        // Equal minimum and maximum remove the randomness, so the flash always lasts 0.12.
        flash.LifeMin = flash.LifeMax = 0.12f;
        flash.SpeedMin = flash.SpeedMax = 0f;
        flash.SizeStart = 1.1f;
        flash.SizeEnd = 0.4f;
        flash.StartColor = new Color(255, 255, 240, 235);
        // The same red, green and blue as SparkColor with alpha 0, so the flash fades out towards
        // the streaks' tint.
        flash.EndColor = new Color(255, 244, 194, 0);
        flash.Playing = false;

        var ringObj = new SceneObject("Ring", root);
        var ring = ringObj.AddComponent<ParticleSystem>();
        ring.Capacity = 2;
        ring.Shape = ParticleShape.Ring;
        ring.SortingLayer = SortingLayers.Effects;
        ring.LifeMin = ring.LifeMax = 0.25f;
        ring.SpeedMin = ring.SpeedMax = 0f;
        ring.SizeStart = 0.5f;
        ring.SizeEnd = 1.8f;
        ring.StartColor = RingColor;
        // RingColor's own channels (0x4D is 77) with alpha 0: the ring fades without shifting hue.
        // Change both together.
        ring.EndColor = new Color(255, 77, 77, 0);
        ring.Playing = false;

        // The two lists are matched by position, so add to both in the same order: 10 streaks, 1
        // flash, 1 ring.
        spark.bursts.Add(streaks);
        spark.burstCounts.Add(10);
        spark.bursts.Add(flash);
        spark.burstCounts.Add(1);
        spark.bursts.Add(ring);
        spark.burstCounts.Add(1);
        return root;
    }
}
