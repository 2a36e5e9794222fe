using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Gathers the small images that stay on screen into one. OpenGL pays for every change of image, and draws a run of
/// cuttings from the same one in a single go. Passing images, such as the numbers of a counter, are left alone.
/// </summary>
/// <remarks>
/// The sheet is kept, and images that come later are added where it has room. Only when it has none is it laid out again
/// from the images on screen: making and painting a whole sheet takes about 10 ms on the software driver.
/// </remarks>
sealed class Atlas : IDisposable
{
    const int Side = 2048;
    const int LargestArea = 256 * 256;
    const int FramesBetweenLooks = 20;

    /// <summary>Packing costs a frame some time, which fewer loose images than this would not repay.</summary>
    const int LooseImagesWorthPacking = 8;

    /// <summary>Each image's edge is repeated around it, so that smoothing never picks up its neighbours.</summary>
    const int Gutter = 1;

    /// <summary>A new sheet has room below its images for this many more rows of pixels, for the images that come later.</summary>
    const int RoomToGrow = 256;

    /// <summary>Null for an image that found no room.</summary>
    Dictionary<SKImage, SKRect?> places = [];

    List<Shelf> shelves = [];
    HashSet<SKImage> seenNow = [], seenBefore = [];
    SKSurface? board;
    int boardHeight;
    SKImage? sheet;
    Layout? next;
    int framesUntilLook;

    /// <summary>A row of images, as tall as the tallest that it was opened for, filled from the left.</summary>
    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }

    /// <summary>Where the images go, which of them are yet to be painted, and whether on a new sheet of this height.</summary>
    sealed record Layout(Dictionary<SKImage, SKRect?> Places, List<Shelf> Shelves, List<SKImage> ToPaint, int Height, bool Fresh);

    internal int Packed => places.Values.Count(place => place is not null);

    /// <summary>How many times a whole sheet has been laid out and painted.</summary>
    internal int SheetsMade { get; private set; }

    /// <summary>
    /// Paints what the last frame asked for, before anything else is drawn. A driver may keep a texture tied to the drawing
    /// that painted it: the software one here, when the sheet was painted after the frame's own drawing, then waited for all
    /// that each later frame had drawn so far, the first time in that frame that it drew from the sheet.
    /// </summary>
    /// <param name="card">The graphics card drawn on, where the sheet is then painted and kept, beside the images it copies.</param>
    public void BeginFrame(GRContext? card)
    {
        if (next is not { } layout)
            return;
        next = null;
        var target = layout.Fresh ? NewBoard(layout.Height, card) : board;
        if (target is null)
            return;

        // Let go first, so that adding to the sheet does not copy what is on it.
        sheet?.Dispose();
        if (layout.Fresh)
        {
            board?.Dispose();
            (board, boardHeight) = (target, layout.Height);
            SheetsMade++;
        }

        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var image in layout.ToPaint)
        {
            if (layout.Places[image] is not { } cutting)
                continue;
            target.Canvas.DrawImage(image, SKRect.Inflate(cutting, Gutter, Gutter), SKSamplingOptions.Default, replace);
            target.Canvas.DrawImage(image, cutting, SKSamplingOptions.Default, replace);
        }

        sheet = target.Snapshot();
        (places, shelves) = (layout.Places, layout.Shelves);
    }

    public void Draw(SKCanvas canvas, SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (framesUntilLook == 0 && image.Width * image.Height <= LargestArea && image.Width <= Side / 2)
            seenNow.Add(image);
        if (places.TryGetValue(image, out var place) && place is { } cutting)
            canvas.DrawImage(sheet, cutting, target, sampling, paint);
        else
            canvas.DrawImage(image, target, sampling, paint);
    }

    /// <param name="onGpu">The processor draws no faster from one image than from many.</param>
    public void EndFrame(bool onGpu)
    {
        if (framesUntilLook-- > 0)
            return;
        framesUntilLook = FramesBetweenLooks;
        List<SKImage> loose = [.. seenNow.Where(image => seenBefore.Contains(image) && !places.ContainsKey(image))];
        if (onGpu && loose.Count >= LooseImagesWorthPacking)
            next = Added(loose) ?? Arranged();
        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
    }

    public void Dispose()
    {
        sheet?.Dispose();
        board?.Dispose();
    }

    static SKSurface? NewBoard(int height, GRContext? card)
    {
        var info = new SKImageInfo(Side, height);
        return card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
    }

    /// <summary>The sheet as it is with these images added, or null where one of them finds no room on it.</summary>
    Layout? Added(List<SKImage> images)
    {
        if (board is null)
            return null;
        Dictionary<SKImage, SKRect?> added = new(places);
        List<Shelf> copied = [.. shelves.Select(shelf => new Shelf(shelf.Top, shelf.Height) { Used = shelf.Used })];
        foreach (var image in images.OrderByDescending(image => image.Height))
        {
            if (Place(image, copied, boardHeight) is not { } cutting)
                return null;
            added[image] = cutting;
        }

        return new Layout(added, copied, images, boardHeight, Fresh: false);
    }

    /// <summary>A new sheet for the images on screen, tallest first.</summary>
    Layout Arranged()
    {
        Dictionary<SKImage, SKRect?> arranged = [];
        List<Shelf> opened = [];
        List<SKImage> images = [.. seenNow.OrderByDescending(image => image.Height)];
        foreach (var image in images)
            arranged[image] = Place(image, opened, Side);
        int bottom = opened.Count == 0 ? 0 : opened[^1].Top + opened[^1].Height;
        return new Layout(arranged, opened, images, Math.Clamp(bottom + RoomToGrow, 1, Side), Fresh: true);
    }

    /// <summary>
    /// Puts an image on the lowest shelf that it fits, as long as the shelf is no more than twice as tall as it; otherwise
    /// on a new shelf below the rest, if there is room for one within <paramref name="height"/>; otherwise on any shelf
    /// that it fits.
    /// </summary>
    static SKRect? Place(SKImage image, List<Shelf> shelves, int height)
    {
        int width = image.Width + Gutter * 2, tall = image.Height + Gutter * 2;
        bool Fits(Shelf shelf) => shelf.Height >= tall && shelf.Used + width <= Side;
        var shelf = shelves.FirstOrDefault(shelf => Fits(shelf) && shelf.Height <= tall * 2);
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (shelf is null && top + tall <= height)
        {
            shelf = new Shelf(top, tall);
            shelves.Add(shelf);
        }

        shelf ??= shelves.FirstOrDefault(Fits);
        if (shelf is null)
            return null;

        var cutting = SKRect.Create(shelf.Used + Gutter, shelf.Top + Gutter, image.Width, image.Height);
        shelf.Used += width;
        return cutting;
    }
}
