using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The short line at the top of the screen when a gamepad is plugged in or pulled out, in menus and
/// in matches alike (also while paused: it runs on real time). Lives for the whole run and keeps
/// <see cref="PadSlots"/> up to date every frame.
/// </summary>
public sealed class PadNotice : Component
{
    public const float ShowSeconds = 2.5f;
    public const float FadeSeconds = 0.3f;

    public UIText? label;
    public CanvasGroup? group;

    private float _left;
    private Action<int, int, bool>? _onChange;
    private PadSlots? _slots;

    /// <summary>The line shown last (tests read it).</summary>
    public string Shown => label?.Text ?? "";

    public bool IsShowing => _left > 0f;

    /// <summary>What the notice says for a pad <paramref name="pad"/> of player <paramref name="player"/> (-1: nobody) coming or going.</summary>
    public static string Describe(int pad, int player, bool connected)
    {
        if (!connected) return player >= 0 ? "Gamepad of player " + (player + 1) + " unplugged" : "Gamepad " + (pad + 1) + " unplugged";
        return player >= 0 ? "Gamepad connected: player " + (player + 1) : "Gamepad connected: both players have one";
    }

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad(Owner);
        _onChange = OnPadChanged;
        Hide();
    }

    protected override void Update()
    {
        var slots = PadSlots.Current;
        if (slots != _slots)
        {
            if (_slots != null && _onChange != null) _slots.Changed -= _onChange;
            _slots = slots;
            slots.Changed += _onChange;
        }
        slots.Sync(Runtime.Current.Input);
        if (_left <= 0f) return;
        _left -= Time.UnscaledDeltaTime;
        if (group != null) group.Alpha = Math.Clamp(_left / FadeSeconds, 0f, 1f);
        if (_left <= 0f) Hide();
    }

    private void OnPadChanged(int pad, int player, bool connected)
    {
        if (label != null) label.Text = Describe(pad, player, connected);
        _left = ShowSeconds;
        if (group != null) group.Alpha = 1f;
        if (label != null) label.Owner.Parent?.SetActive(true);
    }

    private void Hide()
    {
        _left = 0f;
        label?.Owner.Parent?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_slots != null && _onChange != null) _slots.Changed -= _onChange;
    }

    /// <summary>The notice's own canvas, above the dialogs and the loading screen.</summary>
    public static PadNotice Build()
    {
        var canvas = MenuWidgets.Canvas("PadNotice", 200);
        var group = canvas.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var panel = MenuWidgets.Panel(canvas, "NoticePanel", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(820f, 96f));
        panel.Color = Palette.PanelRaised;
        panel.OutlineColor = Palette.Secondary;
        panel.RaycastTarget = false;
        var text = MenuWidgets.Text(panel.Owner, "NoticeText", "", DialogLayout.BodySize, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(780f, 70f), bold: true);
        var notice = canvas.AddComponent<PadNotice>();
        notice.label = text;
        notice.group = group;
        notice.Hide();
        return notice;
    }
}
