/*
 * Turns one PrizeData into a row of the prize table: the places it covers on the left, then coins,
 * crystals and medals at fixed offsets. PrizeTableManager calls RenderEntry for each prize in the
 * order the table lists them.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.League;

/// <summary>One row of the prize table.</summary>
static class PrizeTableEntry
{
    public static Node RenderEntry(PrizeData prize)
    {
        var icons = LootDataUtility.Instance;
        // The winner's row has its own colour and a second line; other rows pass null for that
        // line.
        bool isFirst = prize.RankDescription == 1;
        return new Node("Prize",
            Ui.Face(isFirst ? Theme.Purple : Theme.Navy, 28),
            Ui.Column(0,
                Ui.Words(Places(prize.RankDescription).Upper(), 40).Sized(300, 56),
                isFirst ? Ui.Words(UIDB.RowIds.FirstPlace.Upper(), 30).Colored(Theme.Yellow).Sized(300, 40) : null)
                .Dock(Align.Left, 24, -5),
            Amount(icons.GetCoinIcon(), prize.HexCoin, 350),
            Amount(icons.GetCrystalIcon(), prize.HexCrystal, 590),
            Amount(icons.GetMedalIcon(), prize.Medal, 780)).Sized(LeagueViews.RowWidth, 156);
    }

    static Node Amount(string icon, int quantity, float x) =>
        Ui.Amount(icon, Ui.Words(LocalForms.Badge(quantity), 40)).Dock(Align.Left, x, -5);

    /// <summary>
    /// Builds the row's name from the number, so 3 looks up Rank03. A number without such a row is
    /// logged and gets the text of Rank01.
    /// </summary>
    static UIDB.RowIds Places(int rankDescription)
    {
        if (Enum.TryParse($"Rank0{rankDescription}", out UIDB.RowIds row))
            return row;
        Log.Info("UNDEFINED RANK");
        return UIDB.RowIds.Rank01;
    }
}
