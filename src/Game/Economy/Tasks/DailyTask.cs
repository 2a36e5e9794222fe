using Quillocks.Core.Text;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>Saved by number, and in the order of the rows of <see cref="DailyTaskDB"/>.</summary>
enum DailyTask
{
    CompleteAll = 0,
    CheckCommunity = 1,
    GetTotalDamage = 2,
    GetTotalDamageInOneTurn = 3,
    UseSuper = 4,
    PlayLevel = 5,
    UseStamina = 6,
    KillEnemies = 7,
    CompleteMission = 8,
    WatchAd = 9,
    BreakBlocks = 10,
    SpendCoin = 11,
}
