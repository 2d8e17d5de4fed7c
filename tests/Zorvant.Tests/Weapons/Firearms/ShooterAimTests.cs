using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Game.Content;
using Zorvant.Tests.Fighter;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>A real fighter standing on flat ground with each real shooter in hand, its stick scripted.</summary>
public class ShooterAimTests : FighterFixture
{
    /// <summary>Where each shooter's shots leave along, in its body's frame.</summary>
    private static Vector2 Forward(string key) => key == "Arc" ? new Vector2(0f, 1f) : new Vector2(0f, -1f);

    [Theory]
    [InlineData("Gun")]
    [InlineData("Sniper")]
    [InlineData("Bazouka")]
    [InlineData("bomb")]
    [InlineData("Arc")]
    public void The_muzzle_follows_the_aim_round_the_fighter_even_past_the_floor(string key)
    {
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        var data = new SceneObject("GameData").AddComponent<GameData>();
        var owner = Fighter(1, -3f);
        var other = Fighter(2, 6f);
        WeaponRig.Arm(owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, owner, null, isFighter2: true);
        int index = data.Weapons.FindIndex(w => w.Art.Key == key);
        owner.SetWeapon(index);
        var weapon = owner.characterWeapon!.weaponHolder!.GetChild(index);
        var shooter = weapon.GetComponent<ShooterController>()!;
        var sticks = new ScriptedSticks();
        shooter.sticks = sticks;
        // The same stick steers the fighter's arm, as it does in a match.
        var steering = new HeldStick();
        owner.playerDirection!.InputOverride = steering;
        weapon.GetComponent<PauseWeapon>()!.UnPause();
        Steps(30);

        // Down first: a long gun then lies along the floor, and has to come back up from there.
        var misses = new List<string>();
        foreach (var aim in new[] { new Vector2(0f, -1f), new Vector2(1f, 0f), new Vector2(-1f, 0f), new Vector2(0f, 1f), new Vector2(1f, 0f) })
        {
            sticks.Hold(true, aim * 0.25f);
            steering.Value = aim;
            Steps(60);
            var muzzle = ShooterController.InFrame(Forward(key), shooter.rb!.Rotation);
            if (Vector2.Dot(muzzle, aim) < 0.5f) misses.Add($"aim {aim}: muzzle {muzzle}");
        }
        Assert.True(misses.Count == 0, string.Join("; ", misses));
    }
}
