/*
 * Picks the node under the pointer, climbs from it to the nearest node that answers a kind of
 * event, and sends the event there. Input calls Route in each frame and Wheel for wheel events.
 * Route settles the hover first, then goes on to Press, Drag or Release by the touch phase. Press
 * keeps its receivers in fields that Drag and Release read in later frames, so a press must begin
 * before it can end.
 */
namespace Quillocks.Engine.Interaction;

/// <summary>Turns the pointer's state into hovers, presses, clicks and drags of the nodes under it.</summary>
sealed class PointerRouter(Node root)
{
    /// <summary>How far a press may wander and still be a click, in interface units.</summary>
    const float DragThreshold = 20;

    /// <summary>
    /// The node picked at the press is pressHit; pressed, clicked and dragged are receivers found
    /// from it, and may be different ancestors.
    /// </summary>
    Node? hovered, pressHit, pressed, clicked, dragged;
    Vector2 pressPosition;
    /// <summary>
    /// True from the press until the threshold is first passed, so a drag's receiver is sought once
    /// per press.
    /// </summary>
    bool mayDrag;

    public bool IsOverClickable { get; private set; }

    public static Node? Pick(Node node, Vector2 point)
    {
        if (!node.Active || !node.Visible || node.PassThrough)
            return null;
        bool inside = (node.Clips || node.Hittable) && node.Contains(node.ToLocal(point));
        if (node.Clips && !inside)
            return null;
        // Later children are drawn over earlier ones, so going backwards meets the topmost first.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point) is { } hit)
                return hit;
        }

        return inside && node.Hittable ? node : null;
    }

    public void Route(TouchPhase touch, Vector2 position, Vector2 delta)
    {
        // A resting pointer needs no new pick unless the hovered node is no longer shown, which
        // must still get its exit.
        if (touch is TouchPhase.None or TouchPhase.Stationary && delta == Vector2.Zero && hovered?.IsShown != false)
            return;
        var hit = Pick(root, position);
        if (touch == TouchPhase.Began)
            pressPosition = position;
        var pointer = new PointerEvent(position, delta, pressPosition);
        // During a drag nothing is hovered, so the node hovered before gets its exit.
        Hover(dragged is null ? hit : null, pointer);
        if (touch == TouchPhase.Began)
            Press(hit, pointer);
        else if (touch != TouchPhase.None && delta != Vector2.Zero)
            Drag(pointer);
        // Runs after Drag, so a last movement past the threshold still turns the press into a drag
        // and cancels the click.
        if (touch == TouchPhase.Ended)
            Release(hit, pointer);
    }

    /// <summary>
    /// The handler does its work inside the search: answering false sends the climb on, true ends
    /// it.
    /// </summary>
    public void Wheel(Vector2 position, float notches) =>
        Receiver<IWheelHandler>(Pick(root, position), handler => handler.OnWheel(notches));

    /// <summary>The nearest node from a hit upwards that has a handler of a kind, unless the hit is not interactable.</summary>
    static Node? Receiver<T>(Node? hit, Func<T, bool>? accepts = null) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node is T own && accepts?.Invoke(own) != false)
                return Usable(node);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsActive: true } && accepts?.Invoke(handler) != false)
                    return Usable(node);
            }
        }

        return null;

        // A matching node that is not interactable ends the search with null, so the event does
        // not fall through to an ancestor.
        static Node? Usable(Node node) => node.IsInteractable ? node : null;
    }

    /// <summary>Components hear first, so that a button still sounds when its own action hides it.</summary>
    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send) where T : class
    {
        if (node is null or { IsDestroyed: true })
            return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler and Component { IsActive: true })
                Guard.Run((send, handler, pointer), static call => call.send(call.handler, call.pointer));
        }

        if (node is T own)
            Guard.Run((send, own, pointer), static call => call.send(call.own, call.pointer));
    }

    void Hover(Node? hit, PointerEvent pointer)
    {
        IsOverClickable = Receiver<IClickHandler>(hit) is not null;
        var now = Receiver<IHoverHandler>(hit);
        if (now == hovered)
            return;
        Send<IHoverHandler>(hovered, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        Send<IHoverHandler>(hovered = now, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Press(Node? hit, PointerEvent pointer)
    {
        (pressHit, mayDrag) = (hit, true);
        clicked = Receiver<IClickHandler>(hit);
        pressed = Receiver<IPressHandler>(hit);
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Drag(PointerEvent pointer)
    {
        var movement = pointer.Position - pressPosition;
        // Measured straight from the press: 15 units to the right is no drag yet, 21 is.
        if (mayDrag && movement.Length() > DragThreshold)
        {
            mayDrag = false;
            dragged = DragReceiver(movement);
            if (dragged is null)
                return;
            clicked = null;
            // A node that is both pressed and dragged stays pressed until the release.
            if (pressed != dragged)
                EndPress(pointer);
            Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    Node? DragReceiver(Vector2 movement) => Receiver<IDragHandler>(pressHit, handler => handler.WantsDrag(movement));

    void Release(Node? hit, PointerEvent pointer)
    {
        EndPress(pointer);
        // A click needs the release to find the same receiver as the press; after a drag clicked
        // is null, and Send ignores null.
        if (clicked == Receiver<IClickHandler>(hit))
            Send<IClickHandler>(clicked, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        pressHit = clicked = dragged = null;
    }

    void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }
}
