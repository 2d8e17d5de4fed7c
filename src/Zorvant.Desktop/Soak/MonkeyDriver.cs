using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Soak;

/// <summary>
/// Plays the game as a monkey would: presses whatever button is on screen, drags fingers about,
/// holds and mashes keys, and sits still now and then, each for a random while. Seeded, so a soak
/// can be played again. The quit button is left alone (and a quit the game asks for anyway is
/// refused by the host), so the soak runs its full time.
/// </summary>
internal sealed class MonkeyDriver : IInputDriver
{
    private static readonly Key[] Keys =
    {
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Enter, Key.Escape, Key.Tab,
    };

    private enum Act { Idle, Button, Drag, Key }

    private readonly Random _random;
    private readonly List<UIButton> _buttons = new(64);
    private Act _act = Act.Idle;
    private int _framesLeft;
    private Vector2 _point, _velocity;
    private Key _key;
    private bool _screenIsKnown;
    private int _width = 1280, _height = 720;

    public MonkeyDriver(int seed) => _random = new Random(seed);

    /// <summary>Actions started so far, by kind: buttons pressed, drags, keys held, pauses.</summary>
    public int Buttons, Drags, KeyHolds, Pauses;

    public void SetScreen(int width, int height)
    {
        _width = width;
        _height = height;
        _screenIsKnown = true;
    }

    public void Step(double now, Runtime runtime, InputPoller input)
    {
        input.ScriptFinger = null;
        if (!_screenIsKnown) SetScreen(runtime.ScreenWidth, runtime.ScreenHeight);
        bool first = false;
        if (_framesLeft <= 0)
        {
            Begin(runtime);
            first = true;
        }
        _framesLeft--;
        bool last = _framesLeft <= 0;
        switch (_act)
        {
            case Act.Button:
                // Down this frame, up the next.
                input.ScriptFinger = (_point, first ? Zorvant.Engine.Input.TouchPhase.Began : Zorvant.Engine.Input.TouchPhase.Ended);
                break;
            case Act.Drag:
                if (!first) _point = Vector2.Clamp(_point + _velocity, Vector2.Zero, new Vector2(_width - 1, _height - 1));
                input.ScriptFinger = (_point, first ? Zorvant.Engine.Input.TouchPhase.Began : last ? Zorvant.Engine.Input.TouchPhase.Ended : Zorvant.Engine.Input.TouchPhase.Moved);
                break;
            case Act.Key:
                input.SetScriptKey(_key, !last);
                break;
        }
    }

    private void Begin(Runtime runtime)
    {
        double roll = _random.NextDouble();
        if (roll < 0.35 && PickButton(runtime, out _point))
        {
            _act = Act.Button;
            _framesLeft = 2;
            Buttons++;
        }
        else if (roll < 0.55)
        {
            _act = Act.Drag;
            _framesLeft = _random.Next(20, 120);
            _point = new Vector2(_random.Next(_width), _random.Next(_height));
            float angle = (float)(_random.NextDouble() * MathHelper.TwoPi);
            _velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (float)(1 + _random.NextDouble() * 6);
            Drags++;
        }
        else if (roll < 0.9)
        {
            _act = Act.Key;
            _key = Keys[_random.Next(Keys.Length)];
            // Escape and Enter are pressed, not leant on; the steering keys are held a while.
            _framesLeft = _key is Key.Escape or Key.Enter or Key.Tab ? 2 : _random.Next(4, 90);
            KeyHolds++;
        }
        else
        {
            _act = Act.Idle;
            _framesLeft = _random.Next(10, 90);
            Pauses++;
        }
    }

    /// <summary>The screen centre of a random button that takes clicks now, never the quit button.</summary>
    private bool PickButton(Runtime runtime, out Vector2 screen)
    {
        screen = default;
        _buttons.Clear();
        Collect(runtime.Scenes.ActiveScene.RootObjects);
        Collect(runtime.Scenes.Persistent.RootObjects);
        while (_buttons.Count > 0)
        {
            int i = _random.Next(_buttons.Count);
            var button = _buttons[i];
            _buttons.RemoveAt(i);
            var rect = button.Owner.GetComponent<UIRect>();
            if (rect == null) continue;
            screen = Canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.LayoutToCanvas));
            return true;
        }
        return false;
    }

    private void Collect(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy) continue;
            var button = obj.GetComponent<UIButton>();
            if (button != null && button.IsInteractable && !IsQuit(obj)) _buttons.Add(button);
            Collect(obj.Children);
        }
    }

    private static bool IsQuit(SceneObject obj) => obj.Name.Contains("Quit", StringComparison.OrdinalIgnoreCase) && !obj.Name.Contains("No", StringComparison.Ordinal);
}
