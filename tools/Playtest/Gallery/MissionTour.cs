namespace Quillocks.Playtest.Gallery;

/// <summary>A mission from the list through its set-up to its results.</summary>
sealed class MissionTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("MissionsButton");
        game.SetUpMission(1);
        snap("MissionDetailsMenu");
        game.Click("Deploy");
        game.Click("PromptOk");
        game.Back();
        snap("MissionMenu");
        game.Skip(hours: 1);
        game.Click("MissionResults1");
        game.Until("EndMission");
        snap("MissionResultsMenu");
    }
}
