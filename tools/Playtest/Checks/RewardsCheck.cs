/*
 * Reports a daily calendar that is too short or starts too small, and wheel prizes that are too
 * few or lack a picture. The calendar gives at most one problem, the wheel one for its sets and
 * one for each prize without a picture.
 */
using Quillocks.Engine;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Wheel;

namespace Quillocks.Playtest.Checks;

/// <summary>The calendar's manifest and the wheel's prizes have the lengths and the pictures that their screens need.</summary>
sealed class RewardsCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var manifest = DailyCalendar.DailyRewardsManifest;
        // The count is tested first, so the first day is read only from a manifest that is long
        // enough.
        if (manifest.Count < DailyCalendar.Days || manifest[0].Quantity < DailyCalendar.LeastFirstQuantity)
        {
            yield return $"data/DailyRewards.json: it needs {DailyCalendar.Days} days, "
                + $"the first of {DailyCalendar.LeastFirstQuantity} or more";
        }

        var sets = WheelData.Shipped.RewardVariations;
        if (sets.Count < 2 || sets.Exists(set => set.Rewards.Count != WheelSpin.Segments))
            yield return $"data/FortuneWheel.json: it needs two or more sets of {WheelSpin.Segments} prizes";
        // Runs even when the sets have the wrong size, so both kinds of problem show in one pass.
        foreach (var prize in sets.SelectMany(set => set.Rewards).Where(prize => !World.Current.Content.HasPicture(prize.Icon)))
            yield return $"data/FortuneWheel.json: a prize has no picture: {prize.Icon}";
    }
}
