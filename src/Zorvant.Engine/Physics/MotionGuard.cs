using System.Reflection;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Engine.Physics;

/// <summary>
/// Keeps a body whose motion is no longer a number, or has run off to absurd values, out of the
/// next step. Aether spreads a NaN through contacts and joints to everything touching it within a
/// step, and a NaN body left in the world makes its broad phase and time-of-impact pass crawl, so
/// such a body is put back where it last was, at rest, with the joint and contact impulses it would
/// warm-start from thrown away. Each body is named in the log the first time; nothing is logged after.
/// </summary>
internal static class MotionGuard
{
    /// <summary>Farther from the origin than any arena reaches, by orders of magnitude.</summary>
    public const float MaxCoordinate = 1e5f;

    /// <summary>Units per second; Aether itself moves nothing faster than two units a step.</summary>
    public const float MaxSpeed = 1e5f;

    /// <summary>Radians per second.</summary>
    public const float MaxSpin = 1e5f;

    public static readonly List<Joint2D> NoJoints = new();

    private static readonly Dictionary<Type, FieldInfo[]> ImpulseFields = new();

    public static bool IsSane(Vector2 position, float rotation) =>
        float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(rotation)
        && MathF.Abs(position.X) <= MaxCoordinate && MathF.Abs(position.Y) <= MaxCoordinate;

    public static bool IsSane(Body body)
    {
        var v = body.LinearVelocity;
        float w = body.AngularVelocity;
        return IsSane(body.Position, body.Rotation)
            && float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(w)
            && MathF.Abs(v.X) <= MaxSpeed && MathF.Abs(v.Y) <= MaxSpeed && MathF.Abs(w) <= MaxSpin;
    }

    /// <summary>Back to a sane pose (radians), at rest, with no contact or joint impulse left to feed the next step.</summary>
    public static void Restore(Body body, Vector2 position, float rotation, List<Joint2D> joints)
    {
        body.ResetDynamics();
        body.SetTransform(position, rotation);
        for (int i = 0; i < joints.Count; i++)
        {
            var joint = joints[i].AetherJoint;
            if (joint != null) ClearImpulses(joint);
        }
        // Switching the body off destroys its contacts, and with them their stored impulses; it
        // switches its joints off as well, and switching it on does not bring them back.
        if (body.Enabled)
        {
            body.Enabled = false;
            body.Enabled = true;
            for (int i = 0; i < joints.Count; i++)
            {
                var joint = joints[i].AetherJoint;
                if (joint != null && joints[i].IsLive) joint.Enabled = true;
            }
        }
        body.Awake = true;
    }

    /// <summary>
    /// The broad phase's tree grew its boxes from the NaN ones: a parent box that is NaN overlaps
    /// nothing, so whatever lies under it (the ground, say) is never met again. Once the broken
    /// bodies are back, the tree is rebuilt from its leaves, which are all finite again.
    /// </summary>
    public static void RebuildBroadPhase(nkast.Aether.Physics2D.Dynamics.World world)
    {
        try
        {
            object broadPhase = world.ContactManager.BroadPhase;
            _treeField ??= FindField(broadPhase.GetType(), "_tree") ?? throw new MissingFieldException(broadPhase.GetType().Name, "_tree");
            object tree = _treeField.GetValue(broadPhase) ?? throw new MissingFieldException(broadPhase.GetType().Name, "_tree");
            _rebuild ??= tree.GetType().GetMethod("RebuildBottomUp") ?? throw new MissingMethodException(tree.GetType().Name, "RebuildBottomUp");
            _rebuild.Invoke(tree, null);
        }
        catch (Exception e)
        {
            if (_warnedBroadPhase) return;
            _warnedBroadPhase = true;
            Log.Exception(e, "rebuilding the broad phase after a broken body");
        }
    }

    private static FieldInfo? _treeField;
    private static MethodInfo? _rebuild;
    private static bool _warnedBroadPhase;

    private static FieldInfo? FindField(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var f = t.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>A joint warm-starts from what it pushed last step: after a NaN step that is NaN too.</summary>
    private static void ClearImpulses(Joint joint)
    {
        var type = joint.GetType();
        if (!ImpulseFields.TryGetValue(type, out var fields))
        {
            var found = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
                {
                    // Accumulated impulses only: a "max" impulse is a setting.
                    if (!f.Name.Contains("mpulse", StringComparison.Ordinal) || f.Name.Contains("Max", StringComparison.OrdinalIgnoreCase)) continue;
                    if (f.FieldType == typeof(float) || f.FieldType == typeof(Vector2) || f.FieldType == typeof(Vector3)) found.Add(f);
                }
            }
            ImpulseFields[type] = fields = found.ToArray();
        }
        for (int i = 0; i < fields.Length; i++)
        {
            var f = fields[i];
            f.SetValue(joint, f.FieldType == typeof(float) ? 0f : f.FieldType == typeof(Vector2) ? Vector2.Zero : (object)Vector3.Zero);
        }
    }

    /// <summary>The object's place in the scene, for the log: "Root/Child/Part".</summary>
    public static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;
}
