/*
 * Checks that hinge, distance, fixed and target joints hold or move their bodies as set up, and
 * that a point effector pushes what its mask allows. The hinge tests share a builder that hangs an
 * arm on a static shoulder and adds a component that twists it during each fixed step and records
 * the angles reached. Limits are set by the tests after the build, often in reversed order.
 * Everything is judged by angle, distance or height after a run or after single steps, with small
 * tolerances for the solver.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class JointAndEffectorTests : EngineFixture
{
    /// <summary>Keeps twisting the arm so it sits hard against a limit.</summary>
    private sealed class Twister : Component
    {
        public float Torque;
        /// <summary>
        /// The extremes start the wrong way round so that the first angle read replaces both.
        /// </summary>
        public float MinSeen = float.MaxValue, MaxSeen = float.MinValue;
        public HingeJoint2D? Hinge;

        protected internal override void FixedUpdate()
        {
            GetComponent<Rigidbody2D>()!.AddTorque(Torque);
            // The angle is read only once the joint exists, which may be later than the first
            // fixed step.
            if (Hinge != null && Hinge.IsBuilt)
            {
                MinSeen = Math.Min(MinSeen, Hinge.JointAngle);
                MaxSeen = Math.Max(MaxSeen, Hinge.JointAngle);
            }
        }
    }

    private (HingeJoint2D hinge, Twister twister) Arm(float torque)
    {
        // No gravity: only the steady twist works against the limit.
        Runtime.Physics.Gravity = Vector2.Zero;
        var shoulder = Box("shoulder", new Vector2(0f, 5f), new Vector2(0.4f, 0.4f), RigidbodyType2D.Static);
        var arm = Box("arm", new Vector2(0.5f, 5f), new Vector2(1f, 0.2f));
        var hinge = arm.Owner.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = shoulder;
        // The arm is one unit long with its centre at 0.5, so this anchor is its left end, at (0,
        // 5) in the world, which is also the shoulder's centre.
        hinge.Anchor = new Vector2(-0.5f, 0f);
        hinge.UseLimits = true;
        var twister = arm.Owner.AddComponent<Twister>();
        twister.Torque = torque;
        twister.Hinge = hinge;
        return (hinge, twister);
    }

    [Theory]
    [InlineData(-30f, 40f, 40f)]
    [InlineData(40f, -30f, 40f)]
    [InlineData(40f, -30f, -30f)]
    [InlineData(500f, -500f, 359f)]
    public void Hinge_angle_stays_within_the_limits_even_when_given_reversed(float first, float second, float expectedEnd)
    {
        // The torque takes its direction from the expected end: for -30 it is -2, which drives the
        // arm to the lower limit, and for 40 it is +2.
        var (hinge, twister) = Arm(torque: Math.Sign(expectedEnd) * 2f);
        hinge.Limits = new JointAngleLimits2D(first, second);
        // Pairs given as 40 and -30 must read back in order, and the checks below use the values
        // as read back.
        Assert.True(hinge.Limits.Min <= hinge.Limits.Max);

        Runtime.RunSeconds(1.5f);

        const float slop = 3f;
        Assert.True(twister.MinSeen >= hinge.Limits.Min - slop, "min seen " + twister.MinSeen);
        Assert.True(twister.MaxSeen <= hinge.Limits.Max + slop, "max seen " + twister.MaxSeen);
        // The row with 359 checks just the range, since its limits are too wide to name one end;
        // there the figure only gives the direction.
        if (Math.Abs(expectedEnd) < 300f) Assert.Equal(expectedEnd, hinge.JointAngle, slop);
        // The arm stays on its shoulder.
        var anchorWorld = hinge.Transform.TransformPoint(hinge.Anchor);
        // Holding the angle isn't enough: a joint that gave way would let the arm's end drift from
        // the shoulder.
        Assert.True(Vector2.Distance(anchorWorld, new Vector2(0f, 5f)) < 0.05f);
    }

    [Fact]
    public void Hinge_limits_changed_every_step_take_hold_and_a_disabled_hinge_lets_go()
    {
        var (hinge, twister) = Arm(torque: 2f);
        hinge.Limits = new JointAngleLimits2D(60f, -60f);
        Runtime.RunSeconds(0.5f);
        Assert.Equal(60f, hinge.JointAngle, 3f);

        // Narrow the range step by step, reversed each time.
        for (int i = 0; i < 50; i++)
        {
            // Runs from 60 down to 11 in 50 steps. The arm is already pressed against the upper
            // limit, so each new one has to push it back within that same step, give or take 3
            // degrees.
            float limit = 60f - i;
            hinge.Limits = new JointAngleLimits2D(limit, -limit);
            Runtime.FixedStep();
            Assert.True(hinge.JointAngle <= limit + 3f, "angle " + hinge.JointAngle + " over " + limit);
        }

        hinge.Enabled = false;
        // The arm builder switched gravity off, so it has to come back for the released arm to
        // fall.
        Runtime.Physics.Gravity = PhysicsWorld.DefaultGravity;
        var arm = hinge.AttachedRigidbody!;
        Runtime.RunSeconds(0.5f);
        Assert.True(arm.Position.Y < 3f, "a released arm falls");
    }

    [Fact]
    public void Distance_and_fixed_joints_hold_their_bodies()
    {
        var anchor = Box("anchor", new Vector2(0f, 5f), new Vector2(0.2f, 0.2f), RigidbodyType2D.Static);
        var bob = Ball("bob", new Vector2(2f, 5f));
        // No length is given, so the joint is expected to keep the distance the bodies start with,
        // 2. The blade likewise starts 0.5 from the bob and must stay there.
        bob.Owner.AddComponent<DistanceJoint2D>().ConnectedBody = anchor;
        var blade = Box("blade", new Vector2(2.5f, 5f), new Vector2(0.6f, 0.1f));
        blade.Owner.AddComponent<FixedJoint2D>().ConnectedBody = bob;

        float lowest = float.MaxValue;
        // Checked after every step, since a joint that stretches in mid-swing could look right
        // again at the end.
        for (int i = 0; i < 60; i++)
        {
            Runtime.FixedStep();
            lowest = Math.Min(lowest, bob.Position.Y);
            Assert.Equal(2f, Vector2.Distance(bob.Position, anchor.Position), 0.05f);
            Assert.Equal(0.5f, Vector2.Distance(blade.Position, bob.Position), 0.05f);
        }
        // Hanging 2 below a pivot at height 5, the bob can reach about 3, so 3.3 asks for a swing
        // almost to the bottom.
        Assert.True(lowest < 3.3f, "the pendulum swings down, lowest " + lowest);
    }

    [Fact]
    public void A_target_joint_pulls_its_anchor_to_a_moving_target()
    {
        var hand = Ball("hand", new Vector2(0f, 2f));
        var grab = hand.Owner.AddComponent<TargetJoint2D>();
        grab.Target = new Vector2(2f, 3f);
        Runtime.RunSeconds(2f);
        Assert.True(Vector2.Distance(hand.Position, new Vector2(2f, 3f)) < 0.1f, "hand at " + hand.Position);

        // The target is moved after the hand has settled, so this also shows that a joint already
        // built follows a new one.
        grab.Target = new Vector2(-1f, 3f);
        Runtime.RunSeconds(2f);
        Assert.True(Vector2.Distance(hand.Position, new Vector2(-1f, 3f)) < 0.1f, "hand at " + hand.Position);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void A_point_effector_pushes_bodies_on_its_mask_out_of_its_trigger(int bodyLayer, bool pushed)
    {
        Runtime.Physics.Gravity = Vector2.Zero;
        var field = new SceneObject("field");
        var trigger = field.AddComponent<CircleCollider2D>();
        trigger.Radius = 2f;
        trigger.IsTrigger = true;
        var effector = field.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = 30f;
        // The mask holds the layers to push, here all but 5, so the ball in the second row is left
        // alone.
        effector.ColliderMask = PhysicsWorld.AllLayers & ~(1 << 5);
        var onField = field.AddComponent<ContactRecorder>();

        // Set off-centre, because the push goes outwards from the middle and needs a direction; up
        // and to the right here.
        var ball = Ball("ball", new Vector2(0.5f, 0.2f), 0.2f, bodyLayer);

        Runtime.RunSeconds(1.5f);

        float distance = ball.Position.Length();
        if (pushed)
        {
            // 2.2 is the field's radius of 2 plus the ball's 0.2, so the ball has to be wholly
            // outside, as the exit event also demands.
            Assert.True(distance > 2.2f, "still inside at " + distance);
            Assert.Equal(new[] { "trigger-enter ball", "trigger-exit ball" }, onField.Calls);
            Assert.True(ball.Position.Y > 0f, "pushed away from the centre");
        }
        else
        {
            // Without gravity or a push nothing acts on the ball, so its position can be compared
            // exactly. The enter event below still arrives: the mask limits the force, not the
            // trigger.
            Assert.Equal(new Vector2(0.5f, 0.2f), ball.Position);
            Assert.Equal(new[] { "trigger-enter ball" }, onField.Calls);
        }
    }
}
