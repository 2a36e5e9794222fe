/*
 * Rewrites a tree of content JSON into a new one, leaving its input untouched. Expand descends the
 * tree: an object is recognised by a member it holds, while a text is judged by the key it stands
 * under. Level plans and rewards are first turned into longer records that still hold names, and
 * these go through Expand again, which makes numbers of the names. Text that fits no expected form
 * stops the expansion with an exception.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillocks.Backend.Content;

/// <summary>Turns what is short to write into what the game reads. A value's key decides what is done to it.</summary>
sealed class Shorthand(Vocabulary vocabulary)
{
    const string LanguageKey = "language";
    const string English = "English";

    /// <summary>
    /// The first matching case wins, so "waves" and "English" are looked for before an object
    /// counts as a plain record. A list hands its own key to its items, which is how each text in
    /// "rewards" is read as a reward. Other values are cloned, since a JsonNode can have only one
    /// parent.
    /// </summary>
    public JsonNode? Expand(JsonNode? node, string key = "") => node switch
    {
        JsonObject level when level.ContainsKey("waves") => LevelText(level),
        JsonObject texts when texts.ContainsKey(English) => Columns(texts),
        JsonObject record =>
            new JsonObject(record.Select(field => KeyValuePair.Create(field.Key, Expand(field.Value, field.Key)))),
        JsonArray list => new JsonArray([.. list.Select(item => Expand(item, key))]),
        JsonValue value when value.TryGetValue(out string? text) => ExpandText(text, key),
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// An enumeration's key is tried before the "Color" ending, so such a key gives a number even
    /// if it ends that way.
    /// </summary>
    JsonNode? ExpandText(string text, string key) => key switch
    {
        "reward" or "rewards" or "firstWinRewards" => Expand(Reward(text)),
        _ when vocabulary.HasKey(key) => vocabulary.Number(key, text),
        _ when key.EndsWith("Color", StringComparison.Ordinal) => Colour(text),
        _ => text,
    };

    /// <summary>A level is only ever passed on, so it is kept as its JSON text.</summary>
    JsonNode LevelText(JsonObject level)
    {
        // The record made from the plan has no "waves" member, so the second Expand treats it as a
        // plain record and does not come back here.
        var plan = level.Deserialize<LevelPlan>(ContentFolder.Json)!;
        return Expand(plan.ToLevelData(vocabulary))!.ToJsonString();
    }

    /// <summary>"300 COIN", "5 Medal" (loot), "2 Duke" (hero cards) or "RARE chest".</summary>
    JsonObject Reward(string text) => text.Split(' ') switch
    {
        [var rarity, "chest"] => new() { ["rewardType"] = "CHEST", ["quantity"] = 1, ["chestRarity"] = rarity },
        [var count, var name] when int.TryParse(count, out int quantity) && quantity > 0 =>
            vocabulary.Knows("loot", name) ? new() { ["rewardType"] = "LOOT", ["quantity"] = quantity, ["loot"] = name }
            : vocabulary.Knows("heroName", name) ? new() { ["rewardType"] = "HERO", ["quantity"] = quantity, ["heroName"] = name }
            : new() { ["rewardType"] = name, ["quantity"] = quantity },
        _ => throw new InvalidDataException($"\"{text}\" is not a reward such as \"300 COIN\" or \"RARE chest\""),
    };

    /// <summary>Texts by language name become one column for each language, English standing in for those left out.</summary>
    JsonArray Columns(JsonObject texts)
    {
        foreach (var (language, _) in texts)
        {
            // Without this check a misspelt language would vanish silently, because the columns
            // below are looked up only by the names that the vocabulary knows.
            Rule.Holds(vocabulary.Knows(LanguageKey, language), $"\"{language}\" is not a language");
        }

        // Columns follow the order of the enumeration, not that of the texts. The clone lets one
        // English text fill several columns.
        return [.. vocabulary.NamesOf(LanguageKey).Select(language => (texts[language] ?? texts[English])?.DeepClone())];
    }

    static JsonObject Colour(string text)
    {
        const int opaqueLength = 7;
        // "#ffc531" has 7 characters and becomes "#ffc531ff", fully opaque; a text of 9 brings its
        // own alpha.
        string digits = text.Length == opaqueLength ? $"{text}ff" : text;
        uint rgba = 0;
        Rule.Holds(
            digits is ['#', .. { Length: 8 } hex]
                && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out rgba),
            $"\"{text}\" is not a colour such as #ffc531");
        // For "#ffc531ff" the shifts pick out 255, 197, 49 and 255, so r is 1, g about 0.77, b
        // about 0.19 and a 1.
        return new() { ["r"] = Channel(24), ["g"] = Channel(16), ["b"] = Channel(8), ["a"] = Channel(0) };

        float Channel(int shift) => (byte)(rgba >> shift) / (float)byte.MaxValue;
    }
}
