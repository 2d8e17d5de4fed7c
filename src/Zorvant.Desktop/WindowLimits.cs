/*
 * Calls SDL's native minimum-size function on the game window. TrySetMinimum tries the platform's
 * library names in turn, looks up the export and calls it through a delegate, returning false if
 * no name leads to a call.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop;

/// <summary>Sets the window's minimum size through SDL, which MonoGame does not expose.</summary>
internal static class WindowLimits
{
    /// <summary>
    /// SDL functions use the C calling convention, which must be stated because the default on
    /// 32-bit Windows differs.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetMinimumSize(IntPtr window, int width, int height);

    /// <summary>
    /// True means the call was made; the native function returns nothing to confirm its effect.
    /// </summary>
    public static bool TrySetMinimum(GameWindow window, int width, int height)
    {
        try
        {
            if (window.Handle == IntPtr.Zero) return false;
            string[] names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll", "SDL2" }
                : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
                : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
            var asm = typeof(Microsoft.Xna.Framework.Game).Assembly;
            foreach (var name in names)
            {
                // Looks by name near the MonoGame assembly and in the safe system directories
                // first, then by full path in the application's own directory.
                if (!NativeLibrary.TryLoad(name, asm, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var lib)
                    && !NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out lib))
                    continue;
                if (!NativeLibrary.TryGetExport(lib, "SDL_SetWindowMinimumSize", out var fn)) continue;
                Marshal.GetDelegateForFunctionPointer<SetMinimumSize>(fn)(window.Handle, width, height);
                return true;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or TargetInvocationException or MarshalDirectiveException)
        {
            return false;
        }
        return false;
    }
}
