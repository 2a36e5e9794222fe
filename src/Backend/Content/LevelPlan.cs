using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillocks.Backend.Content;

/// <summary>An event level as a designer writes it. Members without a note are the game's own level fields.</summary>
/// <param name="Waves">One text for each wave, such as "StarPirate x3, Debrissa @12, RedBlock x4".</param>
/// <param name="UnitLevel">The level of every enemy that has no "@" of its own.</param>
/// <param name="BlockLevel">The same for blocks; without it they take <paramref name="UnitLevel"/>.</param>
/// <param name="SpecialBlocks">What is rolled at every wave, such as "HealthBlock 30%, BoomBlock x2 15%".</param>
sealed partial record LevelPlan(
    string[] Waves,
    int UnitLevel = 1,
    int? BlockLevel = null,
    string SpecialBlocks = "",
    string GamePlayType = "Cascade",
    string LevelRule = "None",
    int BackgroundIndex = 0,
    int MinCascadeBlockSpawn = 1,
    int MaxCascadeBlockSpawn = 4,
    int ChapterIndex = 0,
    int StaminaCost = 0,
    string[]? FirstWinRewards = null,
    string[]? Rewards = null,
    string ChestRarity = "COMMON")
{
    const int MaxRewards = 8;

    /// <summary>The game's level record, with its enumerations and rewards still in shorthand.</summary>
    public JsonNode ToLevelData(Vocabulary vocabulary)
    {
        Rule.Holds(Waves.Length > 0, "a level needs a wave");
        Rule.Holds(Math.Max(FirstWinRewards?.Length ?? 0, Rewards?.Length ?? 0) <= MaxRewards,
            $"a list has at most {MaxRewards} rewards");
        return JsonSerializer.SerializeToNode(new
        {
            BackgroundIndex,
            LevelType = "Event",
            GamePlayType,
            LevelRule,
            MinCascadeBlockSpawn,
            MaxCascadeBlockSpawn,
            ChapterIndex,
            StaminaCost,
            SpawnDatas = Waves.SelectMany((wave, index) => Entries(wave).Select(entry => Spawn(entry, index + 1, vocabulary))),
            SpecialBlockDatas = Entries(SpecialBlocks).Select(SpecialBlock),
            HasFirstWinRewards = FirstWinRewards is { Length: > 0 },
            FirstWinRewards = FirstWinRewards ?? [],
            Rewards = Rewards ?? [],
            ChestRarity,
        }, ContentFolder.Json)!;
    }

    JsonObject Spawn(Entry entry, int wave, Vocabulary vocabulary)
    {
        bool isColourBlock = vocabulary.Knows("colorBlockList", entry.Name);
        bool isBlock = entry.Name.EndsWith("Block", StringComparison.Ordinal);
        var spawn = Units(entry, isBlock);
        spawn["wave"] = wave;
        spawn["spawn"] = entry.Name;
        spawn["blockType"] = isColourBlock ? "BLOCK" : isBlock ? "SPECIAL" : "ENEMY";
        if (isColourBlock)
        {
            spawn["colorBlockList"] = entry.Name;
        }

        return spawn;
    }

    JsonObject SpecialBlock(Entry entry)
    {
        var block = Units(entry, isBlock: true);
        block["specialBlock"] = entry.Name;
        block["specialBlockChances"] = entry.Chance ?? 100;
        return block;
    }

    JsonObject Units(Entry entry, bool isBlock)
    {
        int level = entry.Level ?? (isBlock ? BlockLevel : null) ?? UnitLevel;
        int quantity = entry.Quantity ?? 1;
        return new() { ["quantity"] = quantity, ["easyLevel"] = level, ["mediumLevel"] = level, ["hardLevel"] = level };
    }

    static IEnumerable<Entry> Entries(string list) =>
        list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(text =>
        {
            var match = EntryPattern().Match(text);
            Rule.Holds(match.Success, $"\"{text}\" is not of the form Name x3 @12 30%");
            return new Entry(match.Groups["name"].Value, Number("quantity"), Number("level"), Number("chance"));

            int? Number(string group) => int.TryParse(match.Groups[group].Value, out int number) ? number : null;
        });

    [GeneratedRegex(@"^(?<name>\w+)( x(?<quantity>[0-9]{1,2}))?( @(?<level>[0-9]{1,4}))?( (?<chance>[0-9]{1,3})%)?$")]
    private static partial Regex EntryPattern();

    sealed record Entry(string Name, int? Quantity, int? Level, int? Chance);
}
