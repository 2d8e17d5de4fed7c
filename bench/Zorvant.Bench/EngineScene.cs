/*
 * Builds the same ground and ragdolls as BareAetherScene, but out of scene objects, colliders,
 * rigid bodies and hinge components. The constructor starts a Runtime, loads an empty scene and
 * fills it, after which Step runs the engine's whole fixed step. TrackAether restarts the counters
 * behind AetherBytes and AetherTicks, which separate Aether's share from the engine's own. The
 * scene owns its Runtime, so it has to be disposed.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Bench;

/// <summary>The two fighters through the engine: a root object per fighter, one child object per part.</summary>
internal sealed class EngineScene : IDisposable
{
    private readonly Runtime _runtime;

    public EngineScene()
    {
        Log.ToConsole = false;
        _runtime = new Runtime();
        // The loader does nothing: the scene's contents come from the rest of this constructor.
        _runtime.Scenes.Register(0, "Bench", _ => { });
        _runtime.Scenes.LoadScene(0);

        var ground = new SceneObject("ground");
        ground.Transform.LocalPosition2 = RagdollLayout.GroundCenter;
        var groundBox = ground.AddComponent<BoxCollider2D>();
        groundBox.Size = RagdollLayout.GroundSize;
        groundBox.Friction = RagdollLayout.Friction;

        int n = 0;
        foreach (var origin in RagdollLayout.FighterOrigins)
        {
            var fighter = new SceneObject("fighter" + n++);
            fighter.Transform.LocalPosition2 = origin;
            var bodies = new Rigidbody2D[RagdollLayout.Parts.Length];
            for (int i = 0; i < bodies.Length; i++)
            {
                var part = RagdollLayout.Parts[i];
                var obj = new SceneObject(part.Name, fighter);
                // Relative to the fighter object, so the part ends up at origin + Center, as in
                // the bare scene.
                obj.Transform.LocalPosition2 = part.Center;
                var rb = obj.AddComponent<Rigidbody2D>();
                rb.AngularDrag = RagdollLayout.AngularDamping;
                Collider2D collider;
                if (part.Round)
                {
                    var circle = obj.AddComponent<CircleCollider2D>();
                    // For a round part Size.X is the diameter: 0.5 gives a radius of 0.25.
                    circle.Radius = part.Size.X * 0.5f;
                    collider = circle;
                }
                else
                {
                    var box = obj.AddComponent<BoxCollider2D>();
                    box.Size = part.Size;
                    collider = box;
                }
                collider.Friction = RagdollLayout.Friction;
                bodies[i] = rb;
            }
            foreach (var h in RagdollLayout.Hinges)
            {
                var child = bodies[h.Child];
                var hinge = child.Owner.AddComponent<HingeJoint2D>();
                hinge.ConnectedBody = bodies[h.Parent];
                // Moves the anchor from the fighter's space into the child's: an anchor at height
                // 1.5 on a part centred at 1.2 becomes 0.3.
                hinge.Anchor = h.Anchor - RagdollLayout.Parts[h.Child].Center;
                hinge.UseLimits = true;
                // Takes degrees, where the bare scene converts to radians first.
                hinge.Limits = new JointAngleLimits2D(h.MinDegrees, h.MaxDegrees);
            }
        }
    }

    public int BodyCount => _runtime.Physics.World.BodyList.Count;

    public void Step() => _runtime.FixedStep();

    /// <summary>Bytes Aether allocated inside its own steps since tracking was turned on.</summary>
    public long AetherBytes => _runtime.Physics.AetherAllocatedBytes;

    /// <summary>Stopwatch ticks spent inside Aether's own steps since tracking was turned on.</summary>
    public long AetherTicks => _runtime.Physics.AetherTicks;

    public void TrackAether()
    {
        // Call this after any settling steps, so that the figures cover only the steps that
        // follow.
        _runtime.Physics.TrackAetherAllocations = true;
        _runtime.Physics.AetherAllocatedBytes = 0;
        _runtime.Physics.AetherTicks = 0;
    }

    public void Dispose() => _runtime.Dispose();
}
