/*
 * Plays the parsed commands as a small state machine that Step moves on once per frame. _index
 * picks the command, _stage says how far it has got, and _until or _framesLeft holds what it still
 * waits for; Next clears the stage and deadline before the following command starts. A case that
 * breaks lets the next command begin in the same frame, while one that returns ends the frame. The
 * host hears of the end once, through either ScriptFinished or ScriptFailed, and _done then stops
 * further commands.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Scripting;

/// <summary>What a running script needs from the window.</summary>
internal interface IScriptHost
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    void RequestScreenshot(string path);
    void ScriptFinished();
    void ScriptFailed(string message);
}

/// <summary>
/// Plays an input script one frame at a time through the real input path: clicks and taps become
/// finger 0 going down for one frame and up the next, keys are pressed on the keyboard state.
/// </summary>
internal sealed class ScriptRunner : IInputDriver
{
    /// <summary>How long a click waits for its button to appear (scenes load over a few frames).</summary>
    public const double FindTimeoutSeconds = 5.0;

    /// <summary>Pause after a click or tap so the animations it starts show up in screenshots.</summary>
    public const double SettleSeconds = 0.25;

    private readonly List<ScriptCommand> _commands;
    private readonly IScriptHost _host;
    private int _index;
    private int _stage;
    /// <summary>
    /// Serves as a deadline or an end of pause, in the same clock as now; 0 means not set, which
    /// Click relies on.
    /// </summary>
    private double _until;
    private int _framesLeft;
    private Vector2 _point;
    private bool _done;

    public ScriptRunner(List<ScriptCommand> commands, IScriptHost host)
    {
        _commands = commands;
        _host = host;
    }

    /// <summary>Advances the script; called once per frame before the devices are read.</summary>
    public void Step(double now, Runtime runtime, InputPoller input)
    {
        // The finger lasts one frame unless set again below. It is cleared before the _done check
        // so that a finished script leaves none behind.
        input.ScriptFinger = null;
        if (_done) return;
        while (_index < _commands.Count)
        {
            var cmd = _commands[_index];
            switch (cmd.Op)
            {
                case ScriptOp.Wait:
                    if (_stage == 0) { _until = now + cmd.X; _stage = 1; }
                    if (now < _until) return;
                    Next();
                    break;
                case ScriptOp.Frames:
                    if (_stage == 0) { _framesLeft = (int)cmd.X; _stage = 1; }
                    // With frames 2 the count is seen as 2, 1 and 0: the first two steps return
                    // and the third goes on. With frames 0 the script goes on at once.
                    if (_framesLeft-- > 0) return;
                    Next();
                    break;
                case ScriptOp.Await:
                    if (_stage == 0) { _until = now + cmd.X; _stage = 1; }
                    // The button is looked for before the clock is checked, so await with 0
                    // seconds still gets one try, and a button that comes up on the last frame
                    // counts.
                    if (!ButtonFinder.TryFind(runtime, cmd.Argument, out _))
                    {
                        if (now < _until) return;
                        Fail(cmd, "no button named or labelled \"" + cmd.Argument + "\" came up in " + cmd.X + " s");
                        return;
                    }
                    Next();
                    break;
                case ScriptOp.Click:
                case ScriptOp.Tap:
                    if (_stage == 0)
                    {
                        if (cmd.Op == ScriptOp.Tap)
                        {
                            // Tap measures Y down from the top while the finger uses y up, hence
                            // the flip: tap 0.5 0.25 in a 1280 by 720 window lands at (640, 540).
                            _point = new Vector2(cmd.X * _host.ScreenWidth, (1f - cmd.Y) * _host.ScreenHeight);
                        }
                        else if (!ButtonFinder.TryFind(runtime, cmd.Argument, out _point))
                        {
                            // The deadline is set on the first failed look only; setting it each
                            // frame would push it ahead for ever.
                            if (_until == 0) _until = now + FindTimeoutSeconds;
                            if (now < _until) return;
                            Fail(cmd, "no active button named or labelled \"" + cmd.Argument + "\" was found");
                            return;
                        }
                        input.ScriptFinger = (_point, Zorvant.Engine.Input.TouchPhase.Began);
                        _stage = 1;
                        return;
                    }
                    if (_stage == 1)
                    {
                        // The finger lifts at the stored point rather than at a fresh lookup, so a
                        // button that moves or vanishes on the press does not change where the
                        // click ends.
                        input.ScriptFinger = (_point, Zorvant.Engine.Input.TouchPhase.Ended);
                        _stage = 2;
                        _until = now + SettleSeconds;
                        return;
                    }
                    if (now < _until) return;
                    Next();
                    break;
                case ScriptOp.Key:
                    if (_stage == 0) { input.SetScriptKey(cmd.Key, true); _stage = 1; return; }
                    // Release takes a frame of its own, so two key Space lines in a row read as
                    // down, up, down, up instead of one long press.
                    input.SetScriptKey(cmd.Key, false);
                    Next();
                    return;
                case ScriptOp.Hold:
                    if (_stage == 0) { input.SetScriptKey(cmd.Key, true); _until = now + cmd.X; _stage = 1; return; }
                    if (now < _until) return;
                    input.SetScriptKey(cmd.Key, false);
                    Next();
                    return;
                case ScriptOp.Screenshot:
                    // Ending the frame here keeps later commands from giving input in the frame of
                    // the request.
                    _host.RequestScreenshot(cmd.Argument);
                    Next();
                    return;
                case ScriptOp.Memory:
                {
                    string line = Diagnostics.MemoryProbe.Line(runtime, cmd.Argument);
                    Console.Out.WriteLine(line);
                    Console.Out.Flush();
                    Log.Info("MEMORY " + line);
                    Next();
                    return;
                }
                case ScriptOp.Quit:
                    _done = true;
                    _host.ScriptFinished();
                    return;
            }
        }
        // Running off the end of the list finishes the script just as quit does.
        _done = true;
        _host.ScriptFinished();
    }

    private void Next()
    {
        _index++;
        _stage = 0;
        _until = 0;
    }

    private void Fail(ScriptCommand cmd, string message)
    {
        _done = true;
        _host.ScriptFailed("script " + cmd + ": " + message);
    }
}
