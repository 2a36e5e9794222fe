using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Asks the player to rate the game on its store page.</summary>
static class AppReviewer
{
    public static bool IsReviewable => AccountManager.Backend.IsReachable;

    public static void RequestReview()
    {
        if (IsReviewable)
            Prompt.Confirm(PromptsDB.RowIds.RateUs.Text(), PromptsDB.RowIds.RateUsDescription.Text(), OpenStorePage);
        else
            Log.Warning("No network. Review request cancelled");
    }

    /// <summary>A yes to the review prompt opens the game's store page.</summary>
    static void OpenStorePage() => World.Current.OpenLink(GameSettings.StorePage);
}

/// <summary>The settings' request for a review, which says so when there is no network.</summary>
static class AppReviewButton
{
    public static void RequestReview()
    {
        if (AppReviewer.IsReviewable)
            AppReviewer.RequestReview();
        else
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.RowIds.NoInternet.Text());
    }
}
