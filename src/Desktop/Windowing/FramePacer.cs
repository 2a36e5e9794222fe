using static SDL.SDL3;

namespace Quillocks.Desktop.Windowing;

/// <summary>Holds the frame rate by sleeping, never by spinning.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong due = SDL_GetTicksNS();
    ulong lastFrame = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    public float Wait(int framesPerSecond)
    {
        // Counting from when the last frame was due evens out oversleeping; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(now, due + NanosecondsPerSecond / (ulong)framesPerSecond);
        SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        float elapsed = (float)(now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return elapsed;
    }
}
