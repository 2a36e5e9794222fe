/*
 * Builds the hub entry and the box's window, each with the component that drives it. Build first
 * creates the Vazavezevi with its cards, labels and button, then places those same nodes in the
 * window and attaches the box to it. The texts and cards stay blank until InitializeVazavezevi
 * fills them.
 */
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.Seasonal;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Events.MysteryBox;

/// <summary>Builds the mystery box and its entry on the hub.</summary>
static class VazavezeviView
{
    /// <summary>
    /// Matches the order in which GenerateNewItems stores the cards: two loots, then the hero. It
    /// picks the card that glows and also splits the rows, with cards 2 to 4 above and 0 to 1
    /// below.
    /// </summary>
    const int HeroPosition = 2;

    public static Node Entry() => new HubButton("VazavezeviButton", Art.Chests.ENIGMA, UIDB.RowIds.MysteryBox.Text(),
        VazavezeviButton.ShowVazavezevi).Also(entry => entry.With(new VazavezeviButton(entry)));

    public static Node Build()
    {
        // CardList must keep its order, since rewards and chances are paired with it by position.
        // Price and claim text share one spot on the button, and RefreshButton shows the claim
        // text when the cost is 0.
        var box = new Vazavezevi(GameData.Table<VazavezeviData>("Vazavezevi"))
        {
            CardList = [.. Enumerable.Range(0, Vazavezevi.CardCount).Select(place => new EnigmaCard(place == HeroPosition))],
            RefreshTimeLabel = Words("", SmallText).Sized(800, 44),
            CostLabel = Words("", ButtonText).As(out var cost),
            CostGrid = Amount(Art.Icons.Coin, cost).At(0, -5).As(out var price),
            ClaimText = Words(UIDB.RowIds.ClaimNow.Text().ToUpperInvariant(), ButtonText)
                .Sized(400, 100).At(0, -5).As(out var claim),
            EnigmaRollButton = Clickable("VazavezeviRoll", () => Vazavezevi.Instance.RollVazavezevi(), Face(Green), price, claim),
        };
        return Window(MenuIds.VazavezeviMenu, Tab(UIDB.RowIds.MysteryBox.Text(), Teal),
            () => MenuButton.HideMenu(MenuIds.VazavezeviMenu),
            new Node("Box",
                Scenery.Rays(520, Teal).Float(),
                Image(Art.Chests.ENIGMA, 300).Bobbing(8),
                IconButton("VazavezeviInfo", Art.Icons.Info, Blue, Vazavezevi.ShowInfo, 100)
                    .Dock(Align.BottomRight)).Sized(800, 280),
            Body(UIDB.RowIds.MysteryBoxDescription.Text(), 38),
            Well(Row(30, box.CardList[HeroPosition..]), Row(30, box.CardList[..HeroPosition])),
            box.EnigmaRollButton.Sized(460, 140),
            box.RefreshTimeLabel,
            SeasonalView.Spot(HidingPlace.MysteryBox, Align.Left, 4, 240)).With(box);
    }
}
