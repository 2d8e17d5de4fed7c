
/*
 * Hands byte arrays straight to the message readers, with no connection involved. The readers are
 * told the catalogue sizes and answer bad input in two ways: a pick off its catalogue becomes 0,
 * while a wrong length or kind, an unknown arena or an unknown sound refuses the message.
 */
namespace Zorvant.Tests.Online;

/// <summary>The messages around a match: what the other side sends is checked against the catalogues before it is used.</summary>
public class MatchSetupTests
{
    // weapon, face, colour sent → what the host takes (catalogues of 34 weapons, 20 faces, 8 colours).
    [Theory]
    [InlineData(5, 3, 2, 5, 3, 2)]
    [InlineData(200, 3, 2, 0, 3, 2)]   // off the catalogue: the random weapon
    [InlineData(5, 250, 9, 5, 0, 0)]
    public void A_guests_choice_is_kept_inside_the_catalogues(int weapon, int face, int color, int w, int f, int c)
    {
        // The constructor takes colour, weapon, face, unlike the rows. In the last row face 250 is
        // beyond 20 and colour 9 beyond 8, so both become 0 while weapon 5 stays.
        var message = OnlineMatchSetup.Choice(new CharacterPicker(color, weapon, face));
        Assert.True(OnlineMatchSetup.TryReadChoice(message, 34, 20, 8, out var picker));
        Assert.Equal(new CharacterPicker(c, w, f), picker);
    }

    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 6, 1, 1 })]          // short
    [InlineData(new byte[] { 6, 1, 1, 1, 0 })]    // long
    [InlineData(new byte[] { 4, 1, 1, 1 })]       // another kind
    public void A_malformed_choice_is_refused(byte[] message)
    {
        Assert.False(OnlineMatchSetup.TryReadChoice(message, 34, 20, 8, out _));
    }

    [Fact]
    public void The_setup_round_trips_and_an_arena_off_the_catalogue_is_refused()
    {
        var first = new CharacterPicker(1, 15, 4);
        var second = new CharacterPicker(3, 11, 7);
        Assert.True(OnlineMatchSetup.TryReadSetup(OnlineMatchSetup.Setup(4, first, second), 22, 34, 20, 8, out int arena, out var a, out var b));
        Assert.Equal((4, first, second), (arena, a, b));
        // Arena 30 is outside the 22 known ones. It is not replaced as a pick would be; the whole
        // setup fails.
        Assert.False(OnlineMatchSetup.TryReadSetup(OnlineMatchSetup.Setup(30, first, second), 22, 34, 20, 8, out _, out _, out _));
    }

    [Theory]
    [InlineData(new byte[] { 5, 1 }, 1)]
    [InlineData(new byte[] { 5, 2 }, 2)]
    [InlineData(new byte[] { 5, 3 }, 0)]
    [InlineData(new byte[] { 5, 1, 0 }, 0)]
    public void A_result_names_player_one_or_two(byte[] message, int winner)
    {
        // 0 means no winner could be read, be it for a player 3 or for a byte too many.
        Assert.Equal(winner, OnlineMatchSetup.ReadResult(message));
    }

    [Fact]
    public void A_sound_travels_as_its_place_in_the_bank_and_an_unknown_place_is_refused()
    {
        string name = SoundBank.Names.OrderBy(n => n, StringComparer.Ordinal).First();
        Assert.True(OnlineSounds.TryIndex(name, out ushort index));
        // The index is sent low byte first, and a volume byte of 255 reads back as 1.
        Assert.True(OnlineSounds.TryRead(new byte[] { 3, (byte)index, (byte)(index >> 8), 255 }, out var back, out float volume));
        Assert.Equal((name, 1f), (back, volume));
        Assert.False(OnlineSounds.TryRead(new byte[] { 3, 0xFF, 0xFF, 255 }, out _, out _));
    }
}
