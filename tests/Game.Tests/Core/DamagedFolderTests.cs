using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillocks.Core.Account;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Tasks;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// Every save file and the preferences, truncated, emptied or filled with noise, and every save file tampered with so that
/// it still reads but holds numbers out of their range: the game starts, and everything else is as it was. The damaged
/// file's store goes back to its previous save, as if the last one had never been made.
/// </summary>
public class DamagedFolderTests(DamagedFolderTests.PlayedFolder played) : IClassFixture<DamagedFolderTests.PlayedFolder>
{
    public enum Damage
    {
        Truncated,
        Emptied,
        Noise,
        Base64Noise,
        Zeros,

        // Each number n of the record made -n - 1, so that zeros too fall below zero: a level of -2, gold of -201.
        BelowZero,

        // Each number made 2147483647, where adding one wraps and a sum of two overflows.
        AtTheTop,
    }

    const string PreferencesFile = "preferences.json";

    // The game's own, read as a player who tampers with a save would.
    static readonly SaveCipher cipher = ShippedCipher();

    static readonly Dictionary<string, Func<object>> stores = new()
    {
        ["PlayerSaveData"] = () => PlayerDataManager.Instance,
        ["CharacterSaveData"] = () => CharacterDataManager.Instance,
        ["PartySaveData"] = () => PartyDataManager.Instance,
        ["TechSaveData"] = () => TechDataManager.Instance,
        ["LootSaveData"] = () => LootDataManager.Instance,
        ["ArtifactSaveData"] = () => ArtifactDataManager.Instance,
        ["DailyTaskData"] = () => DailyTaskManager.Instance,
    };

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (string file in stores.Keys.Append(PreferencesFile))
            {
                foreach (var damage in Enum.GetValues<Damage>().Where(damage => file != PreferencesFile || !Tampers(damage)))
                    cases.Add(file, damage);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndKeepsAllThatWasNotDamaged(string file, Damage damage)
    {
        var rolledBack = Launch(folder =>
            File.Copy(Path.Combine(folder, file + ".bak"), Path.Combine(folder, file), overwrite: true));

        var loaded = Launch(folder =>
        {
            string path = Path.Combine(folder, file);
            File.WriteAllBytes(path, Damaged(File.ReadAllBytes(path), damage));
        });

        Assert.Equal(rolledBack, loaded);
    }

    /// <summary>
    /// The game's own backend damaged, as a crash or a full disk may leave it: a driven game sets it aside as the game does,
    /// logs in to a new one, and the saves, which the folder still holds, push themselves to it.
    /// </summary>
    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.Zeros)]
    public void ADamagedOwnBackendIsSetAsideAndPlayGoesOn(Damage damage)
    {
        var folder = Directory.CreateTempSubdirectory("quillocks");
        try
        {
            var options = new DriverOptions { DataFolder = folder.FullName };
            using (GameDriver.InHub(30, options))
                PlayerDataManager.Instance.SavePlayerGold(4321, overwrite: true);
            string database = Path.Combine(folder.FullName, "backend.db");
            byte[] damaged = Damaged(File.ReadAllBytes(database), damage);
            File.WriteAllBytes(database, damaged);

            using var game = new GameDriver(options);
            game.EnterHub();

            Assert.True(AccountManager.LoggedIn);
            Assert.Equal(4321, PlayerDataManager.Instance.GetPlayerGold());
            Assert.Equal(damaged, File.ReadAllBytes(database + ".damaged1"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A preference that is not a value of its kind and range takes the previous file's value, or its default when that is
    /// no better, and the others are kept. The language's default is the device's, English here.
    /// </summary>
    [Theory]
    [InlineData("Language", "99", "4", "4")]
    [InlineData("Language", "-1", "4", "4")]
    [InlineData("Language", "2147483647", "4", "4")]
    [InlineData("Language", "1.5", "4", "4")]
    [InlineData("Language", "\"ja\"", "4", "4")]
    [InlineData("Language", "null", "4", "4")]
    [InlineData("Language", "99", "-1", "0")]
    [InlineData("InitLaunchCheck", "true", "1", "1")]
    [InlineData("InitLaunchCheck", "[1]", "1", "1")]
    [InlineData("SFX", "\"off\"", "0", "0")]
    [InlineData("SFX", "-1e309", "0", "0")]
    [InlineData("Language", "1e-400", "4", "4")]
    public void APreferenceOutOfItsRangeOrKindTakesThePreviousValueOrItsDefault(string key, string stored, string before, string read)
    {
        var expected = Launch(folder => Store(folder, PreferencesFile, key, read), inHub: true);

        var loaded = Launch(
            folder =>
            {
                Store(folder, PreferencesFile, key, stored);
                Store(folder, PreferencesFile + ".bak", key, before);
            },
            inHub: true);

        Assert.Equal(expected, loaded);
    }

    static void Store(string folder, string file, string key, string json)
    {
        string path = Path.Combine(folder, file);
        var preferences = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        preferences[key] = JsonNode.Parse(json);
        File.WriteAllText(path, preferences.ToJsonString());
    }

    static SaveCipher ShippedCipher()
    {
        var settings = ContentIndex.Shipped.Json<JsonObject>("data/SaveCipher.json");
        return new((string)settings["passwordHash"]!, (string)settings["saltKey"]!, (string)settings["VIKey"]!);
    }

    static bool Tampers(Damage damage) => damage is Damage.BelowZero or Damage.AtTheTop;

    static byte[] Damaged(byte[] whole, Damage damage)
    {
        if (Tampers(damage))
        {
            var record = JsonNode.Parse(cipher.Decipher(Encoding.ASCII.GetString(whole)))!;
            Renumber(record, number => damage == Damage.AtTheTop ? int.MaxValue : -number - 1);
            return Encoding.ASCII.GetBytes(cipher.Encipher(record.ToJsonString()));
        }

        var random = new Random(whole.Length);
        return damage switch
        {
            Damage.Truncated => whole[..(whole.Length / 2)],
            Damage.Emptied => [],
            Damage.Noise => Noise(whole.Length),
            // Whole cipher blocks in Base64, which decipher into nonsense.
            Damage.Base64Noise => Encoding.ASCII.GetBytes(Convert.ToBase64String(Noise(whole.Length * 3 / 4 / 16 * 16))),
            _ => new byte[whole.Length],
        };

        byte[] Noise(int length)
        {
            var noise = new byte[length];
            random.NextBytes(noise);
            return noise;
        }
    }

    static void Renumber(JsonNode node, Func<long, long> change)
    {
        List<JsonNode?> children = node is JsonObject record ? [.. record.Select(pair => pair.Value)] : [.. node as JsonArray ?? []];
        foreach (var child in children)
        {
            if (child is JsonValue value && value.GetValueKind() == JsonValueKind.Number)
                value.ReplaceWith(change((long)value.GetValue<double>()));
            else if (child is not null)
                Renumber(child, change);
        }
    }

    /// <summary>
    /// Starts a copy of the played folder, changed, and gives what each store and the preferences hold at the first frame,
    /// or once in the hub, when the preferences that the way there reads have been read.
    /// </summary>
    Dictionary<string, string> Launch(Action<string> change, bool inHub = false)
    {
        var folder = Directory.CreateTempSubdirectory("quillocks");
        foreach (var saved in Directory.GetFiles(played.Path))
            File.Copy(saved, Path.Combine(folder.FullName, Path.GetFileName(saved)));
        change(folder.FullName);
        try
        {
            using var game = new GameDriver(new DriverOptions { Offline = true, DataFolder = folder.FullName });
            game.Step();
            var held = Held(game);
            game.EnterHub();
            return inHub ? Held(game) : held;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Dictionary<string, string> Held(GameDriver game)
    {
        var held = stores.ToDictionary(store => store.Key, store => SaveJson.Write(Live(store.Value())));
        var preferences = Values(game.World.Preferences).OrderBy(pair => pair.Key, StringComparer.Ordinal);
        held[PreferencesFile] = JsonSerializer.Serialize(preferences);
        return held;
    }

    static object Live(object store) =>
        store.GetType().GetProperty("Live", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(store)!;

    static Dictionary<string, object> Values(Preferences preferences) =>
        (Dictionary<string, object>)typeof(Preferences)
            .GetField("values", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(preferences)!;

    /// <summary>A folder some way into the game, in which every file has been saved more than once.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public PlayedFolder()
        {
            using var game = GameDriver.InHub(30, new DriverOptions { Offline = true, DataFolder = Path });
            PlayerDataManager.Instance.SavePlayerGold(1, overwrite: false);
            CharacterDataManager.Instance.AddHeroCard(CharacterNameDB.RowIds.Buddy, 1);
            PartyDataManager.Instance.SavePartyData(PartyDataManager.Instance.GetActivePartyData());
            TechDataManager.Instance.LevelUpAndSaveData(TechType.BOOM, 0);
            LootDataManager.Instance.SaveNewLootData(Loot.Medal, 1);
            ArtifactDataManager.Instance.SetSelectionAndSaveData(0);
            DailyTaskManager.Instance.SaveDailyTaskEvent(game.World.Clock.DeviceNow);
            game.World.Preferences.SetInt("Damage", 1);
            game.World.Preferences.Save();
            Assert.All(stores.Keys.Append(PreferencesFile), file =>
                Assert.NotEqual(game.Folder.Read(file), game.Folder.Read(file + ".bak")));
        }

        public string Path { get; } = Directory.CreateTempSubdirectory("quillocks").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
