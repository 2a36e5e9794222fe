/*
 * Walks one running game from the hub into an episode and then into a mission's setup, checking in
 * three languages which word for sending heroes each screen shows.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Game.Tests.Text;

/// <summary>Going into battle and sending a team on a mission are two words, and a mission's level is the language's own.</summary>
public sealed class DeployWordsTests
{
    [Theory]
    [InlineData(Language.Japanese, "出撃", "派遣", "マッド・マキシマス（レベル 2）")]
    [InlineData(Language.Chinese, "出战", "派遣", "疯狂的\u200b马克西姆（等级 2）")]
    [InlineData(Language.Korean, "출격", "파견", "매드 막시무스 레벨 2")]
    public void TheBattleAndTheMissionSayTheirOwnWords(Language language, string intoBattle, string onMission, string missionTitle)
    {
        using var game = GameDriver.InHub(progress: 8, options: new DriverOptions { Language = language });
        foreach (string target in (string[])["BattleButton", "CampaignButton", "Chapter1", "Episode1"])
            game.Click(target);
        Assert.True(game.Shows(intoBattle));
        // The absence counts as much as the match above: a screen showing both words would pass
        // that check but fail here.
        Assert.False(game.Shows(onMission));

        // Three steps back leave the episode's screens, so that MissionsButton can be clicked in
        // the same game.
        game.Back();
        game.Back();
        game.Back();
        PlayerDataManager.Instance.ActivePlayerData.PlayerLevel = 6;
        game.Click("MissionsButton");
        game.SetUpMission(1);
        Assert.Equal(missionTitle, MissionDetailsManager.Instance.TitleLabel.Text);
        Assert.True(game.Shows(onMission));
    }
}
