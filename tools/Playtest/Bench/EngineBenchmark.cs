/*
 * Builds the scene once from nodes, then times frames that each step the world and draw it. It
 * uses the places and sizes that FloorBenchmark uses, so the gap between the two frame times is
 * what the engine adds. The world lives on a temporary folder, which is deleted even when the
 * measurement throws.
 */
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Typography;

namespace Quillocks.Playtest.Bench;

/// <summary>The bench scene made of nodes, stepped and drawn as the game is.</summary>
sealed class EngineBenchmark : IBenchmark
{
    const float FrameSeconds = 1 / 60f;
    /// <summary>
    /// Turns the scene's pixels into world units: a world 10 units wide in a window of 1000 pixels
    /// would give 0.01. Heights use the same factor, which keeps sprites square.
    /// </summary>
    static readonly float UnitsPerPixel = World.ScreenSize.X / WindowTiming.Size.Width;

    public string Name => "engine";

    public IEnumerable<Figure> Measure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quillocks-bench");
        try
        {
            WindowTiming timing = Time(new DataFolder(folder.FullName));
            return [new("engine_frame_ms", timing.FrameMs), new("engine_bytes_per_frame", timing.BytesPerFrame)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static WindowTiming Time(DataFolder folder)
    {
        using var world = new World(new WorldOptions(ContentIndex.Shipped, folder));
        using var renderer = new Renderer();
        world.Persistent.Add(new Picture(BenchScene.Background).Fill());
        // Background, sprites, labels: the same order in which FloorBenchmark draws them.
        world.Persistent.AddAll(Enumerable.Range(0, BenchScene.Sprites).Select(Sprite));
        world.Persistent.AddAll(Enumerable.Range(0, BenchScene.Labels).Select(Label));
        var timing = WindowTiming.Of((surface, size) =>
        {
            world.Step(FrameSeconds);
            renderer.Draw(world, surface, size.Width, size.Height);
        });
        // A logged fault does not stop the timing by itself, so it is looked for afterwards;
        // figures from a broken scene would mean nothing.
        return world.Log.Faults is [var fault, ..] ? throw new InvalidOperationException(fault) : timing;
    }

    /// <summary>
    /// Sprite n starts n degrees round, like the angle + i of FloorBenchmark.
    /// </summary>
    static Node Sprite(int index) => Placed(new Picture(BenchScene.Sprite), BenchScene.SpritePlace(index))
        .Sized(BenchScene.SpriteSize * UnitsPerPixel).Rotated(index).With(new Turning());

    static Node Label(int index) => Placed(
        new Label(BenchScene.LabelText(index), new TextStyle(BenchScene.TextSize * UnitsPerPixel)),
        BenchScene.LabelPlace(index));

    static Node Placed(Node node, Vector2 pixel) => node.Pin(Align.TopLeft, pixel.X * UnitsPerPixel, pixel.Y * UnitsPerPixel);

    sealed class Turning : Component
    {
        /// <summary>
        /// Turns by a fixed step per update, not by elapsed time, to match the other benchmark
        /// frame for frame.
        /// </summary>
        protected override void Update() => Node.Rotation += BenchScene.DegreesPerFrame;
    }
}
