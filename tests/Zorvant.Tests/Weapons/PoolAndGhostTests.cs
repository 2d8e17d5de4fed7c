/*
 * Checks two helpers that weapons share: the pool that picks and launches projectiles, and the
 * ghost mode that fades a fighter and moves it to another layer. A projectile counts as free while
 * its object is inactive, so launching it takes it out of the pool and deactivating it puts it
 * back. The ghost tests build a small fighter with a torso and a blade, call Enter and sometimes
 * Exit, and read layers and colours from the renderers.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

public class PoolAndGhostTests : EngineFixture
{
    /// <summary>
    /// Starts inactive, which the pool reads as free, and without gravity, so the heading after a
    /// launch comes from the push alone.
    /// </summary>
    private static SceneObject Projectile(string name)
    {
        var o = new SceneObject(name);
        o.AddComponent<Rigidbody2D>().GravityScale = 0f;
        o.AddComponent<CircleCollider2D>();
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Direction of a velocity in degrees from +x, counter-clockwise: (0, 1) gives 90 and (0, -1)
    /// gives -90.
    /// </summary>
    private static float Heading(Vector2 v) => MathHelper.ToDegrees(MathF.Atan2(v.Y, v.X));

    [Fact]
    public void Pool_fires_the_first_inactive_element_until_all_are_in_use()
    {
        var items = new[] { Projectile("a"), Projectile("b"), Projectile("c") };
        items[0].SetActive(true);

        var fired = ShooterController.FirstInactive(items);
        Assert.Same(items[1], fired);
        ShooterController.Launch(fired!, new Vector2(2f, 3f), 45f, new Vector2(5f, 0f));
        Assert.True(items[1].ActiveSelf);
        Assert.Equal(new Vector2(2f, 3f), items[1].Transform.Position2);
        Assert.Equal(45f, items[1].Transform.Rotation, 3);
        Runtime.FixedStep();
        var v = items[1].GetComponent<Rigidbody2D>()!.Velocity;
        Assert.True(v.Length() > 1f);
        // The push was (5, 0) and the rotation 45, so a heading of 45 shows that the push is
        // turned with the shot by default.
        Assert.Equal(45f, Heading(v), 1);

        Assert.Same(items[2], ShooterController.FirstInactive(items));
        // Even a launch with no push activates the element, which leaves the pool empty and makes
        // the next pick null.
        ShooterController.Launch(items[2], Vector2.Zero, 0f, Vector2.Zero);
        Assert.Null(ShooterController.FirstInactive(items));

        // A returned element is the next one out, even behind others still flying.
        items[0].SetActive(false);
        Assert.Same(items[0], ShooterController.FirstInactive(items));
    }

    [Theory]
    [InlineData(90f, false, 90f)] // in the shot's own frame: its x turned a quarter is up
    [InlineData(-30f, false, -30f)]
    [InlineData(90f, true, 0f)] // in world axes the turn does not steer it
    public void Launch_restarts_a_flying_shot_and_sends_it_from_rest(float rotation, bool worldFrame, float heading)
    {
        var shot = Projectile("shot");
        var flight = shot.AddComponent<arrow>();
        shot.SetActive(true);
        var body = shot.GetComponent<Rigidbody2D>()!;
        // Leaves speed, spin and a touch flag from an earlier flight; any of it surviving the
        // launch would bend the heading or fail the checks.
        body.Velocity = new Vector2(-4f, -9f);
        body.AngularVelocity = 12f;
        flight.HasTouch = true;

        ShooterController.Launch(shot, new Vector2(1f, -1f), rotation, new Vector2(5f, 0f), worldFrame);

        // Off and on again: its components start afresh.
        Assert.False(flight.HasTouch);
        Assert.Equal(0f, body.AngularVelocity);
        Assert.Equal(heading, Heading(body.Velocity), 1);
    }

    /// <summary>
    /// The blade sits one layer above the torso, 9 for a torso on 8, and is tagged as a weapon, so
    /// tests can tell whether weapons were skipped.
    /// </summary>
    private static (SceneObject Fighter, ShapeRenderer Body, ShapeRenderer Weapon) Fighter(int bodyLayer)
    {
        var fighter = new SceneObject("Fighter");
        var torso = new SceneObject("Torso", fighter) { Layer = bodyLayer, Tag = "pointfaible" };
        var body = torso.AddComponent<ShapeRenderer>();
        body.Color = new Color(10, 20, 30, 255);
        var blade = new SceneObject("Blade", torso) { Layer = bodyLayer + 1, Tag = "arme" };
        var weapon = blade.AddComponent<ShapeRenderer>();
        return (fighter, body, weapon);
    }

    [Theory]
    [InlineData(false, false, 8)]
    [InlineData(true, false, 11)]
    [InlineData(true, true, 8)] // in two-player survival both players share the first side
    public void Ghost_mode_fades_to_layer_20_and_back_to_the_owner_body_layer(bool playerTwo, bool twoPlayerSurvival, int bodyLayer)
    {
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        manager.GameMode = twoPlayerSurvival ? GameMode.Survival : GameMode.Single;
        manager.TwoPlayerSurvival = twoPlayerSurvival;
        // Player two starts on 11 even in two-player survival, where Exit must give 8. The layer
        // is therefore worked out from the player and the game mode and not simply put back.
        var (fighter, body, weapon) = Fighter(playerTwo ? 11 : 8);
        var ghost = new GhostMode();

        ghost.Enter(fighter, GhostMode.Hidden, skipWeapons: false);
        Assert.Equal((20, 20), (body.Owner.Layer, weapon.Owner.Layer));
        Assert.Equal(0f, body.Alpha);
        Assert.Equal((10, 20, 30), (body.Color.R, body.Color.G, body.Color.B));

        ghost.Exit(fighter, playerTwo, skipWeapons: false);
        Assert.Equal(bodyLayer, body.Owner.Layer);
        Assert.Equal(1f, body.Alpha);
    }

    [Fact]
    public void Ghost_mode_can_leave_the_weapon_solid()
    {
        var (fighter, body, weapon) = Fighter(8);
        new GhostMode().Enter(fighter, GhostMode.Faint, skipWeapons: true);
        Assert.Equal(20, body.Owner.Layer);
        Assert.Equal(0.35f, body.Alpha, 2);
        Assert.Equal(9, weapon.Owner.Layer);
        Assert.Equal(1f, weapon.Alpha);
    }
}
