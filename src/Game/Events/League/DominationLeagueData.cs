using System.Globalization;
using Quillocks.Core.Clocks;
using Quillocks.Core.Levels;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.League;

/// <summary>Where the league event stands for this player.</summary>
enum DominationStatus
{
    Active,
    Inactive,
    Outdated,
    PostGame,
    NotEligible,
    NoInternet,
}

/// <summary>How one league's enemies and blocks start and grow, and how many of its top places advance.</summary>
record struct LeagueScaling
{
    public int enemyStartLevel, blockStartLevel, enemyLevelScaling, blockLevelScaling, leagueCriteria;
}

/// <summary>The backend's record of this week's league.</summary>
sealed record DominationLeagueData : TimedEventRecord
{
    const string DayFormat = "yyyy-MM-dd";
    const int ClosingHour = 12;

    public int dominationBossEveryXWave;
    public int dominationBossCount;
    public List<LeagueScaling> leagueScalings = [];
    public int leaderboardVersion;
    public LevelRule dominationRule;

    /// <summary>The backend names the last day, which ends at noon.</summary>
    public static DominationLeagueData Read(string json)
    {
        var record = TitleData.Record<DominationLeagueData>(json);
        string day = string.Concat(record.endDate.Take(DayFormat.Length));
        record.endDate = DateTime.TryParseExact(day, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? TimeTools.ConvertDateTimeToString(date.AddHours(ClosingHour))
            : "";
        return TitleData.Usable(record);
    }

    /// <summary>A league beyond the list has the last scaling.</summary>
    public LeagueScaling ScalingOf(int league) => leagueScalings.ElementAtOrDefault(Math.Min(league, leagueScalings.Count - 1));

    public EndlessSettings SettingsOf(int league) => leagueScalings.Count > 0 && ScalingOf(league) is var scaling
        ? new(scaling.enemyStartLevel, scaling.blockStartLevel, scaling.enemyLevelScaling, scaling.blockLevelScaling,
            dominationBossEveryXWave, dominationBossCount)
        : new();
}
