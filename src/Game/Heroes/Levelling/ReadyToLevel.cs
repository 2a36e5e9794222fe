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
        var party = PartyDataManager.Instance.ActivePartyData;
        int gold = PlayerDataManager.Instance.GetPlayerGold();
        return CharacterDataManager.Instance.EntityDataList.PList
            .Where(hero => hero.Unlocked && hero.Level < Math.Min(HeroRank.LevelCap(HeroRank.Of(hero.Level)), tables.LastPricedLevel)
                && hero.Quantity >= tables.GetCardQuantityToLevel(hero.Level + 1)
                && gold >= tables.GetCostToLevel(hero.Level + 1)
                && !party.HeroesInMissionsList.Exists(away => away.Name == hero.Name))
            .Select(hero => hero.Name);
    }
}
