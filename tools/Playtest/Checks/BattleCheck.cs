/*
 * Tests unit kinds, levels and hero supers against the pictures, files and templates they refer
 * to. Problems gathers the results of both ProblemsIn overloads and UndefinedSupers into one list,
 * putting the file or type at fault before each message. Building that list runs the lazy
 * iterators at once, so a file that cannot be read throws inside Problems, where the check
 * command's handler can turn it into a message.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Supers;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Playtest.Checks;

/// <summary>Every level can be read and played, every kind of unit has its picture and its templates, and every hero's super its definition.</summary>
sealed class BattleCheck(ContentIndex content) : IContentCheck
{
    const int SpawnCells = (BoardGeometry.LastSpawnRow + 1) * BoardGeometry.Columns;

    static readonly string Units = UnitKind.Folder.TrimEnd('/');

    public BattleCheck() : this(World.Current.Content)
    {
    }

    /// <summary>
    /// A type without a file is told here only if its Kind is not ENEMY. An enemy without one comes
    /// to light through the levels that spawn it.
    /// </summary>
    public IEnumerable<string> Problems() =>
    [
        .. UnitKind.All(content)
            .SelectMany(entry => ProblemsIn(entry.Key, entry.Value)
                .Select(problem => $"{Units}: {entry.Key}: {problem}")),
        .. Enum.GetValues<SpawnType>().Where(type => type.Kind() != BlockType.ENEMY && !UnitKind.All(content).ContainsKey(type))
            .Select(type => $"{Units}: no file describes {type}"),
        .. content.NamesIn(LevelData.Folder, LevelData.Extension)
            .SelectMany(file => ProblemsIn(LevelFile.Read(content, file)).Select(problem => $"{file}: {problem}")),
        .. UndefinedSupers(),
    ];

    /// <summary>A hero whose super the pool of attacks cannot build, which would fail only as the super is fired.</summary>
    IEnumerable<string> UndefinedSupers()
    {
        // Supers are looked up by the text of their row id, so a template must be registered under
        // exactly that name.
        var attacks = new Pool(Pools.AttacksName).WithSupers();
        foreach (var hero in GameData.Table<List<CharacterMetadata>>(content, "CharacterData/Heroes"))
        {
            var super = GameData.Table<CharacterStats>(content, "CharacterData/Stats/" + hero.Name).Super;
            if (super != SuperDB.RowIds.Null && !attacks.Has($"{super}"))
                yield return $"data/CharacterData/Stats/{hero.Name}.json: its super {super} has no definition in SuperTemplates";
        }
    }

    public IEnumerable<string> ProblemsIn(LevelData level)
    {
        var kinds = UnitKind.All(content);
        if (level.BackgroundIndex >= 0 && !content.HasPicture($"Backgrounds/Chapter{level.BackgroundIndex}"))
        {
            yield return "its background is missing";
        }

        // Works entry by entry, so a type that two entries spawn is told twice.
        foreach (var entry in level.SpawnDatas.Where(entry => !kinds.ContainsKey(entry.Spawn)))
        {
            yield return $"no file describes {entry.Spawn}";
        }

        // Waves count from 1, and FinalWave itself is included.
        for (int wave = 1; wave <= level.FinalWave; wave++)
        {
            var entries = level.SpawnDatas.FindAll(entry => entry.Wave == wave);
            if (!entries.Exists(entry => entry is { BlockType: BlockType.ENEMY, Quantity: > 0 }))
            {
                yield return $"wave {wave} has no enemy";
            }

            // A unit covers Size by Size cells: three units of size 2 take 3 * 4 = 12. A type
            // without a file counts as one cell, since it has already been told above.
            if (entries.Sum(entry => entry.Quantity * Math.Pow(kinds.GetValueOrDefault(entry.Spawn)?.Size ?? 1, 2)) > SpawnCells)
            {
                yield return $"wave {wave} does not fit the board";
            }
        }
    }

    IEnumerable<string> ProblemsIn(SpawnType type, UnitKind kind)
    {
        // All conditions are worked out before the filter, so one unit can break several rules. A
        // null attack or action, or a Null super, means that there is none and passes.
        bool isEnemy = type.Kind() == BlockType.ENEMY;
        (bool Holds, string Otherwise)[] rules =
        [
            (content.HasPicture($"{(isEnemy ? "Enemies" : "Blocks")}/{type}"), "its picture is missing"),
            (kind.Size is >= 1 and <= BoardGeometry.LastSpawnRow, "its size does not fit the board"),
            (kind.Stats.Hp.At(1) > 0, "it has no health"),
            (kind.Attack is null || AttackTemplates.Attacks().Has(kind.Attack), "its attack has no template"),
            (kind.SpecialAction is null || AttackTemplates.SpecialActions().Has(kind.SpecialAction), "its action is unknown"),

            (kind.Stats.Super == SuperDB.RowIds.Null || AttackTemplates.Attacks().Has($"{kind.Stats.Super}"),
                "its super has no template"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Otherwise);
    }
}
