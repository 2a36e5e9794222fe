/*
 * Plays a fresh game from the guest button into a battle that the bot fires in and then finishes,
 * with a picture at each stage.
 */
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>A new player's way from the first launch through the first battle.</summary>
sealed class FirstBattleTour : ITour
{
    /// <summary>
    /// Null keeps the gallery from entering the hub first.
    /// </summary>
    public int? Progress => null;

    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Until("PlayAsGuest");
        game.Wait(1);
        snap("FirstLaunch");
        game.Click("PlayAsGuest");
        game.Wait(1);
        snap("Transition");
        game.ArriveIn(SceneNames.Game);
        game.Bot.Fire(20);
        game.Wait(0.7f);
        snap("Battle");
        game.Bot.Autoplay();
        game.Wait(2);
        snap("VictoryMenu");
    }
}
