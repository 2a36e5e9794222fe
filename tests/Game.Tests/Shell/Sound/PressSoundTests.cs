using Quillocks.Engine.Audio;
using Quillocks.Playtest.Driving;

namespace Quillocks.Game.Tests.Shell.Sound;

/// <summary>A press that makes no sound feels like one that did not take.</summary>
public sealed class PressSoundTests
{
    /// <summary>A text field takes typing, not a press. The free-coins button starts its video without a click.</summary>
    static readonly string[] Quiet = ["SettingsButton > Nickname", "FreeCoinsButton"];

    [Fact]
    public void Every_button_of_the_hub_and_of_the_screens_it_opens_sounds_when_pressed()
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
            foreach (string inner in Names(game).Except(hub).ToList())
            {
                Enter(game);
                game.Click(button);
                game.Wait(1.5f);
                if (game.CanClick(inner) && !Sounds(game, inner))
                    silent.Add($"{button} > {inner}");
            }
        }

        Assert.Empty(silent.Except(Quiet));
    }

    [Fact]
    public void A_hero_who_cannot_join_a_mission_is_refused_aloud()
    {
        using var game = GameDriver.InHub();
        game.Click("MissionsButton");
        game.Click("MissionSetup0");
        game.Wait(1.5f);
        var cards = Names(game).Where(name => name.StartsWith("CollectionCard", StringComparison.Ordinal)).ToList();
        Assert.True(cards.Count > 3);
        Assert.All(cards, card => Assert.True(Sounds(game, card), card));
        Assert.Equal(3, game.World.Mixer.TimesPlayed("event:/UI/AssignCard"));
        Assert.True(game.World.Mixer.TimesPlayed(UiSounds.Error) > 0);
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

    static int Played(GameDriver game) =>
        SoundBank.Of(ContentIndex.Shipped).Events.Where(sound => !sound.IsMusic).Sum(sound => game.World.Mixer.TimesPlayed(sound.Path));
}
