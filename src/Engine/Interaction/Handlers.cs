namespace Quillocks.Engine.Interaction;

/// <summary>The pointer at one moment, in interface units from the top left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A node or component that answers the pointer. An event goes to the nearest node with a handler of its kind, from the one
/// under the pointer upwards, and there to every such handler.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, or turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>A drag that starts in a direction which no handler of a node wants goes on to its ancestors.</summary>
    bool WantsDrag(Vector2 movement) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches are positive away from the user. Answering false passes them to the ancestors.</summary>
    bool OnWheel(float notches);
}

/// <summary>Takes every key and all typed text while it has the focus.</summary>
public interface ITextHandler
{
    void OnKey(Key key);

    void OnText(string text);

    /// <summary>The text that an input method is still composing.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}
