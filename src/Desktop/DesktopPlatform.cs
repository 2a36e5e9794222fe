using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quillocks.Desktop;

/// <summary>The desktop's language, clipboard, browser and input method.</summary>
sealed unsafe class DesktopPlatform(Window window) : IPlatform
{
    const int DefaultFrameRate = 60;

    readonly ConcurrentQueue<Action> failedLinks = new();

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

    public void OpenLink(Uri link, Action failed)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            OpenWithXdg(link, failed);
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"Could not open a link: {SDL_GetError()}");
            failed();
        }
    }

    /// <summary>Runs, on the world's thread, what was to happen when a link could not be opened.</summary>
    public void TellFailedLinks()
    {
        while (failedLinks.TryDequeue(out var failed))
        {
            failed();
        }
    }

    /// <summary>
    /// SDL hands a link to xdg-open without waiting for its answer, so it cannot tell when no browser or mail program took
    /// the link; the game runs xdg-open itself and reads how it ended.
    /// </summary>
    void OpenWithXdg(Uri link, Action failed)
    {
        var opener = new Process
        {
            StartInfo = new ProcessStartInfo("xdg-open") { ArgumentList = { link.AbsoluteUri }, UseShellExecute = false },
            EnableRaisingEvents = true,
        };
        opener.Exited += (_, _) =>
        {
            if (opener.ExitCode != 0)
            {
                Log.Warning($"Could not open a link: xdg-open ended with {opener.ExitCode}");
                failedLinks.Enqueue(failed);
            }

            opener.Dispose();
        };
        try
        {
            opener.Start();
        }
        catch (Win32Exception)
        {
            Log.Warning("Could not open a link: there is no xdg-open");
            opener.Dispose();
            failed();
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
