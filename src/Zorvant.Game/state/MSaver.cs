
namespace Zorvant.Game.State;

/// <summary>
/// One saved value bound to one preference key. Every read goes to the store (nothing is cached),
/// every write goes straight to it and then raises <see cref="OnValueChange"/>, also when the value
/// did not change. Flushing to disk is <see cref="SaveGameData.Save"/>'s job.
/// </summary>
public abstract class MSaver<T>
{
    protected MSaver(string key, T defaultValue)
    {
        Key = key;
        DefaultValue = defaultValue;
    }

    public string Key { get; }

    public T DefaultValue { get; }

    /// <summary>Raised after every write with the new value.</summary>
    public event Action<T>? OnValueChange;

    /// <summary>The kind of store value this saved value is written as.</summary>
    protected abstract PreferenceKind StoredKind { get; }

    /// <summary>Where a stored value of the wrong kind is kept, out of the way: the key with this ending.</summary>
    public const string WrongKindSuffix = ".wrong-kind";

    public T Value
    {
        get
        {
            if (!PlayerPrefs.HasKey(Key)) return DefaultValue;
            if (PlayerPrefs.KindOf(Key) is PreferenceKind kind && kind != StoredKind)
            {
                // Not ours to read (coins stored as text, say): kept aside for a person to look at, and the default from now on.
                Log.Warning("PREFS: " + Key + " holds a " + kind.ToString().ToLowerInvariant() + ", not a " +
                            StoredKind.ToString().ToLowerInvariant() + "; it reads as its default " + DefaultValue +
                            " and the stored value is kept under " + Key + WrongKindSuffix);
                PlayerPrefs.MoveAside(Key, Key + WrongKindSuffix);
                return DefaultValue;
            }
            return GetSaveValue();
        }
        set
        {
            SetSaveValue(value);
            Raise(value);
        }
    }

    protected abstract T GetSaveValue();

    protected abstract void SetSaveValue(T value);

    private void Raise(T value)
    {
        // The delegate is immutable, so handlers that unsubscribe during the raise do not disturb it:
        // everyone registered when the write happened is called. One failing handler must not keep
        // the others from hearing about the change, nor abort the code that wrote the value.
        var handlers = OnValueChange;
        if (handlers == null) return;
        if (!handlers.HasSingleTarget)
        {
            foreach (var handler in handlers.GetInvocationList())
                Call((Action<T>)handler, value);
            return;
        }
        Call(handlers, value);
    }

    private void Call(Action<T> handler, T value)
    {
        try { handler(value); }
        catch (Exception e) { Log.Exception(e, "OnValueChange of " + Key); }
    }

    public override string ToString() => Key + " = " + Value;
}
