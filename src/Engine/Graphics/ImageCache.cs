using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quillocks.Engine.Graphics;

/// <summary>Pictures and texts, each rastered once for each size at which it is drawn, and dropped when long unused.</summary>
sealed partial class ImageCache : IDisposable
{
    /// <summary>
    /// Sizes are rounded up to one of these steps for each doubling, so that a growing picture is not rastered in every frame.
    /// </summary>
    const float StepsPerOctave = 4;
    const int FramesBetweenSweeps = 120;
    const int MaxSide = 4096;
    const string NoViewBox = "the picture has no viewBox";

    /// <summary>
    /// A picture or text is rastered in at most this many colourings, at all sizes together; one whose colour keeps changing
    /// is filtered as it is drawn instead.
    /// </summary>
    const int RecoloringsPerSource = 16;

    /// <summary>
    /// Pictures are rastered ahead on one thread of their own: it leaves the other cores to the frame, and the memory that
    /// it frees is reused instead of being spread over the arenas of many threads.
    /// </summary>
    static readonly Lazy<BlockingCollection<Entry>> ahead = new(() =>
    {
        var queue = new BlockingCollection<Entry>();
        new Thread(() =>
        {
            foreach (var entry in queue.GetConsumingEnumerable())
                entry.TryRaster();
        })
        { IsBackground = true, Name = "Rastering ahead" }.Start();
        return queue;
    });

    readonly Dictionary<(object Source, int Step), Entry> entries = [];

    static ImageCache() => FreedMemory.GiveLargeBlocksTheirOwnPages();

    readonly Dictionary<string, Vector2> naturalSizes = [];
    readonly Dictionary<(object Source, Recolor Recolor), RecoloredKey> recoloredKeys = [];
    readonly Dictionary<object, int> recolorings = [];
    long frame;
    long? returnFreedAt;

    /// <summary>How many pixels of pictures are kept when they are not on screen.</summary>
    public long PixelBudget { get; set; }

    /// <summary>The graphics card that this frame draws on, if it is drawn on one, where images are kept as textures.</summary>
    public GRContext? Card { get; set; }

    /// <summary>How many times this cache has had freed memory given back.</summary>
    internal int MemoryReturns { get; private set; }

    /// <summary>In how many colourings and sizes a picture, by its name, or a text is kept rastered.</summary>
    internal int Recolorings(object source) => recolorings.GetValueOrDefault(source);

    /// <summary>How many pictures, texts and drawings are kept.</summary>
    internal int Count => entries.Count;

    public Vector2 NaturalSize(string picture)
    {
        if (naturalSizes.TryGetValue(picture, out var size))
            return size;
        return naturalSizes[picture] = SizeIn(World.Current.Content, picture);
    }

    /// <summary>A picture by itself, <paramref name="width"/> pixels wide, on any thread. The caller owns the image.</summary>
    public static SKImage Raster(ContentIndex content, string picture, int width)
    {
        var size = SizeIn(content, picture);
        return RasterPicture(content.PictureSource(picture), size, width / size.X);
    }

