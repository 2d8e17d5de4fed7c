
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>A hazard that reacts to what touches it, whether on its own body or through a sensor beside it.</summary>
public interface IHazardTouch
{
    void Touched(Collider2D other);
}
