
/*
 * Gathers reminder texts, the two ad messages and the family and skill lines of every weapon, then
 * scans them for known misspellings and spacing errors. Texts yields them lazily, and the test
 * turns them into a list before checking.
 */
namespace Zorvant.Tests.Teaching;

/// <summary>The texts a player reads outside the menus' own labels, scanned for the slips they once had.</summary>
public class PlayerTextTests : MenuFixture
{
    private static readonly string[] Slips =
    [
        "right show", "availabe", "strogest", "stickmans", "Let login", "Its ", "  ", " ,", ",try", "now.P", "mins ",
    ];

    private IEnumerable<string> Texts()
    {
        var reminders = new SceneObject("probe").AddComponent<NotificationController>();
        foreach (string text in reminders.list_StrInfor) yield return text;
        yield return AdHelper.NoVideoText;
        yield return AdHelper.NoNetworkText;
        for (int i = 0; i < Data.Weapons.Count; i++)
        {
            var (family, skill) = WeaponGuide.Describe(i);
            yield return family;
            yield return skill;
        }
    }

    [Fact]
    public void No_player_text_carries_a_known_slip_and_each_starts_with_a_capital()
    {
        var texts = Texts().ToList();
        // Without this minimum, an empty or shrunken source would let the loop below pass with
        // little or nothing checked.
        Assert.True(texts.Count > 40);
        foreach (string text in texts)
        {
            foreach (string slip in Slips) Assert.False(text.Contains(slip, StringComparison.Ordinal), "\"" + text + "\" has \"" + slip + "\"");
            // An empty text also fails here, because reading its first character throws.
            Assert.True(char.IsUpper(text[0]), "\"" + text + "\" starts in lower case");
        }
    }
}
