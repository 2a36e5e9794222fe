using Quillocks.Core.Text;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>Every panel of the season's end and of the intro.</summary>
sealed class StoryTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        // A player gets here by beating the season's last boss.
        TransitionManager.Instance.TransitionOut(SceneNames.SeasonEnd);
        Read(SceneNames.SeasonEnd);
        game.EnterHub();
        game.Click("SettingsButton");
        game.Click("IntroButton");
        Read(SceneNames.Intro);

        void Read(string scene)
        {
            game.ArriveIn(scene);
            for (int panel = 0; OwnText.Has($"Story.{scene}{panel}"); panel++)
            {
                game.Until($"Story.{scene}{panel}");
                game.Wait(1);
                snap($"{scene}{panel}");
                game.Click("StoryNext");
            }
        }
    }
}
