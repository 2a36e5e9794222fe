/*
 * Checks two things about memory: that the renderer's image store returns it once after each scene
 * change, and that a block as large as a picture gets a mapping of its own. The first test loads
 * two scenes in turn and counts drawn frames until the return counter moves. The second asks the C
 * library how many bytes are mapped before and after an allocation.
 */
using System.Runtime.InteropServices;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Typography;
using SkiaSharp;

namespace Quillocks.Engine.Tests.Graphics;

public class FreedMemoryTests : TestWorld
{
    const int Width = 540, Height = 960, SweepFrames = 120;

    [Fact]
    public void MemoryIsGivenBackOnceForEachSceneAndOnlyAfterTheLastOnesTextsAreDropped()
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

        // With no further scene change, 480 more frames must leave the counter at 2.
        Draw(SweepFrames * 4);
        Assert.Equal(2, renderer.Images.MemoryReturns);

        int FramesUntilReturn(int returns)
        {
            int frames = 0;
            // Giving up after 360 frames turns a return that does not come into a failed assertion
            // instead of an endless loop.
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

    /// <summary>The pixels of a picture are a block of this size, which the allocator should map apart.</summary>
    [Fact]
    public void ALargeBlockIsMappedByItselfEvenAfterOthersWereFreed()
    {
        // Elsewhere the test passes without checking anything, as the figures come from glibc.
        if (!OperatingSystem.IsLinux())
            return;
        using var renderer = new Renderer();
        const int Bytes = 1 << 20;

        // Left to itself, the allocator raises the size that it maps apart to that of a block once freed.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(Bytes));
        long before = (long)mallinfo2().MappedBytes;
        var block = Marshal.AllocHGlobal(Bytes);
        long mapped = (long)mallinfo2().MappedBytes - before;
        Marshal.FreeHGlobal(block);
        Assert.True(mapped >= Bytes, $"{mapped} bytes more were mapped");
    }

    [DllImport("libc.so.6")]
    static extern AllocatorFigures mallinfo2();

    /// <summary>
    /// Returned by value, so it must match glibc's struct in size and order: ten fields as wide as
    /// a pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct AllocatorFigures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks;
        public nuint MappedBytes;
        public nuint Unused, FastBytes, InUse, Free, TopFree;
    }
}
