using System.Diagnostics;
using Quillocks.Desktop.Windowing;
using SDL;
using SkiaSharp;

namespace Quillocks.Playtest.Bench;

/// <summary>What it costs to show frames in a real 540x960 window, as fast as they come.</summary>
/// <param name="FirstFrameMs">From the start of the process.</param>
/// <param name="FrameMs">The median, which other work on the machine disturbs least.</param>
readonly record struct WindowTiming(double FirstFrameMs, double FrameMs, double BytesPerFrame, double ResidentMb)
{
    public static readonly SKSizeI Size = new(540, 960);

    const int WarmUpFrames = 400;
    const int MeasuredFrames = 600;
    const double BytesPerMb = 1024 * 1024;

    /// <param name="frame">Advances and draws one frame.</param>
    public static WindowTiming Of(Action<SKSurface, SKSizeI> frame)
    {
        using var process = Process.GetCurrentProcess();
        using var window = new Window("Quillocks bench", Size, waitForDisplay: false);
        Show(window, frame);
        double firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        for (int i = 0; i < WarmUpFrames; i++)
        {
            Show(window, frame);
        }

        double[] times = new double[MeasuredFrames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            times[i] = Show(window, frame);
        }

        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        double residentMb = Environment.WorkingSet / BytesPerMb;
        return new WindowTiming(firstFrameMs, times[times.Length / 2], allocated / times.Length, residentMb);
    }

    static double Show(Window window, Action<SKSurface, SKSizeI> frame)
    {
        long start = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        window.Show(frame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
