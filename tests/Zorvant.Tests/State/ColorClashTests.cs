/*
 * Checks the colour difference that keeps two fighters apart, from the bare Lab formula up to the
 * redraw of the second colour. The formula is held against reference values, the clash verdict
 * against named pairs, and the resolver against each ordered pair of the loaded catalogue. The
 * tests share one static catalogue read from the data folder, so retuning or renaming a colour
 * there can change their outcome.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.State;

/// <summary>The two fighters of a match never wear colours too alike to tell apart.</summary>
public class ColorClashTests
{
    private static readonly List<ColorData> Catalogue = CatalogueLoader.Load<ColorData>(Path.Combine(GameData.DataRoot, "Colors"));

    /// <summary>
    /// FindIndex gives -1 for an unknown name, and indexing with it then throws, so a renamed
    /// colour fails the test at once.
    /// </summary>
    private static int Named(string name) => Catalogue.FindIndex(c => c.Name == name);

    // Published CIEDE2000 reference pairs (Sharma, Wu and Dalal 2005): pairs 1, 7, 17 and 25.
    [Theory]
    [InlineData(50f, 2.6772f, -79.7751f, 50f, 0f, -82.7485f, 2.0425f)]
    [InlineData(50f, 0f, 0f, 50f, -1f, 2f, 2.3669f)]
    [InlineData(50f, 2.5f, 0f, 73f, 25f, -18f, 27.1492f)]
    [InlineData(60.2574f, -34.0099f, 36.2677f, 60.4626f, -34.1751f, 39.4387f, 1.2644f)]
    public void The_difference_is_the_published_ciede2000(float l1, float a1, float b1, float l2, float a2, float b2, float expected)
    {
        Assert.Equal(expected, MatchRandom.LabDifference(new Vector3(l1, a1, b1), new Vector3(l2, a2, b2)), 0.0005f);
        // Swapping the arguments must give the same value: neither fighter's colour serves as the
        // reference.
        Assert.Equal(expected, MatchRandom.LabDifference(new Vector3(l2, a2, b2), new Vector3(l1, a1, b1)), 0.0005f);
    }

    [Theory]
    [InlineData("Blue", "Blue", true)]
    [InlineData("Yellow", "Gold", true)]
    [InlineData("Green", "Teal", true)]
    [InlineData("Red", "Crimson", true)]
    [InlineData("Red", "Coral", true)]
    [InlineData("Lime", "Green", true)]
    [InlineData("Silver", "Snow", true)]
    [InlineData("Blue", "Red", false)]
    [InlineData("Red", "Orange", false)]
    [InlineData("Blue", "Navy", false)]
    public void The_catalogues_look_alikes_clash_and_distinct_colours_do_not(string first, string second, bool clashes)
    {
        Assert.Equal(clashes, MatchRandom.ColorsClash(Catalogue[Named(first)].Body, Catalogue[Named(second)].Body));
    }

    [Fact]
    public void Every_pair_a_match_can_be_given_ends_up_apart()
    {
        for (int first = 0; first < Catalogue.Count; first++)
        {
            for (int second = 0; second < Catalogue.Count; second++)
            {
                // Gives each pair a seed of its own while there are at most 100 colours (3 against
                // 7 runs on 307), so a failing pair can be repeated alone.
                GameRandom.Seed(first * 100 + second);
                int resolved = MatchRandom.ResolveColor(first, second, Catalogue);
                float difference = MatchRandom.ColorDifference(Catalogue[first].Body, Catalogue[resolved].Body);
                Assert.True(difference >= MatchRandom.ClashDistance, Catalogue[first].Name + " against " + Catalogue[resolved].Name + ": " + difference);
                // A pair already apart is kept as chosen.
                if (!MatchRandom.ColorsClash(Catalogue[first].Body, Catalogue[second].Body)) Assert.Equal(second, resolved);
            }
        }
    }

    [Fact]
    public void With_nothing_distinct_to_draw_the_colour_is_kept()
    {
        // These two clash by the table above, so no entry is distinct enough to redraw to; index 1
        // must come back unchanged.
        var alike = new List<ColorData> { Catalogue[Named("Red")], Catalogue[Named("Crimson")] };
        Assert.Equal(1, MatchRandom.ResolveColor(0, 1, alike));
    }
}
