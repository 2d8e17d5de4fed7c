namespace Zorvant.Engine.UI;

/// <summary>A step of keyboard or gamepad navigation between controls.</summary>
public enum MoveDirection { None, Left, Right, Up, Down }
