using System.Collections;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// Paints the arena picker's icons from the arenas themselves, one a frame while the splash runs,
/// so start-up does not stall on them (each takes tens of milliseconds).
/// </summary>
public sealed class ArenaIconWorker : Component
{
    public bool Done { get; private set; }

    protected override void Start() => StartCoroutine(PaintAll());

    private IEnumerator PaintAll()
    {
        var data = GameData.Instance;
        if (data == null) yield break;
        var layouts = ArenaIcons.Layouts(data);
        for (int i = 0; i < data.Maps.Count; i++)
        {
            ArenaIcons.PaintOne(data, layouts, i);
            yield return null;
        }
        Done = true;
    }
}
