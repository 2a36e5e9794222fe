namespace Quillocks.Engine.Widgets;

/// <summary>A button that shows one of several options, and opens a list of them over everything else.</summary>
public sealed class Dropdown : Button
{
    const int AboveEverything = 2;

    readonly Label caption;
    Node? overlay;

    public Dropdown(string name, Label caption, params IEnumerable<Node?> children) : base(name, null, children)
    {
        this.caption = caption;
        AddComponent(new Hooks { Deactivated = Close });
    }

    public event Action? Opened;

    /// <summary>Raised when the player picks an option.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes the open list from the options, the chosen index and the way to pick one.</summary>
    public required Func<IReadOnlyList<string>, int, Action<int>, Node> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set => caption.Text = Options.ElementAtOrDefault(field = value) ?? "";
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        var world = World.Current;
        var list = BuildList(Options, Value, Pick).Blocking().Dock(Align.TopLeft);
        overlay = world.Root.Add(new Button($"{Name}List", Close, list) { Feedback = false, Order = AboveEverything }.Fill());
        overlay.AddComponent(new EachFrame(() =>
        {
            if (!IsShown || world.Input.WasPressed(Key.Escape))
                Close();
        }));
        world.LayOut();
        var below = new Vector2(ScreenRect.Center.X - list.ActualSize.X / 2, ScreenRect.Max.Y);
        list.Position = Vector2.Max(Vector2.Zero, Vector2.Min(below, World.ScreenSize - list.ActualSize));
        Opened?.Invoke();
    }

    void Pick(int index)
    {
        Close();
        Value = index;
        Changed?.Invoke(index);
    }

    void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }
}
