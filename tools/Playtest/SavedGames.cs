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
                list = [.. Enum.GetValues<Loot>().Skip(1).Select(loot => new LootData(loot, progress / 4))],
                transactions = LootDataManager.Instance.activeLootData.transactions,
            });
        }
    }

    /// <summary>Lifts the player to the first missions' level and gives them three heroes to spare, so that a team can be sent.</summary>
    public static void ReadyForMissions()
    {
        PlayerDataManager.Instance.activePlayerData.playerLevel =
            Math.Max(PlayerDataManager.Instance.GetPlayerLevel(), MissionManager.missionDataList.Min(mission => mission.levelRequired));
        var team = PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList();
        foreach (string hero in CharacterDataUtility.Instance.roster.Where(hero => !team.Contains(hero)).Take(PartyData.TeamSize))
            CharacterDataManager.Instance.UnlockHero(Enum.Parse<CharacterNameDB.rowIds>(hero));
    }

    static void SavePlayer(int progress, bool dialogsSeen)
    {
        var player = PlayerDataManager.Instance.activePlayerData;
        player.hasAskedForConsent = true;
        player.playerLevel = 1 + progress / 5;
        player.gold += 200 * progress;
        player.crystals += 10 * progress;
        player.mainTriggers = [.. Enumerable.Repeat(true, dialogsSeen ? DialogTriggers : 0)];
        var chapters = ChapterManager.Instance.chapterData.Levels.Take(progress)
            .GroupBy(level => level.chapterIndex, _ => FullStars);
        player.chapterStars = [.. chapters.Select(stars => new ChapterStars { levelStarsCount = [.. stars] })];
        PlayerDataManager.Instance.SavePlayerProgress(progress, add: false);
    }

    static void SaveTeam(int level)
    {
        foreach (var hero in Team)
        {
            var card = new Entity { name = hero, level = level, quantity = 10, unlocked = true };
            CharacterDataManager.Instance.SaveEntityData(card);
        }

        CharacterDataManager.Instance.UnlockCommonRareEntitiesInPossession();
        var party = PartyDataManager.Instance.GetActivePartyData();
        party.party0 = [.. Team];
        PartyDataManager.Instance.SaveNewParty(party);
    }

    static void SaveTech(int tier)
    {
        var tech = TechDataManager.Instance.activeTechData;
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
