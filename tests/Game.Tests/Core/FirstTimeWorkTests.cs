using Quillocks.Game.Core.Startup;
using Quillocks.Game.Scenes;

namespace Quillocks.Game.Tests.Core;

public class FirstTimeWorkTests
{
    [Fact]
    public void Every_area_that_is_compiled_ahead_holds_code_and_the_first_battle_comes_first()
    {
        var types = FirstTimeWork.Types().ToList();
        for (int area = 0; area < FirstTimeWork.Areas.Length; area++)
            Assert.Contains(types, type => FirstTimeWork.Area(type) == area);
        Assert.Equal(0, FirstTimeWork.Area(types[0]));
        Assert.Contains(typeof(SpawnManager), types);
        Assert.Contains(typeof(RewardManager), types);
        Assert.DoesNotContain(typeof(MenuScene), types);
    }
}
