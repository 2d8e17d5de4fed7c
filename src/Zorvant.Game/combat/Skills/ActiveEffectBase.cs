
namespace Zorvant.Game.Combat.Skills;

/// <summary>Shows that a weapon's skill is ready.</summary>
public abstract class ActiveEffectBase : Component
{
    public abstract void Active();

    public abstract void DeActive();
}
