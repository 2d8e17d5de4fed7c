
namespace Zorvant.Game.Weapons.Melee;

/// <summary>Bursts the object's particles each time it is shown (a blast, a splat, a shock).</summary>
public sealed class EmitOnEnable : Component
{
    public int burst = 20;

    protected override void OnEnable() => GetComponent<ParticleSystem>()?.Emit(burst);
}
