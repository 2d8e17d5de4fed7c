using Microsoft.Xna.Framework;

namespace Zorvant.Tests.UI;

/// <summary>A headless runtime whose window matches the canvas reference size, so pixels are canvas units.</summary>
public class UIFixture : EngineFixture
{
    public UIFixture()
    {
        Runtime.ScreenWidth = 1920;
        Runtime.ScreenHeight = 1080;
    }

    protected SceneObject MakeCanvas(string name, int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return obj;
    }

    /// <summary>A raycast-target box; <paramref name="min"/> is its bottom-left corner inside the parent.</summary>
    protected static SceneObject Box(SceneObject parent, string name, Vector2 min, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<UIRect>();
        rect.Anchor = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = min;
        rect.SizeDelta = size;
        obj.AddComponent<UIImage>();
        return obj;
    }

    /// <summary>One frame with exactly these fingers on the screen.</summary>
    protected void Step(params (int Id, TouchPhase Phase, Vector2 Position)[] fingers)
    {
        Runtime.Input.ClearTouches();
        foreach (var f in fingers)
            Runtime.Input.AddTouch(new Touch { FingerId = f.Id, Phase = f.Phase, Position = f.Position });
        Runtime.Tick(1f / 60f);
    }

    /// <summary>Press, optionally move through <paramref name="path"/>, release: a whole tap or drag of one finger.</summary>
    protected void Gesture(int id, Vector2 start, params Vector2[] path)
    {
        Step((id, TouchPhase.Began, start));
        var last = start;
        foreach (var p in path)
        {
            Step((id, TouchPhase.Moved, p));
            last = p;
        }
        Step((id, TouchPhase.Ended, last));
        Step();
    }

    /// <summary>Writes every pointer callback it gets into a shared log as "kind:object:pointer".</summary>
    protected sealed class Recorder : Component,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Log = new();

        private void Add(string kind, PointerEventData e) => Log.Add(kind + ":" + Name + ":" + e.PointerId);

        public void OnPointerDown(PointerEventData e) => Add("down", e);
        public void OnPointerUp(PointerEventData e) => Add("up", e);
        public void OnPointerClick(PointerEventData e) => Add("click", e);
        public void OnBeginDrag(PointerEventData e) => Add("begin", e);
        public void OnDrag(PointerEventData e) => Add("drag", e);
        public void OnEndDrag(PointerEventData e) => Add("end", e);
        public void OnPointerEnter(PointerEventData e) => Add("enter", e);
        public void OnPointerExit(PointerEventData e) => Add("exit", e);
    }

    /// <summary>Only takes presses and clicks, like a button.</summary>
    protected sealed class ClickOnly : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add("down:" + Name + ":" + e.PointerId);
        public void OnPointerUp(PointerEventData e) => Log.Add("up:" + Name + ":" + e.PointerId);
        public void OnPointerClick(PointerEventData e) => Log.Add("click:" + Name + ":" + e.PointerId);
    }
}
