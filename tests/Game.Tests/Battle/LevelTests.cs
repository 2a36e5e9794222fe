/*
 * Checks level data without playing it: the shipped content as a whole, the unfolding of a
 * LevelFile's short form into LevelData, and the refusal of badly written waves.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tech;
using Quillocks.Core.Units;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Battle;

public sealed class LevelTests
{
    [Fact]
    public void TheShippedLevelsAndUnitsAreSound() => Assert.Empty(new BattleCheck(ContentIndex.Shipped).Problems());

    [Fact]
    public void TheShortFormUnfoldsAndSurvivesTheBackendsForm()
    {
        // Sets one field of each kind, so that a loss on the way through JSON shows in the checks
        // below.
        var written = new LevelFile
        {
            Cascade = [2, 3],
            Levels = [4, 8, 12],
            Waves = ["Shotty", "2 BigBoss+3, 4 GreenBlock"],
            Specials = "2 BoomBlock 30%",
            FirstWin = "3 Chloe, BOOM2",
        };
        var level = LevelData.FromJson(written.ToLevel("C3L7").ToJson());
        // The two waves give a FinalWave of 2, and the upper Cascade number 3 is stored as 4.
        Assert.Equal((3, 7, 2, 4), (level.ChapterIndex, level.LevelIndex, level.FinalWave, level.MaxCascadeBlockSpawn));
        // The +3 is added to the level's own numbers: 4 + 3 = 7 for easy and 12 + 3 = 15 for hard.
        Assert.True(level.SpawnDatas[1] is { Spawn: SpawnType.BigBoss, Quantity: 2, EasyLevel: 7, HardLevel: 15 });
        Assert.True(level.SpawnDatas[2] is { BlockType: BlockType.BLOCK, ColorBlockList: ColorBlockType.GreenBlock });
        Assert.True(
            level.SpecialBlockDatas is [{ SpecialBlock: SpecialBlockType.BoomBlock, Quantity: 2, SpecialBlockChances: 30 }]);
        Assert.True(level.FirstWinRewards is [{ RewardType: RewardType.HERO, Quantity: 3 },
        { TechType: TechType.BOOM, TechTierIndex: 2 }]);
    }

    /// <summary>
    /// A misspelt unit, a quantity after the name, and a quantity with no name.
    /// </summary>
    [Theory]
    [InlineData("2 Shoty")]
    [InlineData("Shotty 2")]
    [InlineData("10")]
    public void ASlipInAWaveIsRefused(string wave) =>
        Assert.Throws<FormatException>(() => new LevelFile { Waves = [wave] }.ToLevel("C0L0"));
}
