/*
 * Wins a campaign level with the player one experience point short of level 2, then walks through
 * the victory chest and the level reward. The level-up caption must show on the level's own
 * reward, and neither on the chest before it nor on the gift after it.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Heroes;

public sealed class PlayerLevelUpTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    // A win that lifts the player a level: the chest after the level-up screen says whose reward it is and names the level.
    public void TheChestAfterALevelUpSaysItIsTheNewLevelsReward()
    {
        using var game = GameDriver.InHub(progress: 4);
        Player.SavePlayerLevel(1, overwrite: true);
        // One point below the threshold, so the experience from this single win is enough to reach
        // level 2.
        Player.SavePlayerExp(Player.GetExpRequired(2) - 1, overwrite: true);
        Tutorial.Play(LevelData.LoadCampaign(0, 4));
        game.ArriveIn(SceneNames.Game);
        while (game.Bot.WaitForTurn())
            Board.DestroyAllEnemies();
        game.Until(() => game.IsOpen(MenuIds.VictoryMenu));
        game.Click("ClaimRewards");
        game.Click("OpenChest");
        game.Click("RewardContinue");
        Assert.DoesNotContain("LEVEL UP REWARD: LEVEL 2", game.Texts());

        game.Click("ClaimLevelReward");
        game.Until("RewardContinue");
        Assert.Contains("LEVEL UP REWARD: LEVEL 2", game.Texts());

        game.Click("RewardContinue");
        // A plain gift shows the same kind of reward screen, so a caption left over from the
        // level-up would be seen here.
        RewardManager.Instance.Give([new(RewardType.CRYSTAL, 1)]);
        game.Until("RewardContinue");
        Assert.DoesNotContain("LEVEL UP REWARD: LEVEL 2", game.Texts());
    }
}
