/*
 * Runs the hero page: keeps the card, tab and preview shown, and answers its buttons. RenderInfo
 * is the way in, and turning pages and previewing go through it too: it sets CurrentHeroCard, then
 * calls Draw, which settles the preview and fills Header, ProfileTabPanel and Sheet. Purchases
 * take another path: SaveAndRedraw stores the hero at once and schedules RefreshCharacterData, and
 * until that has run AwaitsRedraw holds back ClaimMedals. CurrentHeroCard throws before the first
 * RenderInfo, so whatever needs a hero has to come after it.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Heroes.Tech;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>The full-screen page of one hero, in the menu and in battle.</summary>
sealed class HeroStatsManager : Manager<HeroStatsManager>
{
    const float RedrawDelay = 0.5f;
    /// <summary>
    /// Asked for as the level of the Max preview, so that Draw need not look up the hero's own cap.
    /// </summary>
    const int PastTheLastLevel = 999;

    HeroStatTab curTab;
    HeroStatPreview previewMode = HeroStatPreview.Current;
    /// <summary>
    /// Reported when the page closes in the menu; closing in battle only resumes the battle.
    /// RenderInfo ignores None, so turning pages and previewing, which pass no action, keep the one
    /// set on opening.
    /// </summary>
    PlayerAction PlayerActionOnClose;

    public required HeroHeader Header { get; init; }
    public required StatSheet Sheet { get; init; }
    public required HeroProfile ProfileTabPanel { get; init; }
    public required Node StatsTabPanel { get; init; }
    public required Button ProfileTabButton { get; init; }
    public required Button StatsTabButton { get; init; }

    public HeroCard CurrentHeroCard { get => field ?? throw new InvalidOperationException("No hero is shown yet."); private set; }

    public bool CanLevelUpShown => Node.IsShown && ProfileTabPanel.CanLevelUp;

    /// <summary>A purchase is saved but not yet shown: another press would act on old figures.</summary>
    public bool AwaitsRedraw => IsScheduled(RefreshCharacterData);

    IReadOnlyList<HeroCard> curList => CurrentHeroCard.CardListType switch
    {
        CardListType.Team => HeroPanelManager.Instance.TeamCardList,
        CardListType.Collection => HeroPanelManager.Instance.HeroCardList,
        CardListType.Combat => CombatHeroCardManager.Instance.HeroCards,
    };

    public void RenderInfo(HeroCard card, HeroStatTab tab, PlayerAction onClose = PlayerAction.None)
    {
        // The preview chosen stays from hero to hero, until the player picks another; the level button returns to the
        // hero's own level.
        if (onClose != PlayerAction.None)
        {
            PlayerActionOnClose = onClose;
        }

        if (!SceneNames.InMenu)
        {
            // Turning to a neighbour in battle comes through here again, while closing unpauses
            // once, so Pause must bear repeated calls.
            PauseManager.Pause();
        }

        PlayerAction.OnViewHeroStatPage.Report();
        CurrentHeroCard = card;
        Draw();
        SetTab(tab);
    }

    /// <summary>Turns to the next (1) or previous (-1) hero of the list that the page was opened from.</summary>
    public void ShowNeighbour(int direction)
    {
        var heroes = curList.Where(card => !card.IsEmpty).ToList();
        // Adding the count before taking the remainder keeps the index from going negative and
        // wraps at both ends: with 5 heroes, 0 - 1 + 5 gives 4, and 4 + 1 + 5 = 10 gives 0. Empty
        // slots are already filtered out, so the page does not turn to one.
        var next = heroes[(heroes.IndexOf(CurrentHeroCard) + direction + heroes.Count) % heroes.Count];
        AudioManager.Play(UiSounds.Slide);
        RenderInfo(next, curTab);
    }

    public void SetTab(HeroStatTab tab)
    {
        curTab = tab;
        Show(ProfileTabPanel, ProfileTabButton, tab == HeroStatTab.Profile);
        Show(StatsTabPanel, StatsTabButton, tab == HeroStatTab.Stats);

        static void Show(Node panel, Button button, bool open) =>
            (panel.Active, button.Interactable, ((Plate)button.Children[0]).Color) =
                (open, !open, open ? Theme.Blue : Theme.Navy);
    }

    public void ShowProfileTab() => SetTab(HeroStatTab.Profile);

    public void ShowStatsTab() => SetTab(HeroStatTab.Stats);

    public void ShowCurLevelPreview() => Preview(HeroStatPreview.Current);

    public void ShowMinLevelPreview() => Preview(HeroStatPreview.Min);

    public void ShowMaxLevelPreview() => Preview(HeroStatPreview.Max);

    public void OnAssignButtonClick() => HeroPanelManager.Instance.ShowMainTeamAssignmentMenu(CurrentHeroCard);

    public void OnBackButtonClick()
    {
        MenuButton.HideMenu(MenuIds.HeroStatsMenu);
        if (!SceneNames.InMenu)
        {
            PauseManager.Unpause();
        }
        else if (PlayerActionOnClose != PlayerAction.None)
        {
            Log.Info("Closing Stats. Showing " + PlayerActionOnClose);
            PlayerActionOnClose.Report();
        }
    }

    public void ClaimMedals()
    {
        if (AwaitsRedraw)
        {
            return;
        }

        var hero = CharacterDataManager.Instance.GetCharacterData(CurrentHeroCard.CharacterData.Name);
        if (hero.Quantity < GameSettings.CardsToMedalCost)
        {
            HeroLook.Tell(Prompt.UhOhTitle, PromptsDB.RowIds.InsufficientCardToMedal.Text(), PopUpColor.TEAL, hero.GetCard());
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        // MedalsClaimable is read before the quantity drops, so the reward is counted from the
        // hero as it stood when the button was pressed.
        RewardManager.Instance.Give([new Reward(Loot.Medal, hero.MedalsClaimable, isNew: false)], Rarity.EPIC);
        hero.Quantity -= hero.ConsumableQuantityForMedals;
        SaveAndRedraw(hero);
    }

    /// <summary>Stores the hero's level and cards, and shows them once the celebration covers the page.</summary>
    public void SaveAndRedraw(Character hero)
    {
        CharacterDataManager.Instance.SaveEntityData(
            new Entity { Name = hero.Name, Level = hero.Level, Quantity = hero.Quantity, Unlocked = true });
        // AwaitsRedraw looks for this same method, so scheduling it through a lambda would leave
        // that check false during the delay.
        After(RedrawDelay, RefreshCharacterData);
    }

    void RefreshCharacterData()
    {
        // Comes before Draw, which reads the current card, as that card can belong to this panel's
        // lists.
        HeroPanelManager.Instance.Refresh();
        if (!CurrentHeroCard.IsEmpty)
        {
            Draw();
        }

        TechPanelManager.InstanceOrNull?.RefreshTechPanelManager();
    }

    void Preview(HeroStatPreview mode)
    {
        previewMode = mode;
        RenderInfo(CurrentHeroCard, curTab);
    }

    void Draw()
    {
        var (card, own) = (CurrentHeroCard, CurrentHeroCard.CharacterData);
        // An unowned hero has no current level to show, so Current turns into Max, while Min
        // stays. An owned hero in battle or at its maximum goes back to Current. The result is
        // stored in previewMode and so carries over to the next hero.
        if (!card.Owned)
        {
            previewMode = previewMode == HeroStatPreview.Current ? HeroStatPreview.Max : previewMode;
        }
        else if (SceneNames.InGame || own.IsMaxedProgress)
        {
            previewMode = HeroStatPreview.Current;
        }

        var shown = previewMode == HeroStatPreview.Current ? own
            : CharacterDataManager.Instance.GetCharacterData(own.Name, previewMode == HeroStatPreview.Min ? 1 : PastTheLastLevel);
        Header.Show(shown, card.Owned);
        ProfileTabPanel.Show(card, shown, previewMode);
        Sheet.Show(shown, card);
        if (previewMode != HeroStatPreview.Current)
        {
            // The gains belong to the step from the hero's own level, so they are hidden beside a
            // previewed one. This has to follow Sheet.Show, so that filling the sheet cannot bring
            // them back.
            Sheet.DisableAllLevelUpDeltas();
        }
    }
}
