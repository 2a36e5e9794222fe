using Quillocks.Core.Chapters;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.News;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Playtest;

/// <summary>Gives the running game the save of a player who has come some way, without playing there.</summary>
static class SavedGames
{
    const int TutorialLevels = 3;
    const int FullStars = 3;
    const int DialogTriggers = 200;
    const int LevelsPerTechTier = 18;

    static readonly string[] Team = ["Chloe", "Buddy", "Sparky"];

    /// <summary>Wins the first levels with three stars, and grows the team, the tech and the purse to match.</summary>
    /// <param name="dialogsSeen">Whether the story and the tutorial count as told, so that no dialog gets in the way.</param>
    public static void AdvanceTo(int progress, bool dialogsSeen = true)
    {
        World.Current.Preferences.SetInt("InitLaunchCheck", 1);
        BulletinManager.SaveLastFetch(World.Current.Clock.DeviceNow);
        SavePlayer(progress, dialogsSeen);

        // Today's reward counts as taken, or the calendar would open over the hub.
        DailyCalendar.GenerateNewRewards(firstInit: false);
        if (progress >= TutorialLevels)
        {
            SaveTeam(level: 1 + progress * 3 / 10);
            SaveTech(tier: progress / LevelsPerTechTier);
            LootDataManager.Instance.SaveLootData(new LootDataList
            {
                List = [.. Enum.GetValues<Loot>().Skip(1).Select(loot => new LootData(loot, progress / 4))],
                Transactions = LootDataManager.Instance.ActiveLootData.Transactions,
            });
        }
    }

    /// <summary>Lifts the player to the first missions' level and gives them three heroes to spare, so that a team can be sent.</summary>
    public static void ReadyForMissions()
    {
        PlayerDataManager.Instance.ActivePlayerData.PlayerLevel =
            Math.Max(PlayerDataManager.Instance.GetPlayerLevel(), MissionManager.MissionDataList.Min(mission => mission.LevelRequired));
        var team = PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList();
        foreach (string hero in CharacterDataUtility.Instance.Roster.Where(hero => !team.Contains(hero)).Take(PartyData.TeamSize))
            CharacterDataManager.Instance.UnlockHero(Enum.Parse<CharacterNameDB.RowIds>(hero));
    }

    static void SavePlayer(int progress, bool dialogsSeen)
    {
        var player = PlayerDataManager.Instance.ActivePlayerData;
        player.HasAskedForConsent = true;
        player.PlayerLevel = 1 + progress / 5;
        player.Gold += 200 * progress;
        player.Crystals += 10 * progress;
        player.MainTriggers = [.. Enumerable.Repeat(true, dialogsSeen ? DialogTriggers : 0)];
        var chapters = ChapterManager.Instance.ChapterData.Levels.Take(progress)
            .GroupBy(level => level.ChapterIndex, _ => FullStars);
        player.StarsByChapter = [.. chapters.Select(stars => new ChapterStars { LevelStarsCount = [.. stars] })];
        PlayerDataManager.Instance.SavePlayerProgress(progress, add: false);
    }

    static void SaveTeam(int level)
    {
        foreach (var hero in Team)
        {
            var card = new Entity { Name = hero, Level = level, Quantity = 10, Unlocked = true };
            CharacterDataManager.Instance.SaveEntityData(card);
        }

        CharacterDataManager.Instance.UnlockCommonRareEntitiesInPossession();
        var party = PartyDataManager.Instance.GetActivePartyData();
        party.Party0 = [.. Team];
        PartyDataManager.Instance.SaveNewParty(party);
    }

    static void SaveTech(int tier)
    {
        var tech = TechDataManager.Instance.ActiveTechData;
        foreach (var type in Enum.GetValues<TechType>())
        {
            var levels = tech.Levels(type);
            tech.SelectedTier(type) = Math.Min(tier, levels.Count - 1);
            for (var each = 0; each <= tech.SelectedTier(type); each++)
            {
                levels[each] = Math.Max(levels[each], TierData.Levels / 4);
            }
        }

        TechDataManager.Instance.SaveTechData(tech);
    }
}
