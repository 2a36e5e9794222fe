namespace Quillocks.Playtest.Gallery;

/// <summary>The story event and its shop, the boss, and a league battle from the standings to the promotion.</summary>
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
    }
}
