using Quillocks.Game.Events.Dominance;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>
/// The story event and its shop, the boss, a league battle from the standings to the promotion, the boss's screens after
/// its battle, and an episode's dialog.
/// </summary>
sealed class EventsTour : ITour
{
    const int Week = 7 * 24;

    public void Walk(GameDriver game, Action<string> snap)
    {
        // The rule of the driver's first week bans a member of the saved team.
        game.Skip(Week);
        game.Restart();
        game.EnterHub();
        game.Click("BattleButton");
        game.Click("SpecialEventButton");
        snap(MenuIds.EventMenu);
        game.Click("EventShopButton");
        snap(MenuIds.EventShopMenu);
        game.Back();
        game.Back();
        game.Click("MobBossButton");
        snap(MenuIds.MobBossMenu);
        game.Back();
        game.Click("DominationButton");
        game.Click("LeaguePrizes");
        snap(MenuIds.PrizeTableMenu);
        game.Back();
        game.Deploy("LeaguePlay");
        game.Bot.Fire(20);
        game.Bot.WaitForTurn();
        snap("LeagueBattle");
        DominanceManager.Instance.UpdateShiftyCoins(200);
        game.Click("ShiftyButton");
        game.Click("Bonus1");
        snap(MenuIds.DominanceShop);
        game.Click("BuyBonus");
        snap("BonusBought");
        game.Click("ActivateBonus");
        game.Succumb();
        snap(MenuIds.EndlessResultsMenu);
        game.Click("Leaderboard");
        snap(MenuIds.LeaderboardMenu);
        game.Back();
        game.Skip(Week);
        game.Click("ResultsToMenu");
        game.ArriveIn(SceneNames.Menu);
        game.Until("LeagueAdvancementOk");
        snap(MenuIds.LeagueAdvancementPrompt);
        game.Click("LeagueAdvancementOk");
        game.EnterHub();

        game.Click("BattleButton");
        game.Click("MobBossButton");
        game.Deploy("BossPlay");
        game.Bot.Fire(15);
        game.Succumb();
        snap(MenuIds.MobBossResultsMenu);
        game.Click("BossPrizes");
        game.Until(() => game.IsOpen(MenuIds.MobBossMenu), "the boss's screen after the battle");
        snap("MobBossMenuAfterBattle");
        game.Click("BossDamageInfo");
        game.Until("PromptOk");
        snap("BossContribution");
        game.Click("PromptOk");
        game.Click("BossToMenu");
        game.EnterHub();

        // The week has moved on to the next story, which starts with its first episode.
        game.Click("BattleButton");
        game.Click("SpecialEventButton");
        game.Click("Episode (1)");
        game.Click("EventPlayButton");
        game.ArriveIn(SceneNames.Game);
        game.Until(() => DialogMenu.IsRunning && DialogMenu.Instance.Waiting == DialogWait.Tap, "the episode's dialog");
        game.Wait(3);
        snap("EpisodeDialog");
    }
}
