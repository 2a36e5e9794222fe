using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Effects;

namespace Quillocks.Game.Battle.Units;

/// <summary>One kind of enemy or block, as the files of content/data/Units describe it, keyed by spawn type.</summary>
sealed record UnitKind
{
    public const string Folder = "data/Units/";

    /// <summary>The side of its square footprint, in cells.</summary>
    public int Size { get; init; } = 1;

    /// <summary>An enemy's shot: a template of the pool of attacks, or null for none.</summary>
    public string? Attack { get; init; } = "EnemyShot";

    /// <summary>What a special block releases: a template of the pool of special actions.</summary>
    public string? SpecialAction { get; init; }

    /// <summary>How many of a shot's bounces one hit on it uses up.</summary>
    public int BounceDamp { get; init; } = 1;

    public bool HookToHorcrux { get; init; }

    /// <summary>Left out, it goes by the unit's size.</summary>
    public ExplosionSize? Explosion { get; init; }

    public required CharacterStats Stats { get; init; }

    public static UnitKind Of(SpawnType type) =>
        All(World.Current.Content).GetValueOrDefault(type) ?? throw new ContentException(Folder, $"no file describes {type}");

    public static IReadOnlyDictionary<SpawnType, UnitKind> All(ContentIndex content) => content.Shared(Folder, ReadAll);

    static Dictionary<SpawnType, UnitKind> ReadAll(ContentIndex content, string folder)
    {
        var kinds = new Dictionary<SpawnType, UnitKind>();
        foreach (string file in content.NamesIn(folder, ".json"))
        {
            foreach (var (type, kind) in content.Json<Dictionary<SpawnType, UnitKind>>(file))
            {
                if (!kinds.TryAdd(type, kind))
                {
                    throw new ContentException(file, $"{type} is described twice");
                }
            }
        }

        return kinds;
    }
}
