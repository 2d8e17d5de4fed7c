
namespace Zorvant.Game.Fighter;

/// <summary>Something that shows a face: the fighters' heads and the pickers' previews.</summary>
public abstract class IChangeSkin : Component
{
    public virtual void SetSkin(FaceData faceData) { }
}
