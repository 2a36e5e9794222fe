namespace Quillocks.Engine.Widgets;

/// <summary>
/// A window onto content that is longer along one axis. It glides when flung, and leaves cross drags to its ancestors.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler, IPressHandler
{
    const float Friction = 3.2f, SpringRate = 14, OverdragGive = 0.35f, RestSpeed = 8, WheelSpeed = 2400, WheelFriction = 12;
    const float ThumbWidth = 8;

    readonly Vector2 along;
    float velocity, friction, dragged;
    bool dragging;

    public ScrollView(Axes axis, Node content)
    {
        along = axis == Axes.X ? Vector2.UnitX : Vector2.UnitY;
        Clips = Hittable = true;
        Content = Add(content.Dock(axis == Axes.X ? Align.Left : Align.Top).Fill(axis ^ Axes.Both));
        AddComponent(new Glider(this));
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>Whether the player can scroll it.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Off for a view that something else moves, such as a pager: no gliding, springing back, wheel or thumb.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Content.Position = -along * value;
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset =>
        Math.Max(0, Vector2.Dot(Content.ActualSize + Content.Margin.Total + Padding.Total - ActualSize, along));

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMovement() => velocity = 0;

    /// <summary>Moves to an offset within the content, at once or over some seconds.</summary>
    public void ScrollTo(float offset, float seconds = 0)
    {
        World.Current.LayOut();
        StopMovement();
        float from = Offset, to = Math.Clamp(offset, 0, MaxOffset);
        this.Animate(seconds, t => Offset = seconds > 0 ? float.Lerp(from, to, t) : to, Ease.Out, TweenChannel.Value);
    }

    /// <summary>Brings a node of the content as near to the middle as it can come.</summary>
    public void ScrollTo(Node target, float seconds = 0)
    {
        World.Current.LayOut();
        ScrollTo(Offset + Vector2.Dot(ToLocal(target.ScreenRect.Center) - Bounds.Center, along), seconds);
    }

    public bool WantsDrag(Vector2 movement) =>
        Scrollable && Vector2.Dot(Vector2.Abs(movement), along) >= Vector2.Dot(Vector2.Abs(movement), Vector2.One - along);

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer) => (dragging, velocity, friction) = (true, 0, Friction);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Scrollable)
            return;
        float step = -Vector2.Dot(pointer.Delta, along);
        Offset += Overshoot != 0 ? step * OverdragGive : step;
        dragged += step;
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public bool OnWheel(float notches)
    {
        if (!Scrollable || !Glides || MaxOffset == 0)
            return false;
        (velocity, friction) = ((friction == WheelFriction ? velocity : 0) - notches * WheelSpeed, WheelFriction);
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Glides || MaxOffset == 0 || along != Vector2.UnitY)
            return;
        float length = ActualSize.Y * ActualSize.Y / (ActualSize.Y + MaxOffset);
        float top = Bounds.Min.Y + (ActualSize.Y - length) * Blend.Clamp01(Offset / MaxOffset);
        painter.Box(new Rect(Bounds.Max.X - ThumbWidth, top, ThumbWidth, length), ThumbWidth, Color.White.WithAlpha(0.25f));
    }

    protected override Vector2 MeasureContent(Vector2 room) => Content.Measure(room * (Vector2.One - along));

    void Glide(float seconds)
    {
        if (!Glides || seconds == 0)
            return;
        if (dragging)
        {
            (velocity, dragged) = (float.Lerp(velocity, dragged / seconds, 0.4f), 0);
        }
        else if (Overshoot != 0)
        {
            velocity = 0;
            Offset -= Math.Abs(Overshoot) < 1 ? Overshoot : Overshoot * Blend.Clamp01(SpringRate * seconds);
        }
        else if (Math.Abs(velocity) > RestSpeed)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Exp(-friction * seconds);
        }
    }

    sealed class Glider(ScrollView view) : Component
    {
        protected override void LateUpdate() => view.Glide(Clock.RealDeltaTime);
    }
}
