using System.CommandLine;
using Quillocks.Playtest.Battles;

namespace Quillocks.Playtest.Monkey;

/// <summary>The <c>monkey</c> verb: random input, restarts, clock jumps and backend faults, from early, middle and late saves.</summary>
static class MonkeyCommand
{
    /// <summary>Longer than this with nothing to do is a stall; several requests in a row may each have to time out.</summary>
    const float Patience = 120;

    static readonly int?[] saves = [null, 4, 30, 90, 160];
    static readonly double[] troubles = [0, 0, 0, 0.05, 0.4];

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games", DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Simulated minutes of each", DefaultValueFactory = _ => 2 };
        var command = new Command("monkey", "Plays at random") { seeds, first, minutes };
        command.SetAction(parsed =>
        {
            int count = parsed.GetValue(seeds);
            int failed = Enumerable.Range(parsed.GetValue(first), count).AsParallel().Sum(seed => Play(seed, parsed.GetValue(minutes)));
            Console.WriteLine($"survived {count - failed} of {count}");
            return Math.Sign(failed);
        });
        return command;
    }

    static int Play(int seed, float minutes)
    {
        var random = new Random(seed);
        FlakyLine? line = null;
        var options = new DriverOptions
        {
            Seed = seed,
            Progress = saves[seed % saves.Length],
            Line = backend => line = new FlakyLine(backend, random),
        };
        return Verbs.Play("monkey", options, game =>
        {
            for (long end = game.Frames + (long)(minutes * 60 / GameDriver.FrameSeconds); game.Frames < end;)
            {
                game.Until(() => CanAct(game), "something to do", Patience);
                Act(game, random, line!);
                RequireNoDebt();
            }
        });
    }

    static bool CanAct(GameDriver game) =>
        game.World.QuitRequested || game.Clickables().Any() || (SceneNames.InGame && BattleBot.MayFire);

    static void Act(GameDriver game, Random random, FlakyLine line)
    {
        var clickables = game.Clickables().ToList();
        switch (game.World.QuitRequested ? 0 : random.Next(200))
        {
            case 0:
                game.Restart();
                break;
            case 1:
                game.Skip(random.NextDouble() * 80);
                break;
            case < 6:
                line.Trouble = troubles[random.Next(troubles.Length)];
                break;
            case < 16:
                game.Back();
                break;
            case < 30:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 40:
                game.Tap(Anywhere());
                break;
            case < 180 when SceneNames.InGame && BattleBot.MayFire:
                game.Bot.Fire(random.Next(-70, 70));
                game.Wait(random.Next(5));
                break;
            case var draw when clickables.Count > 0:
                var point = clickables[random.Next(clickables.Count)].ScreenRect.Center;
                if (draw % 8 == 0)
                    ClickHastily(point);
                game.Tap(point);
                break;
        }

        Vector2 Anywhere() => World.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

        void ClickHastily(Vector2 point)
        {
            game.World.Input.SendMove(point);
            game.World.Input.SendButton(true);
            game.World.Input.SendButton(false);
        }
    }

    static void RequireNoDebt()
    {
        if (PlayerDataManager.InstanceOrNull?.activePlayerData is { } player
            && (player.gold < 0 || player.crystals < 0 || LootDataManager.Instance.activeLootData.list.Any(loot => loot.quantity < 0)))
        {
            throw new PlaytestFailure("A balance is below zero.");
        }
    }
}
