using SDL;
using static SDL.SDL3;

namespace Quillocks.Desktop;

/// <summary>The desktop's language, clipboard, browser and input method.</summary>
sealed unsafe class DesktopPlatform(Window window) : IPlatform
{
    const int DefaultFrameRate = 60;

    public string SystemLanguage { get; } = PreferredLanguage() ?? "en";
    public int TargetFrameRate { get; set => field = value > 0 ? value : DefaultFrameRate; } = DefaultFrameRate;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public (int Width, int Height) Resolution
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return (width, height);
        }
        set
        {
            float density = SDL_GetWindowPixelDensity(window.Handle);
            SDL_SetWindowSize(window.Handle, (int)(value.Width / density), (int)(value.Height / density));
        }
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"Could not open a link: {SDL_GetError()}");
        }
    }

    public void SetTextEntry(Rect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // Tells the input method where to put its list of candidates.
        Vector2 corner = window.Viewport.ToWindow(area.Min);
        Vector2 size = window.Viewport.ToWindow(area.Max) - corner;
        var inWindow = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &inWindow, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    static string? PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
    }
}
