/*
 * Names the four styles a button can take.
 */
namespace Zorvant.Game.UI;

/// <summary>
/// Primary is zero, so a default value reads as Primary.
/// </summary>
public enum ButtonStyle { Primary, Secondary, Neutral, Danger }
