using Quillocks.Core.Levels;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>The hand on the sight shows how to aim while the lesson asks for a shot, and is gone from every other battle.</summary>
public sealed class AimHandTests
{
    [Theory]
    [InlineData(3, 0, 2, "Aim", true)]
    [InlineData(3, 0, 2, null, false)]
    [InlineData(8, 1, 1, null, false)]
    public void TheAimingHandBelongsToTheLesson(int progress, int chapter, int level, string? lesson, bool shown)
    {
        using var game = GameDriver.InHub(progress);
        EndGameManager.LoadLevel(LevelData.LoadCampaign(chapter, level));
        game.Wait(1);
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
        if (lesson is not null)
        {
            DialogMenu.Instance.StartDialog(lesson, DialogLayout.Hidden, DialogInteractionMode.Dimmed);
            game.ClickThroughDialog();
        }

        game.Wait(0.5f);
        Assert.True(game.Shows("PlayerCursor"), "No sight to aim with.");
        Assert.Equal(shown, game.Shows("AimHand"));
    }
}
