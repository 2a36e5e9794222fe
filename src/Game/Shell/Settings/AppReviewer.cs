using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Asks the player to rate the game on its store page.</summary>
static class AppReviewer
{
    public static bool isReviewable => PlayFabManager.Backend.IsReachable;

    public static void RequestReview()
    {
        if (isReviewable)
            Prompt.Confirm(PromptsDB.rowIds.RateUs.Text(), PromptsDB.rowIds.RateUsDescription.Text(), AndroidCallback);
        else
            Log.Warning("No network. Review request cancelled");
    }

    /// <summary>A yes to the review prompt opens the game's store page.</summary>
    static void AndroidCallback() => World.Current.OpenLink(GameSettings.googleStorePage);
}

/// <summary>The settings' request for a review, which says so when there is no network.</summary>
static class AppReviewButton
{
    public static void RequestReview()
    {
        if (AppReviewer.isReviewable)
            AppReviewer.RequestReview();
        else
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.rowIds.NoInternet.Text());
    }
}
