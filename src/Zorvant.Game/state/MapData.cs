using System.Text.Json.Serialization;

namespace Zorvant.Game.State;

public sealed class MapData : LockItem
{
    /// <summary>Shown under the arena in the arena picker.</summary>
    public string Name = "";

    public MapArt Art = new();

    [JsonIgnore]
    public Sprite? Icon;

    public override string ToString() => Name;
}
