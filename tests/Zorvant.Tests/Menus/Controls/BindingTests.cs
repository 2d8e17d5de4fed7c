
/*
 * Checks the control bindings through TryBind, ResetToDefaults and Load, with the preference store
 * as the link between them. The constructor swaps in an empty memory store, so each test starts
 * from the defaults, and Dispose puts the earlier store back. ControlBindings.Current goes with
 * the store in place, which lets a test change player by changing store. Log lines are collected
 * so that the warning about unusable text can be checked.
 */
namespace Zorvant.Tests.Menus.Controls;

/// <summary>Rebinding: what is refused and why, what is saved, and what a stored text that cannot be used falls back to.</summary>
public class BindingTests : IDisposable
{
    private readonly IPreferenceStore _previous = PlayerPrefs.Store;
    private readonly List<(LogLevel Level, string Text)> _lines = new();

    /// <summary>
    /// The store must be swapped before a test touches ControlBindings.Current, or its bindings
    /// would come from, and be saved to, the store that was there before.
    /// </summary>
    public BindingTests()
    {
        Log.ToConsole = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Log.Written += Record;
    }

    private void Record(LogLevel level, string text) => _lines.Add((level, text));

    public void Dispose()
    {
        // Log.Written is static, so without this the handler would keep this instance alive and go
        // on recording the lines of later tests.
        Log.Written -= Record;
        PlayerPrefs.Store = _previous;
    }

    // device, action, key → result, and who holds the key when it is taken
    [Theory]
    [InlineData(ControlDevice.LeftKeys, ControlAction.Up, Key.I, BindResult.Bound, null, null)]
    [InlineData(ControlDevice.LeftKeys, ControlAction.Up, Key.W, BindResult.Bound, null, null)]                       // its own key again
    [InlineData(ControlDevice.LeftKeys, ControlAction.Up, Key.S, BindResult.Taken, ControlDevice.LeftKeys, ControlAction.Down)]
    [InlineData(ControlDevice.LeftKeys, ControlAction.Skill, Key.Up, BindResult.Taken, ControlDevice.RightKeys, ControlAction.Up)] // across halves
    [InlineData(ControlDevice.RightKeys, ControlAction.Left, Key.A, BindResult.Taken, ControlDevice.LeftKeys, ControlAction.Left)]
    [InlineData(ControlDevice.RightKeys, ControlAction.Up, Key.Escape, BindResult.Reserved, null, null)]
    [InlineData(ControlDevice.RightKeys, ControlAction.Up, Key.F11, BindResult.Reserved, null, null)]
    [InlineData(ControlDevice.LeftKeys, ControlAction.Up, Key.None, BindResult.Reserved, null, null)]
    [InlineData(ControlDevice.Pad1, ControlAction.Up, Key.I, BindResult.WrongDevice, null, null)]
    public void Keys_are_bound_or_refused(ControlDevice device, ControlAction action, Key key, BindResult expected, ControlDevice? holderDevice, ControlAction? holderAction)
    {
        // Both key halves share one keyboard, so a key used by either half is taken for the other
        // as well. Binding an action to the key it already has is no clash and counts as Bound.
        var b = ControlBindings.Current;
        // Read before the attempt, because a refused key must leave the old binding in place.
        string before = b.Describe(device, action);

        var result = b.TryBind(device, action, key, out var holder);

        Assert.Equal(expected, result);
        // The holder is compared only in rows that name one; the other rows say nothing about its
        // value.
        if (holderDevice != null) Assert.Equal((holderDevice.Value, holderAction!.Value), holder);
        if (expected == BindResult.Bound) Assert.Equal(BindingNames.Of(key), b.Describe(device, action));
        else Assert.Equal(before, b.Describe(device, action));
    }

    [Theory]
    [InlineData(ControlDevice.Pad1, ControlAction.Skill, PadInput.A, BindResult.Bound)]
    [InlineData(ControlDevice.Pad1, ControlAction.Skill, PadInput.LeftStickUp, BindResult.Taken)]
    [InlineData(ControlDevice.Pad2, ControlAction.Up, PadInput.DPadUp, BindResult.Bound)]
    [InlineData(ControlDevice.Pad2, ControlAction.Up, PadInput.None, BindResult.Reserved)]
    [InlineData(ControlDevice.RightKeys, ControlAction.Up, PadInput.A, BindResult.WrongDevice)]
    public void Pad_inputs_are_bound_or_refused_within_their_pad(ControlDevice device, ControlAction action, PadInput input, BindResult expected)
    {
        Assert.Equal(expected, ControlBindings.Current.TryBind(device, action, input, out _));
        // The other player's pad keeps its own bindings: the same input is free there.
        if (expected == BindResult.Bound)
        {
            // Unlike the two key halves, each pad is its own device. A on Pad1 for the skill
            // therefore leaves A free for the skill on Pad2.
            var other = device == ControlDevice.Pad1 ? ControlDevice.Pad2 : ControlDevice.Pad1;
            Assert.Equal(BindResult.Bound, ControlBindings.Current.TryBind(other, action, input, out _));
        }
    }

