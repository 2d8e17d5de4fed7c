
namespace Zorvant.Game.App;

/// <summary>
/// The saved fullscreen setting and its keys: F11 and Alt+Enter flip the window between fullscreen
/// and windowed and remember the choice; the settings switch does the same. A saved fullscreen is
/// asked for again at start. Without a window (headless runs) only the saved value changes.
/// </summary>
public sealed class DisplaySettings : Component
{
    private Action<bool>? _onChange;

    protected override void Awake()
    {
        _onChange = static on => Runtime.Current.Window?.SetFullscreen(on);
        SaveGameData.Fullscreen.OnValueChange += _onChange;
    }

    protected override void Start()
    {
        // A window the command line already made fullscreen stays so for this run.
        if (SaveGameData.Fullscreen.Value) Runtime.Current.Window?.SetFullscreen(true);
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        bool alt = input.IsKeyDown(Key.LeftAlt) || input.IsKeyDown(Key.RightAlt);
        if (input.WasKeyPressed(Key.F11) || (alt && input.WasKeyPressed(Key.Enter))) Toggle();
    }

    /// <summary>Flips what the window shows now (not only what was saved) and saves it.</summary>
    public static void Toggle()
    {
        bool now = Runtime.Current.Window?.IsFullscreen ?? SaveGameData.Fullscreen.Value;
        SaveGameData.Fullscreen.Value = !now;
    }

    protected override void OnDestroy()
    {
        if (_onChange != null) SaveGameData.Fullscreen.OnValueChange -= _onChange;
    }
}
