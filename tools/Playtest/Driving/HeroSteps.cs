using Quillocks.Core.Party;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;

namespace Quillocks.Playtest.Driving;

/// <summary>The steps that tours and tests take on the hero and mission screens.</summary>
static class HeroSteps
{
    static List<HeroCard> Collection => HeroPanelManager.Instance.HeroCardList;

    public static void ClickHero(this GameDriver game, string hero) =>
        game.Click(Collection.Single(card => card.CharacterData.Name == hero).Face.Name);

    /// <summary>From the mission list, opens a mission and picks the first three free heroes.</summary>
    public static void SetUpMission(this GameDriver game, int id)
    {
        game.Click($"MissionSetup{id}");
        foreach (var card in Collection.FindAll(card => card is { Owned: true, HeroStatus: HeroStatus.FREE })
            .Take(PartyData.TeamSize))
        {
            game.Click(card.Face.Name);
        }
    }
}
