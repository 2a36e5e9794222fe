/*
 * Moves the board between turns and between rounds, with routines that spread the moves over time.
 * Where Cascades holds, CascadeGenericBlocks starts a routine that drops the blocks, sets off
 * those on the floor row and then refills the top. Between rounds, ShuffleEnemies gives the
 * enemies new cells, and RespawnBlocks then starts the round at once or deals fresh blocks first.
 * Either way Combat.StartNewRound is the last step of the chain.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Board;

// How the board moves between turns and rounds. Each walk is over a copy, since units die in the middle of it.
sealed partial class SpawnManager
{
    const float CascadeInterval = 0.1f, CascadeSpeed = 3;
    const float EnemyShuffleDelay = 0.5f, EnemyShuffleInterval = 0.1f, EnemyShuffleSpeed = 1.6f;
    const float StartRoundDelay = 0.2f, RandomBlocksInterval = 0.06f;

    /// <summary>
    /// Good for one call of CascadeGenericBlocks, which clears it whether or not blocks would have
    /// fallen. A revive sets it.
    /// </summary>
    bool skipCascadeTurn;
    Routine? cascade;

    /// <summary>Whether blocks are still falling.</summary>
    public bool IsCascading => cascade is { IsRunning: true };

    /// <summary>Whether blocks fall each turn, and blow up at the team from the floor row.</summary>
    public bool Cascades => LevelData.GamePlayType == GamePlayType.Cascade || IsEndless;

    IEnumerable<SpawnData> BlockEntries => WaveEntries.Where(entry => entry.BlockType == BlockType.BLOCK);

    public void SkipCascadeTurn() => skipCascadeTurn = true;

    /// <summary>The step before a hero's turn, but for the wave's first.</summary>
    public void CascadeGenericBlocks()
    {
        // The turn count keeps a new wave's blocks where they were placed until a player turn has
        // been taken.
        if (Cascades && !skipCascadeTurn && Combat.TotalPlayerTurnsTakenThisWave > 0)
        {
            cascade = Run(CascadeGenericBlocksRoutine());
        }

        skipCascadeTurn = false;
    }

    public void ShuffleEnemies()
    {
        if (!Cascades)
        {
            ClearGenericBlocks();
        }

        Run(ShuffleEnemiesRoutine());
    }

    IEnumerator<Wait> CascadeGenericBlocksRoutine()
    {
        Log.Info("Cascading");
        // The filter is lazy, so IsAlive is tested as the walk reaches each block, and one killed
        // by an earlier explosion is passed over.
        foreach (var block in blockList.ToArray().OfType<Block>().Where(block => block.IsAlive))
        {
            // Once the wave is won, the board stands still until it is cleared.
            if (Combat.IsBetweenWaves)
            {
                yield break;
            }

            if (block.Coordinates.Row == BoardGeometry.BottomRow)
            {
                block.HostileExplosion();
                continue;
            }

            MoveTo(block, GetAvailableCellBelow(block.Coordinates), CascadeSpeed);
            yield return Wait.Seconds(CascadeInterval);
            // The block may have died during the wait. One that has landed on the floor row
            // charges now and, if it is still there, explodes in the next cascade.
            if (block is { IsAlive: true, Coordinates.Row: BoardGeometry.BottomRow })
            {
                block.Charge();
            }
        }

        // Stepped by hand inside this routine, so that IsCascading stays true until the refill is
        // done too.
        var refill = RespawnCascadeBlocksRoutine();
        while (refill.MoveNext())
        {
            yield return refill.Current;
        }
    }

    /// <summary>New blocks drop in at the top, of the wave's colours.</summary>
    IEnumerator<Wait> RespawnCascadeBlocksRoutine()
    {
        var entries = BlockEntries.ToList();
        // Without block entries the count is zero, so Rng.Pick never gets an empty list.
        int count = entries.Count > 0 ? Rng.Range(LevelData.MinCascadeBlockSpawn, LevelData.MaxCascadeBlockSpawn) : 0;
        yield return Wait.Frame;
        // A top row with no free cell ends the refill early, whatever the count.
        for (int i = 0; i < count && GetAvailableCellAtTopRow(out var cell); i++)
        {
            var entry = Rng.Pick(entries);
            var type = (SpawnType)entry.ColorBlockList;
            Spawn(type, LevelOf(type, entry.LevelAt(LevelData.StarsAchieved)), cell);
        }
    }

    IEnumerator<Wait> ShuffleEnemiesRoutine()
    {
        yield return Wait.Seconds(EnemyShuffleDelay);
        foreach (var enemy in _enemyList.ToArray().Where(enemy => enemy.IsAlive))
        {
            // The cells are freed, but the enemy stays in _enemyList, whose order is the order of
            // turns.
            RemoveCellOccupant(enemy, BlockType.ENEMY, changeList: false);
            MoveTo(enemy, GetRandomAvailableCell(enemy.GetGridSize(), BlockType.ENEMY, enemy.Coordinates), EnemyShuffleSpeed);
            yield return Wait.Seconds(EnemyShuffleInterval);
        }

        yield return Wait.Seconds(StartRoundDelay);
        RespawnBlocks();
    }

    void RespawnBlocks()
    {
        if (Cascades)
        {
            Combat.StartNewRound();
        }
        else
        {
            Run(RespawnRandomBlocksRoutine());
        }
    }

    IEnumerator<Wait> RespawnRandomBlocksRoutine()
    {
        // ShuffleEnemies has already emptied the list, so this finds only blocks added since.
        ClearGenericBlocks();
        yield return Wait.Frame;
        foreach (var entry in BlockEntries)
        {
            for (int i = 0; i < entry.Quantity; i++)
            {
                Spawn(entry.Spawn, entry.LevelAt(LevelData.StarsAchieved));
                yield return Wait.Seconds(RandomBlocksInterval);
            }
        }

        Combat.StartNewRound();
    }
}
