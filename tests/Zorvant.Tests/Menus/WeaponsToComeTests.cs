/*
 * Runs the weapon picker and the match start against a temporary copy of the catalogue in which
 * one weapon has a key that no assembly is built for. The copy is made, and GameData.DataRoot
 * pointed at it, before the fixture loads its data; Dispose puts the shared root back and deletes
 * the copy. The tests find built and unbuilt weapons by searching the loaded catalogue, not by
 * fixed index. Those that press something start from OpenPicker, with a built weapon chosen, and
 * try to move that choice by pointer, keyboard or code.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Menus;

/// <summary>
/// Weapons of the catalogue that are not built yet: the picker shows them as coming soon and no
/// click, tap, key or carried-over choice ever arms a fighter with one (it would fight bare-handed).
/// </summary>
public class WeaponsToComeTests : MenuFixture
{
    /// <summary>
    /// Must be the index of a built weapon other than 0: OpenPicker clicks it, and a refused click
    /// would leave the tests without their starting state.
    /// </summary>
    private const int Chosen = 3;

    /// <summary>Every weapon of the shipped catalogue is built: a copy of it has one entry still to come, as a new entry would be.</summary>
    private const string MadeToCome = "20_lance.json";

    /// <summary>
    /// Held apart from GameData.DataRoot, which these tests change, so that Dispose has a fixed
    /// value to go back to.
    /// </summary>
    private static readonly string ShippedData = Path.Combine(AppContext.BaseDirectory, "Data");

    // A field initializer runs before the fixture's constructor loads the catalogue.
    private readonly string _data = CatalogueWithOneToCome();

    /// <summary>
    /// The test framework creates a new instance for each test case, so each gets its own folder,
    /// and the GUID keeps their names apart.
    /// </summary>
    private static string CatalogueWithOneToCome()
    {
        string root = Path.Combine(Path.GetTempPath(), "zorvant-to-come-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(ShippedData, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so the lance lands in Weapons under the new
            // root, where the edit below looks for it.
            string to = Path.Combine(root, Path.GetRelativePath(ShippedData, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        string entry = Path.Combine(root, "Weapons", MadeToCome);
        // Only the key changes; name and the rest stay valid. Replace leaves the text as it is
        // when the pattern is absent, and FirstToCome would then throw for want of a match.
        File.WriteAllText(entry, File.ReadAllText(entry).Replace("\"key\": \"Lance\"", "\"key\": \"NotYetBuilt\""));
        GameData.DataRoot = root;
        return root;
    }

    public override void Dispose()
    {
        // The fixture is taken down first, while the data root still points at the copy it was
        // loaded from. A file still in use must not fail the test, hence the swallowed
        // IOException.
        base.Dispose();
        GameData.DataRoot = ShippedData;
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Index 0, the random choice, and indexes outside the catalogue count as not built. The range
    /// is tested first, so Data.Weapons is not read out of bounds.
    /// </summary>
    private bool Built(int index) => index > 0 && index < Data.Weapons.Count && WeaponAssemblies.IsBuilt(Data.Weapons[index].Art.Key);

    /// <summary>
    /// Starts at 1 because Built(0) is false and the random choice would otherwise be taken for a
    /// weapon to come. With 34 entries the range is 1 to 33.
    /// </summary>
    private int FirstToCome => Enumerable.Range(1, Data.Weapons.Count - 1).First(i => !Built(i));

    private int LastBuilt => Enumerable.Range(1, Data.Weapons.Count - 1).Last(Built);

    /// <summary>The set-up screen with the left panel's weapon picker open and settled on weapon <see cref="Chosen"/>.</summary>
    private (CharacterPickerUI Panel, WeaponPickerDialog Dialog) OpenPicker()
    {
        var panel = OpenSetup(GameMode.Single).character1UIPicker!;
        panel.OnWeaponButtonClick();
        Frames(40); // past the slide-in
        var dialog = WeaponPickerDialog.Instance!;
        dialog.ButtonAt(Chosen)!.Click();
        Frames(1);
        return (panel, dialog);
    }

    /// <summary>
    /// Checks three places that could disagree: the stored index, the preview, where just the child
    /// at that index may be active, and the parent of the selection marker.
    /// </summary>
    private void AssertStillChosen(CharacterPickerUI panel, WeaponPickerDialog dialog)
    {
        Frames(1);
        Assert.Equal(Chosen, panel.picker.weaponIndex);
        var holder = panel.Holder!;
        for (int i = 0; i < holder.ChildCount; i++) Assert.Equal(i == Chosen, holder.GetChild(i).ActiveSelf);
        Assert.Same(dialog.ButtonAt(Chosen)!.Owner, dialog.selectImage!.Parent);
    }

    /// <summary>A finger down and up on the button's centre, through the real pointer path.</summary>
    private void Tap(UIButton button)
    {
        var rect = button.Owner.GetComponent<UIRect>()!;
        // Touches are given in screen coordinates, so the centre goes from the button's layout
        // space to the canvas and from there to the screen.
        var screen = Canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.LayoutToCanvas));
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            // Clearing first leaves one touch per frame, with one phase. The clear after the loop
            // keeps the ended touch from being seen again.
            Runtime.Input.ClearTouches();
            Runtime.Input.AddTouch(new Touch { FingerId = 1, Phase = phase, Position = screen });
            Frames(1);
        }
        Runtime.Input.ClearTouches();
        Frames(1);
    }

    private void Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Frames(1);
        // The release gets a frame of its own, so that a following Press of the same key is a new
        // press and not a held key.
        Runtime.Input.SetKey(key, false);
        Frames(1);
    }

    [Fact]
    public void Every_weapon_to_come_is_dimmed_and_tagged_and_every_built_one_is_not()
    {
        var (_, dialog) = OpenPicker();
        for (int i = 0; i < Data.Weapons.Count; i++)
        {
            // The random choice at index 0 is not "built" either, but it must stay pressable.
            bool soon = i > 0 && !Built(i);
            var cell = dialog.ButtonAt(i)!;
            var icon = cell.Owner.FindChild("Icon")!.GetComponent<UIImage>()!;
            Assert.True(soon == !cell.Interactable, Data.Weapons[i].Name + (soon ? " can be pressed" : " cannot be pressed"));
            // A cell without a "Soon" child counts as not tagged.
            Assert.Equal(soon, cell.Owner.FindChild("Soon")?.ActiveSelf ?? false);
            Assert.Equal(soon, icon.Color.A < 255);
        }
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("focus and enter")]
    [InlineData("from code")]
    public void Pressing_a_weapon_to_come_keeps_the_weapon_chosen_before(string way)
    {
        var (panel, dialog) = OpenPicker();
        int soon = FirstToCome;
        var cell = dialog.ButtonAt(soon)!;
        // Scrolled into view first, because the tap lands at the cell's position on the screen.
        dialog.scrollArrows!.ScrollToItemIndex(soon);
        Frames(2);

        switch (way)
        {
            case "tap":
                Tap(cell);
                break;
            case "focus and enter":
                UIFocus.SetFocus(cell);
                Press(Key.Enter);
                break;
            default:
                // Skips the button altogether, so the dialog itself has to refuse the index.
                dialog.SelectButton(soon);
                break;
        }

        AssertStillChosen(panel, dialog);
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Down)]
    public void The_arrow_keys_never_land_on_a_weapon_to_come(Key key)
    {
        var (_, dialog) = OpenPicker();
        UIFocus.SetFocus(dialog.ButtonAt(LastBuilt));
        for (int i = 0; i < 3; i++)
        {
            Press(key);
            // Gives -1 when the focus is on none of the weapon cells. That and 0, the random
            // choice, are both allowed.
            int focused = Enumerable.Range(0, Data.Weapons.Count).FirstOrDefault(j => dialog.ButtonAt(j) == UIFocus.Current, -1);
            if (focused > 0) Assert.True(Built(focused), "the focus went to " + Data.Weapons[focused].Name);
        }
    }

    [Fact]
    public void A_carried_over_choice_of_a_weapon_to_come_opens_the_picker_on_the_random_choice()
    {
        var panel = OpenSetup(GameMode.Single).character1UIPicker!;
        // Written straight into the panel's picker, past the dialog, the way a choice from an
        // earlier visit would arrive.
        panel.picker.weaponIndex = FirstToCome;
        panel.OnWeaponButtonClick();
        Frames(2);

        Assert.Equal(0, panel.picker.weaponIndex);
        Assert.Same(WeaponPickerDialog.Instance!.ButtonAt(0)!.Owner, WeaponPickerDialog.Instance.selectImage!.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_built_from_a_weapon_to_come_arms_both_fighters_with_built_weapons(bool sameWeapon)
    {
        Game.GameMode = GameMode.Versus;
        Game.character1Picker.weaponIndex = FirstToCome;
        Game.character2Picker.weaponIndex = Data.Weapons.Count - 1;
        Game.RandomSameWeapon = sameWeapon;
        // Loads the match without the set-up screen, so no picker has corrected the choices and
        // the match has to do it.
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(2);

        var director = GameBegin.Instance!;
        // The indexes come from the director, which holds what was really handed out, and not from
        // the pickers set above.
        foreach (var (fighter, index) in new[] { (director.Character1!, director.weaponIndex1), (director.Character2!, director.weaponIndex2) })
        {
            Assert.True(Built(index), fighter.Name + " holds " + Data.Weapons[index].Name);
            var held = fighter.characterWeapon!.weaponHolder!.GetChild(index);
            Assert.True(held.ActiveSelf);
            Assert.Null(held.GetComponent<PlaceholderWeapon>());
        }
    }
}
