/*
 * Lets a component opt in to single pointer events. ScrollView relies on the drag order: begin
 * stores the pointer id and start positions, drag moves the content from them, and end releases
 * the pointer.
 */
namespace Zorvant.Engine.UI;

// Components implement these to take pointer events from the UI event system.

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }

public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }

public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }

public interface IDragHandler { void OnDrag(PointerEventData e); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
