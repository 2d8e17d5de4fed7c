/*
 * Selects the axis along which WavySprite's wave runs.
 */
namespace Zorvant.Game;

public enum WaveDirection
{
    Vertical = 0,
    Horizontal = 1,
}
