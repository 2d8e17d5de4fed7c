namespace Zorvant.Engine.UI;

/// <summary>The pointer callbacks the event system dispatches, as data so dispatch needs no delegates.</summary>
internal enum UIEventKind { Down, Up, Click, Enter, Exit, BeginDrag, Drag, EndDrag, Scroll }
