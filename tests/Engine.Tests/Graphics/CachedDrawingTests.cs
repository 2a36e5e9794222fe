/*
 * Draws small worlds through a Renderer onto surfaces in memory and reads the pixels back.
 * CachedDrawingTests compares a drawing made through Painter.Cached with the same one drawn
 * straight. PictureStreamingTests compares a renderer that does not wait for its pictures with a
 * finished image. The surfaces are 540 by 960 pixels, at half a pixel for each unit of the layout.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Typography;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class CachedDrawingTests : TestWorld
{
    const int Width = 540, Height = 960;

    [Fact]
    public void ACachedDrawingIsPaintedOnceForEachLookAndLooksAsDrawnStraight()
    {
        var straight = World.Persistent.Add(new Layers(cached: false).Sized(300, 200).Pin(Align.TopLeft, 100, 100));
        var cached = World.Persistent.Add(new Layers(cached: true).Sized(300, 200).Pin(Align.TopLeft, 100, 600));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var pixels = new SKBitmap(Width, Height);
        // Three frames are drawn, but the cached plate may be painted only in one of them.
        Draw(3);
        Assert.Equal(1, cached.Paints);

        // Half a pixel for each unit: the second plate lies 250 pixels lower. Only the edges may differ, and little.
        int differing = 0;
        // The plate covers pixels 50 to 200 across and 50 to 150 down, so these ranges take in a
        // margin of about ten around it.
        for (int y = 40; y < 160; y++)
        {
            for (int x = 40; x < 210; x++)
            {
                var (a, b) = (pixels.GetPixel(x, y), pixels.GetPixel(x, y + 250));
                int most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                Assert.True(most < 80, $"at {x},{y}: {a} drawn straight, {b} cached");
                // A difference of up to 8 in a colour channel is ignored; a larger one counts
                // towards the limit below.
                differing += most > 8 ? 1 : 0;
            }
        }

        // The limit is the length of the plate's outline in pixels, 500 of the 20,400 compared.
        Assert.InRange(differing, 0, 2 * (150 + 100));

        // The new look must cause exactly one more painting, which brings the count to two.
        cached.Look = straight.Look = new Look(new Color(0.2f, 0.8f, 0.3f));
        Draw(3);
        Assert.Equal(2, cached.Paints);
        // These are the centres of the two plates: a cache that kept the old look would show the
        // old colour here.
        Assert.Equal(pixels.GetPixel(125, 100), pixels.GetPixel(125, 350));

        void Draw(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Step();
                renderer.Draw(World, surface, Width, Height);
            }

            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        }
    }

    sealed record Look(Color Body);

    sealed class Layers(bool cached) : Node
    {
        public Look Look { get; set; } = new(new Color(0.9f, 0.3f, 0.2f));
        public int Paints { get; private set; }

        protected internal override void Draw(Painter painter)
        {
            if (cached)
                painter.Cached(Look, Bounds, Paint);
            else
                Paint(painter);
        }

        void Paint(Painter painter)
        {
            // Counts the real paintings, so a frame served from the cache leaves it unchanged.
            Paints++;
            painter.Box(Bounds, 40, new Color(0.1f, 0.1f, 0.2f));
            painter.Box(Bounds.Inset(8), 32, Look.Body);
            painter.Box(Bounds.Inset(new Insets(30, 20, 30, 150)), 15, Color.White.WithAlpha(0.4f));
        }
    }
}

/// <summary>
/// With WaitsForPictures off, a drawn frame may lack what is not rastered yet. The tests therefore
/// draw again and again, with a short sleep between frames, until the image changes or
/// PatientFrames runs out.
/// </summary>
public class PictureStreamingTests : TestWorld
{
    /// <summary>Ten seconds of frames for the thread that rasters: on a loaded machine one second was not always enough.</summary>
    const int PatientFrames = 1000;

    [Fact]
    public void AWindowShowsAScreenOfNewTextsOverSomeFramesThenAsASavedPictureDoes()
    {
        // The tops run from 40 to 1730 units, so all the lines begin within the 1920 units of the
        // screen.
        for (int i = 0; i < 14; i++)
            World.Persistent.Add(new Label($"Line {i} of many", new TextStyle(48)).Pin(Align.TopLeft, 40, 40 + i * 130));
        using var window = new Renderer { WaitsForPictures = false };
        using var whole = new Renderer();
        using var shown = SKSurface.Create(new SKImageInfo(540, 960));
        using var saved = SKSurface.Create(new SKImageInfo(540, 960));
        Step();
        whole.Draw(World, saved, 540, 960);
        using var expected = saved.Snapshot();
        // Each call draws another frame before comparing, so the loop's condition also moves the
        // window on. PNG loses nothing, so equal bytes mean equal pixels.
        bool Same()
        {
            window.Draw(World, shown, 540, 960);
            using var frame = shown.Snapshot();
            return frame.Encode().ToArray().AsSpan().SequenceEqual(expected.Encode().ToArray());
        }

        // The first frame must differ, or the test would pass without any streaming.
        Assert.False(Same());
        for (int frame = 0; frame < PatientFrames && !Same(); frame++)
            Thread.Sleep(10);
        Assert.True(Same());
    }

    [Fact]
    public void AWindowLeavesOutAPictureUntilItIsRasteredButASavedPictureIsWhole()
    {
        World.Persistent.Add(new Picture(Art.Icons.Coin).Sized(400).Pin(Align.TopLeft, 300, 300));
        using var renderer = new Renderer { WaitsForPictures = false };
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var pixels = new SKBitmap(540, 960);
        // Steps and draws a whole frame on each call, so asking for the colour also gives the
        // picture its next chance to appear.
        SKColor Middle()
        {
            Step();
            renderer.Draw(World, surface, 540, 960);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            return pixels.GetPixel(150, 150);
        }

        // The first frame comes before the picture is ready and gives the colour that stands for
        // its absence.
        var empty = Middle();
        for (int frame = 0; frame < PatientFrames && Middle() == empty; frame++)
            Thread.Sleep(10);
        Assert.NotEqual(empty, Middle());

        string path = Path.Combine(Path.GetTempPath(), $"quillocks-streaming-{Guid.NewGuid()}.png");
        try
        {
            // This background has not been drawn before, and SavePng gets one attempt with no
            // waiting loop, so it has to wait for the picture itself even though the renderer is
            // set not to.
            World.Persistent.Add(new Picture(Art.Backgrounds.Chapter0).Fill());
            Step();
            renderer.SavePng(World, path);
            using var saved = SKBitmap.Decode(path);
            // This pixel near the corner lies clear of the coin, so only the background can have
            // changed it.
            Assert.NotEqual(empty, saved.GetPixel(20, 20));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
