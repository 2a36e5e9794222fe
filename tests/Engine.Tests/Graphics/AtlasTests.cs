/*
 * Draws a row of plain coloured squares through an Atlas and compares each pixel of the result
 * with the colour it should have. The same images are drawn for 30 frames, each between BeginFrame
 * and EndFrame. With too many images, those left unpacked must look just as right.
 */
using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class AtlasTests
{
    [Theory]
    [InlineData(20, 5, 20)]
    [InlineData(90, 250, 64)] // More than there is room for.
    public void PackedImagesLookTheSameRightUpToTheirEdges(int count, int side, int packed)
    {
        const int Cell = 16;
        // Steps of 97 degrees give hues 0, 97, 194, 291, 28, so neighbours differ strongly and a
        // colour bleeding over an edge would show.
        SKColor[] colors = [.. Enumerable.Range(0, count).Select(i => SKColor.FromHsv(i * 97 % 360, 100, 100))];
        SKImage[] images = [.. colors.Select(color => Plain(side, color))];
        using var screen = new SKBitmap(count * Cell, Cell);
        using var canvas = new SKCanvas(screen);
        using var paint = new SKPaint();
        using var atlas = new Atlas();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        for (int frame = 0; frame < 30; frame++)
        {
            atlas.BeginFrame(card: null);
            canvas.Clear();
            for (int i = 0; i < count; i++)
                atlas.Draw(canvas, images[i], SKRect.Create(i * Cell, 0, Cell, Cell), smooth, paint);
            atlas.EndFrame(onGpu: true);
        }

        Assert.Equal(packed, atlas.Packed);
        // Pixels run row by row: with 20 images the screen is 320 wide, so pixel 340 is in column
        // 20 and belongs to image 1.
        Assert.Equal(Enumerable.Range(0, screen.Width * Cell).Select(i => colors[i % screen.Width / Cell]), screen.Pixels);
    }

    static SKImage Plain(int side, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
