
namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The one way the game opens an external link. Only absolute http, https and mailto addresses
/// are handed on: anything else (a relative path, a file, a script, an app scheme) is refused and logged.
/// </summary>
public static class UrlLinks
{
    public static IUrlOpener Opener { get; set; } = new ShellUrlOpener();

    /// <summary>True for an absolute http or https URL with a host, or a mailto URL with an address.</summary>
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Trim() != url) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            return !string.IsNullOrEmpty(uri.Host) && uri.HostNameType != UriHostNameType.Unknown;
        if (uri.Scheme == Uri.UriSchemeMailto)
            return uri.UserInfo.Length > 0 && uri.Host.Length > 0;
        return false;
    }

    /// <summary>Opens <paramref name="url"/> when it is openable; false when refused or when the system failed.</summary>
    public static bool Open(string? url)
    {
        if (!IsOpenable(url))
        {
            Log.Warning("URL refused: " + (url ?? "null"));
            return false;
        }
        try
        {
            return Opener.Open(url!);
        }
        catch (Exception e)
        {
            Log.Exception(e, "opening " + url);
            return false;
        }
    }

    /// <summary>A mail link to <paramref name="address"/> with a subject and an empty body.</summary>
    public static string MailTo(string address, string subject) =>
        "mailto:" + address + "?subject=" + Uri.EscapeDataString(subject) + "&body=";
}
