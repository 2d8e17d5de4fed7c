/*
 * Checks the dialog manager's stack: what opening and closing do to the dialogs below, which
 * requests are ignored, and where drawing order and focus go. Most tests use the three plain
 * dialogs of the fixture, which show and hide without animation, so the results can be read right
 * after each call. Show puts a dialog on the stack, CloseDialog takes off the top one, and a
 * dialog hidden by one standing alone is reopened when that one closes. Frames are run only where
 * focus, destruction or a scene change needs them.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Dialogs;

public class DialogStackTests : DialogFixture
{
    [Fact]
    public void Every_registered_dialog_is_built_once_and_hidden()
    {
        // Three test dialogs and six of the game's, the former registered by the fixture before
        // the manager exists.
        Dialog[] all = { A, B, C, SettingDialog.Instance!, QuitDialog.Instance!, PauseDialog.Instance!, RateDialog.Instance!, AlertDialog.Instance!, ConfirmDialog.Instance! };
        Assert.All(all, d =>
        {
            Assert.False(d.IsShowing);
            Assert.True(d.Owner.IsDescendantOf(Manager.Owner));
        });
        EnterScene(2);
        Assert.All(all, d => Assert.False(d.IsDestroyed)); // they live with the manager, not with a scene
    }

    /// <summary>
    /// When B stands alone, A is hidden and closing B has to reopen it, which writes the log line.
    /// Otherwise A never went away, so nothing is reopened and the line must be absent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_standing_alone_hides_the_one_below_until_it_closes(bool bStandsAlone)
    {
        B.showAlone = bStandsAlone;
        DialogA.Show();
        DialogB.Show();

        Assert.Equal(2, Manager.Count);
        Assert.Same(B, Manager.GetTopDialog());
        Assert.Equal(!bStandsAlone, A.IsShowing);
        Assert.True(B.IsShowing);

        Manager.CloseDialog(B);

        Assert.True(A.IsShowing);
        Assert.False(B.IsShowing);
        Assert.Same(A, Manager.GetTopDialog());
        Assert.Equal(bStandsAlone, Logged(LogLevel.Info, "DialogManager Open next Dialog : DialogA"));
    }

    /// <summary>
    /// Left at its default, showAlone hides the dialog below. Closing C therefore brings back B
    /// alone, and A waits until B closes too.
    /// </summary>
    [Fact]
    public void Closing_the_top_of_three_reopens_only_the_one_under_it()
    {
        DialogA.Show();
        DialogB.Show();
        DialogC.Show();
        Assert.False(A.IsShowing);
        Assert.False(B.IsShowing);

        Manager.CloseDialog(C);
        Assert.True(B.IsShowing);
        Assert.False(A.IsShowing);

        Manager.CloseDialog(B);
        Assert.True(A.IsShowing);
        Assert.Equal(1, Manager.Count);
    }

    [Fact]
    public void Only_the_top_dialog_can_be_closed_through_the_manager()
    {
        // Keeps A visible under B, so that the check on A afterwards can tell an ignored request
        // from a close.
        B.showAlone = false;
        DialogA.Show();
        DialogB.Show();

        Manager.CloseDialog(A);

        Assert.Equal(2, Manager.Count);
        Assert.True(A.IsShowing);
        Assert.True(B.IsShowing);
    }

    [Fact]
    public void Invalid_requests_log_and_change_nothing()
    {
        // The stack is empty here, so closing A, which was never opened, meets the same refusal as
        // closing null.
        Manager.OpenDialog(null);
        Manager.CloseDialog(A);
        Manager.CloseDialog(null);

        Assert.True(Logged(LogLevel.Warning, "DIALOGMANAGER Open Dialog Error: invalid dialog"));
        Assert.True(Logged(LogLevel.Warning, "DIALOGMANAGER Close Dialog ERROR: No dialog in stack!"));
        Assert.Equal(0, Manager.Count);
        Assert.False(A.IsShowing);
    }

    [Fact]
    public void A_direct_open_bypasses_the_stack_and_clearing_touches_no_dialog()
    {
        // Open called on the dialog itself shows it without telling the manager, so the count
        // stays 0 and the back key or CloseDialog would not find it on the stack.
        A.Open();
        Assert.True(A.IsShowing);
        Assert.Equal(0, Manager.Count);

        DialogB.Show();
        DialogC.Show();
        Manager.ClearDialogs();
        Assert.Equal(0, Manager.Count);
        Assert.True(C.IsShowing); // cleared, not closed
    }

    [Fact]
    public void A_second_copy_of_a_dialog_type_destroys_itself()
    {
        // Kept before the copy is made, to prove that Instance still points to the first dialog
        // and was not replaced on the way.
        var first = A;
        var copy = Plain<DialogA>(Manager.dialogParent!, "DialogA copy");

        Assert.True(copy.Owner.IsDestroyed);
        Assert.Same(first, DialogA.Instance);
    }

    [Fact]
    public void Show_does_nothing_without_a_manager()
    {
        // Held in a local because the instance goes away with the manager; the frames let the
        // destruction take effect.
        var a = A;
        SceneObject.Destroy(Manager.Owner);
        Frames();
        Assert.Null(DialogManager.Instance);

        DialogA.Show(); // the dialog went with its manager; neither call may throw
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void Each_stacked_dialog_draws_above_the_last_and_keeps_the_keyboard_focus()
    {
        // Both dialogs stay visible, so the drawing order between them matters. The focus scope
        // must follow the top of the stack, up to B and back to A.
        B.showAlone = false;
        DialogA.Show();
        DialogB.Show();
        Frames();

        Assert.True(B.Canvas!.SortOrder > A.Canvas!.SortOrder);
        Assert.Same(B.Canvas, UIFocus.ScopeCanvas);

        Manager.CloseDialog(B);
        Frames();
        Assert.Same(A.Canvas, UIFocus.ScopeCanvas);
    }

    /// <summary>
    /// Focus is remembered level by level: scene button, the No button of the quit question, the
    /// rate button, then back through the same places with two back presses. Each dialog returns
    /// the focus to what held it before that dialog opened.
    /// </summary>
    [Fact]
    public void A_focused_player_lands_on_the_dialog_default_button_and_gets_the_old_focus_back()
    {
        var canvas = new SceneObject("SceneCanvas");
        canvas.AddComponent<Canvas>();
        var sceneButton = MenuWidgets.Button(canvas, "SceneButton", "Scene", ButtonStyle.Neutral, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f), static () => { });
        Frames();
        UIFocus.SetFocus(sceneButton);

        Dialog<QuitDialog>.Show();
        Assert.Same(QuitDialog.Instance!.noButton, UIFocus.Current);
        Dialog<RateDialog>.Show(); // stands alone: the quit question goes, the focus follows
        Assert.Same(RateDialog.Instance!.rateButton, UIFocus.Current);

        PressBack();
        Assert.Same(QuitDialog.Instance.noButton, UIFocus.Current);
        PressBack();
        Assert.Same(sceneButton, UIFocus.Current);
    }

    /// <summary>
    /// A type of its own that the fixture does not register, so its only builder is the one added
    /// after the manager has started.
    /// </summary>
    private sealed class LateDialog : Dialog<LateDialog> { }

    [Fact]
    public void A_builder_registered_after_start_is_built_at_once()
    {
        DialogManager.RegisterBuilder(p => Plain<LateDialog>(p, "LateDialog"));

        var late = LateDialog.Instance;
        Assert.NotNull(late);
        Assert.False(late!.IsShowing);

        LateDialog.Show();
        Assert.Same(late, Manager.GetTopDialog());
    }
}
