
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// On a hazard that hurts only by hitting (a passing train, a spinning bar, a bumper, a block that
/// gives way): a fighter part it meets at <see cref="MinSpeed"/> or more is noted as struck by a
/// hazard. It changes nothing in the fight.
/// </summary>
public sealed class HazardContact : Component
{
    public float MinSpeed;

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        if (contact.RelativeVelocity.Length() < MinSpeed) return;
        HazardBlame.Mark(HazardSides.Of(contact.Layer));
    }
}
