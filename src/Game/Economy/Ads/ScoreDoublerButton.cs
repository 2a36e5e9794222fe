/*
 * Offers a video after a boss battle and, if it is finished, submits the same score again. Both
 * networks' answers end in AdsButton.Settle, which runs the submission only for Finished and
 * otherwise tells the player why not.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Services.Videos;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Ads;

/// <summary>On a community boss's results: a video submits the battle's score once more.</summary>
sealed class ScoreDoublerButton(Node root) : Component
{
    public static Node Build()
    {
        ScoreDoublerButton? doubler = null;
        var caption = Ui.Words($"{UIDB.RowIds.Score.Text().ToUpperInvariant()} {LocalForms.Badge(2)}", Theme.ButtonText);
        var button = Ui.PriceButton("DoubleScore", Art.Icons.Video, caption, Theme.Purple, () => doubler!.ShowRewardedVideo());
        return new Node("ScoreDoubler", button.Sized(560, 130).Silent()).With(doubler = new ScoreDoublerButton(button));
    }

    public void ShowRewardedVideo()
    {
        // Tested before LogMatchSession, so that no session is logged when there is nothing to
        // play.
        if (!RewardedVideoManager.HasVideo)
        {
            Prompt.UhOh(PromptsDB.RowIds.AdNotAvailable.Text());
            return;
        }

        MobBossManager.Instance.LogMatchSession();
        RewardedVideoManager.TryShow(HandleShowResult, HandleEngineAdsShowResult);
    }

    public void HandleShowResult(bool result) => HandleEngineAdsShowResult(result ? ShowResult.Finished : ShowResult.Failed);

    public void HandleEngineAdsShowResult(ShowResult result) => AdsButton.Settle(result, () =>
    {
        int score = CombatManager.Instance.Score;
        MobBossManager.Instance.SubmitScore(score);
        // The report holds the doubled total, computed as a long: a score of 1,500,000,000 gives
        // 3,000,000,000, which an int cannot hold.
        PlayerAction.OnMobBossScoreDoubled.Report($"{2L * score}");
        // Hides the button once it has paid, so that it cannot be pressed again for the same
        // result.
        root.Active = false;
    });

    /// <summary>
    /// With AdMob in use the plug-in's video must be loaded as well; for another network, EngineAds
    /// being initialized is enough.
    /// </summary>
    protected override void OnActivate() => root.Active = RewardedVideoManager.Instance.EngineAds.IsInitialized
        && (RewardedVideoManager.Mediation != Mediation.AdMob || RewardedVideoManager.IsAdReady);
}
