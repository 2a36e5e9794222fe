using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Economy.Shop;

// A chest that is free once every few days.
sealed partial class Purchasable
{
    public bool hasFreeChest { get; init; }

    public bool freeChestClaimabled => hasFreeChest && TotalElapsedFreeChestTime() >= GetRequiredTimeForFreeChest();

    DateTime lastEvent => PlayerDataManager.Instance.GetLastFreeChestEvent(rarity);

    public TimeSpan GetRequiredTimeForFreeChest() => rarity switch
    {
        Rarity.RARE => TimeSpan.FromDays(1),
        Rarity.EPIC => TimeSpan.FromDays(3),
        Rarity.LEGENDARY => TimeSpan.FromDays(7),
        Rarity.COMMON or Rarity.ENIGMA => TimeSpan.MaxValue,
    };

    public TimeSpan TotalElapsedFreeChestTime() => Clock.SteadyNow - lastEvent;

    public void ResetFreeChest()
    {
        PlayerDataManager.Instance.SaveFreeChestEvent(rarity, Clock.SteadyNow);
        CheckFreeChestTime();
    }

    void CheckFreeChestTime() => UpdateChestState(freeChestClaimabled);

    void UpdateChestState(bool claimable)
    {
        var left = GetRequiredTimeForFreeChest() - TotalElapsedFreeChestTime();
        string time = TimeTexts.DaysOrHoursToSeconds(left);
        Card.freeChestLabel.Text = claimable ? UIDB.rowIds.ClaimFreeChest.Text() : UIDB.rowIds.FreeChestTimer.Text(time);
        Card.badge.Active = claimable;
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
