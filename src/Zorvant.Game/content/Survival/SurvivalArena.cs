
namespace Zorvant.Game.Content.Survival;

/// <summary>The survival mode as the match director sees it: its arena, its player's health and its end dialog.</summary>
public sealed class SurvivalArena : ISurvivalRun
{
    /// <summary>The fight camera, the view enemies come from outside of.</summary>
    public Camera? view;

    public void BuildArena()
    {
        DialogManager.RegisterBuilder(SurvivalEndDialog.Build);
        SurvivalLayoutBuilder.Build(view);
    }

    public void SetFullHp()
    {
        if (SurvivalMap.Instance != null) SurvivalMap.Instance.SetFullHp();
        else Log.Warning("SURVIVAL: no survival layout to refill the player's health");
    }

    public void ShowEndDialog(int bestScore, int score)
    {
        var dialog = SurvivalEndDialog.Instance;
        if (dialog == null)
        {
            Log.Warning("SURVIVAL: no end dialog to show score " + score);
            return;
        }
        dialog.SetInformation(bestScore, score);
        dialog.Open();
    }
}
