
namespace Zorvant.Game.Weapons.SkillCycle;

/// <summary>Keeps a particle emitter aimed along its object's own +y, however the weapon carrying it turns.</summary>
public sealed class EmitAlongAxis : Component
{
    public ParticleSystem? emitter;

    protected override void LateUpdate()
    {
        if (emitter != null) emitter.Direction = Transform.Rotation + 90f;
    }
}
