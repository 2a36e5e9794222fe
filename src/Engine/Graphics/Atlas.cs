using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Gathers the small images that stay on screen into one. OpenGL pays for every change of image, and draws a run of
/// cuttings from the same one in a single go. Passing images, such as the numbers of a counter, are left alone.
/// </summary>
sealed class Atlas : IDisposable
{
    const int Side = 2048;
    const int LargestArea = 256 * 256;
    const int FramesBetweenLooks = 20;

    /// <summary>
    /// A new sheet costs its frame some 10 ms on the software driver, which fewer loose images than this would not repay:
    /// 20 loose images drawn in each frame of a battle made no difference to its time there.
    /// </summary>
    const int LooseImagesWorthPacking = 16;

    /// <summary>Each image's edge is repeated around it, so that smoothing never picks up its neighbours.</summary>
    const int Gutter = 1;

    /// <summary>Null for an image that found no room.</summary>
    Dictionary<SKImage, SKRect?> places = [];

    HashSet<SKImage> seenNow = [], seenBefore = [];
    SKImage? sheet;
    Layout? next;
    int framesUntilLook;

    /// <summary>Where the images go on a sheet that is yet to be painted, and how much of its height they take.</summary>
    sealed record Layout(Dictionary<SKImage, SKRect?> Places, int Height);

    internal int Packed => places.Values.Count(place => place is not null);

    /// <summary>
    /// Paints the sheet that the last frame asked for, before anything else is drawn. A driver may keep a texture tied to the
    /// drawing that painted it: the software one here, when the sheet was painted after the frame's own drawing, then waited
    /// for all that each later frame had drawn so far, the first time in that frame that it drew from the sheet.
    /// </summary>
    /// <param name="card">The graphics card drawn on, where the sheet is then painted and kept, beside the images it copies.</param>
    public void BeginFrame(GRContext? card)
    {
        if (next is not { } layout)
            return;
        next = null;
        if (Paint(layout, card) is { } painted)
        {
            sheet?.Dispose();
            (sheet, places) = (painted, layout.Places);
        }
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
        int loose = 0;
        foreach (var image in seenNow)
        {
            if (seenBefore.Contains(image) && !places.ContainsKey(image))
                loose++;
        }

        if (onGpu && loose >= LooseImagesWorthPacking)
            next = Arrange();
        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
    }

    public void Dispose() => sheet?.Dispose();

    /// <summary>Puts the images on shelves, tallest first.</summary>
    Layout Arrange()
    {
        Dictionary<SKImage, SKRect?> arranged = [];
        int x = Side, top = 0, bottom = 0;
        foreach (var image in seenNow.OrderByDescending(image => image.Height))
        {
            if (x + image.Width + Gutter * 2 > Side)
                (x, top, bottom) = (0, bottom, bottom + image.Height + Gutter * 2);
            arranged[image] = bottom <= Side ? SKRect.Create(x + Gutter, top + Gutter, image.Width, image.Height) : null;
            x += image.Width + Gutter * 2;
        }

        return new Layout(arranged, Math.Min(bottom, Side));
    }

    static SKImage? Paint(Layout layout, GRContext? card)
    {
        var info = new SKImageInfo(Side, layout.Height);
        using var surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
        if (surface is null)
            return null;

        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var (image, place) in layout.Places)
        {
            if (place is not { } cutting)
                continue;
            surface.Canvas.DrawImage(image, SKRect.Inflate(cutting, Gutter, Gutter), SKSamplingOptions.Default, replace);
            surface.Canvas.DrawImage(image, cutting, SKSamplingOptions.Default, replace);
        }

        return surface.Snapshot();
    }
}
