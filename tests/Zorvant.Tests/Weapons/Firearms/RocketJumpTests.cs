/*
 * Fires the bazooka from a complete fighter and measures how far the torso rises. Two fighters are
 * armed through WeaponRig, the first switches to the bazooka, and a scripted stick replaces its
 * input before the warm-up is stepped through. Only the shot aimed straight down may lift its
 * owner by more than one unit; the flatter ones must give plain recoil.
 */
using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Game.Content;
using Zorvant.Tests.Fighter;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>A real fighter on flat ground holding the real bazooka, its stick scripted.</summary>
public class RocketJumpTests : FighterFixture
{
    [Theory]
    [InlineData(0f, -1f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0.75f, -0.66f, false)]
    public void A_big_rocket_fired_straight_down_throws_its_owner_up(float x, float y, bool jumps)
    {
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        var data = new SceneObject("GameData").AddComponent<GameData>();
        var owner = Fighter(1, -3f);
        var other = Fighter(2, 6f);
        WeaponRig.Arm(owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, owner, null, isFighter2: true);
        int index = data.Weapons.FindIndex(w => w.Art.Key == "Bazouka");
        owner.SetWeapon(index);
        var weapon = owner.characterWeapon!.weaponHolder!.GetChild(index);
        var launcher = weapon.GetComponent<Bazouka>()!;
        var sticks = new ScriptedSticks();
        launcher.sticks = sticks;
        weapon.GetComponent<PauseWeapon>()!.UnPause();
        Steps(WeaponController.WarmUpSteps + 20);

        var torso = Body(owner, owner.Corps1);
        // Normalized, then cut to a quarter of a full push: the direction must decide between jump
        // and recoil, not how far the stick is pushed.
        sticks.Hold(true, Vector2.Normalize(new Vector2(x, y)) * 0.25f);
        Steps(10);
        float start = torso.Position.Y;
        sticks.LetGo();
        float top = start;
        for (int i = 0; i < 40; i++)
        {
            Steps(1);
            // The peak is kept because the torso may fall again within the 40 steps.
            top = MathF.Max(top, torso.Position.Y);
        }

        Assert.Equal(jumps ? Bazouka.RocketJump : Bazouka.Recoil, launcher.PowerRecul);
        if (jumps) Assert.True(top - start > 1f, "the torso rose only " + (top - start));
        else Assert.True(top - start < 0.6f, "the torso rose " + (top - start) + " from a side shot");
    }
}
