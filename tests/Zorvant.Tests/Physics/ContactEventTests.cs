/*
 * Follows contact callbacks from the physics step to the components that receive them: which
 * objects hear them, in what order, how often and at what moment. Recorders on the objects note
 * the calls while the world runs, and the tests compare those notes afterwards. Some tests change
 * the world from within a callback, either one delivered to a component or a raw one inside the
 * solver, and check that bodies come and go at the right time. Logged errors are gathered during a
 * test, so a failure that was caught and logged still shows.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class ContactEventTests : EngineFixture
{
    private readonly List<string> _errors = new();

    /// <summary>
    /// Log.Written is static and would hold on to this instance, so Dispose has to take the handler
    /// off again.
    /// </summary>
    public ContactEventTests() => Log.Written += OnLog;

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error) _errors.Add(message);
    }

    public override void Dispose()
    {
        Log.Written -= OnLog;
        base.Dispose();
    }

    [Fact]
    public void A_box_falls_onto_static_ground_and_rests_on_it()
    {
        Ground(top: 0f);
        var box = Box("box", new Vector2(0.3f, 4f));

        Runtime.RunSeconds(3f);

        // The box's centre comes to rest half its height above the ground's top, so at 0.5,
        // without having slid or turned.
        Assert.Equal(0.5f, box.Transform.Position2.Y, 0.02f);
        Assert.Equal(0.3f, box.Transform.Position2.X, 0.01f);
        Assert.Equal(0f, box.Transform.Rotation, 0.5f);
        Assert.True(box.Velocity.Length() < 0.05f);
        Assert.Equal(PhysicsWorld.DefaultGravity, Runtime.Physics.Gravity);
    }

    [Fact]
    public void Collision_enter_and_exit_arrive_after_the_step_once_in_begin_order_also_to_the_body_object()
    {
        var ground = Ground(top: 0f).Owner.AddComponent<ContactRecorder>();

        // The collider sits on a child of the rigidbody's object: both objects hear the contact.
        var bodyObj = new SceneObject("fighter");
        bodyObj.Transform.LocalPosition2 = new Vector2(-2f, 1.5f);
        var rb = bodyObj.AddComponent<Rigidbody2D>();
        var foot = new SceneObject("foot", bodyObj);
        // The foot's lower edge starts at 1.5 - 0.5 - 0.25 = 0.75, and the late box's at 3.5. The
        // foot lands first, which fixes the order expected in the ground's calls.
        foot.Transform.LocalPosition2 = new Vector2(0f, -0.5f);
        var footCollider = foot.AddComponent<BoxCollider2D>();
        footCollider.Size = new Vector2(0.5f, 0.5f);
        var onBody = bodyObj.AddComponent<ContactRecorder>();
        var onFoot = foot.AddComponent<ContactRecorder>();

        var late = Box("late", new Vector2(2f, 4f));
        var onLate = late.Owner.AddComponent<ContactRecorder>();

        Runtime.RunSeconds(2f);

        Assert.Same(rb, footCollider.AttachedRigidbody);
        Assert.Equal(new[] { "enter foot", "enter late" }, ground.Calls);
        Assert.Equal(new[] { "enter ground" }, onFoot.Calls);
        Assert.Equal(new[] { "enter ground" }, onBody.Calls);
        // The body's object hears the contact, but the collider named as its own side is the
        // child's.
        Assert.Equal(new[] { "foot" }, onBody.Receivers);
        Assert.Equal(new[] { "enter ground" }, onLate.Calls);
        Assert.False(ground.SawStepRunning || onBody.SawStepRunning || onFoot.SawStepRunning);

        // Relative velocity is the other's minus the receiver's: the ground sees the box coming down.
        Assert.True(ground.RelativeVelocities[0].Y < -3f);
        // Seen from the foot the sign turns round: the ground comes up towards it.
        Assert.True(onFoot.RelativeVelocities[0].Y > 3f);
        // A flat side landing on flat ground touches at two points, and the first has to lie near
        // the ground's top at 0.
        Assert.Equal(2, ground.ContactCounts[0]);
        Assert.Equal(0f, ground.FirstPoints[0].Y, 0.05f);

        // Lifting the body by its transform teleports it off the ground; the exit comes once.
        bodyObj.Transform.LocalPosition2 = new Vector2(-2f, 5f);
        // The move alone reports nothing yet; the step finds that the two no longer touch and
        // sends the exit.
        Runtime.FixedStep();
        Assert.Equal(new[] { "enter ground", "exit ground" }, onFoot.Calls);
        Assert.Equal(new[] { "enter ground", "exit ground" }, onBody.Calls);
        Assert.Equal(new[] { "enter foot", "enter late", "exit foot" }, ground.Calls);

        // A disabled collider ends its contacts too.
        late.GetComponent<BoxCollider2D>()!.Enabled = false;
        // Still three calls, as switching the collider off doesn't call back at once. The fourth
        // comes with the next step.
        Assert.Equal(3, ground.Calls.Count);
        Runtime.FixedStep();
        Assert.Equal("exit late", ground.Calls[^1]);
        Assert.Equal(4, ground.Calls.Count);
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_without_stopping_the_body()
    {
        var zone = new SceneObject("zone");
        // The zone is one unit high and so covers heights 1.5 to 2.5. The ball starts above it at
        // 4 and, with no ground in this test, must fall clean through to below 0.
        zone.Transform.LocalPosition2 = new Vector2(0f, 2f);
        var zoneCollider = zone.AddComponent<BoxCollider2D>();
        zoneCollider.Size = new Vector2(2f, 1f);
        zoneCollider.IsTrigger = true;
        var onZone = zone.AddComponent<ContactRecorder>();

        var ball = Ball("ball", new Vector2(0f, 4f));
        var onBall = ball.Owner.AddComponent<ContactRecorder>();

        Runtime.RunSeconds(1.5f);

        Assert.True(ball.Position.Y < 0f);
        Assert.Equal(new[] { "trigger-enter ball", "trigger-exit ball" }, onZone.Calls);
        Assert.Equal(new[] { "trigger-enter zone", "trigger-exit zone" }, onBall.Calls);
    }

    /// <summary>
    /// Removes its own object in the middle of contact delivery, the moment when a list of pending
    /// contacts could still refer to it.
    /// </summary>
    private sealed class DestroyOnHit : Component
    {
        public int Hits;

        protected internal override void OnCollisionEnter2D(Collision2D collision)
        {
            Hits++;
            SceneObject.Destroy(Owner);
        }
    }

    [Fact]
    public void Destroying_a_body_from_a_contact_callback_is_safe_and_the_other_side_hears_the_exit()
    {
        var ground = Ground().Owner.AddComponent<ContactRecorder>();
        var box = Box("box", new Vector2(0f, 2f));
        var killer = box.Owner.AddComponent<DestroyOnHit>();
        // Taken once ground and box both have bodies, so the run must leave exactly one fewer.
        int bodiesBefore = Runtime.Physics.World.BodyList.Count;

        Runtime.RunSeconds(1.5f);

        Assert.Equal(1, killer.Hits);
        Assert.True(box.Owner.IsDestroyed);
        Assert.Null(box.Body);
        Assert.Equal(bodiesBefore - 1, Runtime.Physics.World.BodyList.Count);
        // The exit still carries the box's name, although its object has been destroyed by then.
        Assert.Equal(new[] { "enter box", "exit box" }, ground.Calls);
        Assert.Empty(_errors);
    }

    [Fact]
    public void Changes_asked_for_while_the_solver_runs_wait_until_the_step_is_over()
    {
        var ground = Ground();
        // Half a unit of box below 0.49 puts the lower edge at -0.01, so box and ground already
        // overlap and the very first step has a contact.
        var box = Box("box", new Vector2(0f, 0.49f));
        var world = Runtime.Physics.World;
        int bodiesBefore = world.BodyList.Count;
        // Both start as false, so a raw callback that isn't called fails the test instead of
        // passing unseen.
        bool sawLocked = false, bodyStillThereInside = false;

        // A raw Aether callback runs inside the solver, where the world is locked.
        ground.Fixtures[0].OnCollision += (_, _, _) =>
        {
            sawLocked = world.IsLocked;
            SceneObject.Destroy(box.Owner);
            new SceneObject("spawned").AddComponent<CircleCollider2D>();
            // An unchanged count shows that neither the removal nor the new body has reached the
            // locked world yet.
            bodyStillThereInside = world.BodyList.Count == bodiesBefore;
            // In Aether, returning true keeps the contact; false would cancel it.
            return true;
        };

        Runtime.FixedStep();

        Assert.True(sawLocked);
        Assert.True(bodyStillThereInside);
        Assert.True(box.Owner.IsDestroyed);
        Assert.Null(box.Body);
        // The box's body is gone and the spawned collider got its own static body, both after the step.
        Assert.Equal(bodiesBefore, world.BodyList.Count);
        Assert.Empty(_errors);
    }
}
