using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

/// <summary>A stickman's fill and outline colours. Never locked.</summary>
public sealed class ColorData : Item
{
    public string Name = "";

    public Color Body = Color.White;

    public Color Outline = Color.Black;

    [JsonIgnore]
    public Sprite? Icon;

    public override string ToString() => Name;
}
