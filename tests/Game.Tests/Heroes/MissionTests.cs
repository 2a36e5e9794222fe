using Quillocks.Core.Inventory;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Tests.Heroes;

public sealed class MissionTests : IDisposable
{
    const int Id = 1;

    readonly GameDriver game = GameDriver.InHub();

    static MissionData Mission => MissionManager.missionDataList[Id];
    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequirementsAndGoldGrowEveryFiveLevels()
    {
        var mission = Mission with { combatLevel = 10, goldReward = 100 };
        foreach (var (level, skill, gold) in new[] { (5, 1, 110), (6, 2, 120), (35, 8, 170), (45, 10, 191), (50, 11, 201) })
        {
            Player.activePlayerData.playerLevel = level;
            Assert.Equal(skill, mission.scaledCombatLevel);
            Assert.Equal(gold, mission.scaledGoldQuantity);
        }

        Assert.Equal(mission.baseSuccessRate, MissionOdds.SuccessRate(mission with { medicLevel = 0 }, [0, 0, 0, 9]));
    }

    [Fact]
    public void ALogNamesOneMvpAtMost()
    {
        var heroes = new[] { "Lucy", "Hurg", "Buddy" }.Select(hero => CharacterDataManager.Instance.GetCharacterData(hero, 80)).ToList();
        var mvp = MissionLogDB.rowIds.MVP.Text("", "").Trim();
        for (int mission = 0; mission < 200; mission++)
            Assert.Equal(1, MissionStory.GenerateMissionLogs(heroes).Count(line => line.Text.Contains(mvp)));
    }

    [Fact]
    public void AMissionRunsAcrossARestartToItsReward()
    {
        Deploy();
        game.Skip(hours: 1);
        game.Restart();
        game.EnterHub();
        var loot = Mission.lootReward.lootType;
        int held = LootDataManager.Instance.GetLootQuantity(loot), full = Mission.scaledLootQuantity;
        Array.ForEach(["MissionsButton", $"MissionResults{Id}", "SkipMission", "EndMission"], game.Click);
        game.Until("RewardContinue");

        int paid = MissionResultsManager.Instance.isMissionSuccess ? full : (full + 1) / 2;
        Assert.Equal(held + paid, LootDataManager.Instance.GetLootQuantity(loot));
        Assert.Empty(MissionManager.HeroesOn(Id));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void ASpeedUpCostsAUnitForEachFiveMinutesBegun(int spare, bool stillAway)
    {
        Deploy();
        int cost = 6 * GameSettings.missionFiveMinuteSpeedUpCost;
        Player.SavePlayerCrystal(cost + spare, overwrite: true);
        Array.ForEach([$"MissionSpeedUp{Id}", "PromptYes"], game.Click);
        Assert.Equal((stillAway, stillAway ? cost + spare : 0), (MissionManager.isMissionActive(Id), Player.GetPlayerCrystal()));
    }

    [Fact]
    public void AnAbortFreesTheHeroesAndLeavingTheSetUpClearsThePicks()
    {
        Deploy();
        Array.ForEach([$"MissionAbort{Id}", "PromptYes", "PromptOk"], game.Click);
        Assert.Empty(MissionManager.HeroesOn(Id));

        game.SetUpMission(Id);
        game.Back();
        Assert.True(HeroPanelManager.Instance.isAtOriginPoint);
        Assert.DoesNotContain(HeroPanelManager.Instance.heroCardList, card => card.Face.selectedIcon.Active);
    }

    [Fact]
    public void TheSetUpReadsTheMissionAndItsLevelAndStaysOpenAndEmptyAfterADeployment()
    {
        Player.activePlayerData.playerLevel = 6;
        game.Click("MissionsButton");
        game.SetUpMission(Id);
        var details = MissionDetailsManager.Instance;
        Assert.Equal("MAD MAXIMUS LV2", details.titleLabel.Text);
        Assert.Matches("^[1-9][0-9]?%$", details.successRateLabel.Text);

        game.Click("Deploy");

        var prompt = GenericPromptManager.Instance.promptData;
        Assert.Equal((UIDB.rowIds.MissionControl.Text(), PopUpColor.TEAL, null), (prompt.title, prompt.popUpColor, prompt.PictureName));
        game.Click("PromptOk");
        Assert.True(game.IsOpen(MenuIds.MissionDetailsMenu));
        Assert.False(details.deployButton.Enabled);
        Assert.All(details.portraits, portrait => Assert.Null(portrait.Source));
        Assert.Equal(PartyData.TeamSize, HeroPanelManager.Instance.heroCardList.Count(card => card.heroStatus == HeroStatus.MISSION));
        Assert.DoesNotContain(HeroPanelManager.Instance.heroCardList, card => card.Face.selectedIcon.Active);
    }

    void Deploy()
    {
        game.Click("MissionsButton");
        game.SetUpMission(Id);
        Array.ForEach(["Deploy", "PromptOk"], game.Click);
        Assert.Equal(PartyData.TeamSize, MissionManager.HeroesOn(Id).Count);
        game.Back();
    }
}
