namespace Zorvant.Game.State;

/// <summary>How a locked entry is unlocked.</summary>
public enum LockType
{
    /// <summary>Pay the entry's price in coins.</summary>
    Coin = 0,

    /// <summary>Watch a rewarded video.</summary>
    Video = 1,
}
