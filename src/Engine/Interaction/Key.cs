namespace Quillocks.Engine.Interaction;

/// <summary>The keys that mean something. <see cref="Paste"/> is the system's shortcut for it.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    F1,
    M,
    N,
    Y,
    Keypad0,
    Keypad1,
    Keypad2,
    Keypad3,
    Keypad4,
    Keypad5,
    Keypad6,
    Keypad7,
    Keypad8,
    Keypad9,
}

/// <summary>What the left button is doing in this frame, in the terms of a finger.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
