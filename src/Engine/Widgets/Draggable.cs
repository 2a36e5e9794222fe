namespace Quillocks.Engine.Widgets;

/// <summary>Lets its node be dragged about. Whoever listens decides what a drop means and where the node goes then.</summary>
public sealed class Draggable : Component, IDragHandler
{
    Vector2 grip;

    public Action? Began { get; init; }
    public Action? Moved { get; init; }
    public Action? Dropped { get; init; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Node.StopTweens();
        grip = Node.ScreenPosition - pointer.PressPosition;
        Began?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        Node.ScreenPosition = pointer.Position + grip;
        Moved?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer) => Dropped?.Invoke();
}
