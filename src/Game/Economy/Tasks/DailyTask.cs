namespace Quillocks.Game.Economy.Tasks;

/// <summary>Saved by number, and in the order of the rows of <see cref="DailyTaskDB"/>.</summary>
enum DailyTask
{
    CompleteAll,
    CheckCommunity,
    GetTotalDamage,
    GetTotalDamageInOneTurn,
    UseSuper,
    PlayLevel,
    UseStamina,
    KillEnemies,
    CompleteMission,
    WatchAd,
    BreakBlocks,
    SpendCoin,
}
