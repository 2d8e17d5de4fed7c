
namespace Zorvant.Game.Content.Arenas;

/// <summary>Makes a background child's pictures the first time the child is shown.</summary>
public sealed class BackgroundContent : Component
{
    public ArenaLayout Layout = new();
    public MapArt? Art;

    public bool Built { get; private set; }

    protected override void Awake()
    {
        if (Built) return;
        Built = true;
        BackgroundBuilder.Fill(Owner, Layout, Art);
    }
}
