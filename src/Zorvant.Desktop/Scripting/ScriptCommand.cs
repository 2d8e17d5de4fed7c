
/*
 * Carries one checked script line to the runner; X is reused by op: seconds for Wait, a count for
 * Frames, a fraction for Tap.
 */
namespace Zorvant.Desktop.Scripting;

internal enum ScriptOp { Wait, Frames, Await, Click, Tap, Key, Hold, Screenshot, Memory, Quit }

/// <summary>One line of an input script.</summary>
internal sealed record ScriptCommand(ScriptOp Op, int Line, string Argument = "", float X = 0f, float Y = 0f, Key Key = Key.None)
{
    public override string ToString() => "line " + Line + ": " + Op.ToString().ToLowerInvariant() + (Argument.Length > 0 ? " " + Argument : "");
}
