/*
 * Carries out both kinds of purchase for a hero. LevelUpRankUp loads the hero and its price, then
 * either buys a plain level at once or opens the dialog, whose confirm button leads to TryRankUp.
 * Both paths end in LevelUp, which takes coins and cards, raises the level and has the stats page
 * save and redraw. The hero and price fields carry the state from opening the dialog to confirming
 * it.
 */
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
    /// <summary>
    /// LevelUpRankUp sets hero and price together; they must match, since LevelUp charges this
    /// price to this hero.
    /// </summary>
    Character hero = new();
    LevelPrice price;

    public HeroCard? ActiveHeroCard { get; private set; }

    /// <summary>
    /// Worked out on each read: coins and loot come fresh from their stores, while level and cards
    /// come from the record loaded by LevelUpRankUp.
    /// </summary>
    public bool IsRankUpPossible => LevelPrice.IsAtCap(hero) && !hero.IsMaxedRank && CanPay && !MissingLoot.Any();

    bool CanPay => price.HasGold && hero.Quantity >= price.Cards;

    /// <summary>
    /// A need of zero is never missing, since the comparison is strict.
    /// </summary>
    IEnumerable<Loot> MissingLoot => hero.GetRankUpRequirements()
        .Where(need => LootDataManager.Instance.GetLootQuantity(need.LootType) < need.Quantity).Select(need => need.LootType);

    public void LevelUpRankUp(HeroCard card, bool isRankUp)
    {
        // Keeps a second purchase from starting on top of one whose result is not yet drawn.
        if (HeroStatsManager.Instance.AwaitsRedraw)
        {
            return;
        }

        // From the store, since a card may be showing an older record.
        (ActiveHeroCard, hero) = (card, CharacterDataManager.Instance.GetCharacterData(card.CharacterData.Name));
        // A rank-up is priced from the rank's cap even if the hero is below it: with a cap of 20,
        // a hero at level 14 is shown the cost of leaving 20.
        price = LevelPrice.After(isRankUp ? HeroRank.LevelCap(hero.GetRank()) : hero.Level);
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
        if (ActiveHeroCard is not { } card)
        {
            return;
        }

        // Checked again here because the dialog's button can be pressed while grey.
        if (!IsRankUpPossible)
        {
            Refuse(card.HeroStatus);
            return;
        }

        // Only the loot is paid here; coins and cards follow in LevelUp. The needs are read before
        // the level goes up.
        foreach (var need in hero.GetRankUpRequirements().Where(need => need.Quantity > 0))
        {
            LootDataManager.Instance.SaveNewLootData(need.LootType, -need.Quantity);
        }

        MenuButton.HideMenu(MenuIds.RankUpDialogMenu);
        PlayRankUpSequence(card);
    }

    void ShowRankUpDialogMenu()
    {
        PlayerAction.OnViewHeroRankUpPage.Report();
        dialog.Show(hero, price, IsRankUpPossible);
        MenuButton.ShowMenu(MenuIds.RankUpDialogMenu);
    }

    void PlayLevelUpSequence(HeroCard card)
    {
        // Started first, so that it takes its picture from the card before LevelUp saves and
        // redraws.
        feedback.PlayLevelUpFeedback(card);
        LevelUp();
    }

    void PlayRankUpSequence(HeroCard card)
    {
        feedback.PlayRankUpFeedback(card);
        LevelUp();
    }

    /// <summary>
    /// Checks nothing itself, so callers must have made sure that the price can be paid. With 30
    /// cards and a price of 20, a hero at level 9 ends at level 10 with 10 cards.
    /// </summary>
    void LevelUp()
    {
        PlayerDataManager.Instance.SavePlayerGold(-price.Gold, overwrite: false);
        (hero.Level, hero.Quantity) = (hero.Level + 1, hero.Quantity - price.Cards);
        HeroStatsManager.Instance.SaveAndRedraw(hero);
    }

    void Refuse(HeroStatus status)
    {
        // Only the first reason that applies is told, in the order of the branches below.
        var (name, art) = (hero.GetEntityDisplayName(), hero.GetCard());
        if (status == HeroStatus.MISSION)
        {
            Tell(PromptsDB.RowIds.StillOnMission.Text(name), art);
        }
        else if (!LevelPrice.IsAtCap(hero))
        {
            Tell(PromptsDB.RowIds.LevelToRankUp.Text(name, HeroRank.LevelCap(hero.GetRank())), art);
        }
        else if (!price.HasGold)
        {
            Prompt.NoCoins();
        }
        else if (hero.Quantity < price.Cards)
        {
            Tell(PromptsDB.RowIds.NoCards.Text(name), art);
        }
        else
        {
            // Names one loot, even if several fall short.
            var (loot, tables) = (MissingLoot.First(), LootDataUtility.Instance);
            Tell(PromptsDB.RowIds.NoLoot.Text(tables.GetLootDisplayName(loot)), tables.GetIcon(loot));
        }

        static void Tell(string body, string picture) => HeroLook.Tell(Prompt.UhOhTitle, body, PopUpColor.VIOLET, picture);
    }
}
