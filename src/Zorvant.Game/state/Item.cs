using System.Text.Json.Serialization;

namespace Zorvant.Game.State;

/// <summary>Base of every catalogue entry.</summary>
public abstract class Item
{
    /// <summary>The entry's data file name without extension; set when the catalogue is loaded.</summary>
    [JsonIgnore]
    public string AssetName = "";

    /// <summary>No file holds this entry: it only keeps the place of a missing one, so later entries keep their index.</summary>
    [JsonIgnore]
    public bool Missing;
}
