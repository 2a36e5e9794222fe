using System.Diagnostics;
using SkiaSharp;

namespace Quillocks.Desktop.Tests;

/// <summary>An X server with no window manager: xdotool works its mouse and keys, and its pixels can be read.</summary>
sealed class VirtualScreen : IDisposable
{
    const int Width = 1200;
    const int Height = 1000;
    const int BytesPerPixel = 4;

    readonly string folder = Directory.CreateTempSubdirectory("quillocks-screen").FullName;
    readonly Process server;

    public VirtualScreen()
    {
        // The server picks a free display, and prints its number once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));
    }

    public string Display { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(word => $"{word}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Capture()
    {
        // The server keeps its screen in a file: a header, a colour table, then the pixels.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Span<byte> pixels = picture.GetPixelSpan();
        dump.AsSpan(^pixels.Length..).CopyTo(pixels);
        for (int alpha = BytesPerPixel - 1; alpha < pixels.Length; alpha += BytesPerPixel)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
