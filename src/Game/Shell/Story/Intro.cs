using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Game.Battle.Setup;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Shell.Story;

/// <summary>The way out of the intro: a new player's first battle, or the menus for one who is watching it again.</summary>
static class Intro
{
    public static void LoadLevel()
    {
        if (PlayerDataManager.Instance.GetPlayerProgress() > 0)
        {
            TransitionManager.Instance.TransitionOut(SceneNames.Menu);
            return;
        }

        var levelData = Tutorial.FirstLevelData;
        Log.Info("Loading " + levelData.Name);
        Tutorial.Play(levelData);
    }
}
