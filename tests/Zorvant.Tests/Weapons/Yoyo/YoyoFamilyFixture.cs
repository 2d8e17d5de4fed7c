using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Yoyo;

/// <summary>A real fighter armed with one of the yoyo-type weapons, stepped headless, its skill fired with the scripted stick.</summary>
public class YoyoFamilyFixture : ArmedFighterFixture
{
    protected static readonly Vector2 Up = Vector2.UnitY;
    protected static readonly Vector2 Right = Vector2.UnitX;

    protected YoyoFamilyController Controller { get; private set; } = null!;

    protected T ArmWith<T>(string key) where T : YoyoFamilyController
    {
        var c = Arm<T>(key);
        Controller = c;
        return c;
    }

    /// <summary>Pushes the stick along <paramref name="aim"/> for a step and lets it go for a step; true when the skill fired on the release.</summary>
    protected bool PushAndRelease(Vector2 aim)
    {
        int before = Controller.Cooldown;
        Hold(aim);
        Steps(1);
        Hold(null);
        Steps(1);
        return Controller.Cooldown > before;
    }

    /// <summary>Runs the warm-up, then fires the skill toward <paramref name="aim"/>.</summary>
    protected void WarmUpAndFire(Vector2 aim)
    {
        Steps(WeaponController.WarmUpSteps + 1);
        Assert.True(PushAndRelease(aim), "the skill did not fire");
    }

    /// <summary>A contact the weapon receives from an object tagged <paramref name="tag"/>.</summary>
    protected static void Touch(Component receiver, string tag)
    {
        var other = new SceneObject("Touched") { Tag = tag };
        var collider = other.AddComponent<CircleCollider2D>();
        var contact = new Collision2D { Collider = collider, OtherCollider = receiver.GetComponent<Collider2D>()! };
        receiver.OnCollisionEnter2D(contact);
    }
}
