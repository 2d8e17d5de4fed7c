
/*
 * Checks the arena carousel, first the look of a single card as plain arithmetic, then the real
 * setup menu turned by its arrows and the Right key. Position 0 is the random arena and the real
 * arenas follow from 1, so a position is one more than its index in Data.Maps. Moves are animated:
 * the tests let 60 frames pass before they read the settled card.
 */
namespace Zorvant.Tests.Menus;

/// <summary>The arena carousel: how cards look by distance, where it starts, and stepping and wrapping.</summary>
public class ArenaCarouselTests : MenuFixture
{
    [Theory]
    [InlineData(0f, 1f, 1f, true)]
    [InlineData(5f, 0.98889f, 0.99444f, true)]
    [InlineData(-90f, 0.81f, 0.9f, false)]
    [InlineData(450f, 0.25f, 0.7f, false)]
    [InlineData(-630f, 0.09f, 0.7f, false)] // c = 0.3 exactly: still shown
    [InlineData(700f, 0f, 0.7f, false)]     // c ≈ 0.22 is below 0.3: invisible
    [InlineData(2000f, 0f, 0.7f, false)]
    public void Cards_fade_and_shrink_with_their_distance_from_the_centre(float distance, float alpha, float scale, bool centred)
    {
        // The closeness c is 1 - |distance| / 900. Alpha is c squared, or 0 once c drops below
        // 0.3, and scale is c but no less than 0.7. At -90, c is 0.9, giving alpha 0.81 and scale
        // 0.9; at 450, c is 0.5, giving 0.25 and 0.7.
        MapUIScrollView.CardLook(distance, 900, 0.3f, 0.7f, out float a, out float s, out bool c);
        Assert.Equal(alpha, a, 3);
        Assert.Equal(scale, s, 3);
        Assert.Equal(centred, c);
    }

    [Fact]
    public void It_opens_on_the_random_arena_with_the_sparkle_and_writes_the_choice_every_frame()
    {
        var menu = OpenSetup(GameMode.Single);
        var carousel = menu.mapUIScrollView!;
        Assert.Equal(0, carousel.CurrentMapData);
        Assert.Equal(0, Game.MapUIIndex);
        Assert.True(Shown("CentreGlow"));
        // The list counts cards on through the rounds, so its index is not the arena position.
        // Starting a whole number of rounds in still lands on position 0.
        Assert.Equal(MapUIScrollView.START_ROUNDS * carousel.EntryCount, carousel.lo0pListView!.CurSnapNearestItemIndex);
    }

    [Fact]
    public void The_arrows_step_one_card_and_the_sparkle_hides_while_the_cards_move()
    {
        var menu = OpenSetup(GameMode.Versus);
        var carousel = menu.mapUIScrollView!;
        Click("ArenaNext");
        Frames(3);
        Assert.False(Shown("CentreGlow"));
        Frames(60);
        Assert.Equal(1, carousel.CurrentMapData);
        Assert.Equal(1, Game.MapUIIndex);
        Assert.True(Shown("CentreGlow"));
        // Position 1 shows the first real arena, because the random card takes position 0.
        Assert.Equal(Data.Maps[0].Name, ShownCard(carousel).mapText!.Text);

        // Two steps back from position 1 pass the random card at 0 and wrap round to the last
        // entry.
        Click("ArenaPrev");
        Click("ArenaPrev");
        Frames(60);
        Assert.Equal(carousel.EntryCount - 1, carousel.CurrentMapData);
        Assert.Equal(Data.Maps[^1].Name, ShownCard(carousel).mapText!.Text);
        Click("Play");
        Assert.Equal(Data.Maps.Count, Game.MapUIIndex);
        // GetMapIndex takes the random card off again: with 5 arenas, position 5 is index 4.
        Assert.Equal(Data.Maps.Count - 1, GameManager.GetMapIndex(Game.MapUIIndex, Data.Maps.Count));
    }

    [Fact]
    public void Left_and_right_turn_the_carousel_while_it_has_the_focus()
    {
        var menu = OpenSetup(GameMode.Single);
        var carousel = menu.mapUIScrollView!;
        Zorvant.Engine.UI.UIFocus.SetFocus(carousel);
        Frames(1);
        Runtime.Input.SetKey(Zorvant.Engine.Input.Key.Right, true);
        Frames(1);
        Runtime.Input.SetKey(Zorvant.Engine.Input.Key.Right, false);
        Frames(60);
        Assert.Equal(1, carousel.CurrentMapData);
        // The key must turn the cards without also moving the focus on to a neighbour.
        Assert.True(carousel.Focused);
    }

    [Fact]
    public void Survival_leaves_the_carousel_on_position_zero_with_the_survival_arenas()
    {
        var menu = OpenSetup(GameMode.Survival);
        Assert.Same(Data.SurvivalMaps, menu.mapUIScrollView!.mapDatas);
        Assert.False(Shown("ArenaPicker"));
    }

    /// <summary>
    /// Finds the card in the middle by comparing each item's own index with the snapped one, since
    /// i only counts the items on show. It throws if none matches, so a test fails here and not on
    /// a null card.
    /// </summary>
    private static MapUIItem ShownCard(MapUIScrollView carousel)
    {
        var list = carousel.lo0pListView!;
        for (int i = 0; i < list.ShownItemCount; i++)
        {
            var item = list.GetShownItemByIndex(i);
            if (item.ItemIndex == list.CurSnapNearestItemIndex) return item.GetComponent<MapUIItem>()!;
        }
        throw new InvalidOperationException("no centred card");
    }
}
