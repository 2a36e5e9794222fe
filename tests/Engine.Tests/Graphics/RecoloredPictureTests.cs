/*
 * Checks that pictures and texts drawn in a tint, in grey or with a flash look like their plain
 * twins with the same colour arithmetic applied. Each test places a plain and a coloured copy side
 * by side, draws frames through one renderer, and compares pixels a fixed distance apart. It also
 * reads how many recoloured rasters the renderer made, since a steady colour should cost one and a
 * changing one a bounded number. The expected colours are worked out here by Coloured and Flashed.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Typography;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class RecoloredPictureTests : TestWorld
{
    const int Width = 540, Height = 960;
    const string Coin = Art.Icons.Coin;

    /// <summary>
    /// The weights add up to 1, so a white tint leaves the grey level of a pixel as it is.
    /// </summary>
    static readonly Vector3 luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// A picture in a steady colour is rastered in it, and a flash is its shape in white laid over it, as a filter would have
    /// coloured it; the plain coin beside it shows what the filter would have started from.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 1f, false, 0f, false)]
    [InlineData(1f, 1f, 1f, true, 0f, false)]
    [InlineData(0.75f, 0.5f, 0.5f, true, 0f, false)]
    [InlineData(0.5f, 1f, 0.75f, false, 0f, true)]
    [InlineData(0.5f, 0.25f, 1f, false, 0.5f, false)]
    [InlineData(1f, 1f, 1f, false, 0.75f, true)]
    public void ASteadilyTintedGreyedOrFlashingPictureLooksAsThePlainOneColoured(
        float r, float g, float b, bool grey, float flash, bool sliced)
    {
        var tint = new Color(r, g, b, 1);
        var (_, coloured) = Coins(Color.White, tint, grey, sliced);
        coloured.Flash = flash;
        using var renderer = new Renderer();
        var pixels = Draw(renderer, frames: 2);

        // A tint or grey costs one raster and a flash one more, however many frames are drawn: a
        // tint with a flash of 0.5 gives 2, plain white with a flash gives 1.
        int tinted = tint == Color.White && !grey ? 0 : 1, flashed = flash > 0 ? 1 : 0;
        Assert.Equal(tinted + flashed, Recolorings(renderer));
        // The middle of the coin, which hides what lies under it.
        int compared = 0;
        for (int y = 32; y < 68; y += 3)
        {
            for (int x = 32; x < 68; x += 3)
            {
                // The coins are pinned 400 units apart, which is 200 pixels on this surface of
                // half the size.
                var (plain, shown) = (pixels.GetPixel(x, y), pixels.GetPixel(x + 200, y));
                var wanted = Flashed(Coloured(plain, tint, grey), flash);
                Assert.True(Near(shown, wanted), $"at {x},{y}: {shown}, where {plain} coloured is {wanted}");
                compared++;
            }
        }

        // Twelve steps each way, from 32 to 65 by threes, make 144; the count proves that the
        // loops ran in full.
        Assert.Equal(144, compared);
    }

    /// <summary>
    /// A colour that changes in every frame is filtered once the picture has its share of rasters, and still shows.
    /// </summary>
    [Fact]
    public void APictureWhoseColourKeepsChangingIsRasteredInOnlyAFewColours()
    {
        var (_, coloured) = Coins(Color.White, Color.White, grey: false, sliced: false);
        using var renderer = new Renderer();
        SKBitmap pixels = null!;
        for (int frame = 1; frame <= 40; frame++)
        {
            // Every frame has a colour not used before, so a raster for each would make 40. The
            // last is (0.375, 1, 0.625), which the final comparison uses.
            coloured.Color = new Color(1 - frame / 64f, 1, frame / 64f, 1);
            pixels = Draw(renderer, frames: 1);
        }

        Assert.InRange(Recolorings(renderer), 2, 16);
        var (plain, shown) = (pixels.GetPixel(50, 50), pixels.GetPixel(250, 50));
        Assert.True(Near(shown, Coloured(plain, coloured.Color, grey: false)), $"{shown} from {plain}");
    }

    [Fact]
    public void ATextUnderASteadyTintIsRasteredInItAndLooksAsThePlainTextTinted()
    {
        var tint = new Color(1f, 0.5f, 0.25f, 1);
        Label Big() => new Label("88", new TextStyle(160)).Sized(300, 200);
        World.Persistent.Add(Big().Pin(Align.TopLeft, 200, 150));
        var holder = World.Persistent.Add(new Node("Holder") { Tint = tint }.Sized(300, 200).Pin(Align.TopLeft, 600, 150));
        var tinted = holder.Add(Big().Fill());
        using var renderer = new Renderer();
        var pixels = Draw(renderer, frames: 2);

        // Two frames were drawn, so a count of 1 shows that the second reused the first one's
        // raster.
        Assert.Equal(1, renderer.Images.Recolorings(tinted.Layout));
        int compared = 0;
        for (int y = 30; y < 120; y++)
        {
            for (int x = 30; x < 170; x++)
            {
                var plainPixel = pixels.GetPixel(x, y);
                // Skips the background and the soft edges of the glyphs, where text is mixed with
                // what lies beneath and the tint would not simply multiply the pixel.
                if (plainPixel.Red < 250 || plainPixel.Green < 250 || plainPixel.Blue < 250)
                    continue;
                var shown = pixels.GetPixel(x + 200, y);
                Assert.True(Near(shown, Coloured(plainPixel, tint, grey: false)), $"at {x},{y}: {shown}");
                compared++;
            }
        }

        // Without a lower bound the test would pass if no white text had been drawn at all.
        Assert.InRange(compared, 100, int.MaxValue);
    }

    (Picture Plain, Picture Coloured) Coins(Color plain, Color tint, bool grey, bool sliced)
    {
        Picture Coin(Color color) =>
            new Picture(RecoloredPictureTests.Coin) { Color = color, Slice = sliced ? 20 : 0 }.Sized(200);
        var plainCoin = World.Persistent.Add(Coin(plain).Pin(Align.TopLeft, 100, 100));
        // Grey is set on the parent while the tint is set on the picture itself, so the coin must
        // take up both.
        var holder = World.Persistent.Add(new Node("Holder") { Grey = grey }.Sized(200).Pin(Align.TopLeft, 500, 100));
        var colouredCoin = holder.Add(Coin(tint).Fill());
        return (plainCoin, colouredCoin);
    }

    /// <summary>
    /// Steps the world before each drawing so that layout and colours are current. The pixels are
    /// copied out before the surface is disposed, and the bitmap is the caller's.
    /// </summary>
    SKBitmap Draw(Renderer renderer, int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        for (int frame = 0; frame < frames; frame++)
        {
            Step();
            renderer.Draw(World, surface, Width, Height);
        }

        var pixels = new SKBitmap(Width, Height);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    static int Recolorings(Renderer renderer) => renderer.Images.Recolorings(Coin);

    /// <summary>What the filter makes of a pixel, in straight colour: multiplying premultiplied colour keeps it.</summary>
    static SKColor Coloured(SKColor pixel, Color tint, bool grey)
    {
        var rgb = new Vector3(pixel.Red, pixel.Green, pixel.Blue);
        // Grey is the pixel's luminance times the tint's. Pixel (100, 200, 50) has 153.5 and tint
        // (0.75, 0.5, 0.5) has 0.575, so all three channels become 88.
        var level = new Vector3(Vector3.Dot(rgb, luminance) * Vector3.Dot(new Vector3(tint.R, tint.G, tint.B), luminance));
        var wanted = grey ? level : rgb * new Vector3(tint.R, tint.G, tint.B);
        byte Channel(float value) => (byte)Math.Min(255, value);
        return new SKColor(Channel(wanted.X), Channel(wanted.Y), Channel(wanted.Z), pixel.Alpha);
    }

    static SKColor Flashed(SKColor pixel, float flash)
    {
        // Moves the channel towards 255 by the share of the flash: 100 at 0.75 gives 100 + 116.25,
        // rounded to 216.
        byte Whiter(byte channel) => (byte)MathF.Round(channel + (255 - channel) * flash);
        return new SKColor(Whiter(pixel.Red), Whiter(pixel.Green), Whiter(pixel.Blue), pixel.Alpha);
    }

    static bool Near(SKColor a, SKColor b)
    {
        // Leaves room for rounding in the rasters and for Coloured, which cuts fractions off.
        const int Off = 6;
        return Math.Abs(a.Red - b.Red) <= Off && Math.Abs(a.Green - b.Green) <= Off && Math.Abs(a.Blue - b.Blue) <= Off
            && Math.Abs(a.Alpha - b.Alpha) <= Off;
    }
}
