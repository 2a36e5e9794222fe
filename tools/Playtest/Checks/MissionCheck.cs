using Quillocks.Core.Missions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// Every mission can be shown and rated, and the level-up screen announces each level that opens some. Every name that a
/// mission may take has its picture, so that a mission added to the table shows as soon as it is named.
/// </summary>
sealed class MissionCheck : IContentCheck
{
    const string File = "data/Missions.json";

    public IEnumerable<string> Problems()
    {
        var missions = MissionManager.MissionDataList;
        return
        [
            .. missions.CountBy(mission => mission.Id).Where(id => id.Value > 1)
                .Select(id => $"{File}: mission {id.Key} is listed twice"),
            .. missions.Select(mission => ProblemIn(mission) is { } problem ? $"{File}: mission {mission.Id}: {problem}" : null)
                .OfType<string>(),
            .. Enum.GetValues<MissionDB.RowIds>().Where(name => !HasPicture(name))
                .Select(name => $"{ContentIndex.PictureFile(PictureOf(name))}: missing, and a mission may be named {name}"),
        ];
    }

    static string PictureOf(MissionDB.RowIds name) => $"Missions/{name}";

    static bool HasPicture(MissionDB.RowIds name) => World.Current.Content.HasPicture(PictureOf(name));

    static string? ProblemIn(MissionData mission) =>
        !HasPicture(mission.MissionName) ? "it has no picture"
        : new[] { mission.CombatLevel, mission.IntelLevel, mission.SupportLevel, mission.MedicLevel }.Min() < 1
            ? "a skill is below 1"
        : PlayerDataManager.Instance.GetLevelUpReward(mission.LevelRequired).RewardType != RewardType.MISSION
            ? "it is not announced"
        : null;
}
