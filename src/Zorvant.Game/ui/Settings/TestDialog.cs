
namespace Zorvant.Game.UI.Settings;

/// <summary>For a scene's test buttons: opens dialogs by hand. Nothing in the game calls it.</summary>
public sealed class TestDialog : Component
{
    public void ShowSetting() => Dialog<SettingDialog>.Show();

    public void ShowShop() => DialogManager.ShowShop?.Invoke();

    public void ShowConfirmDialog() => ConfirmDialog.Show(yes =>
    {
        if (yes) ShowShop();
    });
}
