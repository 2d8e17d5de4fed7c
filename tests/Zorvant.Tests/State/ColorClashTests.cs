/*
 * Exercises MatchRandom's colour rule on a small fixed palette: ColorsClash judges a pair of
 * colours, and ResolveColor keeps the second fighter's index or draws another when the pair
 * clashes. The theory's numbers are indexes into Catalogue, so reordering that list changes what
 * the cases mean.
 */
using Microsoft.Xna.Framework;
using Zorvant.Game;

namespace Zorvant.Tests.State;

/// <summary>The two fighters of a match never wear colours too alike to tell apart.</summary>
public class ColorClashTests
{
    private static readonly List<ColorData> Catalogue = new()
    {
        new ColorData { Name = "Blue", Body = new Color(0x2F, 0x80, 0xED) },
        new ColorData { Name = "Red", Body = new Color(0xEB, 0x3B, 0x3B) },
        new ColorData { Name = "Yellow", Body = new Color(0xF2, 0xC9, 0x4C) },
        new ColorData { Name = "Crimson", Body = new Color(0xC0, 0x14, 0x3C) },
        new ColorData { Name = "Gold", Body = new Color(0xD4, 0xAF, 0x37) },
        new ColorData { Name = "Teal", Body = new Color(0x1A, 0xBC, 0x9C) },
    };

    [Theory]
    [InlineData(0, 0, true)]  // the same colour
    [InlineData(1, 3, true)]  // red and crimson
    [InlineData(2, 4, true)]  // yellow and gold
    [InlineData(0, 1, false)] // blue and red
    [InlineData(5, 2, false)] // teal and yellow
    public void A_second_colour_too_like_the_first_is_drawn_again(int first, int second, bool clashes)
    {
        Assert.Equal(clashes, MatchRandom.ColorsClash(Catalogue[first].Body, Catalogue[second].Body));
        // The replacement is random, so twenty seeds are tried; seeding makes a failure
        // repeatable. A clashing pair must end on a colour that no longer clashes, while a
        // distinct pair must come back unchanged.
        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.Seed(seed);
            int resolved = MatchRandom.ResolveColor(first, second, Catalogue);
            if (!clashes) Assert.Equal(second, resolved);
            else Assert.False(MatchRandom.ColorsClash(Catalogue[first].Body, Catalogue[resolved].Body), Catalogue[resolved].Name);
        }
    }

    [Fact]
    public void With_nothing_distinct_to_draw_the_colour_is_kept()
    {
        // Red and crimson clash with each other, so no index qualifies. ResolveColor must then
        // return the given 1 and not search on without end.
        var alike = new List<ColorData> { Catalogue[1], Catalogue[3] };
        Assert.Equal(1, MatchRandom.ResolveColor(0, 1, alike));
    }
}
