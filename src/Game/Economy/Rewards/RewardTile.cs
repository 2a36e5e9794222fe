/*
 * Draws one reward as a picture and a quantity on a coloured plate; the constructor builds the
 * parts once and Show only refills them, so one tile can be reused for another reward.
 */
using Quillocks.Core.Rewards;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>A reward's picture and quantity on a square plate, for every list of prizes.</summary>
sealed class RewardTile : Node
{
    readonly Picture picture = new();
    readonly Label quantity;
    readonly Plate plate;

    public RewardTile(float side = 190) : base("RewardTile")
    {
        // The words shrink with the tile but stop at size 30: a side of 190 gives 39.9, while a
        // side of 100 would give 21 and gets 30.
        quantity = Ui.Words("", Math.Max(30, side * 0.21f));
        // Ui.Tile hands back the whole tile, so the plate that Show recolours is looked up as the
        // first one in its subtree.
        plate = Add(Ui.Tile(picture, Theme.Navy, quantity, side)).Subtree().OfType<Plate>().First();
    }

    public RewardTile(Reward reward, float side = 190) : this(side) => Show(reward);

    public void Show(Reward reward) =>
        (picture.Source, quantity.Text, plate.Color) = (reward.Icon, reward.QuantityText, reward.PlateColor);
}
