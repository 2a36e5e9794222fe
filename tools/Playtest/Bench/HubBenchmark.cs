/*
 * Drives the real game from the hub for two measurements. One scrolls the hero roster while frames
 * are drawn and timed in a window. The other draws nothing: it goes back and forth between menu
 * and battle, and compares the managed heap after few trips and after many.
 */
using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Bench;

/// <summary>The full roster scrolling up and down in a window.</summary>
sealed class HubBenchmark : IBenchmark
{
    const int FramesEachWay = 90;

    public string Name => "hub";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.InHub();
        using var renderer = new Renderer();
        game.Click("NavHeroes");
        game.Wait(1);
        // Finds the roster as the scroll view around whatever is at the middle of the screen, so
        // the page must be open by now; hence the wait above.
        var roster = game.World.Input.NodeAt(World.ScreenSize / 2)!.GetInParents<ScrollView>()!;
        var timing = WindowTiming.Of((surface, size) =>
        {
            // The phase runs from 0 to just below 1 in 180 frames, then starts over: frame 270
            // leaves 90, which gives 0.5.
            roster.Offset = roster.MaxOffset * Ease.Hump(game.Frames % (2 * FramesEachWay) / (2f * FramesEachWay));
            game.Step();
            renderer.Draw(game.World, surface, size.Width, size.Height);
        });
        return [new("hub_frame_ms", timing.FrameMs), new("hub_bytes_per_frame", timing.BytesPerFrame)];
    }
}

/// <summary>Whether trips between the menu and a battle leave anything behind.</summary>
sealed class HeapBenchmark : IBenchmark
{
    public string Name => "heap";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.InHub();
        // Evaluated left to right in the same game, so late is taken after 100 trips in all. The
        // first 10 let what is loaded once settle before the base is taken. Growth from 50 MB to
        // 51 MB gives 2.
        double early = HeapAfter(10), late = HeapAfter(90);
        return [new("heap_growth_percent", (late / early - 1) * 100)];

        long HeapAfter(int trips)
        {
            for (int trip = 0; trip < trips; trip++)
            {
                GameManager.Instance.SetLevelData(LevelData.Load(game.World.Content, "TestLevel"));
                Visit(SceneNames.Game);
                game.Bot.Fire(20);
                game.Wait(2);
                Visit(SceneNames.Menu);
            }

            // Forcing a full collection leaves out garbage that merely awaits collection, so what
            // is counted is still held.
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        void Visit(string scene)
        {
            TransitionManager.Instance.TransitionOut(scene);
            game.ArriveIn(scene);
        }
    }
}