    /// <summary>Why a picture cannot be drawn, read as a drawing reads it; null if it can.</summary>
    public static string? Unreadable(ContentIndex content, string picture)
    {
        string source = content.PictureSource(picture);
        if (string.IsNullOrWhiteSpace(source))
            return "the file is empty";
        try
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(source) is null)
                return "it draws nothing";
        }
        catch (XmlException fault)
        {
            return fault.Message;
        }

        return ViewBox().IsMatch(source) ? null : NoViewBox;
    }

    static Vector2 SizeIn(ContentIndex content, string picture)
    {
        var box = ViewBox().Match(content.PictureSource(picture));
        if (!box.Success)
            throw new ContentException(ContentIndex.PictureFile(picture), NoViewBox);
        return new Vector2(Number(1), Number(2));

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>A picture with at least <paramref name="scale"/> pixels for each of its own units.</summary>
    public SKImage Picture(string name, float scale) => PictureEntry(name, scale).Use(frame, Card);

    /// <summary>Starts rastering a picture on another thread, so that it is ready when first drawn.</summary>
    public void Warm(string name, float scale) => PictureEntry(name, scale).RasterAhead();

    /// <summary>
    /// A picture if it is rastered; otherwise none, and it is rastered on another thread. A picture that failed to raster
    /// throws here as it would have when drawn.
    /// </summary>
    public SKImage? PictureIfReady(string name, float scale)
    {
        var entry = PictureEntry(name, scale);
        if (entry.IsReady || entry.Tried)
            return entry.Use(frame, Card);
        entry.RasterAhead();
        return null;
    }

    /// <summary>
    /// A picture rastered in a steady colouring, so that it is drawn with no filter. Unless <paramref name="wait"/> says to
    /// raster it now, one that is not rastered yet is rastered on another thread. A picture that already has as many
    /// colourings as it may gets no more: the caller filters it as it is instead.
    /// </summary>
    public Recoloring Recolored(string name, float scale, Recolor recolor, bool wait, out SKImage? image) =>
        Recolored(name, PictureStep(scale), scale, recolor, wait, out image, out _);

    /// <summary>A text rastered in a steady colouring, as a picture is.</summary>
    /// <param name="rastered">Whether it was rastered now.</param>
    public Recoloring RecoloredText(
        TextLayout layout, float scale, Recolor recolor, bool wait, out SKImage? image, out bool rastered) =>
        Recolored(layout, DrawingStep(scale), scale, recolor, wait, out image, out rastered);

    Recoloring Recolored(
        object source, int step, float scale, Recolor recolor, bool wait, out SKImage? image, out bool rastered)
    {
        (image, rastered) = (null, false);
        if (!recoloredKeys.TryGetValue((source, recolor), out var key))
        {
            if (recolorings.GetValueOrDefault(source) >= RecoloringsPerSource)
                return Recoloring.Refused;
            key = recoloredKeys[(source, recolor)] = new RecoloredKey(source, recolor);
        }

        if (!entries.TryGetValue((key, step), out var entry))
        {
            if (recolorings.GetValueOrDefault(source) >= RecoloringsPerSource)
                return Recoloring.Refused;
            recolorings[source] = recolorings.GetValueOrDefault(source) + 1;
            var made = source is TextLayout layout
                ? TextEntry(layout, scale, recolor)
                : NewPictureEntry((string)source, StepScale(step), recolor);
            entry = Keep((key, step), made);
        }

        if (!entry.IsReady && !entry.Tried)
        {
            if (!wait)
            {
                entry.RasterAhead();
                return Recoloring.Rastering;
            }

            rastered = true;
        }

        image = entry.Use(frame, Card);
        return Recoloring.Ready;
    }

    /// <summary>A picture if it is rastered already; none otherwise, and it is not rastered for this.</summary>
    public SKImage? PictureIfRastered(string name, float scale) => IfRastered((name, PictureStep(scale)));

    /// <summary>A text if it is rastered already; none otherwise, and it is not rastered for this.</summary>
    public SKImage? TextIfRastered(TextLayout layout, float scale) => IfRastered((layout, DrawingStep(scale)));

    SKImage? IfRastered((object, int) key) =>
        entries.TryGetValue(key, out var entry) && entry.IsReady ? entry.Use(frame, Card) : null;

    /// <summary>
    /// A text if it is rastered, or if <paramref name="rasterNow"/> says so, when <paramref name="rastered"/> tells it;
    /// otherwise none, and it is rastered on another thread.
    /// </summary>
    public SKImage? TextIfReady(TextLayout layout, float scale, bool rasterNow, out bool rastered)
    {
        var entry = TextEntryOf(layout, scale);
        rastered = !entry.IsReady && !entry.Tried && rasterNow;
        if (entry.IsReady || entry.Tried || rasterNow)
            return entry.Use(frame, Card);
        entry.RasterAhead();
        return null;
    }

    Entry TextEntryOf(TextLayout layout, float scale)
    {
        (object, int) key = (layout, DrawingStep(scale));
        if (!entries.TryGetValue(key, out var entry))
            entry = Keep(key, TextEntry(layout, scale));
        return entry;
    }

    /// <summary>A drawing made by <see cref="Painter.Cached"/>, if it is still kept. Drawings are kept as pictures are.</summary>
    public SKImage? Drawing(object look, float scale) =>
        entries.TryGetValue((look, DrawingStep(scale)), out var entry) ? entry.Use(frame, Card) : null;

    /// <summary>Keeps a drawing, and gives the image to draw it with.</summary>
    public SKImage AddDrawing(object look, float scale, SKImage image)
    {
        var entry = Keep((look, DrawingStep(scale)), new Entry(new(image)));
        return entry.Use(frame, Card);
    }

    /// <summary>
    /// Once the last scene's pictures and texts have gone unused long enough to be dropped, the memory that they and the
    /// scene's own tables freed is given back to the system. A player who has seen every screen would otherwise keep the
    /// most that any of them ever needed.
    /// </summary>
    public void SceneChanged() => returnFreedAt = frame + FramesBetweenSweeps;

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        Sweep();
        if (frame > returnFreedAt)
        {
            returnFreedAt = null;
            MemoryReturns++;
            FreedMemory.ReturnSoon();
        }
    }

    void Sweep()
    {
        long pixels = 0;
        foreach (var (key, entry) in entries)
        {
            if (key.Source is not (TextLayout or RecoloredKey { Source: TextLayout }))
                pixels += entry.Pixels;
            else if (IsIdle(entry))
                Drop(key);
        }

        if (pixels > PixelBudget)
            DropOldestPictures(pixels - PixelBudget);
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Drop(key);
    }

    static Entry TextEntry(TextLayout layout, float scale, Recolor? recolor = null)
    {
        var size = layout.Size + new Vector2(layout.Bleed * 2);
        return new(new(() =>
        {
            using var filter = recolor?.Filter();
            using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
            return Raster(size, scale, canvas =>
            {
                canvas.SaveLayer(paint);
                canvas.Translate(layout.Bleed, layout.Bleed);
                layout.Paint(canvas);
                canvas.Restore();
            });
        }));
    }

    static SKImage RasterPicture(string source, Vector2 size, float scale, Recolor? recolor = null)
    {
        using var picture = ReadPictures.Shared.Picture(source);
        using var filter = recolor?.Filter();
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        return Raster(size, scale, canvas =>
        {
            if (picture is null)
                return;
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture, paint);
        });
    }

    /// <summary>Paints <paramref name="size"/> units at <paramref name="scale"/> pixels each into an image.</summary>
    public static SKImage Raster(Vector2 size, float scale, Action<SKCanvas> paint)
    {
        int width = Math.Clamp((int)MathF.Round(size.X * scale), 1, MaxSide);
        int height = Math.Clamp((int)MathF.Round(size.Y * scale), 1, MaxSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas);

        // The graphics card need not blend what hides all under it, nor read the pixels there.
        using var pixels = surface.PeekPixels();
        if (IsOpaque(pixels))
        {
            using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(opaque);
        }

        return surface.Snapshot();
    }

    /// <summary>Whether no pixel lets what is under it show through.</summary>
    static bool IsOpaque(SKPixmap pixels)
    {
        const uint alpha = 0xFF000000;
        if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;
        var words = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var wanted = new Vector<uint>(alpha);
        int i = 0;
        for (; i <= words.Length - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(words[i..]) & wanted) != wanted)
                return false;
        }

        for (; i < words.Length; i++)
        {
            if ((words[i] & alpha) != alpha)
                return false;
        }

        return true;
    }

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    static int DrawingStep(float scale) => (int)MathF.Round(scale * 1000);

    static int PictureStep(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f);

    static float StepScale(int step) => MathF.Pow(2, step / StepsPerOctave);

    Entry PictureEntry(string name, float scale)
    {
        int step = PictureStep(scale);
        if (!entries.TryGetValue((name, step), out var entry))
            entry = Keep((name, step), NewPictureEntry(name, StepScale(step)));
        return entry;
    }

    Entry NewPictureEntry(string name, float scale, Recolor? recolor = null)
    {
        var (content, size) = (World.Current.Content, NaturalSize(name));
        return new Entry(new(() => RasterPicture(content.PictureSource(name), size, scale, recolor))) { LastUsed = frame };
    }

    bool IsIdle(Entry entry) => entry.LastUsed < frame - FramesBetweenSweeps;

    Entry Keep((object, int) key, Entry entry)
    {
        entry.Key = key;
        return entries[key] = entry;
    }

    /// <summary>
    /// Runs first long after the start, when the cache first outgrows its budget, in a frame that the player sees; so it uses
    /// only code that the sweeps before it compiled, or that all lists of objects share, and none that would be compiled then.
    /// </summary>
    void DropOldestPictures(long pixels)
    {
        var idle = new List<Entry>();
        foreach (var (_, entry) in entries)
        {
            if (IsIdle(entry))
                idle.Add(entry);
        }

        idle.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var entry in idle)
        {
            if (pixels <= 0)
                return;
            pixels -= entry.Pixels;
            Drop(entry.Key);
        }
    }

    void Drop((object, int) key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        entry.Dispose();
        if (key.Item1 is not RecoloredKey recolored)
            return;
        recoloredKeys.Remove((recolored.Source, recolored.Recolor));
        if (--recolorings[recolored.Source] == 0)
            recolorings.Remove(recolored.Source);
    }

    /// <summary>The key of a picture or text in one colouring, beside its own key, the picture's name or the text.</summary>
    sealed record RecoloredKey(object Source, Recolor Recolor);

    /// <summary>
    /// A picture, text or drawing. Rastered in memory, on a graphics card it is then held only as a texture: the image is
    /// let go once it is uploaded, and made again from its source should it be dropped and needed again.
    /// </summary>
    sealed class Entry(Lazy<SKImage> image)
    {
        volatile bool tried;
        bool queued;
        SKImage? texture;
        long texturePixels;

        public long LastUsed { get; set; }

        public (object Source, int Step) Key { get; set; }

        /// <summary>Rastered ahead, or failed to be; a failure is thrown again on use.</summary>
        public bool Tried => tried;

        public bool IsReady => texture is not null || image.IsValueCreated;

        public long Pixels => texture is not null ? texturePixels
            : image.IsValueCreated ? (long)image.Value.Width * image.Value.Height : 0;

        public void RasterAhead()
        {
            if (IsReady || queued)
                return;
            queued = true;
            ahead.Value.Add(this);
        }

        public void TryRaster()
        {
            try
            {
                _ = image.Value;
            }
            catch (Exception)
            {
                // Drawing the picture throws it again, where it is logged as a fault.
            }
            finally
            {
                tried = true;
            }
        }

        /// <summary>The image, uploaded first when drawn on a graphics card.</summary>
        public SKImage Use(long frame, GRContext? card)
        {
            LastUsed = frame;
            if (texture is not null)
                return texture;
            var raster = image.Value;
            if (card is null || raster.ToTextureImage(card) is not { } uploaded)
                return raster;
            (texture, texturePixels) = (uploaded, (long)raster.Width * raster.Height);
            raster.Dispose();
            return texture;
        }

        public void Dispose()
        {
            if (texture is not null)
                texture.Dispose();
            else if (image.IsValueCreated)
                image.Value.Dispose();
        }
    }
}

/// <summary>Whether a picture in a colouring can be drawn as it was rastered.</summary>
enum Recoloring
{
    Ready,
    Rastering,

    /// <summary>The picture has as many colourings as it may, and is filtered.</summary>
    Refused,
}
