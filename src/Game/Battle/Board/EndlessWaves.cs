using Quillocks.Engine;

namespace Quillocks.Game.Battle.Board;

/// <summary>How an endless battle's units grow with the danger level, and how often its bosses come.</summary>
sealed record EndlessSettings(
    int EnemyStartLevel = 1, int BlockStartLevel = 1, int EnemyLevelScaling = 1, int BlockLevelScaling = 1,
    int BossEveryXWave = 0, int BossCount = 0)
{
    public int GetEndlessEnemyLevel(int dangerLevel) => EnemyStartLevel + dangerLevel * EnemyLevelScaling;

    public int GetEndlessBlockLevel(int dangerLevel) => BlockStartLevel + dangerLevel * BlockLevelScaling;
}

/// <summary>Picks the waves of an endless battle. The last waves of its level are the boss waves.</summary>
sealed class EndlessWaves(EndlessSettings settings, int finalWave)
{
    readonly List<int> bossQueue = [];
    int currentBossIndex;

    public EndlessSettings Settings => settings;

    int BossCount => Math.Max(0, Math.Min(settings.BossCount, finalWave));

    /// <summary>Never the wave before, unless there is no other.</summary>
    public int Next(int previous, int dangerLevel)
    {
        InitializeBossQueue();
        bool isBossDue = BossCount > 0 && settings.BossEveryXWave > 0 && dangerLevel > 0
            && dangerLevel % settings.BossEveryXWave == 0;
        if (!isBossDue)
        {
            var others = Enumerable.Range(1, Math.Max(1, finalWave - BossCount)).Where(wave => wave != previous).ToList();
            return others.Count > 0 ? Rng.Pick(others) : previous;
        }

        for (int tries = 0; tries < BossCount; tries++)
        {
            if (bossQueue[currentBossIndex++ % BossCount] is var boss && boss != previous)
            {
                return boss;
            }
        }

        return bossQueue.FirstOrDefault(boss => boss != previous, previous);
    }

    void InitializeBossQueue()
    {
        bossQueue.AddRange(Enumerable.Range(finalWave - BossCount + 1, BossCount));
        Rng.Shuffle(bossQueue);
    }
}