    [Fact]
    public void A_rebinding_is_saved_and_read_back_by_a_later_run()
    {
        var store = PlayerPrefs.Store;
        ControlBindings.Current.TryBind(ControlDevice.RightKeys, ControlAction.Skill, Key.Enter, out _);
        ControlBindings.Current.TryBind(ControlDevice.Pad2, ControlAction.Left, PadInput.DPadLeft, out _);

        // Another store is another player: nothing of this shows there.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // Right Ctrl is the default, so the Enter bound above has stayed with the first store.
        Assert.Equal("Right Ctrl", ControlBindings.Current.Describe(ControlDevice.RightKeys, ControlAction.Skill));

        PlayerPrefs.Store = store;
        var read = ControlBindings.Load();
        // Players count from 0 here: 1 is RightKeys for keys and Pad2 for pads. The left stick
        // still found for player 0 shows that only Pad2 was changed.
        Assert.Equal(Key.Enter, read.KeyFor(1, ControlAction.Skill));
        Assert.Equal(PadInput.DPadLeft, read.PadFor(1, ControlAction.Left));
        Assert.Equal(PadInput.LeftStickLeft, read.PadFor(0, ControlAction.Left));
        // Current must follow the store back as well, not only a fresh Load.
        Assert.Equal(Key.Enter, ControlBindings.Current.KeyFor(1, ControlAction.Skill));
    }

    [Fact]
    public void Reset_puts_every_default_back_and_saves_them()
    {
        var b = ControlBindings.Current;
        b.TryBind(ControlDevice.LeftKeys, ControlAction.Up, Key.I, out _);
        b.TryBind(ControlDevice.Pad1, ControlAction.Skill, PadInput.Y, out _);
        int changes = 0;
        // Subscribed after the two rebindings, so the count covers the reset alone: one event for
        // the whole reset, not one for each action.
        b.Changed += () => changes++;

        b.ResetToDefaults();

        Assert.Equal(1, changes);
        // Comparing the whole text covers every binding at once, including those this test never
        // touched.
        Assert.Equal(new ControlBindings().ToJson(), b.ToJson());
        // Load reads from the store, so these two lines prove that the reset was saved and not
        // just made in memory.
        Assert.Equal(Key.W, ControlBindings.Load().KeyFor(0, ControlAction.Up));
        Assert.Equal(PadInput.X, ControlBindings.Load().PadFor(0, ControlAction.Skill));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"LeftKeys\":{\"Up\":\"S\"}}")]            // S would move up and down
    [InlineData("{\"LeftKeys\":{\"Up\":\"Escape\"}}")]       // the back key
    [InlineData("{\"LeftKeys\":{\"Up\":\"12\"}}")]           // a number is no key name
    [InlineData("{\"RightKeys\":{\"Jump\":\"Q\"}}")]
    [InlineData("{\"Pad1\":{\"Up\":\"Banana\"}}")]
    [InlineData("{\"Pad1\":{\"Up\":\"X\"}}")]                // X is already the skill
    [InlineData("{\"Sideways\":{}}")]
    [InlineData("{\"LeftKeys\":{\"Up\":\"I\"},\"RightKeys\":{\"Up\":\"I\"}}")]
    public void A_stored_text_that_cannot_be_used_gives_the_defaults_with_a_warning(string stored)
    {
        // Written straight to the store, past the checks of TryBind, so that Load has to find the
        // fault by itself.
        PlayerPrefs.SetString(ControlBindings.StoreKey, stored);

        var read = ControlBindings.Load();

        Assert.Equal(new ControlBindings().ToJson(), read.ToJson());
        Assert.Contains(_lines, l => l.Level == LogLevel.Warning && l.Text.Contains("CONTROLS: the saved bindings cannot be used"));
    }

    [Fact]
    public void A_stored_value_of_another_type_gives_the_defaults_and_a_partial_text_keeps_the_rest_default()
    {
        // A number under the same key is no text at all, and Load must answer with the defaults
        // and not throw.
        PlayerPrefs.SetInt(ControlBindings.StoreKey, 5);
        Assert.Equal(Key.W, ControlBindings.Load().KeyFor(0, ControlAction.Up));

        PlayerPrefs.SetString(ControlBindings.StoreKey, "{\"RightKeys\":{\"Skill\":\"Enter\"}}");
        var read = ControlBindings.Load();
        Assert.Equal(Key.Enter, read.KeyFor(1, ControlAction.Skill));
        // Up is missing from the stored half, so it keeps its default while Skill beside it is
        // read from the text.
        Assert.Equal(Key.Up, read.KeyFor(1, ControlAction.Up));
    }
}
