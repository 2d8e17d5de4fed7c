/*
 * Measures the managed memory that fixed steps allocate in a busy scene and demands zero once
 * Aether's own share is taken off. The scene combines limited joints, resting contacts, a trigger
 * with an effector, a contact listener and a body moved by script. It is stepped 300 times to
 * settle, then another 300 times under measurement.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class StepAllocationTests : EngineFixture
{
    private sealed class Sweeper : Component
    {
        public Rigidbody2D? Body;
        private int _step;

        protected internal override void FixedUpdate()
        {
            _step++;
            // Gives the body a new target in each step, swinging between x -2 and 2, so the cost
            // of MovePosition is part of the measurement.
            Body!.MovePosition(new Vector2(MathF.Sin(_step * 0.05f) * 2f, 3f));
        }
    }

    [Fact]
    public void The_steady_fixed_step_allocates_nothing_outside_Aether()
    {
        Ground();
        var parent = new SceneObject("fighter");
        var torso = Box("torso", new Vector2(0f, 1.5f), new Vector2(0.4f, 0.6f));
        torso.Owner.SetParent(parent);
        var leg = Box("leg", new Vector2(0f, 0.9f), new Vector2(0.15f, 0.6f));
        leg.Owner.SetParent(parent);
        var hip = leg.Owner.AddComponent<HingeJoint2D>();
        hip.ConnectedBody = torso;
        hip.Anchor = new Vector2(0f, 0.3f);
        hip.UseLimits = true;
        hip.Limits = new JointAngleLimits2D(-20f, 20f);
        torso.Owner.AddComponent<ContactRecorder>();
        Box("crate", new Vector2(2f, 0.5f)).Constraints = RigidbodyConstraints2D.FreezeRotation;

        var field = new SceneObject("field");
        field.Transform.LocalPosition2 = new Vector2(-3f, 0.5f);
        var trigger = field.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = 1f;
        field.AddComponent<PointEffector2D>().ForceMagnitude = -5f;
        // Starts 0.2 from the middle of the trigger of radius 1, so the effector has a body to act
        // on.
        Ball("ball", new Vector2(-3f, 0.3f));

        var sweeper = Box("sweeper", new Vector2(0f, 3f), type: RigidbodyType2D.Kinematic);
        sweeper.Owner.AddComponent<Sweeper>().Body = sweeper;

        // Lets first contacts, buffer growth and other one-time costs happen before counting
        // starts.
        for (int i = 0; i < 300; i++) Runtime.FixedStep();

        var physics = Runtime.Physics;
        physics.TrackAetherAllocations = true;
        physics.AetherAllocatedBytes = 0;
        // The counter covers only the current thread, and is read after the Aether total is reset
        // so that both span the same steps.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) Runtime.FixedStep();
        long total = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, total - physics.AetherAllocatedBytes);
    }
}
