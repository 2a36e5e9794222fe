using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>What a node draws itself with: in the space of its own bounds, under the tint and opacity that it inherits.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// A screen that opens with many new drawings spreads their rastering over some frames, one each: rastering one costs a
    /// frame a few milliseconds, and the others are drawn straight meanwhile.
    /// </summary>
    const int NewDrawingsPerFrame = 1;

    /// <summary>
    /// In a window, a frame rasters at most this many new texts; the others are rastered on another thread and shown a frame
    /// or two later, as pictures are, so that a screen that opens with many does not stall its first frame.
    /// </summary>
    const int NewTextsPerFrame = 2;

    /// <summary>A node scaled up further than this gets images of twice the detail.</summary>
    const float CoarseScale = 1.4f;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new(), flashPaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly ColorFilters filters = new();
    readonly bool ownsCaches;
    int newDrawings, newTexts;
    SKColorFilter? filter;
    Matrix3x2 view, matrix;
    Color tint;
    bool grey;

    internal Painter()
        : this(new ImageCache(), new Atlas()) => ownsCaches = true;

    Painter(ImageCache images, Atlas atlas) => (Images, Atlas) = (images, atlas);

    internal ImageCache Images { get; }
    internal Atlas Atlas { get; }
    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>
    /// Whether a picture that is not rastered yet holds up the frame. Otherwise it is left out until it is ready, a frame or
    /// two later, on another thread: better than a frame that stalls in a window, but a saved picture must be whole.
    /// </summary>
    internal bool WaitsForPictures { get; set; } = true;

    /// <summary>Pixels for each interface unit.</summary>
    internal float PixelScale { get; set; }

    float Detail => matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22 > CoarseScale * CoarseScale ? PixelScale * 2 : PixelScale;

    /// <summary>Draws what follows in another space, given by its matrix to the screen.</summary>
    public void UseSpace(Matrix3x2 toScreen) => matrix = toScreen;

    /// <summary>The size that a picture was drawn at.</summary>
    public Vector2 SizeOf(string picture) => Images.NaturalSize(picture);

    /// <summary>
    /// Stretches a picture over a rectangle. It is rastered for <paramref name="rasterWidth"/> when one is given.
    /// </summary>
    public void Picture(string name, Rect area, Color color, float flash = 0, bool additive = false, float rasterWidth = 0)
    {
        var natural = SizeOf(name);
        float scale = rasterWidth > 0 ? rasterWidth / natural.X : Math.Max(area.Size.X / natural.X, area.Size.Y / natural.Y);
        if (Shown(name, scale * Detail, color, flash, additive, out var paint, out var white) is not { } image)
            return;
        var canvas = Prepare(matrix);
        Atlas.Draw(canvas, image, ToSkia(area), smooth, paint);
        if (white is not null)
            Atlas.Draw(canvas, white, ToSkia(area), smooth, flashPaint);
    }

    /// <summary>
    /// Stretches a picture's middle, keeping a border of its own units; the border shrinks when there is no room for it.
    /// </summary>
    public void NineSlice(string name, Rect area, float border, Color color, float flash = 0)
    {
        if (Shown(name, Detail, color, flash, additive: false, out var paint, out var white) is not { } image)
            return;
        float pixelsPerUnit = image.Width / SizeOf(name).X;
        int edge = Math.Min((int)(border * pixelsPerUnit), (Math.Min(image.Width, image.Height) - 1) / 2);
        float unitsPerPixel = Math.Min(1, Math.Min(area.Size.X, area.Size.Y) / (border * 2)) / pixelsPerUnit;
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        var target = new Rect(area.Min / unitsPerPixel, area.Size / unitsPerPixel);
        var canvas = Prepare(Matrix3x2.CreateScale(unitsPerPixel) * matrix);
        canvas.DrawImageNinePatch(image, middle, ToSkia(target), SKFilterMode.Linear, paint);
        if (white is not null)
            canvas.DrawImageNinePatch(white, middle, ToSkia(target), SKFilterMode.Linear, flashPaint);
    }

    /// <summary>
    /// Draws what <paramref name="paint"/> draws over an area once into an image, and from then on only that image, for as
    /// long as it is drawn with an equal <paramref name="look"/>. One image costs the graphics card far less than many shapes
    /// over each other. The look must hold all that the drawing depends on, its size among it; the image goes when unused.
    /// </summary>
    public void Cached(object look, Rect area, Action<Painter> paint)
    {
        // A pixel's border lets smoothing soften the edges as when they are drawn straight.
        float scale = Detail;
        var outer = area.Inset(-1 / scale);
        var image = Images.Drawing(look, scale);
        if (image is null && newDrawings < NewDrawingsPerFrame)
        {
            image = Draw(look, outer, scale, paint);
            newDrawings++;
        }

        if (image is null)
        {
            paint(this);
            return;
        }

        Atlas.Draw(Prepare(matrix), image, ToSkia(outer), smooth, ImagePaint(Color.White, 0, additive: false));
    }

    public void Text(TextLayout layout, Vector2 topLeft)
    {
        bool rasterNow = WaitsForPictures || newTexts < NewTextsPerFrame, rastered = false;
        var recoloring = Recoloring.Refused;
        SKImage? image = null;
        if (Recolor.Of(grey ? ColorFilters.Greyed(tint) : tint, grey) is { } recolor)
            recoloring = Images.RecoloredText(layout, Detail, recolor, rasterNow, out image, out rastered);
        SKPaint paint;
        if (recoloring == Recoloring.Ready)
        {
            paint = Paint(Color.White.WithAlpha(tint.A), greyed: false, flash: 0, additive: false);
        }
        else
        {
            paint = ImagePaint(Color.White, 0, additive: false);
            image = recoloring == Recoloring.Rastering
                ? Images.TextIfRastered(layout, Detail)
                : Images.TextIfReady(layout, Detail, rasterNow, out rastered);
        }
        if (image is null)
            return;
        if (rastered)
            newTexts++;
        var area = new Rect(topLeft, layout.Size).Inset(-layout.Bleed);
        Atlas.Draw(Prepare(matrix), image, ToSkia(area), smooth, paint);
    }

    /// <summary>Fills a rounded rectangle, or draws its outline when given a stroke width.</summary>
    public void Box(Rect area, float radius, Color color, float stroke = 0)
    {
        radius = Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        Prepare(matrix).DrawRoundRect(ToSkia(area), radius, radius, ShapePaint(color, stroke));
    }

    /// <summary>Cuts off what is drawn until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect area)
    {
        Canvas.Save();
        Prepare(matrix).ClipRect(ToSkia(area));
    }

    public void EndClip() => Canvas.Restore();

    public void Dispose()
    {
        imagePaint.Dispose();
        flashPaint.Dispose();
        shapePaint.Dispose();
        filters.Dispose();
        if (!ownsCaches)
            return;
        Atlas.Dispose();
        Images.Dispose();
    }

    internal static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    internal static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    internal void BeginFrame() => (newDrawings, newTexts) = (0, 0);

    internal void Begin(in Matrix3x2 toScreen, in Matrix3x2 toPixels, Color inheritedTint, bool inheritedGrey) =>
        (matrix, view, tint, grey) = (toScreen, toPixels, inheritedTint, inheritedGrey);

    SKImage? Image(string name, float scale) =>
        WaitsForPictures ? Images.Picture(name, scale) : Images.PictureIfReady(name, scale);

    SKImage Draw(object look, Rect area, float scale, Action<Painter> paint)
    {
        var image = ImageCache.Raster(area.Size, scale, canvas =>
        {
            using var inner = new Painter(Images, Atlas) { Canvas = canvas, PixelScale = scale };
            var pixels = canvas.TotalMatrix;
            var toPixels = Matrix3x2.CreateScale(pixels.ScaleX, pixels.ScaleY);
            inner.Begin(Matrix3x2.CreateTranslation(-area.Min), toPixels, Color.White, inheritedGrey: false);
            paint(inner);
        });
        return Images.AddDrawing(look, scale, image);
    }

    /// <summary>
    /// A picture and the paint to draw it in a colour with: rastered in that colour where it is a steady one, and otherwise
    /// as it is, with a filter. None until the picture is rastered, when pictures do not hold up the frame. A flash is its
    /// shape in <paramref name="white"/>, to be drawn over it with <see cref="flashPaint"/>, where that is rastered.
    /// </summary>
    SKImage? Shown(string name, float scale, Color color, float flash, bool additive, out SKPaint paint, out SKImage? white)
    {
        var shown = color * tint;
        white = null;
        if (flash > 0)
        {
            // Light added to what lies behind would count the white twice.
            if (additive || Recolored(name, scale, Recolor.Silhouette) is not { } silhouette)
            {
                paint = ImagePaint(color, flash, additive);
                return Image(name, scale);
            }

            flashPaint.Color = new SKColor(255, 255, 255, Color.ToByte(flash * shown.A));
            white = silhouette;
        }

        var image = Steady(name, scale, color, shown, additive, out paint);
        if (image is null)
            white = null;
        return image;
    }

    SKImage? Steady(string name, float scale, Color color, Color shown, bool additive, out SKPaint paint)
    {
        if (Recolor.Of(grey ? ColorFilters.Greyed(shown) : shown, grey) is { } recolor)
        {
            switch (Images.Recolored(name, scale, recolor, WaitsForPictures, out var recolored))
            {
                case Recoloring.Ready:
                    paint = Paint(Color.White.WithAlpha(shown.A), greyed: false, flash: 0, additive);
                    return recolored;

                // The picture as it is stands in while its colouring is rastered, if it is rastered itself.
                case Recoloring.Rastering:
                    paint = ImagePaint(color, 0, additive);
                    return Images.PictureIfRastered(name, scale);
            }
        }

        paint = ImagePaint(color, 0, additive);
        return Image(name, scale);
    }

    SKImage? Recolored(string name, float scale, Recolor recolor) =>
        Images.Recolored(name, scale, recolor, WaitsForPictures, out var image) == Recoloring.Ready ? image : null;

    SKCanvas Prepare(in Matrix3x2 toScreen)
    {
        var total = toScreen * view;
        Canvas.SetMatrix(new SKMatrix(total.M11, total.M21, total.M31, total.M12, total.M22, total.M32, 0, 0, 1));
        return Canvas;
    }

    SKPaint ImagePaint(Color color, float flash, bool additive)
    {
        color *= tint;
        return Paint(grey ? ColorFilters.Greyed(color) : color, grey, flash, additive);
    }

    /// <param name="color">With the tint of the nodes above in it, and greyed if they are grey.</param>
    SKPaint Paint(Color color, bool greyed, float flash, bool additive)
    {
        var wanted = filters.For(color, greyed, flash);
        if (wanted != filter)
            imagePaint.ColorFilter = filter = wanted;
        imagePaint.Color = new SKColor(255, 255, 255, Color.ToByte(color.A));
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return imagePaint;
    }

    SKPaint ShapePaint(Color color, float stroke)
    {
        shapePaint.Color = ToSkia((grey ? ColorFilters.Greyed(color) : color) * tint);
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        return shapePaint;
    }
}
