using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Stats;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>Sells a hero its next level: for coins and cards within a rank, and for loot as well at a rank's top.</summary>
sealed class LevelUpRankUpManager(RankUpDialog dialog, LevelUpRankUpFeedback feedback) : Manager<LevelUpRankUpManager>
{
    Character hero = new();
    LevelPrice price;

    public HeroCard? activeHeroCard { get; private set; }

    public bool isRankUpPossible => LevelPrice.IsAtCap(hero) && !hero.isMaxedRank && CanPay && !MissingLoot.Any();

    bool CanPay => price.HasGold && hero.quantity >= price.Cards;

    IEnumerable<Loot> MissingLoot => hero.GetRankUpRequirements()
        .Where(need => LootDataManager.Instance.GetLootQuantity(need.lootType) < need.quantity).Select(need => need.lootType);

    public void LevelUpRankUp(HeroCard card, bool isRankUp)
    {
        if (HeroStatsManager.Instance.AwaitsRedraw)
        {
            return;
        }

        // From the store, since a card may be showing an older record.
        (activeHeroCard, hero) = (card, CharacterDataManager.Instance.GetCharacterData(card.characterData.name));
        price = LevelPrice.After(isRankUp ? HeroRank.LevelCap(hero.GetRank()) : hero.level);
        if (isRankUp)
        {
            ShowRankUpDialogMenu();
        }
        else if (CanPay && !LevelPrice.IsAtCap(hero))
        {
            PlayLevelUpSequence(card);
        }
    }

    public void TryRankUp()
    {
        if (activeHeroCard is not { } card)
        {
            return;
        }

        if (!isRankUpPossible)
        {
            Refuse(card.heroStatus);
            return;
        }

        foreach (var need in hero.GetRankUpRequirements().Where(need => need.quantity > 0))
        {
            LootDataManager.Instance.SaveNewLootData(need.lootType, -need.quantity);
        }

        MenuButton.HideMenu(MenuIds.RankUpDialogMenu);
        PlayRankUpSequence(card);
    }

    void ShowRankUpDialogMenu()
    {
        PlayerAction.OnViewHeroRankUpPage.Report();
        dialog.Show(hero, price, isRankUpPossible);
        MenuButton.ShowMenu(MenuIds.RankUpDialogMenu);
    }

    void PlayLevelUpSequence(HeroCard card)
    {
        feedback.PlayLevelUpFeedback(card);
        LevelUp();
    }

    void PlayRankUpSequence(HeroCard card)
    {
        feedback.PlayRankUpFeedback(card);
        LevelUp();
    }

    void LevelUp()
    {
        PlayerDataManager.Instance.SavePlayerGold(-price.Gold, overwrite: false);
        (hero.level, hero.quantity) = (hero.level + 1, hero.quantity - price.Cards);
        HeroStatsManager.Instance.SaveAndRedraw(hero);
    }

    void Refuse(HeroStatus status)
    {
        var (name, art) = (hero.GetEntityDisplayName(), hero.GetCard());
        if (status == HeroStatus.MISSION)
        {
            Tell(PromptsDB.rowIds.StillOnMission.Text(name), art);
        }
        else if (!LevelPrice.IsAtCap(hero))
        {
            Tell(PromptsDB.rowIds.LevelToRankUp.Text(name, HeroRank.LevelCap(hero.GetRank())), art);
        }
        else if (!price.HasGold)
        {
            Prompt.NoCoins();
        }
        else if (hero.quantity < price.Cards)
        {
            Tell(PromptsDB.rowIds.NoCards.Text(name), art);
        }
        else
        {
            var (loot, tables) = (MissingLoot.First(), LootDataUtility.Instance);
            Tell(PromptsDB.rowIds.NoLoot.Text(tables.GetLootDisplayName(loot)), tables.GetIcon(loot));
        }

        static void Tell(string body, string picture) => HeroLook.Tell(Prompt.UhOhTitle, body, PopUpColor.VIOLET, picture);
    }
}
