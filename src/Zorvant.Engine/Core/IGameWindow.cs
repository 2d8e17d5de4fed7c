namespace Zorvant.Engine.Core;

/// <summary>What the host's window lets the game change. Headless runs have none.</summary>
public interface IGameWindow
{
    /// <summary>The window covers the whole display.</summary>
    bool IsFullscreen { get; }

    /// <summary>Asks for fullscreen (true) or the window (false); the host does what its display allows.</summary>
    void SetFullscreen(bool on);
}
