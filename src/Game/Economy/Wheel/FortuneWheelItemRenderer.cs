/*
 * Draws the prize of one segment and words what it wins. The constructor fixes the place on the
 * wheel, and InitializeItem fills in a reward, which must happen before a spin ends because
 * FortuneWheel then reads WonText. GlowItem marks the winner, and the next InitializeItem clears
 * that mark.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>The prize in one segment of the wheel.</summary>
sealed class FortuneWheelItemRenderer : Node
{
    const float Radius = 320;

    readonly Picture glow = Ui.Glow(Color.White, 420), itemImage = Ui.Image(null, 140);
    readonly Label itemQuantity = Ui.Words("", 46);

    /// <summary>What winning this prize reads as.</summary>
    public string WonText { get; private set; } = "";

    /// <summary>
    /// The children sit straight above the node's own centre, and turning the node carries them
    /// round to their segment: segment 0 stays at the top and segment 2 lies two steps of
    /// SegmentDegrees on. The quantity, at 100 - 320 = -220, is nearer the middle than the picture.
    /// </summary>
    public FortuneWheelItemRenderer(int segment) : base($"Prize{segment}") => this.Rotated(segment * WheelSpin.SegmentDegrees)
        .AddAll(glow.At(0, -Radius), itemImage.At(0, -Radius), itemQuantity.Sized(160, 56).At(0, 100 - Radius));

    /// <summary>
    /// Also undoes the last spin, which leaves the winner glowing and the other prizes faded.
    /// </summary>
    public void InitializeItem(Reward reward)
    {
        (glow.Active, itemImage.Source, itemQuantity.Text, Alpha) = (false, reward.Icon, reward.QuantityText, 1);
        WonText = OwnText.Of(OwnKeys.Rewards.WheelWon, Won(reward));
    }

    /// <summary>The prize as a count, in the form that counts take on every other screen.</summary>
    static string Won(Reward reward) => reward.QuantityText == "" ? reward.Title : reward.RewardType switch
    {
        RewardType.TECH => reward.Title,
        RewardType.MAX_STAMINA => LocalForms.Gained(1, reward.Title),
        RewardType.COIN or RewardType.CRYSTAL or RewardType.EXP or RewardType.HERO or RewardType.LOOT or RewardType.STAMINA
            or RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST =>
            LocalForms.Count(reward.Quantity, reward.Title),
    };

    public void GlowItem()
    {
        glow.Active = true;
        itemImage.Punch(0.5f, 0.6f);
        AudioManager.Play(UiSounds.Notice);
    }
}
