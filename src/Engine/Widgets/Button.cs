namespace Quillocks.Engine.Widgets;

/// <summary>Something to click. It swells under the pointer and sinks when pressed, with whatever it holds.</summary>
public class Button : Node, IClickHandler, IPressHandler, IHoverHandler
{
    const float HoverEmphasis = 1.025f, PressEmphasis = 0.95f, FeedbackSeconds = 0.1f;

    bool hovered, pressed;

    public Button(string name = "", Action? onClick = null, params IEnumerable<Node?> children) : base(name, children)
    {
        Hittable = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>Off for a button with no face, such as a whole screen that waits for a tap.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>A disabled button is grey and does not answer.</summary>
    public bool Enabled
    {
        get => Interactable;
        set => (Interactable, Grey) = (value, !value);
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => Show(hovered, true);

    public void OnPointerUp(PointerEvent pointer) => Show(hovered, false);

    public void OnPointerEnter(PointerEvent pointer) => Show(true, pressed);

    public void OnPointerExit(PointerEvent pointer) => Show(false, pressed);

    /// <summary>Sinking must not take the button's edge from under the pointer.</summary>
    protected internal override bool Contains(Vector2 point) => base.Contains(Bounds.Center + (point - Bounds.Center) * Emphasis);

    void Show(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        float from = Emphasis, to = !hovered ? 1 : pressed ? PressEmphasis : HoverEmphasis;
        if (Feedback)
            this.Animate(FeedbackSeconds, t => Emphasis = float.Lerp(from, to, t), Ease.Out, TweenChannel.Emphasis).InRealTime();
    }
}
