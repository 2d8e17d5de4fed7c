using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Switches off the shuttle on its object once the match is decided, and only once.</summary>
public sealed class StopMoveWhenGameEnd : Component
{
    public MovibleObject? movible;

    public bool end;

    protected override void Awake() => movible ??= GetComponent<MovibleObject>();

    protected override void Update()
    {
        if (end || !MatchState.Of(Owner).Decided) return;
        end = true;
        if (movible != null) movible.Enabled = false;
    }
}
