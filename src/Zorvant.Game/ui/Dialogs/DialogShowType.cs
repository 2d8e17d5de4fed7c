namespace Zorvant.Game.UI.Dialogs;

/// <summary>The side a dialog slides in from (and leaves towards). The last three names are kept as the game has always spelt them.</summary>
public enum DialogShowType
{
    FromTop = 0,
    FormLeft = 1,
    FormRight = 2,
    FormBottom = 3,
}
