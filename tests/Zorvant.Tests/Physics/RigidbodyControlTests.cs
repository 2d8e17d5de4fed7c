/*
 * Drives bodies directly, through forces, moves, constraints, activation, mass and teleports, and
 * checks the state the simulation leaves behind. The tests place bodies with the shared builders,
 * give their orders, then advance Runtime by single fixed steps or by seconds. Several compare the
 * body's pose with its transform's, since the two must agree after a step.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class RigidbodyControlTests : EngineFixture
{
    [Theory]
    [InlineData(RigidbodyConstraints2D.None)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(RigidbodyConstraints2D.FreezePosition)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(RigidbodyConstraints2D.FreezeAll)]
    public void Frozen_axes_hold_under_gravity_and_an_off_centre_push(RigidbodyConstraints2D constraints)
    {
        var start = new Vector2(1f, 10f);
        var rb = Box("box", start);
        rb.Constraints = constraints;
        // Off-centre: it would both move and spin.
        rb.AddForceAtPosition(new Vector2(4f, 4f), start + new Vector2(0f, 0.5f), ForceMode2D.Impulse);

        Runtime.RunSeconds(0.5f);

        var p = rb.Transform.Position2;
        // Flags are tested bit by bit, so a combined case such as FreezePositionX with
        // FreezeRotation expects x and the angle to hold while y still moves.
        bool fx = (constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
        bool fy = (constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
        bool fr = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        // A frozen axis must lose its velocity as well as hold its place. When free, the 1 x 1 box
        // of mass 1 takes 4 units per second from the impulse, about 2 units in half a second,
        // well past the 0.5 asked for.
        if (fx) { Assert.Equal(start.X, p.X, 1e-4f); Assert.Equal(0f, rb.Velocity.X); }
        else Assert.True(Math.Abs(p.X - start.X) > 0.5f, "x should move: " + p.X);
        if (fy) { Assert.Equal(start.Y, p.Y, 1e-4f); Assert.Equal(0f, rb.Velocity.Y); }
        else Assert.True(Math.Abs(p.Y - start.Y) > 0.5f, "y should move: " + p.Y);
        // The x part of the push acts 0.5 above the centre, an angular impulse of -2, so a body
        // free to turn goes far beyond 5 degrees.
        if (fr) Assert.Equal(0f, rb.Transform.Rotation, 1e-3f);
        else Assert.True(Math.Abs(rb.Transform.Rotation) > 5f, "should turn: " + rb.Transform.Rotation);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Static)]
    public void MovePosition_and_MoveRotation_arrive_in_one_step(RigidbodyType2D type)
    {
        var rb = Box("mover", Vector2.Zero, type: type);
        rb.MovePosition(new Vector2(2f, 1f));
        rb.MoveRotation(45f);

        Runtime.FixedStep();

        Assert.Equal(2f, rb.Position.X, 1e-4f);
        Assert.Equal(1f, rb.Position.Y, 1e-4f);
        Assert.Equal(45f, rb.Rotation, 1e-3f);
        Assert.Equal(new Vector2(2f, 1f), rb.Transform.Position2);
        Assert.Equal(45f, rb.Transform.Rotation, 1e-3f);
        // The kinematic body must not coast on after arriving: the speed that carried it 2 units
        // in one step may not remain as its velocity.
        if (type == RigidbodyType2D.Kinematic) Assert.Equal(Vector2.Zero, rb.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kick_in_the_step_of_a_move_is_kept(bool kickFirst)
    {
        Runtime.Physics.Gravity = Vector2.Zero;
        var rb = Box("mover", Vector2.Zero);
        float mass = rb.Mass;
        // An impulse of 3 times the mass changes the velocity by exactly 3, whatever the box
        // weighs.
        if (kickFirst) rb.AddForce(new Vector2(0f, 3f * mass), ForceMode2D.Impulse);
        rb.MovePosition(new Vector2(0.1f, 0f));
        if (!kickFirst) rb.AddForce(new Vector2(0f, 3f * mass), ForceMode2D.Impulse);

        Runtime.FixedStep();
        Assert.Equal(0.1f, rb.Position.X, 1e-4f);
        // The move has no y part, so this speed can come only from the kick, and it must survive
        // whichever of the two calls came first.
        Assert.Equal(3f, rb.Velocity.Y, 1e-3f);

        // The kick was for that step only: the next move does not repeat it.
        rb.MovePosition(rb.Position + new Vector2(0.1f, 0f));
        Runtime.FixedStep();
        // The second target keeps the current y, so a y speed still at 3 here would mean the old
        // kick was applied again.
        Assert.Equal(0f, rb.Velocity.Y, 1e-3f);
    }

    [Fact]
    public void A_moving_kinematic_body_pushes_a_dynamic_one()
    {
        Ground();
        var pusher = Box("pusher", new Vector2(-2f, 0.5f), type: RigidbodyType2D.Kinematic);
        var crate = Box("crate", new Vector2(0f, 0.5f), new Vector2(0.8f, 0.8f));
        for (int i = 1; i <= 50; i++)
        {
            // Goes 0.05 a step from -2 to 0.5. The pusher's right face ends at 1.0 and the crate
            // is 0.4 from centre to side, so a crate pushed all the way stands near 1.4; the check
            // at 0.85 leaves slack.
            pusher.MovePosition(new Vector2(-2f + i * 0.05f, 0.5f));
            Runtime.FixedStep();
        }
        Assert.Equal(0.5f, pusher.Position.X, 1e-3f);
        Assert.True(crate.Position.X > 0.85f, "crate at " + crate.Position.X);
    }

    [Fact]
    public void A_deactivated_body_stops_and_comes_back_where_its_object_was_put()
    {
        var ground = Ground().Owner.AddComponent<ContactRecorder>();
        var box = Box("box", new Vector2(0f, 1f));
        Runtime.RunSeconds(1f);
        // The box starts with its underside at 0.5, so it lands within the second and touches the
        // ground once.
        Assert.Equal(new[] { "enter box" }, ground.Calls);

        box.Owner.SetActive(false);
        Assert.False(box.IsSimulating);
        box.Transform.LocalPosition2 = new Vector2(3f, 6f);
        Runtime.RunSeconds(0.5f);
        // Switching the object off while it rests must still report the exit to the ground, and
        // the move made meanwhile must not add a contact.
        Assert.Equal(new[] { "enter box", "exit box" }, ground.Calls);
        Assert.Equal(new Vector2(3f, 6f), box.Transform.Position2);

        box.Owner.SetActive(true);
        // Read before a step is run: activation itself has to take the pose from the transform,
        // not bring back the one the body had when it was switched off.
        Assert.Equal(new Vector2(3f, 6f), box.Position);
        Runtime.RunSeconds(2f);
        Assert.Equal(3f, box.Position.X, 0.01f);
        Assert.Equal(0.5f, box.Position.Y, 0.02f);
    }

    [Fact]
    public void Mass_setting_scales_the_inertia_and_survives_shape_rebuilds()
    {
        var rb = Box("box", Vector2.Zero, new Vector2(2f, 1f));
        Assert.Equal(2f, rb.Mass, 1e-3f);
        float autoInertia = rb.Inertia;

        rb.Mass = 10f;
        Assert.Equal(10f, rb.Mass, 1e-3f);
        // The mass goes from 2 to 10, so the inertia must grow by the same factor of 5.
        Assert.Equal(autoInertia * 5f, rb.Inertia, 1e-3f);

        rb.GetComponent<BoxCollider2D>()!.Size = new Vector2(4f, 1f);
        // A 4 x 1 box would weigh 4 by its area; the mass set by hand has to outlast the new
        // shape.
        Assert.Equal(10f, rb.Mass, 1e-3f);

        rb.UseAutoMass = true;
        // Back on automatic mass, the weight comes from the present size, 4 x 1, not from the 2 x
        // 1 the box started with.
        Assert.Equal(4f, rb.Mass, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleport_in_one_move_ends_and_goes_on_exactly_as_setting_position_then_rotation(bool alreadyThere)
    {
        // Two boxes in the same place on layers that ignore each other: same start, same steps.
        PhysicsWorld.IgnoreLayerCollision(1, 2);
        try
        {
            TeleportMatches(alreadyThere);
        }
        finally
        {
            // The layer rule is set on the PhysicsWorld type rather than on this test's Runtime,
            // so it is lifted even when an assertion throws, or later tests would inherit it.
            PhysicsWorld.IgnoreLayerCollision(1, 2, false);
        }
    }

    private void TeleportMatches(bool alreadyThere)
    {
        var byParts = Box("by parts", new Vector2(0f, 5f), layer: 1);
        var inOne = Box("in one", new Vector2(0f, 5f), layer: 2);
        byParts.AddTorque(3f, ForceMode2D.Impulse);
        inOne.AddTorque(3f, ForceMode2D.Impulse);
        // Both boxes are falling and spinning by now, so the teleport is compared with live
        // velocities and not from rest.
        Runtime.RunSeconds(0.3f);

        // The already-there case asks for the pose the body has, to show that a teleport without a
        // change of place matches the two setters too.
        var target = alreadyThere ? inOne.Position : new Vector2(2.5f, 7f);
        float turn = alreadyThere ? inOne.Rotation : 33f;
        byParts.Position = target;
        byParts.Rotation = turn;
        inOne.Teleport(target, turn);

        for (int step = 0; step < 30; step++)
        {
            // The first pass compares straight after the teleport, with no step between; later
            // passes compare after 1 to 29 steps. There is no tolerance, so the smallest
            // difference in state shows up as the paths part.
            Assert.Equal(byParts.Position, inOne.Position);
            Assert.Equal(byParts.Rotation, inOne.Rotation);
            Assert.Equal(byParts.Velocity, inOne.Velocity);
            Assert.Equal(byParts.Transform.Position2, inOne.Transform.Position2);
            Runtime.FixedStep();
        }
    }
}
