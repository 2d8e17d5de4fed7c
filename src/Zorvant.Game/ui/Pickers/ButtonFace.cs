
namespace Zorvant.Game.UI.Pickers;

/// <summary>One face button of the face picker: the face, and the badges of a locked face.</summary>
public sealed class ButtonFace : Component
{
    public UIImage? faceImage;

    /// <summary>Dark cover over a locked face.</summary>
    public SceneObject? LockBlack;

    public SceneObject? Select;

    /// <summary>Coin-price badge.</summary>
    public SceneObject? LockCoin;

    public UIText? LockCoinText;

    /// <summary>Video badge.</summary>
    public SceneObject? LockVideo;
}
