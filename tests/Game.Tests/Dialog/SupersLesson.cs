using Quillocks.Core.Levels;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>The third battle at its first turn, with the supers' lesson just begun over it.</summary>
static class SupersLesson
{
    public static GameDriver Open()
    {
        var game = GameDriver.InHub(3);
        EndGameManager.LoadLevel(LevelData.LoadCampaign(0, 2));
        game.Wait(1);
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
        DialogMenu.Instance.StartDialog("Supers", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        return game;
    }
}
