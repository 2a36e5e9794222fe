using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using Quillocks.Core.Chapters;
using Quillocks.Playtest.Battles;

namespace Quillocks.Playtest.Campaign;

/// <summary>
/// The <c>newcomer</c> verb: the campaign from a new save, played as someone new to the game plays it, once for each seed;
/// then, for each level, how many of the first tries were won.
/// </summary>
static class NewcomerCommand
{
    /// <summary>The first four chapters, through which the easy levels are held to this bot's first tries.</summary>
    const int DefaultLevels = 30;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games", DefaultValueFactory = _ => 20 };
        var first = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels")
        {
            Description = "Stop after this many levels",
            DefaultValueFactory = _ => DefaultLevels,
        };
        var workers = new Option<int>("--workers")
        {
            Description = "How many games are played at once",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
        };
        var command = new Command("newcomer", "Plays the campaign as a newcomer, and counts the first tries won")
        {
            seeds, first, levels, workers,
        };
        command.SetAction(parsed =>
        {
            var tries = new ConcurrentBag<FirstTry>();
            int failed = Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds))
                .AsParallel()
                .WithDegreeOfParallelism(Math.Max(1, parsed.GetValue(workers)))
                .Sum(seed => Play(seed, parsed.GetValue(levels), tries));
            Print(tries, parsed.GetValue(seeds));
            return Math.Sign(failed);
        });
        return command;
    }

    static int Play(int seed, int goal, ConcurrentBag<FirstTry> tries) =>
        Verbs.Play("newcomer", new DriverOptions { Seed = seed }, game =>
        {
            new NewcomerAim(new Random(seed)).Teach(game.Bot);
            var bot = new CampaignBot(game, TextWriter.Null) { Tech = false };
            bot.Play(Math.Min(goal, ChapterData.Of(game.World.Content).Levels.Count()));
            bot.FirstTries.ForEach(tries.Add);
        });

    /// <summary>
    /// A line for each level in campaign order, with the health that the won first tries kept on average. A game that gave
    /// up before a level does not count there.
    /// </summary>
    static void Print(IEnumerable<FirstTry> tries, int games)
    {
        foreach (var level in tries.GroupBy(one => one.Level).OrderBy(group => Order(group.Key)))
        {
            var won = level.Where(one => one.Won).ToList();
            string health = won.Count == 0 ? "" : $"  health {won.Average(one => one.Health),3:0}%";
            Console.WriteLine($"{level.Key,-7} first tries won {won.Count,3} of {level.Count(),3}{health}");
        }

        Console.WriteLine($"over {games} games");
    }

    /// <summary>"C1L10" comes after "C1L9".</summary>
    static (int Chapter, int Level) Order(string name)
    {
        string[] parts = name[1..].Split('L');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
