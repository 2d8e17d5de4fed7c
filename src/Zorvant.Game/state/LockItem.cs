
namespace Zorvant.Game.State;

/// <summary>
/// A catalogue entry that can start locked. The lock state lives in the preference store under the
/// entry's own key and is read on every call, so an unlock shows everywhere at once.
/// </summary>
public abstract class LockItem : Item
{
    public const int LOCKED = 0;
    public const int UN_LOCKED = 1;

    /// <summary>Coin price of unlocking.</summary>
    public int Price = 100;

    /// <summary>The entry starts locked; entries without it are never locked.</summary>
    public bool LockAtStart;

    public LockType lockType = LockType.Coin;

    /// <summary>Preference key of the unlock flag, unique per entry.</summary>
    public string Key = "";

    /// <summary>Locked while the stored flag is 0 (or missing); any other stored number unlocks.</summary>
    public bool IsLocked() => LockAtStart && PlayerPrefs.GetInt(Key, LOCKED) == LOCKED;

    public virtual void UnLock() => PlayerPrefs.SetInt(Key, UN_LOCKED);
}
