/*
 * Checks the upgrade rules of techs and artifacts, the shipped data tables and the refusal of
 * broken tuning. The tech and artifact tests act on the singleton managers of a device launched
 * for the test, so their levels, selection and unlocks come from their own calls. The last two
 * tests go through rule checkers that return lists of problems.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Core;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets a freshly
    /// launched device and Dispose ends it.
    /// </summary>
    readonly Device device = new Device().Launch();

    static TechDataManager Tech => TechDataManager.Instance;
    static ArtifactDataManager Artifacts => ArtifactDataManager.Instance;

    public void Dispose() => device.Dispose();

    [Fact]
    public void EachMaxedTierAddsToThePowerOfItsTypeAlone()
    {
        // The 25 calls go past level 20, whose power is read below, so the surplus calls must
        // leave the maxed tiers as they are.
        for (var upgrade = 0; upgrade < 25; upgrade++)
        {
            Tech.LevelUpAndSaveData(TechType.LIFE, 0);
            Tech.LevelUpAndSaveData(TechType.LIFE, 1);
        }

        Tech.SetSelectionAndSaveData(TechType.LIFE, 1);

        var raw = Tech.GetRawPowerValue(1, TechType.LIFE, 20);
        Assert.Equal(raw * 1.1f, Tech.GetSelectedTechTotalPower(TechType.LIFE), 0.001f);
        Assert.Equal(raw * 0.1f, Tech.GetTechBonusPower(TechType.LIFE), 0.001f);
        Assert.Equal(0, Tech.GetTotalTechBonusPercentage(TechType.BOOM));
        // Level 21 lies past the last one, and both of its costs read as zero.
        Assert.Equal((0, 0), (Tech.GetHexCost(1, TechType.LIFE, 21), Tech.GetLootCost(1, TechType.LIFE, 21, 0)));
    }

    [Fact]
    public void ATierIsDescribedWithItsAbilityOrNotAtAll()
    {
        Assert.Equal("", Tech.GetTechDescription(TechType.BOOM, 0));
        Assert.EndsWith(
            $"blocks. <color=#00ddff>+{Tech.GetAbilityValue(TechType.BOOM, 2)} attack</color>",
            Tech.GetTechDescription(TechType.BOOM, 2));
    }

    [Fact]
    public void AnArtifactShowsItsFirstPowerWhileLockedIsEquippedByUnlockingAndStopsAtTheCap()
    {
        var lockedInfo = Artifacts.GetInfo(5);
        Artifacts.UnlockAndSaveData(5);
        Assert.Equal((lockedInfo, ArtifactDB.RowIds.EsselvardShield), (Artifacts.GetInfo(5), Artifacts.GetSelectedArtifact()));

        for (var upgrade = 0; upgrade < Artifacts.MaxLevel; upgrade++)
        {
            Artifacts.LevelUpAndSaveData(5);
        }

        // Artifact 40 was not unlocked here, so its level reads as 0.
        Assert.Equal((Artifacts.MaxLevel, 0), (Artifacts.GetArtifactLevel(5), Artifacts.GetArtifactLevel(40)));
    }

    [Fact]
    public void TheShippedTablesKeepTheirRules() => Assert.Empty(new DataCheck().Problems());

    [Fact]
    public void TuningThatWouldBreakAChestOrAPackIsRefused()
    {
        var data = GameSettings.Instance.Data;
        GameSettingsData[] broken =
        [
            data with { EpicCards = [.. data.EpicCards, CharacterNameDB.RowIds.Buddy] },
            data with { EpicChestRewards = [1, 2] },
            data with { DukeBundle = [.. Enumerable.Repeat(new Reward(RewardType.COIN, 1), 9)] },
        ];

        // Assert.Single wants exactly one problem from each copy, so a change that broke two rules
        // at once would fail too.
        Assert.All(broken, each => Assert.Single(TuningRules.ProblemsIn(each)));
    }
}
