using Quillocks.Backend.Mail;

namespace Quillocks.Backend.Content;

/// <summary>The leagues, lowest first, and what they play for.</summary>
/// <param name="BossCount">How many of the endless level's last waves are boss waves.</param>
/// <param name="Weeks">Rules and bonuses, one entry a week.</param>
/// <param name="PrizeTables">One table for each bracket, in the game's order of brackets.</param>
/// <param name="MostScorePerSecond">
/// More than the best team can score in a second of the endless level: a score above it for the time since its match
/// started is refused.
/// </param>
sealed record LeagueContent(
    int BossEveryXWave, int BossCount, LeagueWeek[] Weeks, LeagueScaling[] LeagueScalings, PrizeTable[] PrizeTables,
    string EndlessLevel, int MostScorePerSecond = LeagueContent.DefaultMostScorePerSecond)
    : IChecked
{
    /// <summary>Each hit of a league battle does at most 30, and a volley lands some tens of hits a second.</summary>
    const int DefaultMostScorePerSecond = 1500;

    public PrizeTable PrizeTableOf(int league) => PrizeTables.Last(table => table.FirstLeague <= league);

    public void Check()
    {
        Rule.Holds(Weeks.Length > 0 && LeagueScalings.Length > 0, "there must be a week and a league");
        Rule.Holds(BossEveryXWave == 0 || BossCount > 0, "boss waves need a bossCount");
        Rule.Holds(MostScorePerSecond > 0, "mostScorePerSecond must be above 0");
        Rule.Holds(PrizeTables is [{ FirstLeague: 0 }, ..] && Rule.Ascends(PrizeTables.Select(table => table.FirstLeague)),
            "prize tables start at league 0 and go up");
        Rule.Holds(
            PrizeTables.All(table => Rule.Ascends([0, .. table.Prizes.Select(prize => prize.RankDescription), Prize.Ranks + 1])),
            $"a table's prizes go up by rankDescription, within 1 to {Prize.Ranks}");
    }
}

/// <summary>One week's league rule, and the colour and race that get a bonus in all of that week's events.</summary>
sealed record LeagueWeek(int DominationRule, int ColorBonus, int RaceBonus);

/// <summary>How strong an endless battle starts and grows. A league's top <paramref name="LeagueCriteria"/> move up.</summary>
sealed record LeagueScaling(
    int EnemyStartLevel, int BlockStartLevel, int EnemyLevelScaling, int BlockLevelScaling, int LeagueCriteria = 0);

/// <summary>The prizes of the leagues from <paramref name="FirstLeague"/> up to the next table's.</summary>
sealed record PrizeTable(int FirstLeague, Prize[] Prizes);

/// <summary>What a range of places wins: 1 is first place, 2 the top 5, and so on to 9, everyone else who played.</summary>
sealed record Prize(int RankDescription, int HexCoin, int HexCrystal, int Medal)
{
    static readonly int[] LastPlaces = [1, 5, 10, 25, 50, 100, 500, 1000, int.MaxValue];

    public static int Ranks => LastPlaces.Length;

    public int LastPlace() => LastPlaces[RankDescription - 1];

    public IEnumerable<string> Codes() =>
        new[] { ItemCode.Coins(HexCoin), ItemCode.Crystals(HexCrystal), ItemCode.Medals(Medal) }.Where(ItemCode.IsGoods);
}
