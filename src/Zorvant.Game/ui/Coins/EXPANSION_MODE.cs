namespace Zorvant.Game.UI.Coins;

/// <summary>How a flying item leaves its pop point: rising, or bursting in any direction.</summary>
public enum EXPANSION_MODE { Going_Up = 0, Explosive = 1 }
