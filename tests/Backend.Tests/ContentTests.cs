/*
 * Checks how content files are read: shorthand is written out in full, a level plan becomes the
 * game's record, and a bad file stops loading with its path and the reason. Tests change files
 * freely, because xUnit builds the class anew for each case and the constructor copies the whole
 * content folder into a temporary one, which Dispose removes. Expand and AssertJson carry the
 * checks of the shorthand.
 */
using System.Text.Json.Nodes;
using Quillocks.Backend.Content;

namespace Quillocks.Backend.Tests;

public sealed class ContentTests : IDisposable
{
    readonly TempFolder folder = new();

    public ContentTests()
    {
        foreach (string file in Directory.EnumerateFiles(Deployment.ContentPath, "*", SearchOption.AllDirectories))
        {
            // Keeps the path relative to the content folder, so the copy has the same subfolders.
            // They must exist before File.Copy runs.
            string copy = folder[Path.GetRelativePath(Deployment.ContentPath, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A missing amount counts as 1, letter case is ignored, and a language without a text of its
    /// own gets the English one.
    /// </summary>
    [Theory]
    [InlineData("""{ "reward": "2 Duke" }""", """{ "reward": { "rewardType": 3, "quantity": 2, "heroName": 22 } }""")]
    [InlineData("""{ "reward": "5 Medal" }""", """{ "reward": { "rewardType": 4, "quantity": 5, "loot": 31 } }""")]
    [InlineData("""{ "reward": "EPIC chest" }""", """{ "reward": { "rewardType": 11, "quantity": 1, "chestRarity": 2 } }""")]
    [InlineData("""{ "rewards": ["9 CRYSTAL"] }""", """{ "rewards": [{ "rewardType": 1, "quantity": 9 }] }""")]
    [InlineData("""{ "bgColor": "#ff0000" }""", """{ "bgColor": { "r": 1, "g": 0, "b": 0, "a": 1 } }""")]
    [InlineData("""{ "English": "e", "Russian": "r" }""", """["e", "e", "e", "e", "e", "e", "e", "e", "e", "r"]""")]
    public void ShorthandIsSpeltOut(string written, string read) => AssertJson(read, Expand(written));

    [Fact]
    public void ALevelPlanBecomesTheGamesLevelRecord()
    {
        // The level is stored as a string that itself holds JSON, so the result has to be parsed
        // once more.
        var level = JsonNode.Parse((string)Expand(
            """
            { "waves": ["Shotty x2", "GreenBlock x3, Zemo @12"], "unitLevel": 5, "blockLevel": 2,
              "specialBlocks": "BoomBlock x2 15%", "firstWinRewards": ["1 COIN"] }
            """)!)!;

        // Units take unitLevel and blocks take blockLevel, unless "@" sets a level: Zemo gets 12
        // instead of 5. Without "x" the quantity is 1.
        AssertJson(
            """
            [{ "wave": 1, "spawn": 10, "blockType": 0, "quantity": 2, "easyLevel": 5, "mediumLevel": 5, "hardLevel": 5 },
             { "wave": 2, "spawn": 2, "blockType": 1, "colorBlockList": 2, "quantity": 3,
               "easyLevel": 2, "mediumLevel": 2, "hardLevel": 2 },
             { "wave": 2, "spawn": 97, "blockType": 0, "quantity": 1, "easyLevel": 12, "mediumLevel": 12, "hardLevel": 12 }]
            """, level["spawnDatas"]);
        AssertJson(
            """
            [{ "specialBlock": 2, "specialBlockChances": 15, "quantity": 2, "easyLevel": 2, "mediumLevel": 2, "hardLevel": 2 }]
            """, level["specialBlockDatas"]);
        Assert.Equal((1, true), ((int)level["levelType"]!, (bool)level["hasFirstWinRewards"]!));
    }

    /// <summary>
    /// Each row spoils one key of an otherwise good copy, so the refusal can have no other cause.
    /// </summary>
    [Theory]
    [InlineData("league.json", "endlessLevel", """{ "waves": ["Shoty x2"] }""", "Shoty")]
    [InlineData("league.json", "endlessLevel", """{ "waves": ["Shotty times two"] }""", "Shotty times two")]
    [InlineData("league.json", "endlessLevel", """{ "waves": ["Shotty"], "stamina": 1 }""", "stamina")]
    [InlineData("league.json", "prizeTables", "[]", "league 0")]
    [InlineData("calendar.json", "seasons", "[]", "every month")]
    [InlineData("calendar.json", "firstWeek", "\"2020-01-06T00:00:00Z\"", "noon")]
    [InlineData("mail.json", "welcome", """["HCOgift.-5"]""", "item codes")]
    [InlineData("news.json", "articles", """[{ "title": "Lost", "packet": {}, "during": "Nothing" }]""", "Lost")]
    [InlineData("store.json", "products", "null", "null")]
    public void ABadFileStopsTheStartWithItsNameAndTheReason(string file, string key, string value, string reason)
    {
        var json = JsonNode.Parse(File.ReadAllText(folder[file]))!;
        json[key] = JsonNode.Parse(value);
        File.WriteAllText(folder[file], json.ToJsonString());

        string message = Assert.Throws<InvalidDataException>(() => BackendContent.Load(folder.Root)).Message;
        Assert.StartsWith(folder[file], message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Goes through a file on disk, as ContentFolder reads by file name. Each call overwrites the
    /// last sample.
    /// </summary>
    JsonNode? Expand(string json)
    {
        File.WriteAllText(folder["sample.json"], json);
        return new ContentFolder(folder.Root).Read<JsonNode>("sample.json");
    }

    /// <summary>
    /// DeepEquals ignores the order of properties but not that of array items. On failure the
    /// message shows the JSON that was read.
    /// </summary>
    static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual?.ToJsonString());
}
