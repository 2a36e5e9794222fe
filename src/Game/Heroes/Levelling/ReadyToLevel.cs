using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>Which heroes the player could level up now: owned, at home, below the rank's cap, with the cards and coins.</summary>
static class ReadyToLevel
{
    public static bool Any() => Heroes().Any();

    public static IEnumerable<string> Heroes()
    {
        var tables = CharacterDataUtility.Instance;
        var party = PartyDataManager.Instance.activePartyData;
        int gold = PlayerDataManager.Instance.GetPlayerGold();
        return CharacterDataManager.Instance.entityDataList.pList
            .Where(hero => hero.unlocked && hero.level < Math.Min(HeroRank.LevelCap(HeroRank.Of(hero.level)), tables.LastPricedLevel)
                && hero.quantity >= tables.GetCardQuantityToLevel(hero.level + 1)
                && gold >= tables.GetCostToLevel(hero.level + 1)
                && !party.heroesInMissionsList.Exists(away => away.name == hero.name))
            .Select(hero => hero.name);
    }
}
