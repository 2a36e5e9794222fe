namespace Quillocks.Game.Abilities.Overlays;

/// <summary>Shows the card of the hero whose turn it is, in the corner above the board.</summary>
sealed class CombatHeroCardManager(Node[] heroCards) : Manager<CombatHeroCardManager>
{
    public void InitializeHeroCard()
    {
        var team = BattleTeamManager.Instance;
        foreach (var (unit, card) in team.quillocks.Zip(heroCards))
        {
            Log.Info(unit.Node.Name);
            if (!unit.IsPlaceholder)
            {
                // WIRE(heroes): a HeroCard here (SetCharacterData(unit.combatData), SetOwnership(true),
                // SetCardDisplay(false)), and Quillock.SetHeroCard
                card.Add(new Picture(unit.combatData.GetCard()).Fill());
            }
        }

        ShowHeroCard(team.Heroes.Select(team.GetZarnID).FirstOrDefault());
    }

    public void ShowHeroCard(int index)
    {
        for (int i = 0; i < heroCards.Length; i++)
        {
            heroCards[i].Active = i == index;
        }
    }
}
