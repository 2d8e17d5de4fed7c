using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// A fighter's health, 1 = full. Blows come in through <see cref="Apply"/> and nowhere else; the
/// bar (<see cref="barre"/>) shows it and tells the director when it empties. Health may dip below
/// 0 between the blow that empties it and the bar's next step, which settles it at 0.
/// </summary>
public sealed class Health : Component
{
    public const float Full = 1f;

    public float Hp { get; private set; } = Full;

    /// <summary>Weapon and fist blows that took health off this fighter while the match was open.</summary>
    public int BlowsTaken { get; private set; }

    /// <summary>Takes the blow's damage off; a weapon's or fist's blow that took health is tallied while the match is open.</summary>
    public void Apply(in Blow blow)
    {
        float before = Hp;
        Hp -= blow.Damage;
        if (blow.Counts && Hp < before && !GameBegin.STOP) BlowsTaken++;
    }

    /// <summary>Full again, with no blows tallied (a revive).</summary>
    internal void Fill()
    {
        Hp = Full;
        BlowsTaken = 0;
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
