/*
 * Collects the game's rewards one after another, bringing each about by skipping time, clicking or
 * calling a manager directly. Every reward has to be dismissed with its continue button before the
 * next click can reach the hub. The wheel comes last, because it needs a jump in time and a
 * restart.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Economy.Wheel;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Gallery;

/// <summary>The calendar, the tasks, the free gift and coins, a full chest, a level-up and the wheel.</summary>
sealed class RewardsTour : ITour
{
    /// <summary>The wheel is there only in its seasons.</summary>
    const int HoursIntoSpring = 24 * 90;

    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Skip(24);
        snap("PlayerResourcesMenu");
        game.Click("DailyRewardsButton");
        game.Click("ClaimDailyReward");
        game.Until("DoubleRewards");
        game.Wait(0.5f);
        snap("RewardDoubler");
        game.Click("RewardContinue");
        snap(MenuIds.DailyRewardsMenu);
        game.Back();

        // Progress is fed to the manager directly, so no battle has to be played for the banner to
        // show.
        DailyTaskManager.Instance.SaveDailyTaskProgress(1, 1, Operation.Addition);
        DailyTaskManager.Instance.SaveDailyTaskProgress(0, 9999, Operation.Addition);
        game.Wait(0.6f);
        snap("DailyTaskBanner");
        // Lets the banner pass before the hub is clicked again.
        game.Wait(3);
        game.Click("DailyTaskButton");
        snap(MenuIds.DailyTaskMenu);
        game.Back();

        game.Click("FreeGiftButton");
        game.Until("RewardContinue");
        game.Wait(2);
        snap("FreeGift");
        game.Click("RewardContinue");

        // Chosen before the button is clicked, as it settles which service the video comes from.
        RewardedVideoManager.ChangeMediation((int)Mediation.AdMob);
        game.Click("FreeCoinsButton");
        game.Wait(1);
        snap("FreeCoinsVideo");
        game.Click("VideoClose");

        var player = PlayerDataManager.Instance;
        // Overwrites the experience with what the next level requires instead of adding to it: at
        // level 10 it becomes GetExpRequired(11). Continuing from the chest's reward then leads to
        // the level-up.
        player.SavePlayerExp(player.GetExpRequired(player.GetPlayerLevel() + 1), overwrite: true);
        RewardManager.Instance.TestReward();
        game.Wait(3);
        snap(MenuIds.RewardManager);
        game.Click("RewardContinue");
        snap(MenuIds.LevelUpManager);
        game.Click("ClaimLevelReward");
        game.Until("RewardContinue");
        snap("LevelUpReward");
        game.Click("RewardContinue");

        // 24 * 90 is 2160 hours, or 90 days. The restart lets the game load at the new date, and
        // the hub must then be entered again.
        game.Skip(HoursIntoSpring);
        game.Restart();
        game.EnterHub();
        game.Click("FortuneWheelButton");
        snap(MenuIds.FortuneWheelMenu);
        game.Click("SpinWheel");
        // A wheel item whose first child is active marks the result, which is pictured before the
        // reward's own continue button is awaited.
        game.Until(() => game.World.Root.Subtree().OfType<FortuneWheelItemRenderer>().Any(item => item.Children[0].Active));
        snap("FortuneWheelResult");
        game.Until("RewardContinue");
        game.Click("RewardContinue");
        snap("FortuneWheelExtraSpin");
    }
}
