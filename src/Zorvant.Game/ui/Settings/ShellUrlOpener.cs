using System.Diagnostics;

namespace Zorvant.Game.UI.Settings;

/// <summary>Opens URLs through the desktop's own handler (the default browser or mail program).</summary>
public sealed class ShellUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            return true;
        }
        catch (Exception e)
        {
            Log.Warning("URL could not be opened: " + url + " (" + e.Message + ")");
            return false;
        }
    }
}
