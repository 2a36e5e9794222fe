using System.CommandLine;
using System.Reflection;
using Quillocks.Core.Account;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Monkey;

/// <summary>
/// The <c>monkey</c> verb: random input, restarts, clock jumps and backend faults, from early, middle and late saves. It
/// prefers what can be clicked and has been clicked least, and tells at the end which menus it reached.
/// </summary>
static class MonkeyCommand
{
    /// <summary>Longer than this with nothing to do is a stall; several requests in a row may each have to time out.</summary>
    const float Patience = 120;

    /// <summary>
    /// Longer than this under a busy screen, with no request under way and nothing to click, is a busy screen left up.
    /// </summary>
    const float LeftUpSeconds = 10;

    /// <summary>
    /// Longer than this under a busy screen is a stall, even if requests are under way or a sheet waits on top.
    /// </summary>
    const float BusyPatience = 300;

    static readonly int?[] saves = [null, 4, 30, 90, 160];
    static readonly double[] troubles = [0, 0, 0, 0.05, 0.4];

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games", DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Simulated minutes of each", DefaultValueFactory = _ => 2 };
        var workers = new Option<int>("--workers")
        {
            Description = "How many games are played at once",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
        };
        var command = new Command("monkey", "Plays at random") { seeds, first, minutes, workers };
        command.SetAction(parsed =>
        {
            int count = parsed.GetValue(seeds);
            var tally = new Tally();
            int failed = Enumerable.Range(parsed.GetValue(first), count)
                .AsParallel()
                .WithDegreeOfParallelism(Math.Max(1, parsed.GetValue(workers)))
                .Sum(seed => Play(seed, parsed.GetValue(minutes), tally));
            tally.Print();
            Console.WriteLine($"survived {count - failed} of {count}");
            return Math.Sign(failed);
        });
        return command;
    }

    static int Play(int seed, float minutes, Tally tally)
    {
        var random = new Random(seed);
        FlakyLine? line = null;
        var options = new DriverOptions
        {
            Seed = seed,
            Progress = saves[seed % saves.Length],
            Line = backend => line = new FlakyLine(backend, random),
        };
        var seen = new Tally();
        try
        {
            return Verbs.Play("monkey", options, game =>
            {
                int busyFrames = 0, idleBusyFrames = 0;
                game.Stepped += () =>
                {
                    // Quitting saves under a busy screen, and then the game is gone.
                    bool busy = BusyScreen.InstanceOrNull?.IsShown == true && !game.World.QuitRequested;
                    busyFrames = busy ? busyFrames + 1 : 0;
                    idleBusyFrames = busy && AccountManager.Backend.IsIdle && !game.Clickables().Any() ? idleBusyFrames + 1 : 0;
                    if (idleBusyFrames * GameDriver.FrameSeconds > LeftUpSeconds)
                        throw new PlaytestFailure(
                            $"The busy screen has been up for {LeftUpSeconds} s with no request under way.");
                    if (busyFrames * GameDriver.FrameSeconds > BusyPatience)
                        throw new PlaytestFailure($"The busy screen has been up for {BusyPatience} s.");
                };
                var clicks = new Dictionary<string, int>();
                for (long end = game.Frames + (long)(minutes * 60 / GameDriver.FrameSeconds); game.Frames < end;)
                {
                    game.Until(() => CanAct(game), "something to do", Patience);
                    Act(game, random, line!, clicks, seen);
                    seen.Look(game);
                    RequireNoDebt();
                }

                // Once the line is sound again, whatever was waiting on it must come to an end.
                line!.Trouble = 0;
                game.Until(
                    () => game.World.QuitRequested || BusyScreen.InstanceOrNull?.IsShown != true || game.Clickables().Any(),
                    "the busy screen to go", Patience);
            });
        }
        finally
        {
            if (line is not null)
                seen.AddTroubles(line.Troubles);
            tally.Add(seen);
        }
    }

    static bool CanAct(GameDriver game) =>
        game.World.QuitRequested || game.Clickables().Any() || (SceneNames.InGame && BattleBot.MayFire);

    static void Act(GameDriver game, Random random, FlakyLine line, Dictionary<string, int> clicks, Tally seen)
    {
        // A battle's board moves for a while after each shot; most players wait for it.
        bool patient = random.Next(4) > 0;
        for (int frame = 0;
            patient && frame < 8 / GameDriver.FrameSeconds && SceneNames.InGame && World.Current.Clock.TimeScale > 0
            && !BattleBot.IsOver && !BattleBot.MayFire && !DialogBot.IsInTheWay; frame++)
        {
            game.Step();
        }

        var clickables = game.Clickables().ToList();
        seen.Count($"acts in {(SceneNames.InGame ? "battle" : "menus")}");
        switch (game.World.QuitRequested ? 0 : random.Next(200))
        {
            case 0 when game.World.QuitRequested || random.Next(3) > 0:
                game.Restart();
                seen.Count("restarts");
                break;
            case 0:
                game.Crash();
                seen.Count("crashes");
                break;
            case 1:
                game.Skip(random.NextDouble() * 80);
                seen.Count("hours away");
                break;
            case 2:
                // Most players who set their clock set it by a day or less, in either direction.
                game.SetClockBy(random.Next(4) == 0 ? random.NextDouble() * 400 - 200 : random.NextDouble() * 48 - 24);
                seen.Count("clock set");
                break;
            case < 6:
                line.Trouble = troubles[random.Next(troubles.Length)];
                break;
            case < 16:
                game.Back();
                seen.Count("back");
                break;
            case < 30:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 40:
                game.Tap(Anywhere());
                break;
            case < 180 when SceneNames.InGame && BattleBot.MayFire:
                // Aiming well half the time, so that battles are won and lost and what follows them is reached.
                if (random.Next(2) == 0 || !game.Bot.UseReadySuper())
                {
                    var angle = random.Next(2) == 0
                        ? random.Next(-70, 70)
                        : AimPlanner.BestAngle(PlayerController.Instance.Quillock!);
                    game.Bot.Fire(angle);
                }
                game.Wait(random.Next(5));
                seen.Count("shots");
                break;
            case var draw when clickables.Count > 0:
                var node = draw % 2 == 0 ? clickables[random.Next(clickables.Count)] : LeastClicked(clickables);
                clicks[KeyOf(node)] = clicks.GetValueOrDefault(KeyOf(node)) + 1;
                var point = node.ScreenRect.Center;
                if (draw % 8 == 0)
                    ClickHastily(point);
                game.Tap(point);
                seen.Count("clicks");
                break;
        }

        Vector2 Anywhere() => World.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

        // Of those clicked least often, one at random: a way to get past the first screens.
        Node LeastClicked(List<Node> nodes)
        {
            int fewest = nodes.Min(each => clicks.GetValueOrDefault(KeyOf(each)));
            var least = nodes.Where(each => clicks.GetValueOrDefault(KeyOf(each)) == fewest).ToList();
            return least[random.Next(least.Count)];
        }

        void ClickHastily(Vector2 point)
        {
            game.World.Input.SendMove(point);
            game.World.Input.SendButton(true);
            game.World.Input.SendButton(false);
        }
    }

    static string KeyOf(Node node) => $"{node.GetInParents<MenuEventListener>()?.MenuID}/{node.Parent?.Name}/{node.Name}";

    static void RequireNoDebt()
    {
        if (PlayerDataManager.InstanceOrNull?.ActivePlayerData is { } player
            && (player.Gold < 0 || player.Crystals < 0 || player.Stamina < 0 || player.SpecialStamina < 0
                || LootDataManager.Instance.ActiveLootData.List.Any(loot => loot.Quantity < 0)
                || Enum.GetNames<CharacterNameDB.RowIds>()
                    .Any(hero => CharacterDataManager.Instance.GetCharacterQuantity(hero) < 0)))
        {
            throw new PlaytestFailure("A balance is below zero.");
        }
    }

    /// <summary>What the games did and reached, added up over all of them.</summary>
    sealed class Tally
    {
        static readonly string[] AllMenus = [.. typeof(MenuIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Order(StringComparer.Ordinal)];

        readonly Dictionary<string, long> counts = [];
        readonly Dictionary<string, int> menus = [];
        readonly HashSet<string> menusNow = [];
        int games;

        public void Count(string what, long times = 1) => counts[what] = counts.GetValueOrDefault(what) + times;

        public void AddTroubles(long[] troubles)
        {
            for (int kind = 0; kind < troubles.Length; kind++)
                Count($"calls {FlakyLine.Kinds[kind]}", troubles[kind]);
        }

        /// <summary>Notes the menus that are open now, and the scene.</summary>
        public void Look(GameDriver game)
        {
            var stack = new Stack<Node>([game.World.Root]);
            while (stack.TryPop(out var node))
            {
                if (!node.Active)
                    continue;
                if (node.Get<MenuEventListener>() is { IsOpen: true } menu)
                    menusNow.Add(menu.MenuID);
                foreach (var child in node.Children)
                    stack.Push(child);
            }

            if (game.World.Scenes.ActiveName is { Length: > 0 } scene)
                menusNow.Add($"scene {scene}");
        }

        public void Add(Tally game)
        {
            lock (this)
            {
                games++;
                foreach (var (what, times) in game.counts)
                    Count(what, times);
                foreach (string menu in game.menusNow)
                    menus[menu] = menus.GetValueOrDefault(menu) + 1;
            }
        }

        public void Print()
        {
            var byName = counts.OrderBy(pair => pair.Key, StringComparer.Ordinal);
            Console.WriteLine(string.Join(", ", byName.Select(pair => $"{pair.Key} {pair.Value}")));
            var reached = AllMenus.Where(menus.ContainsKey).ToList();
            Console.WriteLine($"menus reached: {reached.Count} of {AllMenus.Length} distinct ids; in how many of {games} games:");
            var mostReached = menus.OrderByDescending(pair => pair.Value);
            Console.WriteLine("  " + string.Join(", ", mostReached.Select(pair => $"{pair.Key} {pair.Value}")));
            Console.WriteLine("  never: " + string.Join(", ", AllMenus.Except(reached)));
        }
    }
}
