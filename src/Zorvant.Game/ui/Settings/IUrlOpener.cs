namespace Zorvant.Game.UI.Settings;

/// <summary>Hands a URL to the system (browser, mail composer). Returns false when that failed; never throws.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}
