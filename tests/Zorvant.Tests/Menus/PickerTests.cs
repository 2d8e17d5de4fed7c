/*
 * Opens the set-up scene and works its two fighter panels and the weapon, face and colour dialogs
 * they open. A panel's button opens a dialog, a click on a grid item changes that panel's picker,
 * and the panel's preview fighter shows the result. Some effects are immediate and others arrive
 * after a frame or more, so where Frames is called between a click and an assertion is part of
 * what is tested.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Menus;

/// <summary>The fighter panels, their fighters (built as in a match) and the picker dialogs.</summary>
public class PickerTests : MenuFixture
{
    private static Character Fighter(CharacterPickerUI panel) => panel.fighterPreview!.character!;

    [Fact]
    public void Choosing_a_weapon_holds_only_that_weapon_and_frames_its_button_at_the_end_of_the_frame()
    {
        var menu = OpenSetup(GameMode.Single);
        var left = menu.character1UIPicker!;
        left.OnWeaponButtonClick();
        Frames(1);
        var dialog = WeaponPickerDialog.Instance!;
        Assert.Same(left, dialog.characterPicker);

        // The weapon switches within the click itself, while the selection frame is moved only
        // when the frame ends. The asserts before and after Frames(1) pin down that order.
        dialog.ButtonAt(3)!.Click();
        var holder = left.Holder!;
        // Proves that the panel's holder belongs to the preview fighter, so the loop over its
        // children checks what the fighter really holds. Child order must match weapon index.
        Assert.Same(Fighter(left).characterWeapon!.weaponHolder, holder);
        for (int i = 0; i < holder.ChildCount; i++) Assert.Equal(i == 3, holder.GetChild(i).ActiveSelf);
        Assert.Equal(3, left.picker.weaponIndex);
        Assert.NotSame(dialog.ButtonAt(3)!.Owner, dialog.selectImage!.Parent);
        Frames(1);
        Assert.Same(dialog.ButtonAt(3)!.Owner, dialog.selectImage.Parent);
        Assert.Same(Data.Weapons[3].Icon, left.weaponIconImage!.Sprite);
    }

    [Fact]
    public void The_random_face_on_the_right_panel_is_drawn_the_right_way_round()
    {
        var menu = OpenSetup(GameMode.Versus);
        var left = menu.character1UIPicker!.fighterPreview!;
        var right = menu.character2UIPicker!.fighterPreview!;
        Assert.Same(Data.Faces[0].FaceSprite, left.FaceRenderer!.Sprite);
        Assert.NotNull(menu.character2UIPicker.faceRandomRightSprite);
        // Before a face is chosen, the right panel shows its own random sprite while the left one
        // uses face 0; SetFace(2) then brings back the ordinary sprite from the data.
        Assert.Same(menu.character2UIPicker.faceRandomRightSprite, right.FaceRenderer!.Sprite);
        menu.character2UIPicker.SetFace(2);
        Assert.Same(Data.Faces[2].FaceSprite, right.FaceRenderer.Sprite);
    }

    [Fact]
    public void Only_the_long_hair_face_shows_the_long_hair_and_a_locked_face_is_tinted()
    {
        var left = OpenSetup(GameMode.Single).character1UIPicker!;
        var hair = Fighter(left).characterFace!.ZekoTocdai!;
        var face = left.fighterPreview!.FaceRenderer!;
        left.SetFace(Constants.ZEKO_TOCDAI_INDEX);
        Assert.True(hair.ActiveSelf);
        left.SetFace(1);
        Assert.False(hair.ActiveSelf);
        Assert.Equal(Color.White, face.Color);

        // Takes the first locked face. The data must contain one, since FindIndex returns -1
        // otherwise and the list lookup below would throw.
        int locked = Data.Faces.FindIndex(f => f.IsLocked());
        left.SetFace(locked);
        Assert.Equal(left.lockFaceColor, face.Color);
        // The data is unlocked before the panel is told, and the tint is checked only after
        // OnFaceUnlocked.
        Data.Faces[locked].UnLock();
        left.OnFaceUnlocked();
        Assert.Equal(Color.White, face.Color);
    }

    [Theory]
    [InlineData(true, DialogShowType.FormLeft)]
    [InlineData(false, DialogShowType.FormRight)]
    public void A_face_picker_slides_from_its_panel_side_and_offers_that_side_s_unlock(bool fromLeft, DialogShowType side)
    {
        var menu = OpenSetup(GameMode.Versus);
        var panel = fromLeft ? menu.character1UIPicker! : menu.character2UIPicker!;
        panel.OnFaceButtonClick();
        Frames(12); // past the picker's short wait before it selects
        var dialog = FacePickerDialog.Instance!;
        Assert.Equal(side, dialog.GetComponent<AnimationDialogEffector>()!.showType);
        // The effector keeps its side both as an enum and as a number, and the two have to agree.
        Assert.Equal((int)side, dialog.GetComponent<AnimationDialogEffector>()!.showTypeIndex);

        int locked = Data.Faces.FindIndex(f => f.IsLocked());
        dialog.ButtonAt(locked)!.Click();
        var manager = DialogManager.Instance!;
        var offered = fromLeft ? manager.leftUnlockButton! : manager.rightUnlockButton!;
        var other = fromLeft ? manager.rightUnlockButton! : manager.leftUnlockButton!;
        Assert.True(offered.Owner.ActiveSelf);
        Assert.False(other.Owner.ActiveSelf);
        // A locked face still becomes the last selected one and gets the selection frame; being
        // locked only adds the unlock offer on that side.
        Assert.Equal(locked, dialog.lastSelectIndex);
        Assert.Same(dialog.ButtonAt(locked)!.Owner.GetChild(1), dialog.selectImage!.Parent);
        Assert.Equal(0, dialog.selectImage.SiblingIndex);
    }

    [Fact]
    public void Closing_a_picker_lets_go_of_the_glow_only_on_the_panel_that_opened_it()
    {
        var menu = OpenSetup(GameMode.Versus);
        var left = menu.character1UIPicker!;
        var right = menu.character2UIPicker!;
        // The right glow is switched on by hand, so a close wrongly sent to both panels would show
        // up as its last trigger.
        right.selectLightningAni!.SetTrigger(PanelHighlight.OpenTrigger);
        left.OnColorButtonClick();
        Frames(30);
        Assert.True(left.selectLightningAni!.IsOn);

        ColorPickerDialog.Instance!.OnBackPressed();
        Assert.Equal(PanelHighlight.CloseTrigger, left.selectLightningAni.LastTrigger);
        Assert.Equal(PanelHighlight.OpenTrigger, right.selectLightningAni.LastTrigger);
    }

    [Fact]
    public void Turning_the_outline_off_hides_both_previews_outlines_at_once()
    {
        var menu = OpenSetup(GameMode.Versus);
        var first = Fighter(menu.character1UIPicker!).characterColor!.outlines;
        var second = Fighter(menu.character2UIPicker!).characterColor!.outlines;
        // Assert.All passes on an empty list, so this makes sure there are outlines to check.
        Assert.NotEmpty(first);
        // No frame runs between the change and the checks, so the previews must react to the
        // setting's change itself.
        SaveGameData.Outline.Value = false;
        Assert.All(first, o => Assert.False(o.Owner.ActiveSelf));
        Assert.All(second, o => Assert.False(o.Owner.ActiveSelf));
        SaveGameData.Outline.Value = true;
        Assert.All(first, o => Assert.True(o.Owner.ActiveSelf));
    }

    [Fact]
    public void A_colour_from_the_grid_recolours_the_preview()
    {
        var menu = OpenSetup(GameMode.Single);
        var left = menu.character1UIPicker!;
        left.OnColorButtonClick();
        Frames(12);
        // The same index picks the button, the stored colour and the entry in Data.Colors, so the
        // grid has to keep the data's order.
        ColorPickerDialog.Instance!.ButtonAt(5)!.Click();
        Assert.Equal(5, left.picker.colorIndex);
        var skin = Fighter(left).characterColor!;
        Assert.Equal(Data.Colors[5].Body, skin.bodys[0].Color);
        Assert.Equal(Data.Colors[5].Outline, skin.outlines[0].Color);
    }

    [Fact]
    public void The_arrows_show_more_grid_below_until_the_end_and_scroll_to_an_item_s_row()
    {
        var menu = OpenSetup(GameMode.Single);
        menu.character1UIPicker!.OnFaceButtonClick();
        Frames(15);
        var dialog = FacePickerDialog.Instance!;
        var arrows = dialog.scrollArrows!;
        // Scrolling to the first item gives a known start at the top, where only the down arrow
        // may show; the frames let the arrows catch up.
        arrows.ScrollToItemIndex(0);
        Frames(2);
        Assert.False(arrows.arrowUp!.ActiveSelf);
        Assert.True(arrows.arrowDown!.ActiveSelf);

        arrows.ScrollToItemIndex(5);
        // Item 5 sits in the second row, so the content moves by one cell plus one spacing. The
        // position is set at once, while the up arrow needs frames to appear.
        Assert.Equal(arrows.cellSize + dialog.scrollArrows!.grid!.Spacing.Y, arrows.content!.AnchoredPosition.Y);
        Frames(2);
        Assert.True(arrows.arrowUp.ActiveSelf);
    }
}
