using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A hurting part of a hazard (a mine's blast, a meteor): it belongs to neither side, so it takes
/// health off whichever fighter it touches, by the part it lands on as a weapon blow does (torso
/// <see cref="DAMAGE"/> / 1.5, head / 1.2, limb half), and pushes that part away from it. Each
/// side has its own cool-down, and a contact slower than <see cref="MinSpeed"/> does nothing.
/// </summary>
public sealed class HazardStrike : Component
{
    public float DAMAGE = 0.1f;

    /// <summary>Impulse given to the touched part, away from the hazard.</summary>
    public float Push;

    /// <summary>
    /// When above 0 the push is thrown sideways away from the hazard's middle and upwards by this
    /// share, whatever the contact's geometry (a passing train flings what it meets ahead of it).
    /// </summary>
    public float Lift;

    /// <summary>Relative speed a contact needs to hurt (0: every contact).</summary>
    public float MinSpeed;

    public int Cooldown = 5;

    private readonly int[] _cooling = new int[3];

    protected override void OnEnable()
    {
        _cooling[1] = 0;
        _cooling[2] = 0;
    }

    protected override void FixedUpdate()
    {
        if (_cooling[1] > 0) _cooling[1]--;
        if (_cooling[2] > 0) _cooling[2]--;
    }

    protected override void OnCollisionEnter2D(Collision2D contact) =>
        Strike(contact.Collider.Owner, contact.Layer, contact.RelativeVelocity.Length(), contact.Rigidbody);

    protected override void OnTriggerEnter2D(Collider2D other) =>
        Strike(other.Owner, other.Owner.Layer, float.MaxValue, other.AttachedRigidbody);

    private void Strike(SceneObject part, int layer, float speed, Rigidbody2D? body)
    {
        int side = HazardSides.Of(layer);
        if (side == 0 || speed < MinSpeed || _cooling[side] > 0) return;
        _cooling[side] = Cooldown;
        HazardBlame.Mark(side);
        var bar = HazardSides.Bar(side);
        if (bar != null && !MatchState.Of(Owner).Decided)
        {
            if (Blow.Hurts(part.Tag)) bar.Health.Apply(Blow.OnPart(DAMAGE, part.Tag));
        }
        if (body == null || Push <= 0f) return;
        var away = body.Position - Transform.Position2;
        if (Lift > 0f) away = new Vector2(away.X < 0f ? -1f : 1f, Lift);
        if (away.LengthSquared() < 1e-6f) away = Vector2.UnitY;
        else away.Normalize();
        body.AddForce(away * WorldScale.Impulse(Push), ForceMode2D.Impulse);
    }
}
