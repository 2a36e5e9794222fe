namespace Quillocks.Engine.Widgets;

/// <summary>A button that a click switches on or off. <paramref name="show"/> makes it look so.</summary>
public sealed class Toggle(string name, Action<bool> show, params IEnumerable<Node?> children) : Button(name, null, children)
{
    /// <summary>Raised by clicks only.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set => show(field = value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnPointerClick(pointer);
    }
}
