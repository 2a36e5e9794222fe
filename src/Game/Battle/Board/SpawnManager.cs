using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Board;

/// <summary>The keeper of the board: the level being played, and the units on it. Its node is their parent.</summary>
sealed partial class SpawnManager : Manager<SpawnManager>
{
    public static readonly Signal OnEnemiesSpawned = Signal.PerWorld(), OnEnemiesCleared = Signal.PerWorld();
    public static readonly Signal OnBlocksCleared = Signal.PerWorld(), OnWaveEnded = Signal.PerWorld();
    public static readonly Signal<CombatCharacter> OnEnemyDestroyed = Signal<CombatCharacter>.PerWorld();
    public static readonly Signal<CombatCharacter> OnBlockDestroyed = Signal<CombatCharacter>.PerWorld();

    const string BackupLevel = "TestLevel";

    readonly List<TileCharacter> _enemyList = [], blockList = [], specialBlockList = [], shiftyBlockList = [];
    readonly Dictionary<SpawnType, UnitPool> pool = [];

    public LevelData LevelData { get; } = ChooseLevel();

    public int CurrentWave { get; private set; } = 1;
    public int FinalWave => LevelData.FinalWave;
    public bool IsEndless => LevelData.IsEndless;

    /// <summary>
    /// The live enemies in the order of their turns. It changes as they die: to hit them, walk <see cref="EnemyList"/>.
    /// </summary>
    public IReadOnlyList<TileCharacter> Enemies => _enemyList;

    /// <summary>A copy of the live enemies.</summary>
    public List<CombatCharacter> EnemyList => [.. _enemyList];

    /// <summary>A copy of the coloured blocks.</summary>
    public List<CombatCharacter> BlockCharacterList => [.. blockList];

    /// <summary>Everything on the board but the blocks that are fading out.</summary>
    public IEnumerable<TileCharacter> AllUnits => [.. _enemyList, .. blockList, .. specialBlockList, .. shiftyBlockList];

    public int GetCurrentWave() => CurrentWave;

    public IReadOnlyList<TileCharacter> GetBlockList() => blockList;

    public CombatCharacter? GetRandomEnemyFromList() => _enemyList.Count > 0 ? Rng.Pick(_enemyList) : null;

    /// <summary>Puts a unit of a level on the board: at the given cell, or at a random free one.</summary>
    public TileCharacter Spawn(SpawnType type, int level, CellCoordinates? at = null)
    {
        if (!pool.TryGetValue(type, out var units))
        {
            pool[type] = units = new UnitPool(type, Node);
        }

        var unit = units.Take();
        var size = unit.GetGridSize();
        var cell = at ?? GetRandomAvailableCell(size, unit.BlockType);
        unit.Node.Position = BoardGeometry.PositionOf(cell, size);
        unit.Node.Active = true;
        AddCellOccupant(unit, cell, size, unit.BlockType, changeList: true);
        unit.InitializeStats(null, level);
        return unit;
    }

    /// <summary>The board's part of a unit's own despawn.</summary>
    public void Despawn(CombatCharacter unit, BlockType type)
    {
        RemoveCharacter(unit, type);
        if (type is not (BlockType.BLOCK or BlockType.ENEMY))
        {
            return;
        }

        (type == BlockType.BLOCK ? OnBlockDestroyed : OnEnemyDestroyed).Raise(unit);
        if (ListOf(type).Count == 0)
        {
            (type == BlockType.BLOCK ? OnBlocksCleared : OnEnemiesCleared).Raise();
        }
    }

    public void RemoveCharacter(CombatCharacter unit, BlockType type)
    {
        RemoveCellOccupant(unit, type, changeList: true);
        unit.Root.Active = false;
    }

    public void ClearLevel()
    {
        foreach (var unit in AllUnits)
        {
            unit.Despawn();
        }
    }

    /// <summary>
    /// Fades the coloured blocks out, one after another across the board from the top, so that they read as leaving rather
    /// than as broken or blinked away. All keep their cells until the last is gone.
    /// </summary>
    public void ClearGenericBlocks()
    {
        var leaving = blockList.OrderBy(block => block.Coordinates.Row).ThenBy(block => block.Coordinates.Col).ToList();
        for (int i = 0; i < leaving.Count; i++)
        {
            leaving[i].FadeOut(leaving.Count > 1 ? UnitView.FadeSpread * i / (leaving.Count - 1) : 0);
        }

        blockList.Clear();
    }

    public void DestroyAllEnemies()
    {
        EnemyList.ForEach(enemy => enemy.Destroy());
        CombatManager.Instance.EndTurn();
    }

    static LevelData ChooseLevel()
    {
        if (GameManager.Instance.GetCurrentLevelData() is { } level)
        {
            Log.Info("Using override Level : " + level.Name);
            return level;
        }

        level = LevelData.Load(BackupLevel);
        GameManager.Instance.SetLevelData(level);
        Log.Warning("No Level Data Loaded. Loading backup from LevelData/TestLevel");
        return level;
    }

    List<TileCharacter> ListOf(BlockType type) => type switch
    {
        BlockType.ENEMY => _enemyList,
        BlockType.BLOCK => blockList,
        BlockType.SPECIAL => specialBlockList,
        BlockType.SHIFTY => shiftyBlockList,
        BlockType.QUILLOCK => [],
    };
}
