
namespace Zorvant.Tests;

/// <summary>A fresh headless runtime for one test, with a scene already active.</summary>
public class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        Log.ToConsole = false;
        Runtime = new Runtime();
        Runtime.Scenes.Register(0, "Test", _ => { });
        Runtime.Scenes.LoadScene(0);
    }

    public Runtime Runtime { get; }

    public void Frames(int n = 1) => Runtime.RunFrames(n);

    public virtual void Dispose() => Runtime.Dispose();
}
