/*
 * Hands the manager a build method for each built-in dialog; DialogManager.InitAwake calls this
 * just before it runs through its builder list.
 */
namespace Zorvant.Game.UI.Dialogs;

/// <summary>The dialogs of this module that every run has. Other modules register theirs with <see cref="DialogManager.RegisterBuilder{T}"/>.</summary>
internal static class GameDialogs
{
    public static void RegisterDefaults()
    {
        // RegisterDefault skips a type that already has a builder, so a module that registered its
        // own version earlier keeps it.
        DialogManager.RegisterDefault(SettingDialog.Build);
        DialogManager.RegisterDefault(ConfirmDialog.Build);
        DialogManager.RegisterDefault(QuitDialog.Build);
        DialogManager.RegisterDefault(PauseDialog.Build);
        DialogManager.RegisterDefault(RateDialog.Build);
        DialogManager.RegisterDefault(AlertDialog.Build);
        DialogManager.RegisterDefault(CoinRewardDialog.Build);
        DialogManager.RegisterDefault(ControlsCardDialog.Build);
        DialogManager.RegisterDefault(ControlsDialog.Build);
        DialogManager.RegisterDefault(ResetTournamentDialog.Build);
        DialogManager.RegisterDefault(TournamentContinueDialog.Build);
    }
}
