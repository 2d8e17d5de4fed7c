using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee;

/// <summary>
/// The pieces every melee assembly is made of: the weapon root hinged to the hand, its striking
/// part, its drawings on a child tagged as weapon (so ghost modes that spare the weapon find it, and
/// moving its layer never moves a collider), indicator gems and the loose effect objects that live
/// at the scene root so they fly free of the fighter.
/// </summary>
internal static class MeleeParts
{
    /// <summary>The catalogue entry's name, or the weapon's own when the entry has none.</summary>
    public static string NameOf(WeaponData entry, string fallback) => entry.Name.Length > 0 ? entry.Name : fallback;

    public static SceneObject Root(WeaponMount mount, string name, float turn = 0f)
    {
        var root = new SceneObject(name, mount.Holder);
        // Built asleep: nothing of it runs until the match director picks it.
        root.SetActive(false);
        root.Layer = mount.WeaponLayer;
        root.Tag = GhostMode.WeaponTag;
        var hand = mount.Hand;
        root.Transform.Position2 = hand.GetRelativePoint(mount.Grip);
        root.Transform.Rotation = hand.Rotation + mount.GripRotation + turn;
        return root;
    }

    /// <summary>The gripping hand barely hurts while it holds a weapon, the same for every melee weapon, the katana included.</summary>
    public const float HandDamage = 0f;
    public const float HandPush = 10f;

    /// <summary>While the weapon is out, the hand holding it strikes with the hand's light values instead of its fist's.</summary>
    public static void Grip(SceneObject root, WeaponMount mount) => mount.AddGrip(root, HandDamage, HandPush);

    /// <summary>A held weapon's start: its root at the hand (see <see cref="Root"/>), the hand's grip and the swept body.</summary>
    public static SceneObject Held(WeaponMount mount, string name, out Rigidbody2D body, float turn = 0f)
    {
        var root = Root(mount, name, turn);
        Grip(root, mount);
        body = Body(root);
        return root;
    }

    /// <summary>
    /// Turning drag of a held blade: enough that it settles along the aim instead of swinging past it
    /// like a pendulum, little enough that a flick still whips it round.
    /// </summary>
    public const float HeldAngularDrag = 6f;

    /// <summary>The weapon's body; a <paramref name="bullet"/> body is swept so a fast swing cannot pass through a thin limb.</summary>
    public static Rigidbody2D Body(SceneObject obj, float angularDrag = HeldAngularDrag, bool bullet = true)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.AngularDrag = angularDrag;
        body.IsBullet = bullet;
        return body;
    }

    public static HingeJoint2D Hinge(SceneObject obj, Rigidbody2D to, float limit)
    {
        var hinge = obj.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = to;
        hinge.Anchor = Vector2.Zero;
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-limit, limit);
        return hinge;
    }

    public static PolygonCollider2D Polygon(SceneObject obj, Vector2[] points, float density)
    {
        var c = obj.AddComponent<PolygonCollider2D>();
        c.SetPoints(points);
        c.Density = density;
        return c;
    }

    public static BoxCollider2D Box(SceneObject obj, Vector2 centre, Vector2 size, float density)
    {
        var c = obj.AddComponent<BoxCollider2D>();
        c.Offset = centre;
        c.Size = size;
        c.Density = density;
        return c;
    }

    public static CircleCollider2D Circle(SceneObject obj, Vector2 centre, float radius, float density)
    {
        var c = obj.AddComponent<CircleCollider2D>();
        c.Offset = centre;
        c.Radius = radius;
        c.Density = density;
        return c;
    }

    /// <summary>A striking part aimed at the mount's opponent.</summary>
    public static CollisionWeapon Hits(SceneObject obj, WeaponMount mount, float damage, float weapon, float head, float limb, float weakPoint) =>
        mount.AddStriker(obj, damage, weapon, head, limb, weakPoint);

    /// <summary>The weapon hinged to the mount's hand within ±<paramref name="limit"/> degrees, striking with the given damage and pushes.</summary>
    public static CollisionWeapon HingedHits(SceneObject root, WeaponMount mount, float limit, float damage, float weapon, float head, float limb, float weakPoint)
    {
        Hinge(root, mount.Hand, limit);
        return Hits(root, mount, damage, weapon, head, limb, weakPoint);
    }

    /// <summary>The child that carries a weapon's drawings.</summary>
    public static SceneObject Art(SceneObject parent, string name = "Art")
    {
        var art = new SceneObject(name, parent) { Layer = parent.Layer, Tag = GhostMode.WeaponTag };
        return art;
    }

    /// <summary>Draws <paramref name="pieces"/> on <paramref name="obj"/>.</summary>
    public static List<ShapeRenderer> Draw(SceneObject obj, WeaponPiece[] pieces, int sortingLayer = SortingLayers.Weapons, int orderBase = 0)
    {
        var drawn = new List<ShapeRenderer>(pieces.Length);
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            var shape = obj.AddComponent<ShapeRenderer>();
            shape.Shape = ShapeKind.Polygon;
            shape.Points = piece.Points;
            shape.Color = piece.Fill;
            shape.SortingLayer = sortingLayer;
            shape.SortingOrder = orderBase + piece.Order;
            if (piece.Outlined)
            {
                shape.OutlineColor = PieceGeometry.Outline;
                shape.OutlineWidth = PieceGeometry.OutlineWidth;
            }
            drawn.Add(shape);
        }
        return drawn;
    }

    /// <summary>A round indicator stone with the weapon outline.</summary>
    public static ShapeRenderer Gem(SceneObject obj, Vector2 at, float diameter, int order = 8)
    {
        var gem = obj.AddComponent<ShapeRenderer>();
        gem.Shape = ShapeKind.Circle;
        gem.Size = new Vector2(diameter, diameter);
        gem.Offset = at;
        gem.OutlineColor = PieceGeometry.Outline;
        gem.OutlineWidth = PieceGeometry.OutlineWidth;
        gem.SortingLayer = SortingLayers.Weapons;
        gem.SortingOrder = order;
        return gem;
    }

    /// <summary>An effect or projectile at the scene root, inactive, on the weapon's layer (so it passes its own fighter).</summary>
    public static SceneObject Loose(string name, int layer)
    {
        var obj = new SceneObject(name) { Layer = layer, Tag = GhostMode.WeaponTag };
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A body the blasts and rings use: moved by the weapon, pushing what it meets, untouched by gravity.</summary>
    public static Rigidbody2D Kinematic(SceneObject obj)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        return body;
    }

    /// <summary>Deactivates a projectile after its lifetime.</summary>
    public static void Lifetime(SceneObject obj, int steps) => obj.AddComponent<DestroyInTime>().timeToDesactive = steps;

    public static void Pause(SceneObject root, Component controller) => root.AddComponent<PauseWeapon>().scripts.Add(controller);

    public static ParticleSystem Particles(SceneObject obj, int capacity, float rate, Color start, Color end)
    {
        var p = obj.AddComponent<ParticleSystem>();
        p.Capacity = capacity;
        p.RatePerSecond = rate;
        p.StartColor = start;
        p.EndColor = end;
        p.SortingLayer = SortingLayers.Effects;
        return p;
    }

    public static Color WithAlpha(Color c, byte alpha) => new(c.R, c.G, c.B, alpha);
}
