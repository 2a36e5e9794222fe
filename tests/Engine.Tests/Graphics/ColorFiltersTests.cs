/*
 * Draws one half-transparent pixel through the filter made for a tint and reads it back. Each
 * colour channel must be the source's times the tint's, cut off at 255, with alpha unchanged.
 */
using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class ColorFiltersTests
{
    /// <summary>A tint that only darkens multiplies, and one that brightens goes through a matrix: both must agree.</summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.25f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.5f, 1f, 0.5f)]
    public void ATintMultipliesEachChannelOfASeeThroughPixel(float r, float g, float b)
    {
        var pixel = new SKColor(200, 100, 60, 128);
        using var filters = new ColorFilters();
        // Premultiplied storage rounds each colour after scaling it by alpha. At alpha 128 one
        // stored step is about two steps of the colour read back, hence the tolerance of 3 below.
        using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = pixel, ColorFilter = filters.For(new Color(r, g, b, 1), grey: false, flash: 0), BlendMode = SKBlendMode.Src })
            canvas.DrawRect(0, 0, 1, 1, paint);

        var drawn = bitmap.GetPixel(0, 0);
        // With a red tint of 1.5, 200 would become 300, so 255 is wanted.
        Assert.Equal(pixel.Alpha, drawn.Alpha);
        (byte Drawn, float Wanted)[] channels =
        [
            (drawn.Red, Math.Min(255, pixel.Red * r)),
            (drawn.Green, Math.Min(255, pixel.Green * g)),
            (drawn.Blue, Math.Min(255, pixel.Blue * b)),
        ];
        Assert.All(channels, channel => Assert.InRange(channel.Drawn, channel.Wanted - 3, channel.Wanted + 3));
    }
}
