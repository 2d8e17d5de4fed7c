namespace Zorvant.Game.Combat;

/// <summary>
/// What one hit takes off a fighter's health: a striking part's damage scaled by the part it
/// struck, or a flat amount (an enemy's touch). <see cref="Counts"/> marks the blows of a weapon
/// or fist, which the match tallies.
/// </summary>
public readonly struct Blow
{
    public const float WeakPointDivisor = 1.5f;
    public const float LimbFactor = 0.5f;
    public const float HeadDivisor = 1.2f;

    public Blow(float damage, bool counts = false)
    {
        Damage = damage;
        Counts = counts;
    }

    /// <summary>Health taken (1 = a full bar).</summary>
    public float Damage { get; }

    /// <summary>A weapon's or fist's blow, tallied by the match while it is open.</summary>
    public bool Counts { get; }

    /// <summary>Whether the struck part takes damage at all: the torso's weak point, a limb or the head.</summary>
    public static bool Hurts(string tag) => tag == HitTags.WeakPoint || tag == HitTags.Limb || tag == HitTags.Head;

    /// <summary>
    /// The blow of <paramref name="damage"/> on the part tagged <paramref name="tag"/>: the weak
    /// point takes it over 1.5, a limb half, the head over 1.2; any other part nothing.
    /// </summary>
    public static Blow OnPart(float damage, string tag, bool counts = false)
    {
        if (tag == HitTags.WeakPoint) return new Blow(damage / WeakPointDivisor, counts);
        if (tag == HitTags.Limb) return new Blow(damage * LimbFactor, counts);
        if (tag == HitTags.Head) return new Blow(damage / HeadDivisor, counts);
        return new Blow(0f, counts);
    }
}
