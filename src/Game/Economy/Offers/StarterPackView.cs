/*
 * Builds the hub button and the window of the starter pack and attaches the component that drives
 * each. Both lean on the singletons: the button starts inactive until StarterPackManager has its
 * handler show it, and the window's grid starts empty until the manager fills it with
 * StarterPackCard nodes. A card for a reward other than a hero keeps a blank label, so it has the
 * same label space as a hero's.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Economy.Offers;

/// <summary>Builds the starter pack's window and its entry on the hub.</summary>
static class StarterPackView
{
    const int TilesPerRow = 4;

    public static Node Entry() =>
        new HubButton("StarterPackButton", StarterPackManager.Picture, UIDB.RowIds.StarterPack.Text(),
            () => MenuButton.ShowMenu(MenuIds.StarterPackMenu))
            .Also(button => button.With(new StarterPackButtonHandler())).Inactive();

    /// <summary>
    /// The grid and the timer label are captured while the arguments are evaluated, so both exist
    /// when the manager is created at the end of the chain.
    /// </summary>
    public static Node Build() => Ui.Window(
        MenuIds.StarterPackMenu,
        Ui.Tab(UIDB.RowIds.StarterPack.Text().ToUpperInvariant(), Theme.Orange),
        () => MenuButton.HideMenu(MenuIds.StarterPackMenu),
        new Node("Parcel", Scenery.Rays(480, Theme.Yellow).Float(), Ui.Image(StarterPackManager.Picture, 280).Bobbing(8))
            .Sized(300),
        Ui.Body(UIDB.RowIds.OfferIncludes.Text()),
        Ui.Grid(TilesPerRow, 14).Also(grid => grid.CentersLastRow = true).Named("StarterPackContents").As(out var tiles),
        Ui.Words("").Inactive().As(out var timer),
        StorePurchase.Button("StarterPackBuy", StarterPackManager.Product, StarterPackManager.OnPurchaseStarterPackSuccess))
        .With(new StarterPackManager(tiles) { TimerLabel = timer });

    /// <summary>One of the pack's rewards; a hero's has its rarity beneath.</summary>
    public static Node StarterPackCard(Reward reward) => Ui.Column(2,
        new RewardTile(reward, 186),
        Ui.Words(reward.RewardType == RewardType.HERO ? RewardLook.RarityName(reward.HeroRarity) : "", 30)
            .Colored(reward.PlateColor).Sized(186, 38));
}
