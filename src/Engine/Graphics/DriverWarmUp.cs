using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Draws a speck of each kind of thing that a painter draws, so that the graphics driver builds its program for each early,
/// and not in the frame that first shows a tinted spark or a ring: a software driver takes longer over one than over a frame.
/// </summary>
sealed class DriverWarmUp : IDisposable
{
    /// <summary>The corner that the specks lie in, in pixels; the scene drawn next covers it.</summary>
    const int Corner = 4;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    /// <summary>Straight, turned and stretched: the driver builds other programs for the edges of turned shapes.</summary>
    static readonly SKMatrix[] spaces = [SKMatrix.Identity, SKMatrix.CreateRotationDegrees(30), SKMatrix.CreateScale(0.5f, 0.75f)];

    readonly SKColorFilter tint = SKColorFilter.CreateColorMatrix(
    [
        0.5f, 0, 0, 0, 0.1f,
        0, 0.5f, 0, 0, 0.1f,
        0, 0, 0.5f, 0, 0.1f,
        0, 0, 0, 1, 0,
    ]);

    readonly SKColorFilter multiply = SKColorFilter.CreateBlendMode(new SKColor(128, 200, 64), SKBlendMode.Modulate);

    readonly SKPaint imagePaint = new() { Color = SKColors.White.WithAlpha(128) };
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlpha(128) };
    GRContext? warmed;
    SKImage? texture;

    /// <summary>Draws the specks, the first time for each graphics card, where the scene drawn next covers them.</summary>
    public void Draw(SKSurface surface)
    {
        if (surface.Context is not GRContext card || card == warmed)
            return;
        warmed = card;
        texture?.Dispose();
        texture = White(card);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(0, 0, Corner, Corner));
        foreach (var space in spaces)
        {
            canvas.SetMatrix(space);
            foreach (var filter in (SKColorFilter?[])[null, tint, multiply])
            {
                foreach (var blend in (SKBlendMode[])[SKBlendMode.SrcOver, SKBlendMode.Plus])
                {
                    (imagePaint.ColorFilter, imagePaint.BlendMode) = (filter, blend);
                    var whole = new SKRect(0, 0, Corner, Corner);
                    canvas.DrawImage(texture, whole, smooth, imagePaint);
                    canvas.DrawImage(texture, new SKRect(1, 1, 3, 3), whole, smooth, imagePaint);
                    canvas.DrawImageNinePatch(texture!, new SKRectI(2, 2, 6, 6), whole, SKFilterMode.Linear, imagePaint);
                }
            }

            var area = new SKRect(0, 0, Corner, Corner);
            foreach (float stroke in (float[])[0, 1])
            {
                (shapePaint.IsStroke, shapePaint.StrokeWidth) = (stroke > 0, stroke);
                canvas.DrawRoundRect(area, 1, 1, shapePaint);
                canvas.DrawArc(area, -90, 120, useCenter: stroke == 0, shapePaint);
                canvas.DrawOval(area, shapePaint);
            }

            canvas.DrawLine(0, 0, Corner, Corner, shapePaint);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        texture?.Dispose();
        tint.Dispose();
        multiply.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    /// <remarks>Of sides that are not powers of two, as the pictures' are: the driver builds other programs for those.</remarks>
    static SKImage White(GRContext card)
    {
        using var bitmap = new SKBitmap(13, 9);
        bitmap.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(bitmap);
        return raster.ToTextureImage(card) ?? SKImage.FromBitmap(bitmap);
    }
}
