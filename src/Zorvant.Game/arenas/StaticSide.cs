namespace Zorvant.Game.Arenas;

/// <summary>The side or sides of a wavy sprite that stay still.</summary>
public enum StaticSide
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
    TopBottom = 4,
    LeftRight = 5,
    None = 6,
}
