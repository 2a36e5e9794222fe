using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillocks.Desktop.Windowing;

/// <summary>Skia drawing straight into the window through OpenGL.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int ColorBits = 8;
    const int StencilBits = 8;

    /// <summary>
    /// The renderer's pictures, texts and drawings are textures that it owns, outside this cache: it holds what Skia makes as
    /// it draws, such as masks of shapes and layers. Skia's own default of 256 MB, with a driver that keeps textures in main
    /// memory, more than doubles the game's footprint. The card keeps this many windows' worth, and at most 64 MB.
    /// </summary>
    const int ScreensOfTexturesKept = 8;

    const long MostTextureBytesKept = 64L << 20;
    const int BytesPerPixel = 4;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where the driver offers no OpenGL that Skia can use.</summary>
    public static GlScreen? Open(SDL_Window* window, bool waitForDisplay)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlScreen(window, gl, skia);
    }

    public SKSurface? Begin(SKSizeI size)
    {
        if (size != surfaceSize)
        {
            surface?.Dispose();
            var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, windowBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            long screenBytes = (long)size.Width * size.Height * BytesPerPixel;
            skia.SetResourceCacheLimit(Math.Min(MostTextureBytesKept, screenBytes * ScreensOfTexturesKept));
        }

        return surface;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Pictures may outlive the window; abandoning keeps them from calling into a context that is gone.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // Under X11 the loader answers any name at all, and Skia would then call EGL functions that are not there.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
