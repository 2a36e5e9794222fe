/*
 * Checks the store that turns SVG source into pictures: how often it reads a source, what it lets
 * go past its byte bound, and that a kept picture draws pixel for pixel like one parsed directly.
 * The tests ask for pictures by source text, raster them to small bitmaps and compare colours or
 * the count of reads.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Quillocks.Engine.Tests.Graphics;

public class ReadPicturesTests
{
    static readonly string red = Square("#f00"), blue = Square("#00f"), green = Square("#0f0");

    [Fact]
    public void ASourceIsReadOnceForAllItsRasterings()
    {
        var pictures = new ReadPictures(mostBytes: 1L << 20);
        for (int i = 0; i < 3; i++)
            Assert.Equal(SKColors.Red, Raster(pictures.Picture(red)!, 8).GetPixel(4, 4));
        Assert.Equal(SKColors.Blue, Raster(pictures.Picture(blue)!, 8).GetPixel(4, 4));
        Assert.Equal(2, pictures.Reads);
    }

    [Fact]
    public void PastTheBoundTheLeastLatelyUsedGoes()
    {
        // One byte is less than a picture takes, yet the latest one stays: red and blue are read
        // once each, the second blue is found, and red must be read again, which makes 3.
        var pictures = new ReadPictures(mostBytes: 1);
        var held = pictures.Picture(red)!;
        pictures.Picture(blue)!.Dispose();
        pictures.Picture(blue)!.Dispose();

        // Red went when blue came, but the picture handed out is the caller's own.
        Assert.Equal(SKColors.Red, Raster(held, 8).GetPixel(4, 4));
        held.Dispose();
        pictures.Picture(red)!.Dispose();
        Assert.Equal(3, pictures.Reads);
    }

    [Theory]
    [InlineData(Art.Backgrounds.Chapter0)] // Gradients and clips over the whole screen.
    [InlineData(Art.Icons.Coin)]
    public void AKeptPictureDrawsAsTheSourceDoes(string name)
    {
        string source = ContentIndex.Shipped.PictureSource(name);
        using var svg = new SKSvg();
        using var straight = Raster(svg.FromSvg(source)!, 96);
        using var kept = new ReadPictures(mostBytes: 1L << 20).Picture(source)!;
        Assert.Equal(straight.Pixels, Raster(kept, 96).Pixels);
    }

    static string Square(string fill) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><rect width=\"8\" height=\"8\" fill=\"{fill}\"/></svg>";

    /// <summary>
    /// Stretches the picture's cull rectangle to a square, each axis by its own factor. The origin
    /// is not shifted, so the picture should start at 0,0. The caller owns the bitmap.
    /// </summary>
    static SKBitmap Raster(SKPicture picture, int side)
    {
        var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
