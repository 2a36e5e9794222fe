using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillocks.Desktop.Windowing;

/// <summary>The native window: resizable, sharp on dense displays, drawn with OpenGL where it can be.</summary>
sealed unsafe class Window : IDisposable
{
    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDesktop = 0.9f;

    /// <summary>The size at which the interface's smallest text, 26 units, is still about 9 pixels high.</summary>
    internal static readonly SKSizeI SmallestSize = new(394, 700);

    readonly IScreen screen;

    /// <param name="size">In the desktop's points; see <see cref="SizeThatFits"/>.</param>
    /// <param name="waitForDisplay">Whether showing a frame waits for the display's refresh, so that it does not tear.</param>
    public Window(string title, SKSizeI size, bool useGpu = true, bool waitForDisplay = true)
    {
        StartVideo();
        GlScreen.RequestFormat();
        Handle = useGpu ? SDL_CreateWindow(title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        IScreen? accelerated = Handle is null ? null : GlScreen.Open(Handle, waitForDisplay);
        if (accelerated is null)
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0"u8 : "1"u8);
            Handle = SDL_CreateWindow(title, size.Width, size.Height, Style);
        }

        if (Handle is null)
        {
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        screen = accelerated ?? new CpuScreen(Handle);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
    }

    public SDL_Window* Handle { get; }
    public bool UsesGpu => screen is GlScreen;
    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>The interface's place in the window, in points, each several pixels on a dense display.</summary>
    public Viewport Viewport => new(new Vector2(PixelSize.Width, PixelSize.Height) / SDL_GetWindowPixelDensity(Handle));

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>The largest size of a given shape that sits comfortably on the desktop.</summary>
    public static SKSizeI SizeThatFits(Vector2 shape)
    {
        StartVideo();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            return SmallestSize;
        }

        Vector2 size = shape * ShareOfDesktop * Math.Min(desktop.w / shape.X, desktop.h / shape.Y);
        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>Has a frame drawn on a surface of the given size in pixels, and shows it.</summary>
    public void Show(Action<SKSurface, SKSizeI> draw)
    {
        // The window stays hidden until there is something to put in it.
        SDL_ShowWindow(Handle);
        SKSizeI size = PixelSize;
        if (screen.Begin(size) is { } surface)
        {
            draw(surface, size);
            screen.Present();
        }
    }

    public void SetIcon(SKImage icon)
    {
        SDL_Surface* pixels = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(format, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Probing for a Wayland that is not there prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }

        // The click that brings the window to the front counts as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // The game handles signals itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Text fields show what an input method is composing themselves.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }
    }
}
