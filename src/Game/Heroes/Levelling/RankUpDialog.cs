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
    readonly Node requirements = Grid(3, 20).Also(grid => grid.CentersLastRow = true), managedButtonFlash = Flash();
    readonly Label levelNeeded = Body("", 34).Colored(Theme.Red).Named("LevelNeeded");
    Button confirm = null!;

    RankUpDialog() : base("RankUpDialog") => this.Fill().Add(Window(
        MenuIds.RankUpDialogMenu, Tab(Upper(UIDB.rowIds.RankUp), Theme.Purple),
        () => MenuButton.HideMenu(MenuIds.RankUpDialogMenu),
        cardIcon,
        Row(10, Cap(UIDB.rowIds.MaxLevel, currentCapLabel), Image(Art.Icons.ArrowRight, 80),
            Cap(UIDB.rowIds.NextMaxLevel, nextCapLabel)),
        Well(Words(Upper(UIDB.rowIds.Requirements)), requirements, levelNeeded),
        TextButton("ConfirmRankUp", Upper(UIDB.rowIds.RankUp), Theme.Green, () => LevelUpRankUpManager.Instance.TryRankUp())
            .Sized(480, 140).Silent().Holding(managedButtonFlash).As(out confirm)));

    public static Node Build()
    {
        var (dialog, feedback) = (new RankUpDialog(), new LevelUpRankUpFeedback());
        return dialog.Holding(feedback.View).With(feedback, new LevelUpRankUpManager(dialog, feedback));
    }

    public void Show(Character hero, LevelPrice price, bool affordable)
    {
        int rank = hero.GetRank();
        (cardIcon.Source, managedButtonFlash.Active) = (hero.GetCard(), affordable);

        // Still pressable while grey, so that a tap tells what is missing.
        confirm.Grey = !affordable;
        (currentCapLabel.Text, nextCapLabel.Text) = ($"{HeroRank.LevelCap(rank)}", $"{HeroRank.LevelCap(rank + 1)}");
        levelNeeded.Active = !LevelPrice.IsAtCap(hero);
        levelNeeded.Text = PromptsDB.rowIds.LevelToRankUp.Text(hero.GetEntityDisplayName(), HeroRank.LevelCap(rank));
        requirements.DestroyChildren();
        requirements.AddAll([
            Requirement(hero.GetCard(), hero.quantity, price.Cards),
            Requirement(Art.Icons.Coin, PlayerDataManager.Instance.GetPlayerGold(), price.Gold),
            .. hero.GetRankUpRequirements().Where(need => need.quantity > 0).Select(need => Requirement(
                LootDataUtility.Instance.GetIcon(need.lootType),
                LootDataManager.Instance.GetLootQuantity(need.lootType), need.quantity)),
        ]);
    }

    static Node Cap(UIDB.rowIds caption, Label level) => Column(0, Words(caption.Text(), 34).Sized(340, 50), level);

    static Node Requirement(string picture, int have, int need) =>
        Tile(new Picture(picture), Theme.Navy, Words(LocalForms.OutOf(have, need), 38).Colored(have >= need ? Color.White : Theme.Red), 220)
            .Holding(have >= need ? Image(Art.Icons.Check, 56).Tinted(Theme.Green).Pin(Align.TopRight, -24, 24) : null);
}
