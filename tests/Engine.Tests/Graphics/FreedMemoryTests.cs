using Quillocks.Engine.Graphics;
using Quillocks.Engine.Typography;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class FreedMemoryTests : TestWorld
{
    const int Width = 540, Height = 960, SweepFrames = 120;

    [Fact]
    public void Memory_is_given_back_once_for_each_scene_and_only_after_the_last_ones_texts_are_dropped()
    {
        World.Scenes.Register("One", () => new Label("One", new TextStyle(40)).Sized(400, 80));
        World.Scenes.Register("Two", () => new Label("Two", new TextStyle(40)).Sized(400, 80));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        World.Scenes.Load("One");
        Assert.InRange(FramesUntilReturn(1), SweepFrames + 1, SweepFrames * 2);

        World.Scenes.Load("Two");
        Assert.InRange(FramesUntilReturn(2), SweepFrames + 1, SweepFrames * 2);
        Assert.Equal(1, renderer.Images.Count);

        Draw(SweepFrames * 4);
        Assert.Equal(2, renderer.Images.MemoryReturns);

        int FramesUntilReturn(int returns)
        {
            int frames = 0;
            while (renderer.Images.MemoryReturns < returns && frames < SweepFrames * 3)
            {
                Draw(1);
                frames++;
            }

            Assert.Equal(returns, renderer.Images.MemoryReturns);
            return frames;
        }

        void Draw(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Step();
                renderer.Draw(World, surface, Width, Height);
            }
        }
    }
}
