/*
 * Shows the level cap before and after a rank-up and a tile for each thing it takes. Build creates
 * the dialog together with the feedback and the manager that drive it, and is the only way to make
 * one. The manager calls Show with the hero, price and verdict before it opens the menu, and the
 * confirm button calls back into the manager. The dialog itself decides and spends nothing.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>The window that lists what a rank-up takes.</summary>
sealed class RankUpDialog : Node
{
    readonly Picture cardIcon = Image(null, 240);
    readonly Label currentCapLabel = Words("", 84), nextCapLabel = Words("", 84).Colored(Theme.Green);
    /// <summary>
    /// With cards, coins and three kinds of loot there is a row of three and a row of two, and the
    /// two are centred.
    /// </summary>
    readonly Node requirements = Grid(3, 20).Also(grid => grid.CentersLastRow = true), managedButtonFlash = Flash();
    readonly Label levelNeeded = Body("", 34).Colored(Theme.Red).Named("LevelNeeded");
    /// <summary>
    /// Assigned in the constructor, through the out argument at the end of the window's layout.
    /// </summary>
    Button confirm = null!;

    /// <summary>
    /// The confirm handler looks the manager up when pressed, because the manager is created only
    /// after the dialog.
    /// </summary>
    RankUpDialog() : base("RankUpDialog") => this.Fill().Add(Window(
        MenuIds.RankUpDialogMenu, Tab(Upper(UIDB.RowIds.RankUp), Theme.Purple),
        () => MenuButton.HideMenu(MenuIds.RankUpDialogMenu),
        cardIcon,
        Row(10, Cap(UIDB.RowIds.MaxLevel, currentCapLabel), Image(Art.Icons.ArrowRight, 80),
            Cap(UIDB.RowIds.NextMaxLevel, nextCapLabel)),
        Well(Words(Upper(UIDB.RowIds.Requirements)), requirements, levelNeeded),
        TextButton("ConfirmRankUp", Upper(UIDB.RowIds.RankUp), Theme.Green, () => LevelUpRankUpManager.Instance.TryRankUp())
            .Sized(480, 140).Silent().Holding(managedButtonFlash).As(out confirm)));

    public static Node Build()
    {
        var (dialog, feedback) = (new RankUpDialog(), new LevelUpRankUpFeedback());
        // The burst sits beside the window rather than inside it, so it can still play once
        // TryRankUp has hidden the menu.
        return dialog.Holding(feedback.View).With(feedback, new LevelUpRankUpManager(dialog, feedback));
    }

    /// <summary>
    /// Expects the price of leaving the rank's cap, not of the hero's current level. The verdict
    /// only sets the flash and the grey of the button; TryRankUp decides again.
    /// </summary>
    public void Show(Character hero, LevelPrice price, bool affordable)
    {
        int rank = hero.GetRank();
        (cardIcon.Source, managedButtonFlash.Active) = (hero.GetCard(), affordable);

        // Still pressable while grey, so that a tap tells what is missing.
        confirm.Grey = !affordable;
        (currentCapLabel.Text, nextCapLabel.Text) = ($"{HeroRank.LevelCap(rank)}", $"{HeroRank.LevelCap(rank + 1)}");
        // Shown only while the hero is below the cap, where the level itself stands in the way.
        levelNeeded.Active = !LevelPrice.IsAtCap(hero);
        levelNeeded.Text = PromptsDB.RowIds.LevelToRankUp.Text(hero.GetEntityDisplayName(), HeroRank.LevelCap(rank));
        // Without this, each opening would add its tiles to those of the last.
        requirements.DestroyChildren();
        // Cards and coins get a tile whatever they cost, but loot only when more than zero is
        // needed.
        requirements.AddAll([
            Requirement(hero.GetCard(), hero.Quantity, price.Cards),
            Requirement(Art.Icons.Coin, PlayerDataManager.Instance.GetPlayerGold(), price.Gold),
            .. hero.GetRankUpRequirements().Where(need => need.Quantity > 0).Select(need => Requirement(
                LootDataUtility.Instance.GetIcon(need.LootType),
                LootDataManager.Instance.GetLootQuantity(need.LootType), need.Quantity)),
        ]);
    }

    static Node Cap(UIDB.RowIds caption, Label level) => Column(0, Words(caption.Text(), 34).Sized(340, 50), level);

    /// <summary>
    /// Holding exactly enough counts: 45 of 45 is white with a tick, 44 of 45 is red without one.
    /// </summary>
    static Node Requirement(string picture, int have, int need) =>
        Tile(new Picture(picture), Theme.Navy, Words(LocalForms.OutOf(have, need), 38).Colored(have >= need ? Color.White : Theme.Red), 220)
            .Holding(have >= need ? Image(Art.Icons.Check, 56).Tinted(Theme.Green).Pin(Align.TopRight, -24, 24) : null);
}
