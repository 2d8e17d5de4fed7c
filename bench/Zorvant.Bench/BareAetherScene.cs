/*
 * Builds the baseline for the benchmark: a static ground box and jointed ragdolls made with direct
 * Aether calls. The constructor does the whole set-up, turning each layout part into a body and
 * each hinge into a revolute joint, and Step then advances that world by one fixed step.
 * EngineScene reads the same RagdollLayout, so a change to one scene needs its match in the other
 * for the timings to stay comparable.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zorvant.Bench;

/// <summary>The two fighters straight on Aether, set up the way the engine layer sets them up.</summary>
internal sealed class BareAetherScene
{
    private readonly World _world = new(PhysicsWorld.DefaultGravity);
    /// <summary>
    /// Cannot be readonly, since Step passes it by ref.
    /// </summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = nkast.Aether.Physics2D.Settings.VelocityIterations,
        PositionIterations = nkast.Aether.Physics2D.Settings.PositionIterations,
        TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
        TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
        AutoClearForces = true,
    };

    public BareAetherScene()
    {
        var ground = _world.CreateBody(RagdollLayout.GroundCenter, 0f, BodyType.Static);
        ground.CreateRectangle(RagdollLayout.GroundSize.X, RagdollLayout.GroundSize.Y, 1f, Vector2.Zero).Friction = RagdollLayout.Friction;

        foreach (var origin in RagdollLayout.FighterOrigins)
        {
            var bodies = new Body[RagdollLayout.Parts.Length];
            for (int i = 0; i < bodies.Length; i++)
            {
                var part = RagdollLayout.Parts[i];
                var body = _world.CreateBody(origin + part.Center, 0f, BodyType.Dynamic);
                // Standing ragdolls come to rest; bodies that fell asleep would drop out of the
                // solver and make later steps cheaper.
                body.SleepingAllowed = false;
                body.AngularDamping = RagdollLayout.AngularDamping;
                var fixture = part.Round
                    ? body.CreateCircle(part.Size.X * 0.5f, 1f)
                    : body.CreateRectangle(part.Size.X, part.Size.Y, 1f, Vector2.Zero);
                fixture.Friction = RagdollLayout.Friction;
                bodies[i] = body;
            }
            foreach (var h in RagdollLayout.Hinges)
            {
                // Hinges name their parts by index into Parts, which is also the order of bodies.
                var child = bodies[h.Child];
                var parent = bodies[h.Parent];
                var anchor = origin + h.Anchor;
                // The parent goes first because the joint angle is the second body's rotation
                // relative to the first; swapping them would mirror the limits.
                var joint = new RevoluteJoint(parent, child, parent.GetLocalPoint(anchor), child.GetLocalPoint(anchor))
                {
                    LimitEnabled = true,
                };
                joint.SetLimits(MathHelper.ToRadians(h.MinDegrees), MathHelper.ToRadians(h.MaxDegrees));
                _world.Add(joint);
            }
        }
    }

    public int BodyCount => _world.BodyList.Count;

    public void Step() => _world.Step(Time.FixedDeltaTime, ref _iterations);
}
