namespace Zorvant.Engine.Physics;

/// <summary>How an effector's force falls off with distance from its centre.</summary>
public enum EffectorForceMode2D
{
    Constant,
    InverseLinear,
    InverseSquared,
}
