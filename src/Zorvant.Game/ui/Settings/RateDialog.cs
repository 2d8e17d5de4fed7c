/*
 * Invites the player to rate, with three ways out wired in Build. "Later" and the close button
 * only call OnBackPressed and leave the saved flag alone, while "Rate now", which has the first
 * focus, goes through OnRateButtonClicked.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>The rating invitation. Rating stores that the player rated (it is never offered again), then opens the store page.</summary>
public sealed class RateDialog : Dialog<RateDialog>
{
    public UIButton? rateButton;

    public void OnRateButtonClicked()
    {
        // Set before the store page is opened, and the result of RateUs is not read, so the click
        // itself counts as having rated.
        SaveGameData.RateButtonClicked.Value = true;
        SettingDialog.RateUs();
        // Leaves by the same path as "Later", so the dialog is gone when the player returns from
        // the store.
        OnBackPressed();
    }

    public static RateDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "RateDialog", new Vector2(1040f, 620f), "Enjoying Zorvant?");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<RateDialog>();
        DialogLayout.CloseButton(panel, "RateCloseButton", dialog.OnBackPressed);
        var stars = MenuWidgets.Text(panel, "Stars", "★★★★★", 96f, new Vector2(0.5f, 0.5f), new Vector2(0f, 85f), new Vector2(600f, 120f), color: Palette.Coin);
        stars.OutlineColor = Palette.CoinRim;
        stars.OutlineWidth = 3f;
        DialogLayout.Body(panel, "Message", "A rating helps other players find the game.", new Vector2(0f, -35f), new Vector2(900f, 80f), color: Palette.TextSecondary);
        DialogLayout.Button(panel, "RateLaterButton", "Later", ButtonStyle.Neutral, new Vector2(-200f, -190f), new Vector2(340f, 110f), dialog.OnBackPressed);
        dialog.rateButton = DialogLayout.Button(panel, "RateButton", "Rate now", ButtonStyle.Primary, new Vector2(200f, -190f), new Vector2(340f, 110f), dialog.OnRateButtonClicked);
        dialog.rateButton.FocusFirst = true;
        return dialog;
    }
}
