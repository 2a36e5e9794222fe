/*
 * One slot of the bonus shop: it reports its own click to DominanceShop as a selection, and the
 * shop fills, highlights and closes it in turn. The same slot object is reused for each draw.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Events.Dominance;

/// <summary>One of the bonus shop's three offers.</summary>
sealed class DominanceShopItem : Button
{
    readonly Picture icon;
    readonly Label costLabel;
    readonly Plate face;

    public DominanceShopItem(int slot) : base($"Bonus{slot}")
    {
        Clicked += () => DominanceShop.Instance.ReportSelectItem(this);
        this.Sized(250, 320).With(new ButtonBehaviour()).Holding(
            face = Ui.Face(Theme.Blue),
            icon = Ui.Image(null, 190).At(0, -46),
            Ui.Amount(DominanceViews.CoinIcon, costLabel = Ui.Words("", 46)).At(0, 96));
    }

    public Bonus BonusItem { get; private set; }
    public int ItemCost { get; private set; }
    /// <summary>
    /// Rests on the order of the Bonus enum: HackAll and all members after it count as offensive,
    /// ClearBlocks and those before it as normal. A new member must be placed on the right side of
    /// HackAll.
    /// </summary>
    public ItemType ItemType => BonusItem >= Bonus.HackAll ? ItemType.Offensive : ItemType.Normal;

    public void InitializeItem(Bonus bonus, int cost)
    {
        (BonusItem, ItemCost, Enabled) = (bonus, cost, true);
        (icon.Source, costLabel.Text) = (DominanceShop.GetBonusIcon(bonus), LocalForms.Grouped(cost));
    }

    public void Highlight(bool isSelected) => face.Color = isSelected ? Theme.Yellow : Theme.Blue;

    /// <summary>
    /// Closes the slot, with a dash for the price, until InitializeItem enables it again with a new
    /// offer.
    /// </summary>
    public void Purchase() => (Enabled, costLabel.Text) = (false, "-");
}
