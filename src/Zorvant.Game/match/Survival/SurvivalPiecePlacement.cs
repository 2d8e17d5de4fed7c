namespace Zorvant.Game.Match.Survival;

/// <summary>
/// One element of the generated survival arena, in the design's units: where its origin goes (the
/// left end of a stair element or platform, the middle of a pad) and its turn about the depth axis.
/// </summary>
public readonly record struct SurvivalPiecePlacement(SurvivalPieceKind Kind, float X, float Y, float Z, float Rotation);
