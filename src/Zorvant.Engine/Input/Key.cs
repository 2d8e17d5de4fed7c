/*
 * Numbers the keys so that InputState can index its per-key flag arrays with them.
 */
namespace Zorvant.Engine.Input;

/// <summary>The keys the game reads; the host maps its keyboard onto these.</summary>
public enum Key
{
    /// <summary>
    /// Stays at 0 because AnyKeyPressed starts its scan at 1.
    /// </summary>
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Comma, Period, Semicolon, Slash, Minus, Plus,
    Insert, Delete, Home, End, PageUp, PageDown,
    NumPad0, NumPad1, NumPad2, NumPad3, NumPad4, NumPad5, NumPad6, NumPad7, NumPad8, NumPad9,
    /// <summary>
    /// Must stay last, as it sizes those arrays.
    /// </summary>
    Count,
}
