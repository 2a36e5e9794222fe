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
    public string Notes { get; init; } = "";

    /// <summary>Left out, the chapter's.</summary>
    public int? Background { get; init; }
    public LevelType Type { get; init; }
    public GamePlayType Play { get; init; }
    public LevelRule Rule { get; init; }

    /// <summary>The place of an event's level in its event.</summary>
    public int Index { get; init; }
    public int Stamina { get; init; }

    /// <summary>The fewest and the most blocks that enter at a cascade step.</summary>
    public int[] Cascade { get; init; } = [1, 2];

    /// <summary>The units' level with no star, one star, and more.</summary>
    public int[] Levels { get; init; } = [1, 1, 1];

    /// <summary>The same for the blocks, where it differs.</summary>
    public int[]? BlockLevels { get; init; }

    /// <summary>A line per wave: "2 Shotty, BigBoss+3, 4 RedBlock". The "+3" or "-3" shifts the unit's level.</summary>
    public string[] Waves { get; init; } = [];

    /// <summary>Rolled at every wave: "HealthBlock 50%, 2 BoomBlock 30%", where the count is the number of tries.</summary>
    public string Specials { get; init; } = "";

    /// <summary>
    /// "120 COIN, 10 EXP, 3 Chloe, 2 StickyStuff, 5 BOOM0": a reward type, a hero, loot, or a tech and its tier.
    /// Left out, they are those of the first win.
    /// </summary>
    public string Rewards { get; init; } = "";
    public string FirstWin { get; init; } = "";
    public Rarity Chest { get; init; }

    /// <summary>The scene that follows the win which advances the campaign.</summary>
    public string SceneAfter { get; init; } = "";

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
        if (Waves.Length == 0 || Cascade.Length != 2 || Levels.Length != 3 || BlockLevels is { Length: not 3 })
        {
            throw new FormatException("A level needs a wave, two cascade counts and three unit levels.");
        }

        var place = CampaignName().Match(name);
        int chapterIndex = place.Success ? int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        return new LevelData
        {
            Name = name,
            Notes = Notes,
            BackgroundIndex = Background ?? chapterIndex,
            LevelType = Type,
            GamePlayType = Play,
            LevelRule = Rule,
            MinCascadeBlockSpawn = Cascade[0],
            MaxCascadeBlockSpawn = Cascade[1] + 1,
            Chapter = (ChapterDB.RowIds)chapterIndex,
            ChapterIndex = chapterIndex,
            LevelIndex = place.Success ? int.Parse(place.Groups[2].Value, CultureInfo.InvariantCulture) : Index,
            StaminaCost = Stamina,
            SpawnDatas = [.. Waves.SelectMany((line, i) => LevelItem.List(line).Select(item => Spawn(item, i + 1)))],
            SpecialBlockDatas = [.. LevelItem.List(Specials).Select(Special)],
            HasFirstWinRewards = FirstWin != "",
            FirstWinRewards = [.. LevelItem.List(FirstWin).Select(item => item.ToReward(Chest))],
            Rewards = [.. LevelItem.List(Rewards == "" ? FirstWin : Rewards).Select(item => item.ToReward(Chest))],
            ChestRarity = Chest,
            LoadSpecialSceneOnFirstWin = SceneAfter != "",
            SpecialSceneName = SceneAfter,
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
            Wave = wave,
            Spawn = spawn,
            ColorBlockList = kind == BlockType.BLOCK ? (ColorBlockType)spawn : default,
            Quantity = item.Count,
            BlockType = kind,
            EasyLevel = level[0],
            MediumLevel = level[1],
            HardLevel = level[2],
        };
    }

    SpecialBlockData Special(LevelItem item)
    {
        int[] level = LevelsOf(item, BlockType.SPECIAL);
        return new SpecialBlockData
        {
            SpecialBlock = item.As<SpecialBlockType>(),
            SpecialBlockChances = item.Chance,
            Quantity = item.Count,
            EasyLevel = level[0],
            MediumLevel = level[1],
            HardLevel = level[2],
        };
    }

    int[] LevelsOf(LevelItem item, BlockType kind) =>
        [.. (kind == BlockType.ENEMY ? Levels : BlockLevels ?? Levels).Select(level => Math.Max(1, level + item.Shift))];
}
