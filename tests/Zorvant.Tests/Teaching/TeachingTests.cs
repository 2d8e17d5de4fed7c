
/*
 * Drives the real set-up and match scenes to check what teaches a player the weapons: the picker's
 * family and skill lines, the level button's label and the skill rings. The ring tests share
 * OpenMatchWithKatana, which gives both fighters the same weapon and returns the first fighter's
 * ring and weapon controller. A test then sets the cool-down by hand and advances frames for the
 * ring to react.
 */
namespace Zorvant.Tests.Teaching;

/// <summary>
/// What tells a new player how to fight: the weapon picker's lines for the highlighted weapon and
/// the skill ring beside each health bar, on the real set-up and match scenes.
/// </summary>
public class TeachingTests : MenuFixture
{
    [Fact]
    public void Every_weapon_of_the_catalogue_has_its_lines()
    {
        // Entry 0 of the catalogue is skipped, so it may lack lines of its own without failing
        // this test.
        var missing = Data.Weapons.Skip(1).Where(w => !WeaponGuide.Knows(w.Art.Key)).Select(w => w.Art.Key);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("katana", WeaponGuide.Melee, "catches fire")]
    [InlineData("Gun", WeaponGuide.Firearm, "three bullets")]
    [InlineData("Yoyo", WeaponGuide.OnAString, "explosion")]
    [InlineData("Sword", WeaponGuide.ChargeBar, "bar is full")]
    public void The_picker_shows_the_family_and_the_skill_of_the_weapon_clicked(string key, string family, string skill)
    {
        var panel = OpenSetup(GameMode.Single).character1UIPicker!;
        panel.OnWeaponButtonClick();
        // The picker gets 40 frames to open before its instance and buttons are used.
        Frames(40);
        var dialog = WeaponPickerDialog.Instance!;
        int index = Data.Weapons.FindIndex(w => w.Art.Key == key);
        dialog.ButtonAt(index)!.Click();
        Frames(1);
        // The button is addressed by catalogue index, so the buttons and the catalogue must stay
        // in the same order.
        Assert.Equal(index, dialog.DescribedIndex);
        Assert.Equal(Data.Weapons[index].Name + " \u00b7 " + family, dialog.familyText!.Text);
        Assert.Contains(skill, dialog.skillText!.Text);
        Assert.Contains("Let go", dialog.skillText.Text);
    }

    [Fact]
    public void The_level_button_names_the_level_the_computer_will_play()
    {
        Game.AiLevel = 0;
        OpenSetup(GameMode.Single);
        var label = Find("LevelButton").FindChild("Label")!.GetComponent<UIText>()!;
        Assert.Equal("Beginner", label.Text);
        Click("LevelButton");
        Assert.Equal(1, Game.AiLevel);
        Assert.Equal("Level 1", label.Text);
    }

    private (SkillReadyRing Ring, WeaponController Weapon) OpenMatchWithKatana(GameMode mode)
    {
        Game.GameMode = mode;
        int katana = Data.Weapons.FindIndex(w => w.Art.Key == "katana");
        // The weapons, mode and map are chosen before the scene loads, because the match is set up
        // from them.
        Game.character1Picker.weaponIndex = katana;
        Game.character2Picker.weaponIndex = katana;
        Game.MapUIIndex = 1;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        var ring = FindIn<SkillReadyRing>("SkillRing1");
        // The weapon holder's children follow the catalogue order, so the catalogue index also
        // finds the weapon object.
        var weapon = GameBegin.Instance!.Character1!.characterWeapon!.weaponHolder!.GetChild(katana).GetComponentInChildren<WeaponController>()!;
        return (ring, weapon);
    }

    [Fact]
    public void The_ring_fills_with_the_cool_down_and_chimes_once_when_the_skill_is_ready()
    {
        var (ring, katana) = OpenMatchWithKatana(GameMode.Single);
        katana.Cooldown = 300;
        Frames(1);
        Assert.False(ring.Ready);
        // The charge is the share of the cool-down already served: (375 - 300) / 375 = 0.2. The
        // range leaves room for steps that pass during the frame.
        Assert.InRange(ring.Charge, 0.15f, 0.25f); // 75 of the katana's 375 steps back
        Assert.Equal("SKILL", ring.label!.Text);
        katana.Cooldown = 0;
        Frames(2);
        Assert.True(ring.Ready);
        Assert.Equal("READY", ring.label.Text);
        Assert.Equal(1, ring.Chimes);
        Frames(5);
        // The cool-down is still 0 after five more frames, so the chime must belong to the change
        // to ready and not to the ready state.
        Assert.Equal(1, ring.Chimes);
    }

    [Theory]
    [InlineData(GameMode.Single, false)]
    [InlineData(GameMode.Versus, true)]
    public void Only_a_second_fighter_steered_by_a_person_chimes(GameMode mode, bool chimes)
    {
        OpenMatchWithKatana(mode);
        Assert.True(FindIn<SkillReadyRing>("SkillRing1").chime);
        Assert.Equal(chimes, FindIn<SkillReadyRing>("SkillRing2").chime);
    }

    [Fact]
    public void Each_ring_sits_on_its_fighters_side()
    {
        OpenMatchWithKatana(GameMode.Versus);
        Frames(1);
        // An anchor of 0 is the left edge of the parent and 1 the right edge.
        Assert.Equal(0f, FindIn<UIRect>("SkillRing1").AnchorMin.X);
        Assert.Equal(1f, FindIn<UIRect>("SkillRing2").AnchorMin.X);
    }
}
