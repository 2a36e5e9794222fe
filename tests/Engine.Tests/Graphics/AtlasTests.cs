using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class AtlasTests
{
    [Theory]
    [InlineData(12, 5)]
    [InlineData(90, 250)] // More than there is room for.
    public void Packed_images_look_the_same_right_up_to_their_edges(int count, int side)
    {
        const int Cell = 16;
        var colors = Colors(count);
        SKImage[] images = [.. colors.Select(color => Plain(side, color))];
        using var screen = new SKBitmap(count * Cell, Cell);
        using var canvas = new SKCanvas(screen);
        using var atlas = new Atlas();
        DrawForFrames(atlas, canvas, images, Cell);
        Assert.Equal(Enumerable.Range(0, screen.Width * Cell).Select(i => colors[i % screen.Width / Cell]), screen.Pixels);
    }

    [Fact]
    public void Queued_images_are_drawn_tinted_and_a_shorter_run_leaves_nothing_of_a_longer_one()
    {
        const int Cell = 8, Count = 40;
        var colors = Colors(Count);
        SKImage[] images = [.. colors.Select(color => Plain(5, color))];
        var tint = new SKColor(255, 128, 64, 255);
        using var screen = new SKBitmap(Count * Cell, Cell);
        using var canvas = new SKCanvas(screen);
        using var atlas = new Atlas();
        DrawForFrames(atlas, canvas, images, Cell);

        // A long run, and then a short one drawn from the same arrays.
        foreach (int queued in new[] { Count, 3 })
        {
            canvas.Clear();
            for (int i = 0; i < queued; i++)
            {
                var target = SKRect.Create(i * Cell / 2f, 0, Cell / 2f, Cell / 2f);
                Assert.True(atlas.TryQueue(canvas, images[i], target, Matrix3x2.CreateScale(2), tint, additive: false));
            }

            atlas.Flush();
        }

        for (int x = 0; x < screen.Width; x++)
        {
            var (drawn, cell) = (screen.GetPixel(x, Cell / 2), x / Cell);
            var wanted = cell < 3
                ? new SKColor(colors[cell].Red, (byte)(colors[cell].Green * tint.Green / 255), (byte)(colors[cell].Blue * tint.Blue / 255))
                : SKColors.Empty;
            Assert.True(
                Math.Abs(drawn.Red - wanted.Red) <= 2 && Math.Abs(drawn.Green - wanted.Green) <= 2
                    && Math.Abs(drawn.Blue - wanted.Blue) <= 2 && Math.Abs(drawn.Alpha - wanted.Alpha) <= 2,
                $"at {x}: {drawn} where {wanted} was wanted");
        }
    }

    [Fact]
    public void An_image_that_is_not_on_the_sheet_is_not_queued()
    {
        using var screen = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(screen);
        using var atlas = new Atlas();
        using var image = Plain(4, SKColors.Red);
        Assert.False(atlas.TryQueue(canvas, image, SKRect.Create(8, 8), Matrix3x2.Identity, SKColors.White, additive: false));
        atlas.Flush();
        Assert.All(screen.Pixels, pixel => Assert.Equal(SKColors.Empty, pixel));
    }

    static SKColor[] Colors(int count) => [.. Enumerable.Range(0, count).Select(i => SKColor.FromHsv(i * 97 % 360, 100, 100))];

    /// <summary>Draws the images in a row of cells for long enough that the atlas puts them on its sheet.</summary>
    static void DrawForFrames(Atlas atlas, SKCanvas canvas, SKImage[] images, int cell)
    {
        using var paint = new SKPaint();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        for (int frame = 0; frame < 30; frame++)
        {
            canvas.Clear();
            for (int i = 0; i < images.Length; i++)
                atlas.Draw(canvas, images[i], SKRect.Create(i * cell, 0, cell, cell), smooth, paint);
            atlas.EndFrame(onGpu: true);
        }
    }

    static SKImage Plain(int side, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
