/*
 * Chooses whether a wave runs up or across a wavy sprite.
 */
namespace Zorvant.Game.Arenas;

public enum WaveDirection
{
    Vertical = 0,
    Horizontal = 1,
}
