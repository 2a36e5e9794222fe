/*
 * Draws one tier as locked, claimable or claimed, worked out once in the constructor from the
 * record, the total and the saved claims. A tier does not update itself: after a change
 * MobBossMenu.RefreshPrizeTiers builds new ones. A claim follows the same path, as it gives the
 * reward, saves the claim and asks for that redraw.
 */
using Quillocks.Core;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>One prize of the boss's strip: it fills with the community's total, and is claimed once.</summary>
sealed class PrizeTier : Node
{
    /// <summary>
    /// RepositionContent scrolls by Width + Gap, 306 a tier, and the strip's row uses the same Gap.
    /// Showing tier 3 second from the left means an offset of 2 * 306 = 612.
    /// </summary>
    public const float Width = 290, Gap = 16;

    readonly int index;
    readonly Reward reward;

    public PrizeTier(int index, MobBossData record, int total) : base($"PrizeTier{index}")
    {
        (this.index, reward) = (index, record.RewardList[index]);
        bool isClaimable = !IsClaimed && record.IsReached(index, total);
        // A light trough shows the whole span, so that a small total reads as a little progress and not as a stray mark.
        var fill = Ui.Bar(Theme.Green, Width - 40, 54).Also(bar => bar.Trough = Theme.Silver.WithAlpha(0.3f));
        // A claimed tier stays full whatever the total, even while that is still 0.
        fill.Value = IsClaimed ? 1 : record.Progress(index, total);
        fill.Caption.Text = MobBossMenu.Milestone(record.RewardMilestones[index]);
        var claimLabel = Ui.Words((isClaimable ? UIDB.RowIds.ClaimNow : UIDB.RowIds.Locked).Upper(), 34);
        var claimButton = Ui.TextButton($"ClaimTier{index}", claimLabel, Theme.Green, ClaimItem).Sized(Width - 40, 104).Silent();
        claimButton.Enabled = isClaimable;
        this.Sized(Width, 450).Holding(
            Ui.Face(isClaimable ? Theme.Purple : Theme.Navy),
            Ui.Glow(Theme.Yellow, 340).At(0, -105).Pulsing().Also(flasher => flasher.Active = isClaimable),
            Ui.Image(reward.Icon, 180).At(0, -115),
            Ui.Words(LocalForms.Badge(reward.Quantity)).At(0, -14),
            fill.At(0, 52),
            (IsClaimed ? Ui.Image(Art.Icons.Check, 96).Tinted(Theme.Green) : (Node)claimButton).At(0, 142));
    }

    /// <summary>
    /// A saved list shorter than the strip counts as unclaimed for the tiers beyond its end.
    /// </summary>
    public bool IsClaimed => PlayerDataManager.Instance.GetClaimedPrizeTiers().ElementAtOrDefault(index);

    void ClaimItem()
    {
        var (rewards, player) = (RewardManager.Instance, PlayerDataManager.Instance);
        // A chest is given as the rewards generated for its rarity, anything else as itself.
        var grant = reward.RewardType == RewardType.CHEST ? RewardManager.GenerateChestReward(reward.ChestRarity) : [reward];
        rewards.InitializeAndSaveRewards(grant, reward.ChestRarity);
        rewards.ShowRewardMenu(returnToMenuOnClose: false);

        // Edits a copy and lengthens it where needed, since the saved list may end before this
        // index.
        List<bool> claimed = [.. player.GetClaimedPrizeTiers()];
        claimed.GrownTo(index)[index] = true;
        player.SaveClaimedPrizeTier(claimed);
        // Comes after the save, because the new tiers read the claims; it also destroys this node.
        MobBossMenu.Instance.RefreshPrizeTiers();
    }
}
