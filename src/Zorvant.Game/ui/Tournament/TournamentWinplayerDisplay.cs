
/*
 * Paints the tournament winner from the game data, using the weapon, colour and face indexes in
 * the entrant's picker. SetPlayer fills the images and caption, while Show only switches their
 * objects on or off. Neither calls the other, so a caller needs both.
 */
namespace Zorvant.Game.UI.Tournament;

/// <summary>The champion, shown large above the bracket once the tournament has one.</summary>
public sealed class TournamentWinplayerDisplay : Component
{
    public UIImage? winTournamentBackground;
    public UIImage? winTournamentPlayer;
    public UIImage? wintournamentWeapon;
    public UIImage? wintournamentFace;
    public UIImage? zekoWin;

    /// <summary>The caption over the champion ("You!" or the entrant's number).</summary>
    public UIText? caption;

    /// <summary>
    /// Index of the entrant last given to SetPlayer, -1 before the first; hiding the display does
    /// not reset it.
    /// </summary>
    public int ShownIndex { get; private set; } = -1;

    public void Show(bool show)
    {
        winTournamentBackground?.Owner.SetActive(show);
        winTournamentPlayer?.Owner.SetActive(show);
        wintournamentWeapon?.Owner.SetActive(show);
        wintournamentFace?.Owner.SetActive(show);
        caption?.Owner.SetActive(show);
        // Showing leaves this image alone, because only SetPlayer knows whether the face calls for
        // it.
        if (!show) zekoWin?.Owner.SetActive(false);
    }

    public void SetPlayer(TournamentCharacter c)
    {
        Log.Info("TournamentWinplayerDisplay -> SetPlayer : " + c.Index);
        ShownIndex = c.Index;
        var data = GameData.Instance;
        var p = c.picker;
        if (data != null)
        {
            // An index outside the catalogue leaves the earlier sprite in place.
            if (wintournamentWeapon != null && p.weaponIndex >= 0 && p.weaponIndex < data.Weapons.Count) wintournamentWeapon.Sprite = data.Weapons[p.weaponIndex].Icon;
            if (winTournamentPlayer != null && p.colorIndex >= 0 && p.colorIndex < data.Colors.Count)
            {
                winTournamentPlayer.Color = data.Colors[p.colorIndex].Body;
                winTournamentPlayer.OutlineColor = data.Colors[p.colorIndex].Outline;
            }
            // Unlike a bracket slot, the champion always wears a face: face 0 shows entry 0's.
            if (wintournamentFace != null && p.faceIndex >= 0 && p.faceIndex < data.Faces.Count) wintournamentFace.Sprite = data.Faces[p.faceIndex].FaceSprite;
        }
        Log.Info("Win player face Inndex: " + p.faceIndex);
        zekoWin?.Owner.SetActive(p.faceIndex == Constants.ZEKO_TOCDAI_INDEX);
        // Indexes count from 0, which is the player, so index 4 reads "Fighter 5".
        if (caption != null) caption.Text = c.Index == 0 ? "You!" : "Fighter " + (c.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
