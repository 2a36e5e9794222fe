using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class AtlasTests
{
    const int Cell = 16;

    [Theory]
    [InlineData(12, 5, 12)]
    [InlineData(90, 250, 64)] // More than there is room for.
    public void Packed_images_look_the_same_right_up_to_their_edges(int count, int side, int packed)
    {
        using var atlas = new Atlas();
        var (colors, images) = Plain(count, side, hue: 0);

        ShowsEachInItsColour(atlas, colors, images);
        Assert.Equal(packed, atlas.Packed);
    }

    [Fact]
    public void Later_images_are_added_to_the_sheet_until_it_has_no_room()
    {
        using var atlas = new Atlas();
        var (first, firstImages) = Plain(12, 5, hue: 0);
        var (later, laterImages) = Plain(10, 7, hue: 40);
        var (large, largeImages) = Plain(64, 250, hue: 80);

        ShowsEachInItsColour(atlas, first, firstImages);
        ShowsEachInItsColour(atlas, [.. first, .. later], [.. firstImages, .. laterImages]);
        Assert.Equal((22, 1), (atlas.Packed, atlas.SheetsMade));

        // Those on the sheet are not seen again, and leave their room to the new ones.
        ShowsEachInItsColour(atlas, large, largeImages);
        Assert.Equal((64, 2), (atlas.Packed, atlas.SheetsMade));
    }

    /// <summary>Draws the images side by side over enough frames to pack them, and holds that each shows as it is.</summary>
    static void ShowsEachInItsColour(Atlas atlas, SKColor[] colors, SKImage[] images)
    {
        using var screen = new SKBitmap(images.Length * Cell, Cell);
        using var canvas = new SKCanvas(screen);
        using var paint = new SKPaint();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        for (int frame = 0; frame < 45; frame++)
        {
            atlas.BeginFrame(card: null);
            canvas.Clear();
            for (int i = 0; i < images.Length; i++)
                atlas.Draw(canvas, images[i], SKRect.Create(i * Cell, 0, Cell, Cell), smooth, paint);
            atlas.EndFrame(onGpu: true);
        }

        Assert.Equal(Enumerable.Range(0, screen.Width * Cell).Select(i => colors[i % screen.Width / Cell]), screen.Pixels);
    }

    static (SKColor[], SKImage[]) Plain(int count, int side, int hue)
    {
        SKColor[] colors = [.. Enumerable.Range(0, count).Select(i => SKColor.FromHsv((hue + i * 97) % 360, 100, 100 - i % 3 * 10))];
        return (colors, [.. colors.Select(color => Plain(side, color))]);
    }

    static SKImage Plain(int side, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
