namespace Quillocks.Playtest.Gallery;

/// <summary>The hub, its way into the game modes, a prompt and the title.</summary>
sealed class ShellTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        snap("MainHubMenu");
        game.Back();
        snap("Prompt");
        game.Click("PromptNo");
        game.Click("BattleButton");
        snap("GameModeSelectionMenu");
        game.Restart();
        game.ArriveIn(SceneNames.Menu);
        game.Wait(1);
        snap("TitleMenu");
    }
}
