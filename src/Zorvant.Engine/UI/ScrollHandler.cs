namespace Zorvant.Engine.UI;

/// <summary>Takes the mouse wheel while the pointer hovers the object (or one of its children).</summary>
public interface IScrollHandler { void OnScroll(PointerEventData e); }
