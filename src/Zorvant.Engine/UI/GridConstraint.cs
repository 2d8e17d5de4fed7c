namespace Zorvant.Engine.UI;

/// <summary>How a grid decides its shape: as many columns as fit, or a fixed count of columns or rows.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
