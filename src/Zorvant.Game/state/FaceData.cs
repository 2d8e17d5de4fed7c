using System.Text.Json.Serialization;

namespace Zorvant.Game.State;

public sealed class FaceData : LockItem
{
    /// <summary>Shown to the player and reported when the face is unlocked.</summary>
    public string Name = "";

    /// <summary>The face covers the whole head, so the head's outline is hidden.</summary>
    public bool FullHead;

    /// <summary>Marks the face that wears the extra long-hair object.</summary>
    public bool Zeko;

    public FaceArt Art = new();

    [JsonIgnore]
    public Sprite? Icon;

    /// <summary>Drawn on the stickman's head.</summary>
    [JsonIgnore]
    public Sprite? FaceSprite;

    public override void UnLock()
    {
        base.UnLock();
        AnalyticsEvents.PushEventUnlockSkinSuccess(Name);
    }

    public override string ToString() => Name;
}
