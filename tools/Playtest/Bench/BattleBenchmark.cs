using System.Diagnostics;
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Playtest.Battles;

namespace Quillocks.Playtest.Bench;

/// <summary>A battle at its busiest, in a window: units in nearly every cell that takes them, and 40 shots in flight.</summary>
sealed class BattleBenchmark : IBenchmark
{
    const int Shots = 40, Unbreakable = 999_999;

    public string Name => "battle";

    public IEnumerable<Figure> Measure()
    {
        var level = new LevelFile { Waves = ["BigBoss, 6 Shotty, 10 RedBlock, 10 BlueBlock, 10 YellowBlock"] }.ToLevel("Bench");
        using var arena = new Arena(level);
        using var renderer = new Renderer();
        arena.Bot.WaitForTurn();
        foreach (var unit in SpawnManager.Instance.AllUnits)
        {
            unit.CombatData.Hp = unit.CharacterData.Hp = Unbreakable;
        }

        // One count more than the shots hold keeps the turn from ending.
        var hero = BattleTeamManager.Instance.Heroes[1];
        hero.AddActionCount();
        var timing = WindowTiming.Of((surface, size) =>
        {
            while (hero.ActionCount <= Shots)
            {
                hero.Launch(AttackTemplates.HeroShot, hero.Center, Rng.Range(-1f, 1f) * PlayerController.AngleLimit);
            }

            arena.Step();
            renderer.Draw(arena.World, surface, size.Width, size.Height);
        });
        return [new("battle_frame_ms", timing.FrameMs), new("battle_bytes_per_frame", timing.BytesPerFrame)];
    }
}

/// <summary>How many seconds of battle the bot plays in one second, without a window.</summary>
sealed class SimulationBenchmark : IBenchmark
{
    const int WarmUps = 10, Battles = 30;

    public string Name => "simulation";

    public IEnumerable<Figure> Measure()
    {
        Play(WarmUps);
        long start = Stopwatch.GetTimestamp();
        double played = Play(Battles);
        return [new("simulation_speed", played / Stopwatch.GetElapsedTime(start).TotalSeconds)];
    }

    static double Play(int battles) => Enumerable.Range(1, battles).Sum(seed =>
    {
        using var arena = new Arena(LevelData.Load(ContentIndex.Shipped, "TestLevel"), seed);
        arena.Bot.Autoplay();
        return arena.World.Clock.RealTime;
    });
}
