
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>Switches off the shuttle on its object once the match is decided, and only once.</summary>
public sealed class StopMoveWhenGameEnd : Component
{
    public MovableObject? movable;

    public bool end;

    protected override void Awake() => movable ??= GetComponent<MovableObject>();

    protected override void Update()
    {
        if (end || !MatchState.Of(Owner).Decided) return;
        end = true;
        if (movable != null) movable.Enabled = false;
    }
}
