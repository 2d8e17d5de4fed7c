
namespace Zorvant.Tests.State;

/// <summary>
/// A headless runtime plus a fresh in-memory preference store, so every test starts as a fresh
/// install; also puts back the run-wide statics the game state keeps.
/// </summary>
public class StateFixture : EngineFixture
{
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;

    public StateFixture()
    {
        Store = new MemoryPreferenceStore();
        PlayerPrefs.Store = Store;
        Constants.ZEKO_TOCDAI_INDEX = 41;
        GameManager.InGameTime = 0f;
        GameManager.isRateShowed = false;
        Log.Written += Record;
    }

    public MemoryPreferenceStore Store { get; }

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    private void Record(LogLevel level, string text) => Lines.Add((level, text));

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
        PlayerPrefs.Store = _previousStore;
        Constants.ZEKO_TOCDAI_INDEX = 41;
        LocalAnalyticController.Clock = static () => DateTime.Now;
        GameData.DataRoot = Path.Combine(AppContext.BaseDirectory, "Data");
    }
}
