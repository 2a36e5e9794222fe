/*
 * Draws the bench scene with bare Skia calls, to give a base for the engine's figures. Pictures
 * are rasterised and labels laid out before the timing starts, so a timed frame only places
 * finished images and text. Resident memory and the first frame's time are reported along with the
 * frame time.
 */
using Quillocks.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Quillocks.Playtest.Bench;

/// <summary>The bench scene drawn straight with Skia: the least that any engine on it could cost.</summary>
sealed class FloorBenchmark : IBenchmark
{
    public string Name => "floor";

    public IEnumerable<Figure> Measure()
    {
        using SKImage background = Raster(BenchScene.Background, WindowTiming.Size);
        using SKImage sprite = Raster(BenchScene.Sprite, new SKSizeI(BenchScene.SpriteSize, BenchScene.SpriteSize));
        using var font = new SKFont(SKTypeface.FromFamilyName("Lato Black"), BenchScene.TextSize);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        SKTextBlob[] labels = [.. Enumerable.Range(0, BenchScene.Labels).Select(i => Centred(BenchScene.LabelText(i), font))];
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        float angle = 0;

        var timing = WindowTiming.Of((surface, _) =>
        {
            SKCanvas canvas = surface.Canvas;
            // Advanced before drawing, so in the first frame sprite i stands at 2 + i degrees.
            angle += BenchScene.DegreesPerFrame;
            canvas.DrawImage(background, 0, 0, smooth);
            for (int i = 0; i < BenchScene.Sprites; i++)
            {
                Vector2 place = BenchScene.SpritePlace(i);
                // Save and Restore confine the move and the turn to one sprite; without them each
                // sprite would start from the last one's transform.
                canvas.Save();
                canvas.Translate(place.X, place.Y);
                canvas.RotateDegrees(angle + i);
                // The origin is now the sprite's place, so starting 28 pixels left and above it
                // makes the 56-pixel image turn about its centre.
                canvas.DrawImage(sprite, -BenchScene.SpriteSize / 2, -BenchScene.SpriteSize / 2, smooth);
                canvas.Restore();
            }

            for (int i = 0; i < labels.Length; i++)
            {
                Vector2 place = BenchScene.LabelPlace(i);
                canvas.DrawText(labels[i], place.X, place.Y, white);
            }
        });
        return
        [
            new("floor_frame_ms", timing.FrameMs),
            new("floor_rss_mb", timing.ResidentMb),
            new("floor_first_frame_ms", timing.FirstFrameMs),
        ];
    }

    /// <summary>
    /// Builds the shift into the blob: a text 80 pixels wide starts at -40, so drawing it at a
    /// place centres it there sideways. Vertically the place is the baseline.
    /// </summary>
    static SKTextBlob Centred(string text, SKFont font) =>
        SKTextBlob.Create(text, font, new SKPoint(-font.MeasureText(text) / 2, 0))!;

    static SKImage Raster(string name, SKSizeI size)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(ContentIndex.Shipped.PictureSource(name))!;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        // Each axis has its own scale, so the picture fills the size exactly: one 112 wide drawn
        // at 56 gets 0.5. A picture of other proportions is stretched.
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        // The snapshot outlives the surface, and the caller must dispose of it.
        return surface.Snapshot();
    }
}
