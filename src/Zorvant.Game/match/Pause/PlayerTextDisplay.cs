using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Names the players: the Versus labels in Versus, the one-player label in every other mode.</summary>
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
        player1?.SetActive(versus);
        player?.SetActive(!versus);
    }
}
