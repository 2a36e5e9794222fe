/*
 * Presses the hub's buttons, and those that appear after each of them, and lists the ones that
 * start no sound effect. Sounds compares the mixer's play count before and after a click. Enter
 * restarts the game before each press, so that no press depends on the screens left open by
 * another.
 */
using Quillocks.Engine.Audio;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Tests.Shell.Sound;

/// <summary>A press that makes no sound feels like one that did not take.</summary>
public sealed class PressSoundTests
{
    /// <summary>A text field takes typing, not a press. The free-coins button starts its video without a click.</summary>
    static readonly string[] Quiet = ["SettingsButton > Nickname", "FreeCoinsButton"];

    [Fact]
    public void EveryButtonOfTheHubAndOfTheScreensItOpensSoundsWhenPressed()
    {
        using var game = GameDriver.InHub();
        List<string> hub = Names(game);
        var silent = new List<string>();
        foreach (string button in hub)
        {
            Enter(game);
            if (!Sounds(game, button))
                silent.Add(button);
            game.Wait(1.5f);
            // Taking away the hub's own names leaves the buttons that this press brought up.
            foreach (string inner in Names(game).Except(hub).ToList())
            {
                Enter(game);
                game.Click(button);
                game.Wait(1.5f);
                // A button that does not come back when its screen is opened again is passed over.
                if (game.CanClick(inner) && !Sounds(game, inner))
                    silent.Add($"{button} > {inner}");
            }
        }

        Assert.Empty(silent.Except(Quiet));
    }

    static List<string> Names(GameDriver game) => [.. game.Clickables().Select(node => node.Name).Distinct()];

    static void Enter(GameDriver game)
    {
        game.Restart();
        game.EnterHub();
    }

    static bool Sounds(GameDriver game, string target)
    {
        int before = Played(game);
        game.Click(target);
        game.Wait(0.4f);
        return Played(game) > before;
    }

    /// <summary>
    /// Music is left out, since a track that starts with a screen would otherwise pass for the
    /// sound of the press.
    /// </summary>
    static int Played(GameDriver game) =>
        SoundBank.Of(ContentIndex.Shipped).Events
            .Where(sound => !sound.IsMusic)
            .Sum(sound => game.World.Mixer.TimesPlayed(sound.Path));
}
