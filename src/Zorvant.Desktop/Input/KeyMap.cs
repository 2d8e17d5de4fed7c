/*
 * Links the engine's keys to the keyboard's in one table and turns key names from text into engine
 * keys. The table is built once, when the static field is initialised, and InputPoller reads it by
 * key index on every poll. TryParse does not use the table.
 */
using Xna = Microsoft.Xna.Framework.Input;

namespace Zorvant.Desktop.Input;

/// <summary>The engine's keys and the keyboard keys that press them.</summary>
internal static class KeyMap
{
    /// <summary>Indexed by <see cref="Key"/>; <see cref="Xna.Keys.None"/> where no key maps.</summary>
    public static readonly Xna.Keys[] ToXna = Build();

    private static Xna.Keys[] Build()
    {
        var map = new Xna.Keys[(int)Key.Count];
        foreach (Key k in Enum.GetValues<Key>())
        {
            // Count is the array's length, so writing at that index would be out of range.
            if (k is Key.None or Key.Count) continue;
            // Only names that differ between the two enums are listed; the rest are matched by
            // identical name, and a name with no match becomes None.
            map[(int)k] = k switch
            {
                Key.Backspace => Xna.Keys.Back,
                Key.Comma => Xna.Keys.OemComma,
                Key.Period => Xna.Keys.OemPeriod,
                Key.Semicolon => Xna.Keys.OemSemicolon,
                Key.Slash => Xna.Keys.OemQuestion,
                Key.Minus => Xna.Keys.OemMinus,
                Key.Plus => Xna.Keys.OemPlus,
                _ => Enum.TryParse<Xna.Keys>(k.ToString(), out var x) ? x : Xna.Keys.None,
            };
            if (map[(int)k] == Xna.Keys.None) Log.Warning("No keyboard key for " + k);
        }
        return map;
    }

    public static bool TryParse(string name, out Key key)
    {
        // Enum.TryParse also accepts numeric text, so IsDefined turns away a number that belongs
        // to no key.
        if (Enum.TryParse(name, ignoreCase: true, out key) && key is not Key.None and not Key.Count && Enum.IsDefined(key)) return true;
        // Friendly spellings people write in scripts.
        switch (name.ToLowerInvariant())
        {
            case "esc": key = Key.Escape; return true;
            case "return": key = Key.Enter; return true;
            case "back": key = Key.Backspace; return true;
            case "shift": key = Key.LeftShift; return true;
            case "ctrl": case "control": key = Key.LeftControl; return true;
            case "alt": key = Key.LeftAlt; return true;
        }
        if (name.Length == 1 && char.IsDigit(name[0])) { key = Key.D0 + (name[0] - '0'); return true; }
        key = Key.None;
        return false;
    }
}
