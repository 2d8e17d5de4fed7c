
namespace Zorvant.Game.Combat;

/// <summary>
/// A fighter's health, 1 = full. Blows come in through <see cref="Apply"/> and nowhere else; the
/// bar (<see cref="barre"/>) shows it and tells the director when it empties. Health may dip below
/// 0 between the blow that empties it and the bar's next step, which settles it at 0.
/// </summary>
public sealed class Health : Component
{
    public const float Full = 1f;

    /// <summary>A blow that leaves less than this empties the bar: a sliver nobody can see is no health.</summary>
    public const float TinyRemainder = 0.001f;

    // Orders every blow that took health, so of two bars emptied in one step the later blow is known.
    private static long s_blowOrder;

    public float Hp { get; private set; } = Full;

    /// <summary>When this fighter last lost health, against every other blow (0: never); the later blow is the larger.</summary>
    public long LastBlow { get; private set; }

    /// <summary>Weapon and fist blows that took health off this fighter while the match was open.</summary>
    public int BlowsTaken { get; private set; }

    /// <summary>
    /// Takes the blow's damage off; a weapon's or fist's blow that took health is tallied. Once the
    /// match is decided blows take nothing: the result stands with the health it was decided on
    /// (a winner's bar no longer drains after the win).
    /// </summary>
    public void Apply(in Blow blow)
    {
        if (MatchState.Of(Owner).Decided) return;
        float before = Hp;
        Hp -= blow.Damage;
        if (!(Hp < before)) return;
        LastBlow = ++s_blowOrder;
        if (Hp > 0f && Hp < TinyRemainder) Hp = 0f;
        if (blow.Counts) BlowsTaken++;
    }

    /// <summary>Full again, with no blows tallied (a revive).</summary>
    internal void Fill()
    {
        Hp = Full;
        BlowsTaken = 0;
        LastBlow = 0;
    }

    /// <summary>Nothing left (the director empties the loser's bar).</summary>
    internal void Empty() => Hp = 0f;

    /// <summary>Health below 0 is held at 0 once the bar has seen it.</summary>
    internal void Settle()
    {
        if (Hp < 0f) Hp = 0f;
    }

    /// <summary>The bar starts: no blows tallied yet.</summary>
    internal void ClearTally() => BlowsTaken = 0;

    /// <summary>For load runs that must not end: full again, silently, blows kept.</summary>
    public void HoldFull() => Hp = Full;
}
