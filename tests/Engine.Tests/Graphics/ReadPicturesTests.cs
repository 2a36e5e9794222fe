using Quillocks.Engine.Graphics;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class ReadPicturesTests
{
    static readonly string red = Square("#f00"), blue = Square("#00f"), green = Square("#0f0");

    [Fact]
    public void A_source_is_read_once_for_all_its_rasterings()
    {
        var pictures = new ReadPictures(mostBytes: 1L << 20);
        for (int i = 0; i < 3; i++)
        {
            using var lease = pictures.Use(red);
            Assert.Equal(SKColors.Red, CentreOf(lease.Picture!));
        }

        using (var other = pictures.Use(blue))
            Assert.Equal(SKColors.Blue, CentreOf(other.Picture!));
        Assert.Equal(2, pictures.Reads);
    }

    [Fact]
    public void Past_the_bound_the_least_lately_used_goes_but_stays_whole_while_it_is_drawn()
    {
        var pictures = new ReadPictures(mostBytes: 1);
        var held = pictures.Use(red);
        pictures.Use(blue).Dispose();
        pictures.Use(green).Dispose();

        // Red was dropped while held: it still draws until it is let go, and is read again when asked for.
        Assert.Equal(SKColors.Red, CentreOf(held.Picture!));
        held.Dispose();
        pictures.Use(green).Dispose();
        pictures.Use(red).Dispose();
        Assert.Equal(4, pictures.Reads);
    }

    static string Square(string fill) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><rect width=\"8\" height=\"8\" fill=\"{fill}\"/></svg>";

    static SKColor CentreOf(SKPicture picture)
    {
        using var bitmap = new SKBitmap(8, 8);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(picture);
        return bitmap.GetPixel(4, 4);
    }
}
