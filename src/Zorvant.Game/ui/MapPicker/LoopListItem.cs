
namespace Zorvant.Game.UI.MapPicker;

/// <summary>One shown item of a <see cref="LoopListView"/>: its list position and how far it sits from the snap centre.</summary>
public sealed class LoopListItem : Component
{
    /// <summary>List position the item shows (not the catalogue entry).</summary>
    public int ItemIndex { get; internal set; }

    /// <summary>Signed distance in canvas units from the snap centre, refreshed by <see cref="LoopListView.UpdateAllShownItemSnapData"/>.</summary>
    public float DistanceWithViewPortSnapCenter { get; internal set; }

    public string TemplateName { get; internal set; } = "";
}
