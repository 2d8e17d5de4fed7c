namespace Zorvant.Game.UI.Coins;

/// <summary>When a collecting controller plays its sound, and whether it reports every arrival.</summary>
public enum PLAY_SOUND_MODE { None = 0, Start_Beginning = 1, End_The_Collect = 2 }
