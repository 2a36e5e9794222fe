using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Playtest.Checks;

/// <summary>Every level can be read and played, and every kind of unit has its picture and its templates.</summary>
sealed class BattleCheck(ContentIndex content) : IContentCheck
{
    const int SpawnCells = (BoardGeometry.LastSpawnRow + 1) * BoardGeometry.Columns;

    static readonly string Units = UnitKind.Folder.TrimEnd('/');

    public BattleCheck() : this(World.Current.Content)
    {
    }

    public IEnumerable<string> Problems() =>
    [
        .. UnitKind.All(content)
            .SelectMany(entry => ProblemsIn(entry.Key, entry.Value)
                .Select(problem => $"{Units}: {entry.Key}: {problem}")),
        .. Enum.GetValues<SpawnType>().Where(type => type.Kind() != BlockType.ENEMY && !UnitKind.All(content).ContainsKey(type))
            .Select(type => $"{Units}: no file describes {type}"),
        .. content.NamesIn(LevelData.Folder, LevelData.Extension)
            .SelectMany(file => ProblemsIn(LevelFile.Read(content, file)).Select(problem => $"{file}: {problem}")),
    ];

    public IEnumerable<string> ProblemsIn(LevelData level)
    {
        var kinds = UnitKind.All(content);
        if (level.backgroundIndex >= 0 && !content.HasPicture($"Backgrounds/Chapter{level.backgroundIndex}"))
        {
            yield return "its background is missing";
        }

        foreach (var entry in level.spawnDatas.Where(entry => !kinds.ContainsKey(entry.spawn)))
        {
            yield return $"no file describes {entry.spawn}";
        }

        for (int wave = 1; wave <= level.FinalWave; wave++)
        {
            var entries = level.spawnDatas.FindAll(entry => entry.wave == wave);
            if (!entries.Exists(entry => entry is { blockType: BlockType.ENEMY, quantity: > 0 }))
            {
                yield return $"wave {wave} has no enemy";
            }

            if (entries.Sum(entry => entry.quantity * Math.Pow(kinds.GetValueOrDefault(entry.spawn)?.size ?? 1, 2)) > SpawnCells)
            {
                yield return $"wave {wave} does not fit the board";
            }
        }
    }

    IEnumerable<string> ProblemsIn(SpawnType type, UnitKind kind)
    {
        bool isEnemy = type.Kind() == BlockType.ENEMY;
        (bool Holds, string Otherwise)[] rules =
        [
            (content.HasPicture($"{(isEnemy ? "Enemies" : "Blocks")}/{type}"), "its picture is missing"),
            (kind.size is >= 1 and <= BoardGeometry.LastSpawnRow, "its size does not fit the board"),
            (kind.stats.hp.At(1) > 0, "it has no health"),
            (kind.attack is null || AttackTemplates.Attacks().Has(kind.attack), "its attack has no template"),
            (kind.specialAction is null || AttackTemplates.SpecialActions().Has(kind.specialAction), "its action is unknown"),

            (kind.stats.super == SuperDB.rowIds.Null || AttackTemplates.Attacks().Has($"{kind.stats.super}"),
                "its super has no template"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Otherwise);
    }
}
