
namespace Zorvant.Game.Match.Pause;

/// <summary>Names the players: the Versus labels in Versus, the one-player label in Single and Tournament, none in Survival (whose bars are hidden).</summary>
public sealed class PlayerTextDisplay : Component
{
    /// <summary>Labels for the Versus layout.</summary>
    public SceneObject? player1;

    /// <summary>Label for the one-player layout.</summary>
    public SceneObject? player;

    protected override void Start() => Apply(GameManager.Instance?.GameMode ?? GameMode.Single);

    public void Apply(GameMode mode)
    {
        bool versus = mode == GameMode.Versus;
        bool survival = mode == GameMode.Survival;
        player1?.SetActive(versus);
        player?.SetActive(!versus && !survival);
    }
}
