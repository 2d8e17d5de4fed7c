
namespace Zorvant.Tests.Weapons;

/// <summary>
/// A real fighter on flat ground, armed from the real catalogue against a second fighter, its
/// weapon awake. One scripted stick feeds both the weapon and the fighter's own steering, as the
/// joystick does in a match.
/// </summary>
public class ArmedFighterFixture : FighterFixture
{
    protected ScriptedSticks Sticks { get; } = new();
    protected HeldStick Steering { get; } = new();
    protected Character Owner { get; private set; } = null!;
    protected SceneObject Weapon { get; private set; } = null!;

    protected T Arm<T>(string key) where T : Component
    {
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        var data = new SceneObject("GameData").AddComponent<GameData>();
        Owner = Fighter(1, -3f);
        var other = Fighter(2, 6f);
        WeaponRig.Arm(Owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, Owner, null, isFighter2: true);
        int index = data.Weapons.FindIndex(w => w.Art.Key == key);
        Owner.SetWeapon(index);
        Weapon = Owner.characterWeapon!.weaponHolder!.GetChild(index);
        var controller = Weapon.GetComponent<T>()!;
        foreach (var handled in Weapon.GetComponentsInChildren<WeaponController>(includeInactive: true)) handled.sticks = Sticks;
        if (controller is WeaponSkill skill) skill.sticks = Sticks;
        Owner.playerDirection!.InputOverride = Steering;
        Weapon.GetComponent<PauseWeapon>()!.UnPause();
        return controller;
    }

    /// <summary>Holds the stick at <paramref name="direction"/> (a unit vector), or lets it go.</summary>
    protected void Hold(Microsoft.Xna.Framework.Vector2? direction)
    {
        if (direction is { } d)
        {
            Sticks.Hold(true, d * 0.25f);
            Steering.Value = d;
        }
        else
        {
            Sticks.LetGo();
            Steering.Value = default;
        }
    }
}
