/*
 * Checks the ways to keep colliders apart: the layer matrix, a collider's own excluded layers and
 * ignored pairs, and then the queries that pick colliders by layer. Most tests drop boxes towards
 * a ground and judge by height: a box that lands has its centre at 0.5 above a top at 0, while one
 * that is let through ends below the ground. The filters are changed between runs in the same
 * world, so the tests also show when a change takes hold.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class CollisionFilterTests : EngineFixture
{
    /// <summary>
    /// This is a layer index. Where a mask is needed it is shifted first, so index 8 becomes 1
    /// &lt;&lt; 8, or 256.
    /// </summary>
    private const int Debris = 8;

    [Fact]
    public void Ignored_layers_pass_through_and_a_layer_change_applies_at_once()
    {
        Assert.False(PhysicsWorld.GetIgnoreLayerCollision(Debris, 0));
        PhysicsWorld.IgnoreLayerCollision(Debris, 0);
        // Asked with the layers swapped, since the matrix has to be the same from both sides.
        Assert.True(PhysicsWorld.GetIgnoreLayerCollision(0, Debris));

        var ground = Ground().Owner.AddComponent<ContactRecorder>();
        var ghost = Box("ghost", new Vector2(-3f, 1f), layer: Debris);
        var solid = Box("solid", new Vector2(3f, 1f));

        Runtime.RunSeconds(1f);
        Assert.True(ghost.Position.Y < -2f);
        Assert.Equal(0.5f, solid.Position.Y, 0.02f);
        // The ghost fell through the same ground, so its missing entry shows that ignored layers
        // raise no callbacks either.
        Assert.Equal(new[] { "enter solid" }, ground.Calls);

        // The resting box moves to the ignored layer: it drops through, and the ground hears it leave.
        solid.Owner.Layer = Debris;
        Runtime.RunSeconds(0.5f);
        Assert.True(solid.Position.Y < 0f);
        Assert.Equal(new[] { "enter solid", "exit solid" }, ground.Calls);

        // Colliding again is a matrix change away, for bodies already in the world.
        PhysicsWorld.IgnoreLayerCollision(Debris, 0, ignore: false);
        var late = Box("late", new Vector2(0f, 1f), layer: Debris);
        Runtime.RunSeconds(1f);
        Assert.Equal(0.5f, late.Position.Y, 0.02f);
    }

    [Fact]
    public void A_collider_excluding_a_layer_passes_through_it_and_keeps_its_exclusion_across_layer_changes()
    {
        Ground(layer: 10);
        var blade = Box("blade", new Vector2(-1f, 1f), layer: Debris);
        var crate = Box("crate", new Vector2(1f, 1f), layer: Debris);
        // ExcludeLayers takes a mask, so the ground's layer 10 is given as 1 << 10. Blade and
        // crate share a layer, which leaves this exclusion as the sole reason for their different
        // ends.
        blade.GetComponent<Collider2D>()!.ExcludeLayers = 1 << 10;

        Runtime.RunSeconds(0.6f);
        Assert.True(blade.Position.Y < -1f, "the blade should drop through: " + blade.Position.Y);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        // Moved to another layer, it still passes through; cleared, it lands again.
        blade.Position = new Vector2(-1f, 1f);
        // The blade is falling fast by now; without clearing its speed the second drop wouldn't
        // start from the same state as the first.
        blade.Velocity = Vector2.Zero;
        blade.Owner.Layer = 3;
        Runtime.RunSeconds(0.6f);
        Assert.True(blade.Position.Y < -1f);
        // Cleared before the blade is lifted back above the ground, so the next drop meets an
        // ordinary collider.
        blade.GetComponent<Collider2D>()!.ExcludeLayers = 0;
        blade.Position = new Vector2(-1f, 1f);
        blade.Velocity = Vector2.Zero;
        Runtime.RunSeconds(0.6f);
        Assert.Equal(0.5f, blade.Position.Y, 0.02f);
    }

    [Fact]
    public void Ignored_pairs_go_with_their_colliders_and_nothing_piles_up()
    {
        var ground = Ground();
        for (int round = 0; round < 5; round++)
        {
            var boxes = new List<Rigidbody2D>();
            for (int i = 0; i < 20; i++)
            {
                var box = Box("box", new Vector2(i, 1f));
                PhysicsWorld.IgnoreCollision(box.GetComponent<Collider2D>()!, ground);
                boxes.Add(box);
            }
            // One entry per box and ground, counted afresh in each round; entries left over from
            // the round before would push it above 20.
            Assert.Equal(20, Runtime.Physics.IgnoredPairCount);
            foreach (var box in boxes) SceneObject.Destroy(box.Owner);
            // The count is read after a frame has run, which gives the destroyed boxes the chance
            // to take their pairs with them.
            Runtime.RunFrames(1);
            Assert.Equal(0, Runtime.Physics.IgnoredPairCount);
        }
        // The ground still ignores a new partner, and only that one.
        var fresh = Box("fresh", new Vector2(0f, 1f));
        var other = Box("other", new Vector2(3f, 1f));
        PhysicsWorld.IgnoreCollision(fresh.GetComponent<Collider2D>()!, ground);
        Runtime.RunSeconds(1f);
        Assert.True(fresh.Position.Y < -2f);
        Assert.Equal(0.5f, other.Position.Y, 0.02f);
    }

    [Fact]
    public void An_ignored_pair_passes_through_while_others_still_collide()
    {
        var ground = Ground();
        var a = Box("a", new Vector2(-1f, 1f));
        var b = Box("b", new Vector2(1f, 1f));
        PhysicsWorld.IgnoreCollision(a.GetComponent<Collider2D>()!, ground);
        // The pair was stored as box and ground and is asked for as ground and box, so the order
        // must not matter.
        Assert.True(PhysicsWorld.GetIgnoreCollision(ground, a.GetComponent<Collider2D>()!));

        Runtime.RunSeconds(1f);

        Assert.True(a.Position.Y < -2f);
        Assert.Equal(0.5f, b.Position.Y, 0.02f);
    }

    [Fact]
    public void A_raycast_finds_the_nearest_collider_on_the_asked_layers()
    {
        Ground(top: 0f);
        // Static, so it stays in the air above the ground. Centred at height 3 and one unit tall,
        // its top is at 3.5, which a ray from height 10 meets after 6.5.
        var crate = Box("crate", new Vector2(0f, 3f), type: RigidbodyType2D.Static, layer: Debris);

        var hit = Runtime.Physics.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 20f);
        Assert.True(hit);
        Assert.Same(crate.GetComponent<Collider2D>(), hit.Collider);
        Assert.Equal(3.5f, hit.Point.Y, 0.01f);
        Assert.Equal(6.5f, hit.Distance, 0.01f);

        // With the crate's layer bit taken out of the mask, the same ray goes on to the ground at
        // height 0, whose normal points straight up.
        var below = Physics2D.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 20f, PhysicsWorld.AllLayers & ~(1 << Debris));
        Assert.Equal("ground", below.Collider?.Name);
        Assert.Equal(0f, below.Point.Y, 0.01f);
        Assert.Equal(1f, below.Normal.Y, 0.001f);

        Assert.False(Runtime.Physics.Raycast(new Vector2(0f, 10f), Vector2.UnitY, 20f));
        // The crate covers -0.5 to 0.5 across and 2.5 to 3.5 up, so this point is inside it, while
        // the circle below touches neither crate nor ground.
        Assert.Same(crate.GetComponent<Collider2D>(), Runtime.Physics.OverlapPoint(new Vector2(0.2f, 3.2f)));
        Assert.Null(Runtime.Physics.OverlapCircle(new Vector2(5f, 5f), 0.5f));
    }
}
