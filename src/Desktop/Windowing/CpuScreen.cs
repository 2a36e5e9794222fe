using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillocks.Desktop.Windowing;

/// <summary>Skia drawing on the processor, for machines without OpenGL.</summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public SKSurface? Begin(SKSizeI size)
    {
        if (pixels is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = pixels is null ? null : SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface;
    }

    // The window's own surface may have any pixel format; the copy converts.
    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
