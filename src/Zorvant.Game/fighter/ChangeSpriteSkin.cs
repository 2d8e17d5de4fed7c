
namespace Zorvant.Game.Fighter;

/// <summary>Shows a face sprite on one renderer.</summary>
public sealed class ChangeSpriteSkin : IChangeSkin
{
    public SpriteRenderer? faceRender;

    public override void SetSkin(FaceData faceData)
    {
        if (faceRender != null) faceRender.Sprite = faceData.FaceSprite;
    }
}
