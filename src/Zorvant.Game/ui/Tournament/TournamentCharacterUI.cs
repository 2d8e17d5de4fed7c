using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// One entrant's road through the bracket: the slot it stands in at each of the four stages and as
/// champion, and the line lit when it wins each stage. Entrants that meet later share slots.
/// </summary>
public sealed class TournamentCharacterUI : Component
{
    public TournamentAvatar[] avatars = Array.Empty<TournamentAvatar>();
    public SceneObject[] links = Array.Empty<SceneObject>();

    private static readonly List<UIImage> Images = new();

    /// <summary>Colours the whole road red, to see a lane while laying the bracket out.</summary>
    public void TestOn() => Tint(Color.Red);

    public void TestOFF() => Tint(Color.White);

    private void Tint(Color color)
    {
        for (int i = 0; i < avatars.Length; i++) TintAll(avatars[i].Owner, color);
        for (int i = 0; i < links.Length; i++) TintAll(links[i], color);
    }

    private static void TintAll(SceneObject obj, Color color)
    {
        Images.Clear();
        obj.GetComponentsInChildren(Images, includeInactive: true);
        for (int i = 0; i < Images.Count; i++) Images[i].Color = color;
        Images.Clear();
    }
}
