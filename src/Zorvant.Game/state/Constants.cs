namespace Zorvant.Game.State;

public static class Constants
{
    /// <summary>
    /// Index in <see cref="GameData.Faces"/> of the face that wears the extra long-hair object.
    /// Moves when the faces are re-sorted, hence not a constant.
    /// </summary>
#pragma warning disable CA2211 // one shared value by design, read wherever a face is drawn
    public static int ZEKO_TOCDAI_INDEX = 41;
#pragma warning restore CA2211
}
