/*
 * Names the ways an image can be filled; None is the default value.
 */
namespace Zorvant.Engine;

public enum ImageFill { None, Horizontal, Vertical, Radial }
