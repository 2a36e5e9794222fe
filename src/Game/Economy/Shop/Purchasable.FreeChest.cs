namespace Quillocks.Game.Economy.Shop;

// A chest that is free once every few days.
sealed partial class Purchasable
{
    const string fullTimeFormat = "{0}d {1:00}h {2:00}m {3:00}s", shortTimeFormat = "{1:00}h {2:00}m {3:00}s";

    public bool hasFreeChest { get; init; }

    public bool freeChestClaimabled => hasFreeChest && TotalElapsedFreeChestTime() >= GetRequiredTimeForFreeChest();

    DateTime lastEvent => PlayerDataManager.Instance.GetLastFreeChestEvent(rarity);

    public TimeSpan GetRequiredTimeForFreeChest() => rarity switch
    {
        Rarity.RARE => TimeSpan.FromDays(1),
        Rarity.EPIC => TimeSpan.FromDays(3),
        Rarity.LEGENDARY => TimeSpan.FromDays(7),
        _ => TimeSpan.MaxValue,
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
        string time =
            string.Format(left.Days > 0 ? fullTimeFormat : shortTimeFormat, left.Days, left.Hours, left.Minutes, left.Seconds);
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
