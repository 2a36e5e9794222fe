using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// The first battle won with no room left in the data folder: the victory shows and its rewards stand, the player is told
/// once, nothing on the disk changes, and the win is written as soon as there is space again.
/// </summary>
public sealed class FullDiskTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Theory]
    [InlineData("at the next save")]
    [InlineData("at closing")]
    public void AWinOnAFullDiskGoesOnIsToldOnceAndIsWrittenWhenThereIsSpace(string written)
    {
        using var game = new GameDriver();
        game.Click("PlayAsGuest");
        game.ArriveIn(SceneNames.Game);
        var before = Files(game.Folder);
        game.Folder.SpaceLeft = 0;

        int told = 0;
        bool wasShown = false;
        game.Stepped += () =>
        {
            var prompt = GenericPromptManager.Instance;
            bool shown = prompt.IsShown && prompt.BodyText.Text == OwnText.Of(OwnKeys.Shell.DiskFull);
            told += shown && !wasShown ? 1 : 0;
            wasShown = shown;
        };

        game.Bot.Autoplay();
        if (game.CanClick("PromptOk"))
            game.Click("PromptOk");
        game.Until(() => game.CanClick("ClaimRewards"), "the victory");
        Assert.Equal(1, Player.GetPlayerProgress());

        // Another save that fails tells nothing new.
        Player.ManualSave();
        game.Wait(2);
        Assert.Equal(1, told);
        Assert.Equal(before, Files(game.Folder));

        game.Folder.SpaceLeft = null;
        if (written == "at the next save")
        {
            game.ClaimTheFirstVictory();
            Assert.Equal(1, SaveJson.Read<PlayerData>(Decrypt.DecryptString(game.Folder.Read("PlayerSaveData")!)).Progress);
        }

        game.Restart();
        Assert.Equal(1, Player.GetPlayerProgress());
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.tmp"));
    }

    static Dictionary<string, string> Files(DataFolder folder) => Directory.GetFiles(folder.Path)
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
