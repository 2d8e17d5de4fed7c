using System.Text.Json.Serialization;

namespace Zorvant.Game.State;

public sealed class WeaponData : LockItem
{
    public string Name = "";

    /// <summary>How the icon is drawn; its key is the weapon's controller class name.</summary>
    public WeaponArt Art = new();

    /// <summary>Picker icon; made from <see cref="Art"/> by the art step, null until then.</summary>
    [JsonIgnore]
    public Sprite? Icon;

    public override string ToString() => Name;
}
