/*
 * Turns exact amounts into text ranges by testing upper bounds from the smallest up.
 */
namespace Quillocks.Game.Services.Analytics;

/// <summary>The coarse ranges in which the daily report gives what a player owns.</summary>
static class ReportRanges
{
    /// <summary>
    /// Each bound belongs to the next range: 4,999 gives "1k - 5k" and 5,000 gives "5k - 10k".
    /// </summary>
    public static string GetResourceReportRange(int amount) => amount switch
    {
        < 1_000 => "<1k",
        < 5_000 => "1k - 5k",
        < 10_000 => "5k - 10k",
        < 20_000 => "10k - 20k",
        < 50_000 => "20k - 50k",
        < 100_000 => "50k - 100k",
        _ => ">100k",
    };

    /// <summary>
    /// From 1,000 to 9,999 the resource ranges take over, so 3,000 gives "1k - 5k".
    /// </summary>
    public static string GetLootReportRange(int quantity) => quantity switch
    {
        < 5 => "<5",
        < 10 => "5 - 9",
        < 25 => "10 - 24",
        < 50 => "25 - 49",
        < 100 => "50 - 99",
        < 200 => "100 - 199",
        < 500 => "200 - 499",
        < 1_000 => "500 - 999",
        < 10_000 => GetResourceReportRange(quantity),
        _ => ">10k",
    };
}
