/*
 * Lists an image's fill modes; None, being zero, is the default.
 */
namespace Zorvant.Engine.UI;

public enum ImageFill { None, Horizontal, Vertical, Radial }
