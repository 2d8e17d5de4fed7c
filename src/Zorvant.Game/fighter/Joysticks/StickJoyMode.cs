namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>How many on-screen joysticks a match shows: one for a single human, two for two.</summary>
public enum StickJoyMode
{
    OnePlayer = 0,
    TwoPlayer = 1,
}
