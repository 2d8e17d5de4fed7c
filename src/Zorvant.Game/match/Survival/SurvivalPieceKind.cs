namespace Zorvant.Game.Match.Survival;

/// <summary>The kinds of element the survival arena is generated from.</summary>
public enum SurvivalPieceKind
{
    StairUp,
    StairFlat,
    StairDown,
    JumpPad,
    Platform,
}
