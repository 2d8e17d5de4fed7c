
namespace Zorvant.Game.UI.Tournament;

/// <summary>Tells the slot on the same object which half of the bracket it sits in.</summary>
public sealed class AvatarHelper : Component
{
    public bool IsLeft = true;
    public TournamentAvatar? avatar;

    protected override void Awake()
    {
        avatar ??= GetComponent<TournamentAvatar>();
        avatar?.SetQuestionImage(IsLeft);
    }
}
