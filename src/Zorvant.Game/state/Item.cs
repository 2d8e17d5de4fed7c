using System.Text.Json.Serialization;

namespace Zorvant.Game;

/// <summary>Base of every catalogue entry.</summary>
public abstract class Item
{
    /// <summary>The entry's data file name without extension; set when the catalogue is loaded.</summary>
    [JsonIgnore]
    public string AssetName = "";
}
