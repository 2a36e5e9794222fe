using System.Globalization;
using System.Text.RegularExpressions;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Levels;

/// <summary>A level as a designer writes it under content/levels. A file named like "C3L7" is level 7 of chapter 3.</summary>
sealed partial record LevelFile
{
    public string notes { get; init; } = "";

    /// <summary>Left out, the chapter's.</summary>
    public int? background { get; init; }
    public LevelType type { get; init; }
    public GamePlayType play { get; init; }
    public LevelRule rule { get; init; }

    /// <summary>The place of an event's level in its event.</summary>
    public int index { get; init; }
    public int stamina { get; init; }

    /// <summary>The fewest and the most blocks that enter at a cascade step.</summary>
    public int[] cascade { get; init; } = [1, 2];

    /// <summary>The units' level with no star, one star, and more.</summary>
    public int[] levels { get; init; } = [1, 1, 1];

    /// <summary>The same for the blocks, where it differs.</summary>
    public int[]? blockLevels { get; init; }

    /// <summary>A line per wave: "2 Shotty, BigBoss+3, 4 RedBlock". The "+3" or "-3" shifts the unit's level.</summary>
    public string[] waves { get; init; } = [];

    /// <summary>Rolled at every wave: "HealthBlock 50%, 2 BoomBlock 30%", where the count is the number of tries.</summary>
    public string specials { get; init; } = "";

    /// <summary>
    /// "120 COIN, 10 EXP, 3 Chloe, 2 StickyStuff, 5 BOOM0": a reward type, a hero, loot, or a tech and its tier.
    /// Left out, they are those of the first win.
    /// </summary>
    public string rewards { get; init; } = "";
    public string firstWin { get; init; } = "";
    public Rarity chest { get; init; }

    /// <summary>The scene that follows the win which advances the campaign.</summary>
    public string sceneAfter { get; init; } = "";

    public static LevelData Read(ContentIndex content, string file)
    {
        try
        {
            return content.Json<LevelFile>(file).ToLevel(Path.GetFileNameWithoutExtension(file));
        }
        catch (FormatException mistake)
        {
            throw new ContentException(file, mistake.Message);
        }
    }

    /// <exception cref="FormatException">A line cannot be understood.</exception>
    public LevelData ToLevel(string name)
    {
        if (waves.Length == 0 || cascade.Length != 2 || levels.Length != 3 || blockLevels is { Length: not 3 })
        {
            throw new FormatException("A level needs a wave, two cascade counts and three unit levels.");
        }

        var place = CampaignName().Match(name);
        int chapterIndex = place.Success ? int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        return new LevelData
        {
            name = name,
            notes = notes,
            backgroundIndex = background ?? chapterIndex,
            levelType = type,
            gamePlayType = play,
            levelRule = rule,
            minCascadeBlockSpawn = cascade[0],
            maxCascadeBlockSpawn = cascade[1] + 1,
            chapter = (ChapterDB.rowIds)chapterIndex,
            chapterIndex = chapterIndex,
            levelIndex = place.Success ? int.Parse(place.Groups[2].Value, CultureInfo.InvariantCulture) : index,
            staminaCost = stamina,
            spawnDatas = [.. waves.SelectMany((line, i) => LevelItem.List(line).Select(item => Spawn(item, i + 1)))],
            specialBlockDatas = [.. LevelItem.List(specials).Select(Special)],
            hasFirstWinRewards = firstWin != "",
            firstWinRewards = [.. LevelItem.List(firstWin).Select(item => item.ToReward(chest))],
            rewards = [.. LevelItem.List(rewards == "" ? firstWin : rewards).Select(item => item.ToReward(chest))],
            chestRarity = chest,
            loadSpecialSceneOnFirstWin = sceneAfter != "",
            specialSceneName = sceneAfter,
        };
    }

    [GeneratedRegex(@"^C(\d+)L(\d+)$")]
    private static partial Regex CampaignName();

    SpawnData Spawn(LevelItem item, int wave)
    {
        var spawn = item.As<SpawnType>();
        var kind = spawn.Kind();
        int[] level = LevelsOf(item, kind);
        return new SpawnData
        {
            wave = wave,
            spawn = spawn,
            colorBlockList = kind == BlockType.BLOCK ? (ColorBlockType)spawn : default,
            quantity = item.Count,
            blockType = kind,
            easyLevel = level[0],
            mediumLevel = level[1],
            hardLevel = level[2],
        };
    }

    SpecialBlockData Special(LevelItem item)
    {
        int[] level = LevelsOf(item, BlockType.SPECIAL);
        return new SpecialBlockData
        {
            specialBlock = item.As<SpecialBlockType>(),
            specialBlockChances = item.Chance,
            quantity = item.Count,
            easyLevel = level[0],
            mediumLevel = level[1],
            hardLevel = level[2],
        };
    }

    int[] LevelsOf(LevelItem item, BlockType kind) =>
        [.. (kind == BlockType.ENEMY ? levels : blockLevels ?? levels).Select(level => Math.Max(1, level + item.Shift))];
}
