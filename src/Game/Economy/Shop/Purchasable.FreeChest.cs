/*
 * Lets a chest card be claimed for nothing once a wait set by its rarity has passed. The wait runs
 * from the last claim saved in PlayerDataManager; FreeChestRoutine updates the label and badge
 * each second, and TryToBuy calls ResetFreeChest after a claim to start the wait again.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Economy.Shop;

// A chest that is free once every few days.
sealed partial class Purchasable
{
    public bool HasFreeChest { get; init; }

    public bool IsFreeChestClaimable => HasFreeChest && TotalElapsedFreeChestTime() >= GetRequiredTimeForFreeChest();

    /// <summary>
    /// Saved by rarity, so cards of the same rarity share one wait.
    /// </summary>
    DateTime lastEvent => PlayerDataManager.Instance.GetLastFreeChestEvent(Rarity);

    /// <summary>
    /// MaxValue is longer than any span between two dates, so common and enigma chests never become
    /// free.
    /// </summary>
    public TimeSpan GetRequiredTimeForFreeChest() => Rarity switch
    {
        Rarity.RARE => TimeSpan.FromDays(1),
        Rarity.EPIC => TimeSpan.FromDays(3),
        Rarity.LEGENDARY => TimeSpan.FromDays(7),
        Rarity.COMMON or Rarity.ENIGMA => TimeSpan.MaxValue,
    };

    public TimeSpan TotalElapsedFreeChestTime() => Clock.SteadyNow - lastEvent;

    public void ResetFreeChest()
    {
        PlayerDataManager.Instance.SaveFreeChestEvent(Rarity, Clock.SteadyNow);
        CheckFreeChestTime();
    }

    void CheckFreeChestTime() => UpdateChestState(IsFreeChestClaimable);

    void UpdateChestState(bool claimable)
    {
        // Turns negative once the wait is over, but the claim text is shown then instead of the
        // time.
        var left = GetRequiredTimeForFreeChest() - TotalElapsedFreeChestTime();
        string time = TimeTexts.DaysOrHoursToSeconds(left);
        Card.FreeChestLabel.Text = claimable ? UIDB.RowIds.ClaimFreeChest.Text() : UIDB.RowIds.FreeChestTimer.Text(time);
        Card.Badge.Active = claimable;
    }

    IEnumerator<Wait> FreeChestRoutine()
    {
        while (true)
        {
            CheckFreeChestTime();
            yield return Wait.Seconds(1);
        }
    }
}
