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
        var written = new LevelFile
        {
            cascade = [2, 3],
            levels = [4, 8, 12],
            waves = ["Shotty", "2 BigBoss+3, 4 GreenBlock"],
            specials = "2 BoomBlock 30%",
            firstWin = "3 Chloe, BOOM2",
        };
        var level = LevelData.FromJson(written.ToLevel("C3L7").ToJson());
        Assert.Equal((3, 7, 2, 4), (level.chapterIndex, level.levelIndex, level.FinalWave, level.maxCascadeBlockSpawn));
        Assert.True(level.spawnDatas[1] is { spawn: SpawnType.BigBoss, quantity: 2, easyLevel: 7, hardLevel: 15 });
        Assert.True(level.spawnDatas[2] is { blockType: BlockType.BLOCK, colorBlockList: ColorBlockType.GreenBlock });
        Assert.True(
            level.specialBlockDatas is [{ specialBlock: SpecialBlockType.BoomBlock, quantity: 2, specialBlockChances: 30 }]);
        Assert.True(level.firstWinRewards is [{ rewardType: RewardType.HERO, quantity: 3 },
        { techType: TechType.BOOM, techTierIndex: 2 }]);
    }

    [Theory]
    [InlineData("2 Shoty")]
    [InlineData("Shotty 2")]
    [InlineData("10")]
    public void ASlipInAWaveIsRefused(string wave) =>
        Assert.Throws<FormatException>(() => new LevelFile { waves = [wave] }.ToLevel("C0L0"));
}
