using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Slides the dialog's content panel (its first child) in from a side and back out towards the same
/// side, while the dim backdrop on the dialog's own object fades. Four opening and four closing clips
/// live on the animator as states, selected by the triggers "Open0".."Open3" and "Close0".."Close3";
/// each clip ends with an event that finishes the open or the close. The animator runs on real time,
/// so a dialog over a paused match still moves.
/// </summary>
public sealed class AnimationDialogEffector : DialogEffectBase
{
    public const float OpenSeconds = 0.35f;
    public const float CloseSeconds = 0.25f;
    public const string EndOpenEvent = "EndOpenAnimation";
    public const string EndCloseEvent = "EndCloseAnimation";

    private static readonly string[] OpenTriggers = { "Open0", "Open1", "Open2", "Open3" };
    private static readonly string[] CloseTriggers = { "Close0", "Close1", "Close2", "Close3" };

    /// <summary>Where the content panel rests once open.</summary>
    private Vector2? _rest;

    /// <summary>How far out the panel is: 0 at rest, 1 just off screen on the side of <see cref="showTypeIndex"/>.</summary>
    private float _offset = 1f;

    private float _moveFrom;
    private Animator? _ani;

    /// <summary>The side used by the next plain <see cref="Open"/>; callers may set it just before showing.</summary>
    public DialogShowType showType = DialogShowType.FromTop;

    /// <summary>The side of the last opening; the closing leaves towards it.</summary>
    public int showTypeIndex;

    /// <summary>Alpha of the dim backdrop once open.</summary>
    public float DimAlpha = 0.62f;

    /// <summary>The animation player on the same object, taken (or made, with its eight clips) on first use.</summary>
    public Animator Ani => _ani ??= SetUpAnimator();

    /// <summary>Opening or closing right now.</summary>
    public bool IsAnimating => _ani != null && _ani.IsPlaying;

    public override void Open() => DoOpen(showType);

    public void DoOpen(DialogShowType dialogShowType)
    {
        var content = ContentRect;
        if (content != null)
        {
            _rest ??= content.AnchoredPosition;
            // Far away until the first animation frame places it.
            if (!Owner.ActiveSelf) { content.AnchoredPosition = new Vector2(0f, 10000f); _offset = 1f; }
        }
        Owner.SetActive(true);
        int index = Math.Clamp((int)dialogShowType, 0, 3);
        // Re-opening mid-close from another side starts from off screen on the new side.
        if (index != showTypeIndex) _offset = 1f;
        showTypeIndex = index;
        _moveFrom = _offset;
        Ani.SetTrigger(OpenTriggers[index]);
    }

    public override void Close() => DoClose();

    public void DoClose()
    {
        if (!Owner.ActiveInHierarchy) return; // already hidden: nothing to take away
        var d = dialog;
        if (d != null) Safely(d.OnCloseStart, d, "OnCloseStart of " + d.Name);
        _moveFrom = _offset;
        Ani.SetTrigger(CloseTriggers[Math.Clamp(showTypeIndex, 0, 3)]);
    }

    /// <summary>End of every opening clip.</summary>
    public void EndOpenAnimation()
    {
        var d = dialog;
        if (d == null) return;
        Safely(d.OnOpenComplete, "OnOpenComplete of " + d.Name);
        try { d.OnDialogOpenComplete(); }
        catch (Exception e) { Log.Exception(e, "OnDialogOpenComplete of " + d.Name); }
    }

    /// <summary>End of every closing clip.</summary>
    public void EndCloseAnimation()
    {
        Owner.SetActive(false);
        var d = dialog;
        if (d != null) Safely(d.OnCloseComplete, "OnCloseComplete of " + d.Name);
    }

    private UIRect? ContentRect => Owner.ChildCount > 0 ? Owner.GetChild(0).GetComponent<UIRect>() : null;

    private Animator SetUpAnimator()
    {
        var ani = GetComponent<Animator>() ?? Owner.AddComponent<Animator>();
        ani.UnscaledTime = true;
        for (int i = 0; i < 4; i++)
        {
            var open = new AnimationClip(OpenTriggers[i]);
            // The track runs from "all the way out" (1) to "at rest" (0), scaled from wherever it stood.
            open.Custom(ApplyOpening).Key(0f, 1f, Ease.OutCubic).Key(OpenSeconds, 0f);
            open.AddEvent(OpenSeconds, EndOpenEvent, EndOpenAnimation);
            ani.AddState(open);
            ani.BindTrigger(OpenTriggers[i], open.Name);

            var close = new AnimationClip(CloseTriggers[i]);
            close.Custom(ApplyClosing).Key(0f, 0f, Ease.InCubic).Key(CloseSeconds, 1f);
            close.AddEvent(CloseSeconds, EndCloseEvent, EndCloseAnimation);
            ani.AddState(close);
            ani.BindTrigger(CloseTriggers[i], close.Name);
        }
        return ani;
    }

    private void ApplyOpening(float v) => Place(_moveFrom * v);

    private void ApplyClosing(float v) => Place(MathHelper.Lerp(_moveFrom, 1f, v));

    private void Place(float offset)
    {
        _offset = offset;
        var content = ContentRect;
        if (content != null)
        {
            var rest = _rest ??= content.AnchoredPosition;
            content.AnchoredPosition = rest + SideDirection(showTypeIndex) * (offset * OffScreenDistance(content, rest));
        }
        var dim = GetComponent<UIImage>();
        dim?.SetAlpha(DimAlpha * (1f - offset));
    }

    /// <summary>Unit step towards the side a dialog of this type comes from.</summary>
    public static Vector2 SideDirection(int showTypeIndex) => showTypeIndex switch
    {
        (int)DialogShowType.FormLeft => new Vector2(-1f, 0f),
        (int)DialogShowType.FormRight => new Vector2(1f, 0f),
        (int)DialogShowType.FormBottom => new Vector2(0f, -1f),
        _ => new Vector2(0f, 1f),
    };

    // Enough to clear the screen at any aspect ratio: half the canvas, the panel's own half and its offset from the centre.
    private float OffScreenDistance(UIRect content, Vector2 rest)
    {
        var canvas = Zorvant.Engine.UI.Canvas.Size;
        var size = content.Size;
        bool horizontal = showTypeIndex == (int)DialogShowType.FormLeft || showTypeIndex == (int)DialogShowType.FormRight;
        return horizontal
            ? canvas.X * 0.5f + size.X * 0.5f + MathF.Abs(rest.X) + 60f
            : canvas.Y * 0.5f + size.Y * 0.5f + MathF.Abs(rest.Y) + 60f;
    }
}
