/*
 * Builds the nodes of the endless battle's coin purse, its bonus shop and the pool of bonus
 * actions. Purse and BonusShop each create their controls first and then attach the manager that
 * drives them, DominanceManager and DominanceShop, passing the same objects in as properties. The
 * purse's button opens the shop, and the shop spends from the purse, through the managers'
 * Instance and not through references between the trees.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Events.Dominance;

/// <summary>The purse and the bonus shop of an endless battle.</summary>
static class DominanceViews
{
    public const string CoinIcon = Art.Blocks.ShiftyBlock;

    /// <summary>
    /// Also sets how many bonuses are drawn each round, as DominanceShop draws one per item. It
    /// must not exceed the bonuses that can still be drawn, at least nine of the ten.
    /// </summary>
    const int Offers = 3;

    /// <summary>
    /// Read inside the click lambdas, so the shop need not exist yet when the purse is built.
    /// </summary>
    static DominanceShop Shop => DominanceShop.Instance;

    /// <summary>What the bonuses do, for the stage.</summary>
    public static Node Actions() => new Node(DominanceManager.PoolName).With(new Pool(DominanceManager.PoolName)
        .Define(nameof(FullHealBonus), () => new Node().With(new FullHealBonus { PoolName = DominanceManager.PoolName }))
        .Define(nameof(FullEnergyBonus), () => new Node().With(new FullEnergyBonus { PoolName = DominanceManager.PoolName })));

    public static Node Purse()
    {
        var (proxy, coins) = (new CombatCharacter(), Ui.Words("0", 44));
        var badge = Ui.Image(Art.Icons.Alert, 60).Pin(Align.TopRight, -10, 8).Pulsing().Inactive();
        var button = Ui.PriceButton("ShiftyButton", CoinIcon, coins, Theme.Purple, () => Shop.ShowDominanceShop())
            .Sized(210, 100).Holding(badge);
        // Off until DominanceManager.ShowShiftyButton turns it on, which takes an endless level.
        // The panel around it likewise starts inactive until SetupDomination has read the level.
        button.Enabled = false;
        var panel = new Node("ShiftyPanel", button).Dock(Align.TopRight, -16, 1270).Inactive();
        // The proxy's node is tagged as the player's side, and the same CombatCharacter goes to
        // the manager, which passes it to the bonus actions as the one who acts.
        return new Node("Dominance", panel, new Node("Proxy").Tagged(Sides.Player).With(proxy)).Fill().With(new DominanceManager
        {
            ShiftyPanel = panel,
            ShiftyButton = button,
            NewItemsBanner = badge,
            ShiftyCoinsLabel = coins,
            ProxyCombatData = proxy,
        });
    }

    public static Node BonusShop()
    {
        // Slots are numbered from 0, which names them Bonus0 to Bonus2. The array is both laid out
        // in the row and given to the shop, so both share one order.
        DominanceShopItem[] items = [.. Enumerable.Range(0, Offers).Select(slot => new DominanceShopItem(slot))];
        var offers = Ui.Column(28,
            Ui.Amount(CoinIcon, Ui.Words("", Theme.TitleText).As(out var coins)),
            Ui.Row(20, items),
            Ui.Well(Ui.Body("").Sized(0, 110).As(out var info)),
            Ui.Row(30,
                Ui.TextButton("DominanceShopClose", UIDB.RowIds.Back.Upper(), Theme.Red, () => Shop.HideDominanceShop())
                    .Sounding(UiSounds.Back).OnBackKey(),
                Ui.TextButton("BuyBonus", OwnText.Of(OwnKeys.Events.Buy), Theme.Green, () => Shop.Purchase())
                    .Silent().As(out var buy)));

        // What is paid for has no way out but to be used.
        var feedback = Ui.Column(28,
            new Node("Bought", Ui.Glow(Theme.Yellow, 520), Ui.Image(null, 320).As(out var icon)).Sized(340),
            Ui.Body("").As(out var effect),
            Ui.TextButton("ActivateBonus", OwnText.Of(OwnKeys.Events.Activate), Theme.Green, () => Shop.ActivateBonus())
                .Sized(460, 130).OnBackKey());
        var tab = Ui.Tab(OwnText.Of(OwnKeys.Events.BonusShop), Theme.Purple);
        // Both columns are in the window from the start. DominanceShop.TogglePanel makes one
        // active and the other inactive, so they take turns in the same place.
        return Ui.Window(MenuIds.DominanceShop, tab, null, offers.Fill(Axes.X), feedback.Fill(Axes.X)).With(new DominanceShop
        {
            Items = items,
            ShopPanel = offers,
            FeedbackPanel = feedback,
            ShiftyCoinQuantityLabel = coins,
            InfoLabel = info,
            PurchaseButton = buy,
            FeedbackBonusIcon = icon,
            FeedbackBonusEffectsLabel = effect,
        });
    }
}
