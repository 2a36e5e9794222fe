using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillocks.Desktop.Tests;

/// <summary>
/// The game in a real window on a screen and data folder of its own, played with mouse and keys and judged by its
/// pixels and files. Places are in interface units from the top left.
/// </summary>
sealed class DesktopGame : IDisposable
{
    static readonly Vector2 Interface = new(1080, 1920);
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    GameProcess? process;
    string window = "";

    public VirtualScreen Screen { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillocks-data").FullName;
    public string Log => ReadDataFile("game.log") ?? "";
    public JsonNode Preferences => JsonNode.Parse(ReadDataFile("preferences.json") ?? "{}")!;

    /// <summary>Starts the game, again after <see cref="Close"/> if need be, and waits for its first frame.</summary>
    public void Start(params string[] options)
    {
        process?.Dispose();
        process = new GameProcess(Screen, ["--data-dir", DataFolder, .. options]);
        WaitUntil("the window opens", () => (window = Screen.Xdotool("search", "--onlyvisible", "--name", "^Quillocks$")) != "");
        WaitUntil("the first frame shows", () => ColorAt(Interface / 2) != SKColors.Black);
        Screen.Xdotool("windowfocus", window);
    }

    public GameProcess.Exit Close() => process!.Close();

    public void Resize(int width, int height) => Screen.Xdotool("windowmove", window, 0, 0, "windowsize", window, width, height);

    public void Click(Vector2 place) => Drag(place, place);

    public void Drag(Vector2 from, Vector2 to)
    {
        const double Pause = 0.1;
        (SKPointI start, SKPointI end) = (OnScreen(from), OnScreen(to));
        Screen.Xdotool(
            "mousemove", start.X, start.Y, "sleep", Pause, "mousedown", 1, "sleep", Pause,
            "mousemove", end.X, end.Y, "sleep", Pause, "mouseup", 1);
    }

    /// <summary>Presses a key or combination by its X name, such as "Escape" or "ctrl+v".</summary>
    public void Press(string key) => Screen.Xdotool("key", key);

    public void Type(string text) => Screen.Xdotool("type", text);

    public SKColor ColorAt(Vector2 place)
    {
        SKPointI pixel = OnScreen(place);
        using SKBitmap picture = Screen.Capture();
        return picture.GetPixel(pixel.X, pixel.Y);
    }

    /// <summary>The first of some places that shows a colour, in one picture of the screen.</summary>
    public Vector2? Find(SKColor color, IEnumerable<Vector2> places)
    {
        Func<Vector2, SKPointI> onScreen = ScreenMapping();
        using SKBitmap picture = Screen.Capture();
        return places.Where(place => picture.GetPixel(onScreen(place).X, onScreen(place).Y) == color)
            .Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>Fails, with a picture of the screen, if the game exits or hangs first.</summary>
    public void WaitUntil(string expectation, Func<bool> isMet)
    {
        var waited = Stopwatch.StartNew();
        while (!isMet())
        {
            if (process!.HasExited)
            {
                Assert.Fail($"The game exited before {expectation}: {process.WaitForExit()}");
            }

            if (waited.Elapsed > GameProcess.Patience)
            {
                Assert.Fail($"Gave up waiting until {expectation}; see {SavePicture()}\n{Log}");
            }

            Thread.Sleep(PollInterval);
        }
    }

    public void Dispose()
    {
        process?.Dispose();
        Screen.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    SKPointI OnScreen(Vector2 place) => ScreenMapping()(place);

    // Worked out apart from the game's own letterboxing, so that a fault there shows as a missed click.
    Func<Vector2, SKPointI> ScreenMapping()
    {
        string geometry = Screen.Xdotool("getwindowgeometry", "--shell", window);
        int Read(string name) => int.Parse(Regex.Match(geometry, $@"(?m)^{name}=(-?\d+)").Groups[1].Value);

        var size = new Vector2(Read("WIDTH"), Read("HEIGHT"));
        float scale = Math.Min(size.X / Interface.X, size.Y / Interface.Y);
        Vector2 origin = new Vector2(Read("X"), Read("Y")) + size / 2 - Interface / 2 * scale;
        return place => new SKPointI((int)(origin.X + place.X * scale), (int)(origin.Y + place.Y * scale));
    }

    string? ReadDataFile(string name)
    {
        string path = Path.Combine(DataFolder, name);
        if (!File.Exists(path))
        {
            return null;
        }

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    string SavePicture()
    {
        string path = Path.Combine(AppContext.BaseDirectory, $"{Path.GetFileName(DataFolder)}.png");
        using SKBitmap picture = Screen.Capture();
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return path;
    }
}
