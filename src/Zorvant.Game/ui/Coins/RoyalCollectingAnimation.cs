/*
 * Moves one item through two timed phases, driven by FixedUpdate. Launch copies the controller's
 * settings, resets the clocks and shows the item; FixedUpdate then adds damped burst moves,
 * switches to a straight flight towards the target, and calls Arrive on the step after the flight
 * clock reaches 1. The controller reads _animationRunning to pick free items, so Launch sets it
 * and Arrive clears it.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Coins;

/// <summary>
/// One flying item: it bursts away from its pop point, slowing down, then flies to its target,
/// shrinking, one physics step at a time; on arrival it reports to its controller's caller and
/// bumps the target's counter.
/// </summary>
public sealed class RoyalCollectingAnimation : Component
{
    // The burst's scatter is decoration: drawn apart from the game's seeded draws, so a flight
    // never changes what a seeded match does next.
    private static readonly Random Scatter = new();

    public float moveUpFactor = 8f;
    public float _moveHorizontalFactor = 3f;
    public float _scaleDiminutionFactor = 2f;
    public float _expansionDuration = 1f;
    public float _animationSpeed = 2f;

    public UIGraphic? _image;
    public bool _animationRunning;

    private RoyalCollectingController? _controller;
    private RoyalItemDisplayer? _counter;
    private PLAY_SOUND_MODE _soundMode;
    private EXPANSION_MODE _expansionMode;
    private Action? _completeOne;
    private UIRect? _rect;
    private Vector2 _offset, _start, _target;
    /// <summary>
    /// _t is the clock of the current phase and restarts at the switch to flight; _k is the burst
    /// damping, 1 at launch and falling towards 0.
    /// </summary>
    private float _t, _k, _scale, _targetScale;
    private bool _flying;
    private float _removeIn = -1f;

    /// <summary>Where it is now, in its controller's layer (canvas units).</summary>
    public Vector2 Position => _rect?.AnchoredPosition ?? Vector2.Zero;

    internal void Hide()
    {
        _rect ??= GetComponent<UIRect>();
        Owner.SetActive(false);
    }

    internal void RemoveAfter(float seconds) => _removeIn = seconds;

    internal void Launch(RoyalCollectingController controller, Vector2 from, Vector2 to, Action? completeOne)
    {
        _rect ??= GetComponent<UIRect>();
        _controller = controller;
        // Looked up at each launch, so a changed target affects only later launches; without a
        // RoyalItemDisplayer on it, nothing is counted.
        _counter = controller.itemDisplayer?.GetComponent<RoyalItemDisplayer>();
        _soundMode = controller._playSoundMode;
        _expansionMode = controller._expansionMode;
        _completeOne = completeOne;
        _target = to;
        if (_rect != null)
        {
            _rect.AnchorMin = Vector2.Zero;
            _rect.AnchorMax = Vector2.Zero;
            _rect.AnchoredPosition = from;
        }
        Transform.LocalScale = Vector2.One;
        Owner.SetActive(true);

        _animationRunning = true;
        if (_image != null) _image.Enabled = true;
        _t = 0f;
        _k = 1f;
        _scale = 1f;
        _flying = false;
        if (_soundMode == PLAY_SOUND_MODE.Start_Beginning) controller.PlayCollectingSound();
        float r1 = Scatter.NextSingle(), r2 = Scatter.NextSingle();
        // A move per physics step, not a total distance: with the defaults X lies between -1.5 and
        // 1.5, and Y is 8 going up, otherwise between -4 and 4.
        _offset = _expansionMode == EXPANSION_MODE.Going_Up
            ? new Vector2((r1 - 0.5f) * _moveHorizontalFactor, moveUpFactor)
            : new Vector2((r1 - 0.5f) * _moveHorizontalFactor, (r2 - 0.5f) * moveUpFactor);
    }

    protected override void FixedUpdate()
    {
        if (_removeIn > 0f)
        {
            _removeIn -= Time.FixedDeltaTime;
            if (_removeIn <= 0f && !_animationRunning)
            {
                SceneObject.Destroy(Owner);
                return;
            }
        }
        if (!_animationRunning || _rect == null) return;
        float step = Time.FixedDeltaTime * _animationSpeed;
        if (!_flying)
        {
            if (_t < _expansionDuration)
            {
                _t += step;
                // Going up damps only Y, so the sideways drift stays constant.
                var move = _expansionMode == EXPANSION_MODE.Going_Up
                    ? new Vector2(_offset.X, _offset.Y * _k)
                    : _offset * _k;
                _rect.AnchoredPosition += move;
                // Takes effect on the next step: the factor falls from 1 to about 0.018 (e^-4) as
                // _t reaches _expansionDuration.
                _k = MathF.Exp(-4f * _t / _expansionDuration);
                return;
            }
            _flying = true;
            _t = 0f;
            _start = _rect.AnchoredPosition;
            _targetScale = _scale / _scaleDiminutionFactor;
        }
        if (_t < 1f)
        {
            _t += step;
            float f = Math.Clamp(_t, 0f, 1f);
            _rect.AnchoredPosition = _start + (_target - _start) * f;
            // The gap closes by a growing share f, so the shrinking is not linear; at f = 1 it
            // lands exactly on the target scale, 1 / 2 = 0.5 by default.
            _scale += (_targetScale - _scale) * f;
            Transform.LocalScale = new Vector2(_scale, _scale);
            return;
        }
        Arrive();
    }

    private void Arrive()
    {
        // Cleared before it runs, so a launch made from inside the callback keeps its own new
        // callback.
        var complete = _completeOne;
        _completeOne = null;
        _animationRunning = false;
        if (_image != null) _image.Enabled = false;
        Owner.SetActive(false);
        _controller?.Arrived(this);
        _counter?.AddItem(1);
        if (_soundMode == PLAY_SOUND_MODE.End_The_Collect)
        {
            _controller?.PlayCollectingSound();
            complete?.Invoke();
        }
        if (_removeIn > 0f) SceneObject.Destroy(Owner);
    }
}
