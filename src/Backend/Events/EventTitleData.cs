/*
 * Turns one programme of events into the JSON texts that title data hands out by key. Find picks
 * the builder for a key, and the builders shape anonymous records that Json serialises with the
 * content's options. Numbered serves the keys that end in an index, such as those of levels and
 * dialogs. Since the programme is given once, all records of one instance describe the same
 * moment. LeagueRecord is static and not reached through Find, so its caller brings the league and
 * the programme.
 */
using System.Globalization;
using System.Text.Json;
using Quillocks.Backend.Content;

namespace Quillocks.Backend.Events;

/// <summary>The title-data keys that describe the events of one moment, as the JSON records that the game reads.</summary>
sealed class EventTitleData(BackendContent content, Programme today)
{
    /// <summary>
    /// Null means that the key is not an event key, or that its index is past the end. A story's
    /// endless level replaces the league's only once the story has started, and only if it has one.
    /// The numbered prefixes differ, so at most one of the three lookups finds an entry.
    /// </summary>
    public string? Find(string key) => key switch
    {
        "Paradigm" => Json(new { today.LeagueWeek.ColorBonus, today.LeagueWeek.RaceBonus }),
        "EndlessLevel" => (today.StoryHasStarted ? today.Story.EndlessLevel : null) ?? content.League.EndlessLevel,
        "MobBossEventData" => BossRecord(today.Boss),
        "MobBossLevel" => today.Boss.Level,
        "SpecialEventData" => StoryRecord(today.Story),
        "EventItemsList" => Json(new { List = today.Story.Shop }),
        "SeasonalEventData" => SeasonRecord(today.Season),
        _ => Numbered(key, "EventLevel", today.Story.Episodes)?.Level
            ?? Numbered(key, "EventDialog", today.Story.Episodes)?.Dialog
            ?? (Numbered(key, "LeaguePrizeTable", content.League.PrizeTables) is { } table ? Json(new { table.Prizes }) : null),
    };

    /// <summary>The league's record. The game reads only the day of its end, and takes the hour to be noon.</summary>
    public static string LeagueRecord(LeagueContent league, Programme today) => Json(new
    {
        EventActive = true,
        today.MinAppVersion,
        DominationBossEveryXWave = league.BossEveryXWave,
        DominationBossCount = league.BossCount,
        league.LeagueScalings,
        LeaderboardVersion = today.Week.Number,
        today.LeagueWeek.DominationRule,
        EndDate = today.Week.End,
    });

    /// <summary>
    /// Rewards and milestones are two lists drawn from the same tiers in the same order, so entries
    /// at one index belong together.
    /// </summary>
    string BossRecord(Boss boss) => Json(new
    {
        EventActive = true,
        today.MinAppVersion,
        BossName = boss.Name,
        EndDate = GameDate.Format(today.Week.End),
        boss.Scaling.EnemyStartLevel,
        boss.Scaling.BlockStartLevel,
        boss.Scaling.EnemyLevelScaling,
        boss.Scaling.BlockLevelScaling,
        RewardList = boss.Tiers.Select(tier => tier.Reward),
        RewardMilestones = boss.Tiers.Select(tier => tier.Milestone),
    });

    /// <summary>A story yet to come is told with its start, switched off until then.</summary>
    string StoryRecord(Story story) => Json(new
    {
        EventActive = today.StoryHasStarted,
        today.MinAppVersion,
        EventName = story.Name,
        story.EventType,
        LeaderboardVersion = today.Week.Number,
        LevelCount = story.Episodes.Count,
        story.EventLoot,
        DominationBossEveryXWave = content.League.BossEveryXWave,
        DominationBossCount = content.League.BossCount,
        StartDate = GameDate.Format(today.StoryRun.Start),
        EndDate = GameDate.Format(today.StoryRun.End),
    });

    /// <summary>
    /// No dates are sent: the season follows from the month alone, and is always active.
    /// </summary>
    string SeasonRecord(Season season) => Json(
        new { EventActive = true, season.EventMode, today.MinAppVersion, season.EventName, season.EventFolder, season.Loot });

    /// <summary>
    /// Indexes count from 0, so "EventLevel2" is the third episode. NumberStyles.None accepts
    /// digits only: a sign, a space or a missing number gives null, as does an index past the last
    /// entry.
    /// </summary>
    static T? Numbered<T>(string key, string prefix, IReadOnlyList<T> entries) where T : class =>
        key.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            ? entries.ElementAtOrDefault(index)
            : null;

    /// <summary>
    /// The parameter is declared as object, for which the serializer goes by the runtime type; that
    /// is how the members of the anonymous records get written.
    /// </summary>
    static string Json(object record) => JsonSerializer.Serialize(record, ContentFolder.Json);
}
