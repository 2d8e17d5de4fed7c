using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo;

/// <summary>Pieces the yoyo-type assemblies share: the knock-back field, the particle trail and the loose blast.</summary>
internal static class YoyoParts
{
    /// <summary>A trigger field on <paramref name="parent"/> that shoves the other fighter away; its push and reach are set when the controller starts.</summary>
    public static (PointEffector2D Field, CircleCollider2D Reach) KnockBack(SceneObject parent, WeaponMount mount, Vector2 at)
    {
        var obj = new SceneObject("KnockBack", parent) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        obj.Transform.LocalPosition2 = at;
        var reach = obj.AddComponent<CircleCollider2D>();
        reach.IsTrigger = true;
        reach.Density = 0.001f;
        var field = obj.AddComponent<PointEffector2D>();
        field.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo);
        return (field, reach);
    }

    /// <summary>A particle trail left behind the moving part, coloured by the controller.</summary>
    public static ParticleSystem Trail(SceneObject obj, float size, float rate = 60f)
    {
        var trail = MeleeParts.Particles(obj, 60, rate, Color.White, new Color(255, 255, 255, 0));
        trail.SpeedMin = 0f;
        trail.SpeedMax = 0.2f;
        trail.SizeStart = size;
        trail.SizeEnd = 0f;
        trail.LifeMin = 0.2f;
        trail.LifeMax = 0.35f;
        return trail;
    }

    /// <summary>A blast at the scene root that the controller places and shows.</summary>
    public static SceneObject Blast(WeaponMount mount, string name, float size, float damage, float knockBack, int lifetime, AudioClip? sound)
    {
        var root = FirearmKit.ShotRoot(mount, name);
        var blast = FirearmKit.Blast(root, mount, name, size, damage, knockBack, lifetime, sound);
        return blast;
    }
}
