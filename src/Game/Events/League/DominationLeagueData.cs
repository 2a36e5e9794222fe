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
    public int EnemyStartLevel, BlockStartLevel, EnemyLevelScaling, BlockLevelScaling, LeagueCriteria;
}

/// <summary>The backend's record of this week's league.</summary>
sealed record DominationLeagueData : TimedEventRecord
{
    const string DayFormat = "yyyy-MM-dd";
    const int ClosingHour = 12;

    public int DominationBossEveryXWave;
    public int DominationBossCount;
    public List<LeagueScaling> LeagueScalings = [];
    public int LeaderboardVersion;
    public LevelRule DominationRule;

    /// <summary>The backend names the last day, which ends at noon.</summary>
    public static DominationLeagueData Read(string json)
    {
        var record = TitleData.Record<DominationLeagueData>(json);
        string day = string.Concat(record.EndDate.Take(DayFormat.Length));
        record.EndDate = DateTime.TryParseExact(day, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? TimeTools.ConvertDateTimeToString(date.AddHours(ClosingHour))
            : "";
        return TitleData.Usable(record);
    }

    /// <summary>A league beyond the list has the last scaling.</summary>
    public LeagueScaling ScalingOf(int league) => LeagueScalings.ElementAtOrDefault(Math.Min(league, LeagueScalings.Count - 1));

    public EndlessSettings SettingsOf(int league) => LeagueScalings.Count > 0 && ScalingOf(league) is var scaling
        ? new(scaling.EnemyStartLevel, scaling.BlockStartLevel, scaling.EnemyLevelScaling, scaling.BlockLevelScaling,
            DominationBossEveryXWave, DominationBossCount)
        : new();
}
