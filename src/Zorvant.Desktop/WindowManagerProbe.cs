using System.Runtime.InteropServices;

namespace Zorvant.Desktop;

/// <summary>
/// Whether an X11 display has a window manager (one that announces itself on the root window, as
/// every current one does). Fullscreen requests go to the window manager; without one they are lost.
/// Anything other than X11, or an X library that cannot be reached, counts as having one.
/// </summary>
internal static class WindowManagerProbe
{
    private const string Lib = "libX11.so.6";

    [DllImport(Lib)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(Lib)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Lib)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(Lib)] private static extern int XFree(IntPtr data);
    [DllImport(Lib)] private static extern IntPtr XInternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);
    [DllImport(Lib)]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete, IntPtr requestType,
        out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);

    /// <summary>True only when an X11 display is there and no window manager runs on it.</summary>
    public static bool NoWindowManager()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        string? driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (!string.IsNullOrEmpty(driver) && !driver.Contains("x11", StringComparison.OrdinalIgnoreCase)) return false;
        IntPtr display = IntPtr.Zero;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            var atom = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", 1);
            if (atom == IntPtr.Zero) return true; // no window manager ever announced itself here
            int status = XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 1, 0, IntPtr.Zero,
                out _, out _, out nuint items, out _, out IntPtr data);
            if (data != IntPtr.Zero) XFree(data);
            return status == 0 && items == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or MarshalDirectiveException)
        {
            return false;
        }
        finally
        {
            if (display != IntPtr.Zero) XCloseDisplay(display);
        }
    }
}
