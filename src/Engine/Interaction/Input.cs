namespace Quillocks.Engine.Interaction;

/// <summary>
/// Pointer and keys. The host sends events at any time; each frame takes those up to the next press or release, so that
/// a quick click still shows as two frames.
/// </summary>
public sealed class Input
{
    readonly World world;
    readonly PointerRouter router;
    readonly Queue<Event> events = [];
    readonly HashSet<Key> held = [], pressed = [];
    bool secondaryHeld;

    internal Input(World world) => (this.world, router) = (world, new PointerRouter(world.Root));

    enum Kind
    {
        Move,
        Button,
        SecondaryButton,
        Wheel,
        Key,
        Text,
        Composition,
    }

    /// <summary>In interface units from the top left; outside the screen while a press is dragged there.</summary>
    public Vector2 Pointer { get; private set; } = World.ScreenSize / 2;

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    public TouchPhase Touch { get; private set; }

    public bool IsTouching => Touch is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>The pointer's offset from the centre, from -1 to 1 with y up, standing in for a tilted device.</summary>
    public Vector2 Tilt =>
        Vector2.Clamp(Pointer / World.ScreenSize * 2 - Vector2.One, -Vector2.One, Vector2.One) * new Vector2(1, -1);

    public bool ThreeFingers => IsHeld(Key.F1) || (IsTouching && secondaryHeld);

    /// <summary>Whether the pointer is over something that can be clicked, as of its last move.</summary>
    public bool IsOverClickable => router.IsOverClickable;

    /// <summary>The text field that takes the keys. While there is one, nothing else sees them.</summary>
    public ITextHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            world.Platform.SetTextEntry((value as Node)?.ScreenRect);
            previous?.OnFocusLost();
        }
    }

    /// <summary>The topmost node at which the pointer would stop.</summary>
    public Node? NodeAt(Vector2 point) => PointerRouter.Pick(world.Root, point);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Answers whether the key went down in this frame, and hides that from whoever asks later.</summary>
    public bool Consume(Key key) => pressed.Remove(key);

    public void SendMove(Vector2 position) => events.Enqueue(new Event(Kind.Move, Point: position));

    public void SendButton(bool down) => events.Enqueue(new Event(Kind.Button, down));

    public void SendSecondaryButton(bool down) => events.Enqueue(new Event(Kind.SecondaryButton, down));

    public void SendWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>A held key's repeats may be sent too: only a text field sees them.</summary>
    public void SendKey(Key key, bool down) => events.Enqueue(new Event(Kind.Key, down, Key: key));

    public void SendText(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void SendComposition(string text) => events.Enqueue(new Event(Kind.Composition, Text: text));

    internal void BeginFrame()
    {
        pressed.Clear();
        if (Focus is Node { IsShown: false })
            Focus = null;
        var before = Pointer;
        bool wasTouching = IsTouching, touching = wasTouching;
        while (touching == wasTouching && events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Button)
                touching = next.Down;
            else
                Guard.Run((input: this, next), static step => step.input.Take(step.next));
        }

        PointerDelta = Pointer - before;
        Touch = (wasTouching, touching) switch
        {
            (false, false) => TouchPhase.None,
            (false, true) => TouchPhase.Began,
            (true, false) => TouchPhase.Ended,
            _ => PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
        };
        if (Touch == TouchPhase.Began && Focus is Node field && NodeAt(Pointer)?.IsWithin(field) != true)
            Focus = null;
        router.Route(Touch, Pointer, PointerDelta);
    }

    void Take(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Point;
                break;
            case Kind.SecondaryButton:
                secondaryHeld = next.Down;
                break;
            case Kind.Wheel:
                router.Wheel(Pointer, next.Point.Y);
                break;
            case Kind.Key when !next.Down:
                held.Remove(next.Key);
                break;
            case Kind.Key:
                bool isNew = held.Add(next.Key);
                if (Focus is not null)
                    Focus.OnKey(next.Key);
                else if (isNew)
                    pressed.Add(next.Key);
                break;
            case Kind.Text:
                Focus?.OnText(next.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(next.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, bool Down = false, Vector2 Point = default, Key Key = default, string Text = "");
}
