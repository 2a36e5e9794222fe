/*
 * Lays out the purchase window and hands its parts to the PurchaseMenuManager attached to it,
 * which fills in texts, pictures and prices when a card is opened. Presses on the buy and count
 * buttons go back to that manager. The count buttons report both clicks and holds, and the manager
 * turns either into steps of one.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Economy.Shop;

/// <summary>Builds the window in which a purchase is confirmed.</summary>
static class PurchaseMenuView
{
    static PurchaseMenuManager Manager => PurchaseMenuManager.Instance;

    public static Node Build()
    {
        var (title, cost, icon) = (Ui.Words("", 56), Ui.Words("", 56), Ui.Image(null, 72));
        // The button callbacks look the manager up when pressed, because it is created only after
        // the window that holds them.
        var window = Ui.Window(MenuIds.PurchaseMenu, Ui.Tab(title, Theme.Teal), PurchaseMenuManager.Close,
            new Node("Item", Scenery.Rays(520, Theme.Yellow).Float(), Ui.Image(null, 340).As(out var image)).Sized(360),
            new CardProgressBar(480, 60).As(out var levelBar),
            Ui.Words("", 40).Colored(Theme.Yellow).As(out var left),
            Ui.Well(Ui.Body("").As(out var description)),
            Ui.Column(16).Named("ChestContents").Fill(Axes.X).As(out var chestContents),
            Ui.Row(30,
                Step("BulkSubtract", Art.Icons.Minus, -1, () => Manager.SubtractBulkCounter()).As(out var subtract),
                Ui.Words("", 72).Sized(240, 100).As(out var count),
                Step("BulkAdd", Art.Icons.Plus, 1, () => Manager.AddBulkCounter()).As(out var add)).As(out var counter),
            new Button("PurchaseBuy", () => Manager.Purchase(), Ui.Face(Theme.Green).As(out var buyFace), Ui.Row(12, icon, cost).At(0, -5))
                .Sized(460, 140));
        // InputLock starts inactive; the manager activates it while a purchase runs, and Purchase
        // does nothing until it is cleared.
        return window.With(new PurchaseMenuManager
        {
            TitleLabel = title,
            ItemImage = image,
            ItemsLeftLabel = left,
            LevelBar = levelBar,
            BulkCounter = counter,
            BulkCounterSubtractButton = subtract,
            BulkCounterAddButton = add,
            BulkCounterLabel = count,
            DescriptionLabel = description,
            ChestContentsRoot = chestContents,
            CostLabel = cost,
            BuyFace = buyFace,
            CurrencyIcon = icon,
            InputLock = window.Children[0].Add(new Node("InputLock").Fill().Blocking().Inactive()),
        });
    }

    /// <summary>
    /// Silent because the manager plays the counting sound itself, and only if the pressed button
    /// is still enabled after the step.
    /// </summary>
    static Button Step(string name, string icon, int delta, Action onClick) =>
        Ui.IconButton(name, icon, Theme.Blue, onClick, 124).Silent().With(new Hold(delta));

    /// <summary>
    /// The manager uses only the sign of delta, and starts repeating the step once the hold exceeds
    /// 0.4 seconds.
    /// </summary>
    sealed class Hold(int delta) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Manager.OnBulkButtonHold(delta);

        public void OnPointerUp(PointerEvent pointer) => Manager.OnBulkButtonRelease();
    }
}
