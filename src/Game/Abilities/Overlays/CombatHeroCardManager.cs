using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Heroes.Cards;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>Shows the card of the hero whose turn it is, in the corner above the board.</summary>
sealed class CombatHeroCardManager(HeroCard[] cards) : Manager<CombatHeroCardManager>
{
    public IReadOnlyList<HeroCard> HeroCards => cards;

    public void InitializeHeroCard()
    {
        var team = BattleTeamManager.Instance;
        foreach (var (unit, card) in team.Quillocks.Zip(cards))
        {
            if (unit is Quillock { IsPlaceholder: false } hero)
            {
                card.Show(hero.CombatData, isOwned: true, CardListType.Combat);
                hero.SetHeroCard(card);
            }
        }

        ShowFirstHeroCard();
    }

    /// <summary>The card of the hero who opens a wave: between waves it is no one else's turn.</summary>
    public void ShowFirstHeroCard()
    {
        var team = BattleTeamManager.Instance;
        ShowHeroCard(team.Heroes.Select(team.GetZarnID).DefaultIfEmpty(0).Min());
    }

    public void ShowHeroCard(int index)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].Face.Active = i == index;
        }
    }
}
