namespace Zorvant.Game.App.Simulation;

/// <summary>
/// Counts the hits one fighter takes, step by step: a step in which its health fell is one hit,
/// however many contacts landed in it, up to the step that decided the match. That step does not
/// count: when an end zone decides, the director empties the loser's bar, and that fall is the
/// decision, not a hit. A killing blow is not lost by it: the bar it empties decides the match in
/// the next step.
/// </summary>
internal sealed class HitTally
{
    private barre? _bar;
    private float _hp;

    public int Hits { get; private set; }

    /// <summary>Starts counting on <paramref name="bar"/> from its health now.</summary>
    public void Begin(barre? bar)
    {
        _bar = bar;
        _hp = bar?.Hp ?? 1f;
        Hits = 0;
    }

    /// <summary>After each fixed step; <paramref name="decided"/> tells whether the match was decided by the end of it.</summary>
    public void Step(bool decided)
    {
        if (_bar == null) return;
        float hp = _bar.Hp;
        if (hp < _hp && !decided) Hits++;
        _hp = hp;
    }
}
