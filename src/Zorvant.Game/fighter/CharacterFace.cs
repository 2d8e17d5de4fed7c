
namespace Zorvant.Game.Fighter;

/// <summary>Puts a catalogue face on the fighter's head, with the head ring and the long-hair extra it needs.</summary>
public sealed class CharacterFace : Component
{
    /// <summary>The object whose sprite renderer shows the face.</summary>
    public SceneObject? FaceHolder;

    /// <summary>The head's outline ring.</summary>
    public Renderer? headOutLine;

    /// <summary>Extra long hair for the long-hair face.</summary>
    public SceneObject? ZekoTocdai;

    public int TestFaceIndex;

    public void SetFace(int faceIndex)
    {
        var faces = GameData.Instance?.Faces;
        if (faces == null || faceIndex < 0 || faceIndex >= faces.Count)
        {
            Log.Error("CHARACTER FACE: no face " + faceIndex + " in the catalogue");
            return;
        }
        var face = faces[faceIndex];
        var renderer = FaceHolder?.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = face.FaceSprite;
        if (headOutLine != null) headOutLine.Enabled = !face.FullHead;
        ZekoTocdai?.SetActive(faceIndex == Constants.ZEKO_TOCDAI_INDEX);
    }

    public void TestFace() => SetFace(TestFaceIndex);
}
