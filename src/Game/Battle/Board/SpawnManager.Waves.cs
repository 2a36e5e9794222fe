/*
 * Fills the board for a wave and moves the level on when the wave ends. SpawnWave runs a routine
 * that first prepares the board, then places the entries of CurrentWave one by one, then rolls the
 * special blocks, and only then signals that the enemies are there. EndWave advances CurrentWave
 * and announces the next wave or ends the level. In endless play the wave is chosen anew at each
 * spawn, and unit levels come from the combat's danger level instead of the entries.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;

namespace Quillocks.Game.Battle.Board;

// Putting a wave on the board, and ending it.
sealed partial class SpawnManager
{
    const float SpawnTileInterval = 0.1f, WaitBeforeSpecialBlockSpawn = 0.4f;
    const int ShiftyBlocksPerWave = 2;

    /// <summary>
    /// Built on first use and then kept, so the same EndlessWaves serves all waves of the battle.
    /// </summary>
    EndlessWaves Endless => field ??= new EndlessWaves(ReadEndlessSettings(), FinalWave);

    static CombatManager Combat => CombatManager.Instance;

    /// <summary>
    /// The filter reads CurrentWave as it is walked, so the wave must be settled before a walk
    /// begins and stay put until it ends.
    /// </summary>
    IEnumerable<SpawnData> WaveEntries => LevelData.SpawnDatas.Where(entry => entry.Wave == CurrentWave);

    public void SpawnWave() => Run(SpawnWaveRoutine());

    public void EndWave()
    {
        // Advanced first, so the tests below see the coming wave. With FinalWave 3, ending wave 2
        // gives 3 and the boss announcement; ending wave 3 gives 4 and the end of the level.
        CurrentWave++;
        if (CurrentWave > FinalWave)
        {
            Log.Info("No more waves. Show endgame.");
            EndLevel();
        }
        else if (CurrentWave != FinalWave || IsEndless)
        {
            WaveAnnouncerManager.Instance.ShowNextWaveAnnouncement(CurrentWave, FinalWave);
        }
        else
        {
            WaveAnnouncerManager.Instance.ShowBossAnnouncement();
        }

        // Raised in all three cases, so after the last wave listeners hear it once the victory has
        // already been asked for.
        OnWaveEnded.Raise();
    }

    static void EndLevel()
    {
        Log.Info("Level is Over. Call End Game Menu now.");
        EndGameManager.Instance.ShowVictory();
    }

    // An event's level may be of a kind that this version does not know; it plays with the usual settings.
    EndlessSettings ReadEndlessSettings() => !Enum.IsDefined(LevelData.GamePlayType) ? new() : LevelData.GamePlayType switch
    {
        GamePlayType.DominationEndless => DominationEventManager.Instance.EventData.SettingsOf(LeaderboardManager.League),
        GamePlayType.MobBossEndless => MobBossManager.Instance.EventData.Settings(),
        GamePlayType.Random or GamePlayType.Cascade => new EndlessSettings(),
    };

    IEnumerator<Wait> SpawnWaveRoutine()
    {
        // An endless wave joins whatever is still on the board; other waves start from an empty
        // one.
        if (IsEndless)
        {
            BeginEndlessWave();
        }
        else
        {
            ClearLevel();
        }

        yield return Wait.Frame;
        Boss = null;
        // Must follow BeginEndlessWave or ClearLevel and the reset of Boss, since it depends on
        // the wave now being placed.
        var bossEntry = BossEntry();
        foreach (var entry in WaveEntries)
        {
            for (int i = 0; i < entry.Quantity; i++)
            {
                var unit = SpawnToGrid(entry.Spawn, entry.LevelAt(LevelData.StarsAchieved));
                // An entry of several units gives the crown to its first unit only.
                if (entry == bossEntry && i == 0)
                    Boss = unit;
                yield return Wait.Seconds(SpawnTileInterval);
            }
        }

        yield return Wait.Seconds(WaitBeforeSpecialBlockSpawn);
        LevelData.SpecialBlockDatas.ForEach(RollSpecialBlocks);
        OnEnemiesSpawned.Raise();
        PlayerAction.OnEnemiesSpawned.Report();
    }

    void BeginEndlessWave()
    {
        // Placed before the danger level rises, so these blocks take their level from the danger
        // of the wave before.
        SpawnShiftyBlock();

        if (Combat.TotalRounds != 1)
        {
            Combat.IncreaseDangerLevel();
        }

        // Uses the raised danger level, and decides which entries WaveEntries yields for the rest
        // of the spawn.
        CurrentWave = Endless.Next(CurrentWave, Combat.CurrentDangerLevel);
    }

    /// <summary>Every endless wave brings shifty blocks, which drop coins.</summary>
    void SpawnShiftyBlock()
    {
        for (int i = 0; i < ShiftyBlocksPerWave; i++)
        {
            SpawnToGrid(SpawnType.ShiftyBlock, 1);
        }
    }

    void RollSpecialBlocks(SpecialBlockData entry)
    {
        var type = entry.SpecialBlock.ConvertSpecialTypeToSpawnType();
        // Each of Quantity blocks is rolled separately: Quantity 3 at a chance of 25 gives none to
        // three, 0.75 on average. Math.Max guards against a negative quantity, on which
        // Enumerable.Range throws.
        int count = Enumerable.Range(0, Math.Max(0, entry.Quantity)).Count(_ => Rng.Range(0f, 100f) < entry.SpecialBlockChances);

        // The extra block comes on top of the rolls, even when all of them failed. The ability is
        // asked only for its own kinds of block.
        bool hasExtra = type == SpawnType.HealthBlock ? AbilityManager.Instance.ExtraLifeBlockCheck()
            : type is SpawnType.BoomBlock or SpawnType.BeamBlock && AbilityManager.Instance.ExtraBoomBlockCheck();
        count += hasExtra ? 1 : 0;
        for (int i = 0; i < count; i++)
        {
            SpawnToGrid(type, entry.LevelAt(LevelData.StarsAchieved));
        }
    }

    /// <summary>
    /// The enemy that the boss banner announces, which wears a crown: on the last wave of a level of several waves, the
    /// first of its enemies of the highest level, the larger one where two stand level. None on other waves.
    /// </summary>
    public TileCharacter? Boss { get; private set; }

    /// <summary>
    /// The pair compares levels first and sizes only on a tie, and MaxBy keeps the earliest of
    /// equals.
    /// </summary>
    SpawnData? BossEntry() => IsEndless || FinalWave <= 1 || CurrentWave != FinalWave ? null
        : WaveEntries.Where(entry => entry.BlockType == BlockType.ENEMY && entry.Quantity > 0)
            .MaxBy(entry => (entry.LevelAt(LevelData.StarsAchieved), UnitKind.Of(entry.Spawn).Size));

    /// <summary>Places a unit of a new wave, at a level that the backend's balancing value may shift.</summary>
    TileCharacter SpawnToGrid(SpawnType type, int level)
    {
        if (!Enum.IsDefined(LevelData.GamePlayType))
        {
            Log.Error("Unhandled GamePlayType");
        }

        // Level 3 with a balancing of -5 would be -2 and is raised to 1. In endless play LevelOf
        // ignores this number, so the balancing has no effect there.
        var unit = Spawn(type, LevelOf(type, Math.Max(1, level + GameConfig.Instance.LevelBalancing)));
        // Goes by the unit's Row and not by Boss, so it applies on any wave.
        if (unit is { Row: > 1 } giant)
        {
            BossRenderer.Instance.SetBoss(giant.Root);
        }

        return unit;
    }

    int LevelOf(SpawnType type, int ordinaryLevel) =>
        !IsEndless ? ordinaryLevel
        : type.Kind() == BlockType.ENEMY ? Endless.Settings.GetEndlessEnemyLevel(Combat.CurrentDangerLevel)
        : Endless.Settings.GetEndlessBlockLevel(Combat.CurrentDangerLevel);
}
