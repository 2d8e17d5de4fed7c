using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// One slot of the bracket: empty with a question mark until its entrant is known, then the
/// entrant's head in its body colour with its face and weapon, crossed out once it lost.
/// </summary>
public sealed class TournamentAvatar : Component
{
    public enum State
    {
        Lose = 0,
        Win = 1,
        Ask = 2,
    }

    /// <summary>The head, tinted with the entrant's body colour.</summary>
    public UIImage? avatarImage;
    public UIImage? weaponIcon;

    /// <summary>The disc behind the weapon icon; shows and hides with it.</summary>
    public SceneObject? weaponBadge;

    /// <summary>Question mark of a slot whose entrant is not decided; its first child is the mark itself.</summary>
    public SceneObject? askImage;

    /// <summary>The cross-out of a lost entrant.</summary>
    public SceneObject? loseImage;

    /// <summary>Its first child is the face image.</summary>
    public SceneObject? faceHolder;

    /// <summary>The long hair of the special face.</summary>
    public SceneObject? zekoTocDai;

    /// <summary>The slot's plate; its outline turns gold while it shows the player.</summary>
    public UIImage? frame;

    public Color frameOutline = Palette.PanelOutline;
    public Color playerOutline = Palette.Primary;

    /// <summary>What the slot shows now, and whose it is (-1 while it asks).</summary>
    public State Shown { get; private set; } = State.Ask;

    public int EntrantIndex { get; private set; } = -1;

    public UIImage? FaceImage => faceHolder != null && faceHolder.ChildCount > 0 ? faceHolder.GetChild(0).GetComponent<UIImage>() : null;

    public void SetCharacterData(TournamentCharacter? character, State state)
    {
        avatarImage?.Owner.SetActive(false);
        weaponIcon?.Owner.SetActive(false);
        weaponBadge?.SetActive(false);
        askImage?.SetActive(false);
        loseImage?.SetActive(false);
        faceHolder?.SetActive(false);
        zekoTocDai?.SetActive(false);
        Shown = state;
        EntrantIndex = state == State.Ask || character == null ? -1 : character.Index;
        if (frame != null) frame.OutlineColor = EntrantIndex == 0 ? playerOutline : frameOutline;
        switch (state)
        {
            case State.Ask:
                askImage?.SetActive(true);
                break;
            case State.Win:
                if (character != null) LoadCharacter(character);
                break;
            case State.Lose:
                if (character != null) LoadCharacter(character);
                loseImage?.SetActive(true);
                break;
        }
    }

    public void LoadCharacter(TournamentCharacter character)
    {
        var data = GameData.Instance;
        var p = character.picker;
        avatarImage?.Owner.SetActive(true);
        weaponIcon?.Owner.SetActive(true);
        weaponBadge?.SetActive(true);
        if (data != null)
        {
            if (weaponIcon != null && p.weaponIndex >= 0 && p.weaponIndex < data.Weapons.Count) weaponIcon.Sprite = data.Weapons[p.weaponIndex].Icon;
            if (avatarImage != null && p.colorIndex >= 0 && p.colorIndex < data.Colors.Count)
            {
                avatarImage.Color = data.Colors[p.colorIndex].Body;
                avatarImage.OutlineColor = data.Colors[p.colorIndex].Outline;
            }
        }
        faceHolder?.SetActive(true);
        // Face 0 is drawn when the match is built: the slot keeps its own picture until then.
        if (p.faceIndex == 0 || data == null || p.faceIndex >= data.Faces.Count) return;
        if (FaceImage is { } face) face.Sprite = data.Faces[p.faceIndex].FaceSprite;
        zekoTocDai?.SetActive(p.faceIndex == Constants.ZEKO_TOCDAI_INDEX);
    }

    /// <summary>Question marks of the right half face the other way.</summary>
    public void SetQuestionImage(bool isLeft)
    {
        if (askImage == null || askImage.ChildCount == 0) return;
        var mark = askImage.GetChild(0).Transform;
        mark.LocalScale = new Vector2(isLeft ? 1f : -1f, mark.LocalScale.Y);
    }
}
