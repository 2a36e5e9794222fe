/*
 * Sets up a mission from the hub once per language and compares the title label, which must carry
 * both the translated name and the level.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Game.Tests.Heroes;

public class MissionTitleTests
{
    [Theory]
    [InlineData(Language.English, "MAD MAXIMUS LV2")]
    [InlineData(Language.Italian, "MASSIMO IL MATTO LIV.\u00a02")]
    [InlineData(Language.French, "MAXIMUS LE FOU NIV.\u00a02")]
    [InlineData(Language.Russian, "БЕЗУМНЫЙ МАКСИМУС УР.\u00a02")]
    public void TheSetUpNamesTheMissionsLevelInTheLanguage(Language language, string title)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        // Set before the missions menu opens; player level 6 is expected to give a level 2
        // mission.
        PlayerDataManager.Instance.ActivePlayerData.PlayerLevel = 6;
        game.Click("MissionsButton");
        game.SetUpMission(1);

        Assert.Equal(title, MissionDetailsManager.Instance.TitleLabel.Text);
    }
}
