/*
 * Each call to Pump empties SDL's queue, and Take turns each event it knows into a call on the
 * world's input, its focus signal or its quit request. Pointer positions go through Move, which
 * converts window points to the interface's units. With the queue empty, Pump runs the callbacks
 * of links that failed to open, then matches the cursor to what the input reports.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillocks.Desktop;

/// <summary>Hands the window's events to a world. SDL keeps a held button's events coming outside the window too.</summary>
sealed unsafe class EventPump(Window window, World world)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly ClickEchoFilter clicks = new();
    bool showsHand;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Take(next);
        }

        (world.Platform as DesktopPlatform)?.TellFailedLinks();

        // SDL is called just when the answer changes; showsHand remembers which cursor was set
        // last.
        if (showsHand != world.Input.IsOverClickable)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    void Take(in SDL_Event next)
    {
        Input input = world.Input;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Move(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moving first makes the press land where the button event says, even if no motion
                // event came before it.
                Move(next.button.x, next.button.y);
                // The filter pairs events, so it must see each left press and release in order.
                // After a release at 5 ms, a press at 5.5 ms is dropped, and its release with it.
                if (clicks.Admits(next.button.down, next.button.timestamp))
                    input.SendButton(next.button.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.SendSecondaryButton(next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.SendWheel(next.wheel.y);
                break;
            // A key without a mapping gives null, matches no case and is ignored.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(next.key) is { } key:
                input.SendKey(key, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.SendText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.SendComposition(next.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.FocusChanged.Raise(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
        }
    }

    void Move(float x, float y) => world.Input.SendMove(window.Viewport.ToInterface(new Vector2(x, y)));
}
