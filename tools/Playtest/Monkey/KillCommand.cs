/*
 * Tests that saves survive a sudden kill, by running this same program as a child process and
 * killing it. The child, in SaveForEver, raises every counter by one each round and prints them
 * all; Kill then opens the child's folder in its own process and compares what loads with the last
 * line printed. The counters come first and the Probe's backend count last, both in the printed
 * line and in the loaded array, because the two are matched by position. Afterwards ClaimKills
 * does the same for claimed and bought goods, in a folder of its own.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Quillocks.Backend;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Monkey;

/// <summary>
/// The <c>kill</c> verb: kills a game at random moments while it saves, and sees that every store, the preferences and
/// the embedded backend's database load afterwards at their last or last but one state.
/// </summary>
static class KillCommand
{
    const string Verb = "kill", VictimOption = "--victim", CountKey = "KillCount", Account = "kill-victim";
    /// <summary>
    /// The bound is exclusive, so a victim lives 0 to 59 ms, counted from its first report and not
    /// from its start.
    /// </summary>
    const int LongestLifeMs = 60;

    static readonly CharacterNameDB.RowIds hero = Enum.GetValues<CharacterNameDB.RowIds>()[1];

    /// <summary>What the victim counts up, one after the other: the seven stores, the preferences and the backend.</summary>
    static readonly Counter[] counters =
    [
        new("player", () => PlayerDataManager.Instance.GetPlayerGold(),
            () => PlayerDataManager.Instance.SavePlayerGold(1, overwrite: false)),
        new("loot", () => LootDataManager.Instance.GetLootQuantity(Loot.Medal),
            () => LootDataManager.Instance.SaveNewLootData(Loot.Medal, 1)),
        new("artifacts", () => ArtifactDataManager.Instance.ActiveArtifactData.Transactions,
            () => ArtifactDataManager.Instance.SetSelectionAndSaveData(0)),
        new("heroes", () => CharacterDataManager.Instance.GetCharacterQuantity(hero.ToString()),
            () => CharacterDataManager.Instance.AddHeroCard(hero, 1)),
        new("party", () => PartyDataManager.Instance.GetActivePartyData().Transactions,
            () => PartyDataManager.Instance.SavePartyData(PartyDataManager.Instance.GetActivePartyData())),
        new("tech", TechLevels, LevelUpTech, Wraps: true),
        new("tasks", () => Tasks.Transactions, () => DailyTaskManager.Instance.SaveDailyTaskData(Tasks)),
        new("preferences", () => World.Current.Preferences.GetInt(CountKey), () =>
        {
            World.Current.Preferences.SetInt(CountKey, World.Current.Preferences.GetInt(CountKey) + 1);
            World.Current.Preferences.Save();
        }),
    ];

    /// <summary>
    /// Loaded on first use and then shared by each Probe and by ClaimKills in this process.
    /// </summary>
    static readonly Lazy<BackendContent> backendContent =
        new(() => BackendContent.Load(Path.Combine(ContentIndex.Shipped.Folder, "backend")));

    public static Command Create()
    {
        // Applies to each half: 10 means ten kills of a saving game and ten of a claiming one.
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 10 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var claimer = new Option<string?>(ClaimKills.VictimOption) { Hidden = true };
        var command = new Command(Verb, "Kills a saving game, and one that claims mail and buys, again and again")
        {
            times, victim, claimer,
        };
        // A folder given by either hidden option makes this process a victim, which runs until it
        // is killed; without one it is the harness.
        command.SetAction(parsed => parsed.GetValue(victim) is { } folder ? SaveForEver(folder)
            : parsed.GetValue(claimer) is { } claiming ? ClaimKills.ClaimForEver(claiming)
            : Kill(parsed.GetValue(times)));
        return command;
    }

    static DriverOptions In(string folder) => new() { DataFolder = folder, Offline = true };

    /// <summary>Saves each counter in turn, for ever, and after each round prints what all of them hold.</summary>
    static int SaveForEver(string folder) => Verbs.Play(Verb, In(folder), game =>
    {
        game.Step();
        using var database = new Probe(folder);
        while (true)
        {
            // A kill in mid-round leaves some counts one ahead of the last line and the rest equal
            // to it: after 5 5 5, dying past the first raise loads as 6 5 5. That is why the check
            // accepts both.
            foreach (var counter in counters)
                counter.Raise();
            database.Raise();
            Console.WriteLine(string.Join(' ', [.. counters.Select(counter => counter.Read()), database.Acknowledged]));
        }
    });

    static int Kill(int times)
    {
        // All the kills share this folder, so each victim carries on from the counts that the one
        // before left.
        var folder = Directory.CreateTempSubdirectory("quillocks-kill");
        int failed = Enumerable.Range(1, times).Sum(seed =>
        {
            // Seeded, so a given seed gets the same length of life in every run, though not the
            // same point in a save.
            int[] reported = LastReportOfVictim(folder.FullName, new Random(seed).Next(LongestLifeMs));
            return Verbs.Play(Verb, In(folder.FullName) with { Seed = seed }, game =>
            {
                game.Step();
                using var database = new Probe(folder.FullName);
                int[] loaded = [.. counters.Select(counter => counter.Read()), database.Read()];
                // The appended name takes index 8, after the eight counters, where both arrays
                // hold the backend's count.
                var lost = counters.Select(counter => (counter.Name, counter.Wraps))
                    .Append(("backend", false))
                    .Where((counter, i) => !IsLastOrNext(reported[i], loaded[i], counter.Item2))
                    .Select(counter => counter.Item1)
                    .ToList();
                // A matching count is not enough: a file set aside as damaged fails the round too.
                var setAside = Directory.GetFiles(folder.FullName, "*.damaged*");
                lost.AddRange(setAside.Select(damaged => $"{Path.GetFileName(damaged)} set aside"));
                if (lost.Count > 0)
                {
                    throw new PlaytestFailure(
                        $"Saved {string.Join(' ', reported)} but loaded {string.Join(' ', loaded)}: {string.Join(", ", lost)}.");
                }
            });
        });
        folder.Delete(recursive: true);
        Console.WriteLine($"survived {times - failed} of {times}, with {counters.Length + 1} stores each");

        var claiming = Directory.CreateTempSubdirectory("quillocks-kill-claims");
        var claims = new ClaimKills(claiming.FullName, backendContent.Value);
        // KillOnce needs the expected goods that Prepare works out, so if Prepare fails no kill is
        // tried and all of them count as failed. The kills run in order on one object, each judged
        // against what the last one left.
        int claimsFailed = claims.Prepare() != 0 ? times : Enumerable.Range(1, times).Sum(claims.KillOnce);
        claiming.Delete(recursive: true);
        Console.WriteLine($"survived {times - claimsFailed} of {times} kills in {claims.Claims} claims and {claims.Purchases} purchases");
        // Gives 0 if nothing failed and 1 for any number of failures.
        return Math.Sign(failed + claimsFailed);
    }

    // What the victim printed last, or the state that it was making when it died.
    static bool IsLastOrNext(int reported, int loaded, bool wraps) =>
        loaded == reported || loaded == reported + 1 || (wraps && loaded < reported && loaded == TechStart);

    static int[] LastReportOfVictim(string folder, int lifeMs)
    {
        // The child is the executable beside this assembly: the same name with .exe on Windows,
        // and with no extension elsewhere.
        string program = Path.ChangeExtension(typeof(KillCommand).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = new ProcessStartInfo(program, [Verb, VictimOption, folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        // Blocks until the first round is saved and printed, so start-up takes no part of the
        // life; null means that the output ended without a line.
        string first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game did not start.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        // Kill does not wait for the process to end, and the harness is about to open the same
        // folder.
        victim.WaitForExit();
        // The piece after the last line break is empty or a line cut short, so it is dropped: "7
        // 7\n8 8\n9" gives "8 8". With no whole line after the first, the first stands.
        string last = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? first;
        return [.. last.Split(' ').Select(int.Parse)];
    }

    // The task store shows its record only in parts.
    static DailyTaskData Tasks => (DailyTaskData)typeof(DailyTaskManager)
        .GetProperty("Live", BindingFlags.Instance | BindingFlags.NonPublic)!
        .GetValue(DailyTaskManager.Instance)!;

    /// <summary>
    /// Summed over every tier of every type, so that a level gained anywhere moves the one count.
    /// </summary>
    static int TechLevels() => Enum.GetValues<TechType>()
        .Sum(type => Enumerable.Range(0, TechDataManager.Instance.Tiers(type).Count)
            .Sum(tier => TechDataManager.Instance.GetCurrentLevel(tier, type)));

    /// <summary>
    /// The only total below the reported one that the check accepts, since the tree falls back to
    /// it when it starts again.
    /// </summary>
    static int TechStart => TechDataManager.Instance.InitData.TotalProgress;

    /// <summary>Raises the first tier that can go up; once all are at the top, the tree starts again.</summary>
    static void LevelUpTech()
    {
        var tech = TechDataManager.Instance;
        foreach (var type in Enum.GetValues<TechType>())
        {
            for (int tier = 0; tier < tech.Tiers(type).Count; tier++)
            {
                if (tech.GetCurrentLevel(tier, type) < TierData.Levels)
                {
                    tech.LevelUpAndSaveData(type, tier);
                    // One level a call, so that the total moves by a single step.
                    return;
                }
            }
        }

        tech.EraseData();
    }

    /// <summary>
    /// Raise must move Read up by one, or with Wraps back to TechStart, and must have saved it on
    /// return, because the victim reports the count straight afterwards.
    /// </summary>
    sealed record Counter(string Name, Func<int> Read, Action Raise, bool Wraps = false);

    /// <summary>A count that one account keeps in the embedded backend's database, as the game's cloud saves are kept.</summary>
    sealed class Probe : IDisposable
    {
        readonly GameBackend backend;
        readonly string token;

        public Probe(string folder)
        {
            backend = GameBackend.Open(backendContent.Value, Path.Combine(folder, "backend.db"));
            // Victim and harness log in with the same identity, and so read and write the same
            // account's count.
            token = Answer(new Login(IdentityProvider.Custom, Account), null).Token;
            // Starts from the stored count, so that a new victim goes on counting instead of
            // beginning again at 1.
            Acknowledged = Read();
        }

        /// <summary>The last count that the backend said it had written.</summary>
        public int Acknowledged { get; private set; }

        /// <summary>
        /// A missing or unreadable value counts as 0. A victim's first report is already at least
        /// 1, so a count lost after it fails the check.
        /// </summary>
        public int Read() =>
            int.TryParse(Answer(new GetPlayerData([CountKey]), token).Data.GetValueOrDefault(CountKey), out int count)
                ? count
                : 0;

        public void Raise()
        {
            Answer(new SetPlayerData(CountKey, $"{Acknowledged + 1}"), token);
            // Raised only after the backend has answered, as a refusal throws first. A kill
            // between the two leaves the database one ahead, which the check allows.
            Acknowledged++;
        }

        public void Dispose() => backend.Dispose();

        TAnswer Answer<TAnswer>(IRequest<TAnswer> request, string? caller)
            where TAnswer : class
        {
            var reply = backend.SendAsync(BackendCall.For(request, caller)).Result;
            return reply.TryRead(out TAnswer? answer, out var error)
                ? answer
                : throw new PlaytestFailure($"The backend refused: {error}");
        }
    }
}
