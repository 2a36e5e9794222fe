using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>What kind of line a mission's log shows.</summary>
enum MissionLogState
{
    POSITIVE,
    NEGATIVE,
    SPECIAL,
    NULL,
}

/// <summary>A line of a mission's log, and what it adds to the success rate.</summary>
sealed record MissionLog(MissionLogState LogState, string? Portrait, string Text, float LogValue);

/// <summary>The lines that any hero may draw, each with its change to the success rate.</summary>
sealed record MissionLogSets(Dictionary<MissionLogDB.RowIds, float> Positive, Dictionary<MissionLogDB.RowIds, float> Negative)
{
    public static MissionLogSets Shared => GameData.Table<MissionLogSets>("MissionLogs");
}

/// <summary>Makes up what happened on a mission.</summary>
static class MissionStory
{
    const int CommonLines = 10, BaseSpecialChance = 20;

    /// <summary>The chance, in percent, that a hero adds its own line.</summary>
    public static int GetHeroLogChances(int level) => level + BaseSpecialChance;

    public static List<MissionLog> GenerateMissionLogs(IReadOnlyList<Character> heroes)
    {
        var lines = new List<MissionLog>();
        while (heroes.Count > 0 && lines.Count < CommonLines)
        {
            int actor = Rng.Range(0, heroes.Count);
            var (state, pool) = Rng.Value >= 0.5f
                ? (MissionLogState.POSITIVE, MissionLogSets.Shared.Positive)
                : (MissionLogState.NEGATIVE, MissionLogSets.Shared.Negative);
            var (text, value) = pool.ElementAt(Rng.Range(0, pool.Count));
            lines.Add(CreateLog(state, actor, text, value));
        }

        foreach (var (actor, hero) in heroes.Index())
        {
            if (Rng.Range(0f, 100f) <= GetHeroLogChances(hero.Level))
            {
                lines.Add(CreateLog(MissionLogState.SPECIAL, actor, hero.MissionLog, hero.MissionLogValue));
            }
        }

        Rng.Shuffle(lines);
        return [new(MissionLogState.NULL, null, MissionLogDB.RowIds.StartEncounter.Text(), 0), .. lines];

        MissionLog CreateLog(MissionLogState state, int actor, MissionLogDB.RowIds text, float value)
        {
            var (hero, partner) = (heroes[actor], heroes[(actor + Rng.Range(1, PartyData.TeamSize)) % heroes.Count]);
            return new(state, hero.GetCard(), text.Text(hero.GetEntityDisplayName(), partner.GetEntityDisplayName()), value);
        }
    }
}
