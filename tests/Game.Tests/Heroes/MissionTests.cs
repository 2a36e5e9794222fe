/*
 * Follows a mission from set-up to reward, abort or paid speed-up, and checks the figures that
 * grow with the player's level. Most tests call Deploy, which sends a full team out and returns to
 * the mission list, and go on from there by clicking buttons named after the mission's Id.
 * MissionManager then tells who is away, and the player and loot managers what was paid.
 */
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
    /// <summary>
    /// Both the mission's place in MissionDataList and the number at the end of its buttons' names.
    /// </summary>
    const int Id = 1;

    readonly GameDriver game = GameDriver.InHub();

    static MissionData Mission => MissionManager.MissionDataList[Id];
    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequirementsAndGoldGrowEveryFiveLevels()
    {
        // The copy made by "with" gives round numbers to scale and leaves the shared list as it
        // is.
        var mission = Mission with { CombatLevel = 10, GoldReward = 100 };
        // Level 5 still belongs to the first step of five and 6 begins the second: gold goes from
        // 110 to 120. The higher rows pin the exact rounding, as in 191 at level 45.
        foreach (var (level, skill, gold) in new[] { (5, 1, 110), (6, 2, 120), (35, 8, 170), (45, 10, 191), (50, 11, 201) })
        {
            Player.ActivePlayerData.PlayerLevel = level;
            Assert.Equal(skill, mission.ScaledCombatLevel);
            Assert.Equal(gold, mission.ScaledGoldQuantity);
        }

        // Skill in a field where the mission asks for none must leave the success rate at its
        // base.
        Assert.Equal(mission.BaseSuccessRate, MissionOdds.SuccessRate(mission with { MedicLevel = 0 }, [0, 0, 0, 9]));
    }

    [Fact]
    public void ALogNamesOneMvpAtMost()
    {
        var heroes = new[] { "Lucy", "Hurg", "Buddy" }.Select(hero => CharacterDataManager.Instance.GetCharacterData(hero, 80)).ToList();
        // With empty names only the fixed wording of the MVP line is left, which is then searched
        // for in each log.
        var mvp = MissionLogDB.RowIds.MVP.Text("", "").Trim();
        // Repeated 200 times because the story may differ from one run to the next; each must have
        // exactly one MVP line.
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
        var loot = Mission.LootReward.LootType;
        // Read before the results are opened, since the reward changes the stock.
        int held = LootDataManager.Instance.GetLootQuantity(loot), full = Mission.ScaledLootQuantity;
        Array.ForEach(["MissionsButton", $"MissionResults{Id}", "SkipMission", "EndMission"], game.Click);
        game.Until("RewardContinue");

        // The mission may succeed or fail, and both are accepted: a failure pays half, rounded up,
        // so 5 becomes (5 + 1) / 2 = 3.
        int paid = MissionResultsManager.Instance.IsMissionSuccess ? full : (full + 1) / 2;
        Assert.Equal(held + paid, LootDataManager.Instance.GetLootQuantity(loot));
        Assert.Empty(MissionManager.HeroesOn(Id));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void ASpeedUpCostsAUnitForEachFiveMinutesBegun(int spare, bool stillAway)
    {
        Deploy();
        // Freshly deployed, the mission has six spans of five minutes to go. With exactly that
        // price it ends and the crystals reach 0; one short, nothing is taken.
        int cost = 6 * GameSettings.MissionFiveMinuteSpeedUpCost;
        Player.SavePlayerCrystal(cost + spare, overwrite: true);
        Array.ForEach([$"MissionSpeedUp{Id}", "PromptYes"], game.Click);
        Assert.Equal((stillAway, stillAway ? cost + spare : 0), (MissionManager.IsMissionActive(Id), Player.GetPlayerCrystal()));
    }

    [Fact]
    public void AnAbortFreesTheHeroesAndLeavingTheSetUpClearsThePicks()
    {
        Deploy();
        Array.ForEach([$"MissionAbort{Id}", "PromptYes", "PromptOk"], game.Click);
        Assert.Empty(MissionManager.HeroesOn(Id));

        game.SetUpMission(Id);
        game.Back();
        Assert.True(HeroPanelManager.Instance.IsAtOriginPoint);
        Assert.DoesNotContain(HeroPanelManager.Instance.HeroCardList, card => card.Face.SelectedIcon.Active);
    }

    [Fact]
    public void TheSetUpReadsTheMissionAndItsLevelAndStaysOpenAndEmptyAfterADeployment()
    {
        // Level 6 is the first of the second step of five, hence LV2 in the title.
        Player.ActivePlayerData.PlayerLevel = 6;
        game.Click("MissionsButton");
        game.SetUpMission(Id);
        var details = MissionDetailsManager.Instance;
        Assert.Equal("MAD MAXIMUS LV2", details.TitleLabel.Text);
        Assert.Matches("^[1-9][0-9]?%$", details.SuccessRateLabel.Text);

        game.Click("Deploy");

        var prompt = GenericPromptManager.Instance.PromptData;
        Assert.Equal((UIDB.RowIds.MissionControl.Text(), PopUpColor.TEAL, null), (prompt.Title, prompt.PopUpColor, prompt.PictureName));
        game.Click("PromptOk");
        Assert.True(game.IsOpen(MenuIds.MissionDetailsMenu));
        Assert.False(details.DeployButton.Enabled);
        // The sent heroes must leave the portraits, or the open set-up would offer them for a
        // second mission.
        Assert.All(details.Portraits, portrait => Assert.Null(portrait.Source));
        Assert.Equal(PartyData.TeamSize, HeroPanelManager.Instance.HeroCardList.Count(card => card.HeroStatus == HeroStatus.MISSION));
        Assert.DoesNotContain(HeroPanelManager.Instance.HeroCardList, card => card.Face.SelectedIcon.Active);
    }

    /// <summary>
    /// Leaves the player on the mission list: the set-up stays open after a deployment, so Back
    /// closes it. The count is checked here so that a failed deployment shows at once and not in a
    /// later step.
    /// </summary>
    void Deploy()
    {
        game.Click("MissionsButton");
        game.SetUpMission(Id);
        Array.ForEach(["Deploy", "PromptOk"], game.Click);
        Assert.Equal(PartyData.TeamSize, MissionManager.HeroesOn(Id).Count);
        game.Back();
    }
}
