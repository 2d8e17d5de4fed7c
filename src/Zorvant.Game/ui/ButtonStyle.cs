/*
 * Names four button styles; an unset field reads as Primary, value 0.
 */
namespace Zorvant.Game;

public enum ButtonStyle { Primary, Secondary, Neutral, Danger }
