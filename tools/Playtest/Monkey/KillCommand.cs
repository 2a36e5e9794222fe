using System.CommandLine;
using System.Diagnostics;

namespace Quillocks.Playtest.Monkey;

/// <summary>The <c>kill</c> verb: kills a game at random moments while it saves, and sees that no finished save is lost.</summary>
static class KillCommand
{
    const string Verb = "kill", VictimOption = "--victim";
    const int LongestLifeMs = 60;

    /// <summary>What the victim counts up in three stores, one after the other.</summary>
    static int[] Counts =>
    [
        PlayerDataManager.Instance.GetPlayerGold(),
        LootDataManager.Instance.GetLootQuantity(Loot.Medal),
        ArtifactDataManager.Instance.activeArtifactData.transactions,
    ];

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 10 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var command = new Command(Verb, "Kills a saving game, again and again") { times, victim };
        command.SetAction(parsed => parsed.GetValue(victim) is { } folder ? SaveForEver(folder) : Kill(parsed.GetValue(times)));
        return command;
    }

    static DriverOptions In(string folder) => new() { DataFolder = folder, Offline = true };

    static int SaveForEver(string folder) => Verbs.Play(Verb, In(folder), game =>
    {
        game.Step();
        while (true)
        {
            PlayerDataManager.Instance.SavePlayerGold(1, overwrite: false);
            LootDataManager.Instance.SaveNewLootData(Loot.Medal, 1);
            ArtifactDataManager.Instance.SetSelectionAndSaveData(0);
            Console.WriteLine(string.Join(' ', Counts));
        }
    });

    static int Kill(int times)
    {
        var folder = Directory.CreateTempSubdirectory("quillocks-kill");
        int failed = Enumerable.Range(1, times).Sum(seed =>
        {
            int[] reported = LastReportOfVictim(folder.FullName, new Random(seed).Next(LongestLifeMs));
            return Verbs.Play(Verb, In(folder.FullName) with { Seed = seed }, game =>
            {
                game.Step();
                if (Counts.Zip(reported).Any(pair => Math.Abs(pair.First - pair.Second) > 1))
                    throw new PlaytestFailure($"Saved {string.Join(' ', reported)} but loaded {string.Join(' ', Counts)}.");
            });
        });
        folder.Delete(recursive: true);
        Console.WriteLine($"survived {times - failed} of {times}");
        return Math.Sign(failed);
    }

    static int[] LastReportOfVictim(string folder, int lifeMs)
    {
        string program = Path.ChangeExtension(typeof(KillCommand).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var victim = Process.Start(new ProcessStartInfo(program, [Verb, VictimOption, folder]) { RedirectStandardOutput = true })!;
        string first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game did not start.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        string last = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? first;
        return [.. last.Split(' ').Select(int.Parse)];
    }
}
