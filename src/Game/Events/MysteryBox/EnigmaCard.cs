/*
 * Shows one reward above its chance and keeps both, because Vazavezevi draws the winner from the
 * cards' ItemChance and gives that card's Item. The same card is filled anew on each refresh.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.MysteryBox;

/// <summary>One of the box's five cards, over its chance.</summary>
sealed class EnigmaCard : Node
{
    readonly RewardTile tile = new(220);
    readonly Label chanceLabel = Ui.Words("", 40).Colored(Theme.Yellow);

    public EnigmaCard(bool isSpecial) : base("EnigmaCard") =>
        this.AddAll(isSpecial ? Ui.Glow(Theme.Yellow, 420).At(0, -26).Pulsing() : null, Ui.Column(4, tile, chanceLabel));

    public Reward Item { get; private set; }

    /// <summary>In percent.</summary>
    public float ItemChance { get; private set; }

    public void InitializeCard(Reward reward, float itemChance)
    {
        (Item, this.ItemChance) = (reward, itemChance);
        tile.Show(reward);
        // Only the text is cut to one decimal; the draw uses ItemChance unrounded.
        chanceLabel.Text = LocalForms.Percent(itemChance, "N1");
    }
}
