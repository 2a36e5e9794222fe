/*
 * Keeps one daily shop, of heroes or of loot as shopType says, stocked with one card for each
 * entry of Rarities. TimerRoutine first lays out the saved set through OnMenuFocus, then checks
 * each second whether a new day calls for another. InitializeCards makes each new set, daily or
 * early: it resets the saved state, draws names and passes them to the cards through SetCards. The
 * names, purchase counts, refresh count and draw time live in PlayerDataManager under shopType.
 * Cards, names and rarities are matched by position alone, so their order must agree.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Shop;

/// <summary>One daily shop: three cards drawn anew each midnight, or sooner for a video and then for crystals.</summary>
sealed class DailyCardsManager(DailyShopType shopType) : Component
{
    /// <summary>
    /// The position of a rarity here is also the position of its saved name and of its card in
    /// DailyCards.
    /// </summary>
    public static readonly Rarity[] Rarities = [Rarity.COMMON, Rarity.RARE, Rarity.EPIC];

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly AdsButton adsButton = new();

    /// <summary>In the order of <see cref="Rarities"/>.</summary>
    public required IReadOnlyList<Purchasable> DailyCards { get; init; }
    public required Label CardRefreshLabel { get; init; }
    public required Node AdRefreshButton { get; init; }
    public required Node CrystalRefreshButton { get; init; }
    public required Label CardRefreshCostLabel { get; init; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>A draw is saved as its day, so this passes a day at the next midnight.</summary>
    TimeSpan sinceLastDraw => Clock.SteadyNow - Player.GetLastDailyCardsEvent(shopType);

    /// <summary>
    /// Picks one hero for each rarity among those released, or from the rarity's whole pool when
    /// none is released, so that each card has a name.
    /// </summary>
    public static List<string> GetRandomHeroes() =>
    [
        .. Rarities.Select(rarity => CharacterDataUtility.Instance.ReleasedHeroes(rarity) is { Count: > 0 } released
            ? $"{Rng.Pick(released)}"
            : $"{Rng.Pick(GameSettings.HeroPool(rarity))}"),
    ];

    /// <summary>
    /// Spells out the order of Rarities by hand, so a change to that array has to be made here as
    /// well.
    /// </summary>
    public static List<string> GetRandomLoots() =>
        [$"{Rng.Pick(GameSettings.CommonLoot)}", $"{Rng.Pick(GameSettings.RareLoot)}", $"{Rng.Pick(GameSettings.EpicLoot)}"];

    public void InitializeCards(bool manualRefresh = false)
    {
        // Purchases are saved by rarity and not by item, so without this reset a new card would
        // start with the sales of the one before it.
        foreach (var rarity in Rarities)
            Player.SaveDailyCardPurchased(rarity, 0, Operation.Overwrite, shopType);
        Player.SetDailyCards(shopType == DailyShopType.Loot ? GetRandomLoots() : GetRandomHeroes(), shopType);
        // An early refresh adds one to the day's count, which raises or ends the next offer; a
        // daily draw puts it back to 0.
        Player.SetDailyCardRefreshes(manualRefresh ? 1 : 0, manualRefresh ? Operation.Addition : Operation.Overwrite, shopType);
        // An early refresh leaves the saved draw time alone, so its cards last only until the
        // daily draw that was already due.
        if (!manualRefresh)
            Player.SaveDailyShopEvent(Clock.SteadyNow, shopType);
        // The purchase menu is given the card object itself, so each card is withdrawn from it
        // before SetCards puts other goods and prices on that same object.
        foreach (var card in DailyCards)
            PurchaseMenuManager.Instance.Withdraw(card);
        SetCards();
        SetRefreshOption();
    }

    /// <summary>
    /// The number of refreshes made is the index into the cost list. At 0 the video is still on
    /// offer and nothing is found, so entry 0 is not read here; a list of 4 costs allows crystal
    /// refreshes at counts 1, 2 and 3.
    /// </summary>
    public (bool Found, int Cost) GetCardRefreshCost() =>
        Player.GetDailyCardRefreshes(shopType) is var made and > 0 && made < GameSettings.DailyCardsRefreshCost.Count
            ? (true, GameSettings.DailyCardsRefreshCost[made])
            : (false, 0);

    public void OnAdRefreshButtonClicked() => adsButton.ShowRewardedVideo(earned =>
    {
        if (earned)
            RefreshEarly();
    });

    public void OnCrystalRefreshButtonClicked()
    {
        // Read once and captured, so that the player pays the same sum that the prompt named.
        int cost = GetCardRefreshCost().Cost;
        Prompt.Confirm("", PromptsDB.RowIds.RefreshShop.Text(cost), () => RefreshFor(cost), PopUpColor.BLUE, "HexCrystal");
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewShopMenu, OnMenuFocus);
        Run(TimerRoutine());
    }

    static void PlayRefreshEffect()
    {
        ScreenFlashManager.Instance.FlashWhite();
        AudioManager.Play(Sounds.Stingers.RecoverStamina);
    }

    /// <summary>Lays out the stored set, or draws a new one if that is out of date or cannot be read.</summary>
    void OnMenuFocus()
    {
        var names = Player.GetDailyCards(shopType);
        var kind = shopType == DailyShopType.Loot ? typeof(Loot) : typeof(CharacterNameDB.RowIds);
        // One unknown name condemns the whole set, since InitializeDailyCard would fail to parse
        // an unknown loot. A null name is read as empty text, which no enum member is called. The
        // redraw is a full daily one, so it also clears the purchase and refresh counts.
        if (sinceLastDraw > Day || names.Count < Rarities.Length || !names.TrueForAll(name => Enum.IsDefined(kind, name ?? "")))
        {
            InitializeCards();
            return;
        }

        SetCards();
        SetRefreshOption();
    }

    void SetCards()
    {
        foreach (var (card, rarity, name) in DailyCards.Zip(Rarities, Player.GetDailyCards(shopType)))
        {
            // The number of prices is also the stock: three prices mean three items, each sold at
            // its own price.
            var prices = GameSettings.DailyPrices(rarity, shopType);
            card.InitializeDailyCard(rarity, name, prices.Count, prices, card.Currency, shopType);
        }
    }

    void SetRefreshOption()
    {
        var (found, cost) = GetCardRefreshCost();
        // The video shows at count 0 and the crystal button only from 1, so the two are never on
        // offer together; once the costs run out, neither is.
        AdRefreshButton.Active = Player.GetDailyCardRefreshes(shopType) == 0;
        (CrystalRefreshButton.Active, CardRefreshCostLabel.Text) = (found, LocalForms.Grouped(cost));
    }

    void RefreshFor(int cost)
    {
        // The balance is checked after the player confirms, and a shortfall leaves both the
        // crystals and the cards as they were.
        if (Player.GetPlayerCrystal() < cost)
        {
            AudioManager.Play(UiSounds.Error);
            GenericPromptManager.Instance.ShowError(PromptsDB.RowIds.InsufficientCrystalDescription.Text());
            return;
        }

        Player.SavePlayerCrystal(-cost, overwrite: false);
        RefreshEarly();
    }

    void RefreshEarly()
    {
        InitializeCards(manualRefresh: true);
        PlayRefreshEffect();
    }

    IEnumerator<Wait> TimerRoutine()
    {
        // A new set is a save, which must not outrank a cloud copy that is still on its way.
        yield return Wait.Until(() => AccountManager.Instance.IsCloudStateFinal);
        OnMenuFocus();
        while (true)
        {
            // Comes before the label, so that the countdown is worked out from the new draw and
            // not from the expired one.
            if (sinceLastDraw > Day)
                InitializeCards();
            CardRefreshLabel.Text = UIDB.RowIds.CardRefresh.Text(Countdowns.Clock(Day - sinceLastDraw));
            yield return Wait.Seconds(1);
        }
    }
}
