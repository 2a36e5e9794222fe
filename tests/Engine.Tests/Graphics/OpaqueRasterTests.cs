using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class OpaqueRasterTests
{
    /// <summary>A picture that hides all under it is drawn without blending; one see-through pixel anywhere keeps it.</summary>
    [Theory]
    [InlineData(-1, -1, SKAlphaType.Opaque)]
    [InlineData(0, 0, SKAlphaType.Premul)]
    [InlineData(20, 7, SKAlphaType.Premul)] // In the middle, among whole runs of pixels read at once.
    [InlineData(36, 10, SKAlphaType.Premul)] // The very last pixel, after the last whole run.
    public void OnlyAPictureWithNoSeeThroughPixelIsOpaque(int x, int y, SKAlphaType wanted)
    {
        using var image = ImageCache.Raster(new Vector2(37, 11), 1, canvas =>
        {
            canvas.Clear(SKColors.Teal);
            if (x >= 0)
            {
                using var hole = new SKPaint { BlendMode = SKBlendMode.Src, Color = SKColors.Teal.WithAlpha(254) };
                canvas.DrawRect(x, y, 1, 1, hole);
            }
        });

        Assert.Equal(wanted, image.AlphaType);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Teal.Red, pixels.GetPixel(1, 1).Red);
    }
}
