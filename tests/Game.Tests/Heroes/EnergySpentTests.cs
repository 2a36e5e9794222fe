using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Heroes;

/// <summary>
/// Energy spent at DEPLOY from a full bar comes back at the next tick, in the battle; the bar says what was spent and what
/// came back, so that a full bar after the battle does not read as if the battle cost nothing.
/// </summary>
public sealed class EnergySpentTests
{
    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    [Fact]
    public void TheBarShowsTheEnergySpentAtDeployAndTheEnergyThatCameBack()
    {
        const int Progress = 3;
        using var game = GameDriver.InHub(Progress);
        game.Skip(1);
        var level = Campaign[Progress];
        var navigator = new Navigator(game);
        bool sawSpent = false;
        game.Stepped += () => sawSpent |= Changes().Contains($"-{level.StaminaCost}");

        navigator.ToBattle(level);
        Assert.True(sawSpent, "DEPLOY spent energy without a word on the bar.");
        game.Bot.Autoplay();

        // The transition covers the bar at once as DEPLOY is pressed, so the spend is told again when the player is back.
        var seen = new List<string>();
        game.Stepped += () =>
        {
            if (TransitionManager.InstanceOrNull?.IsCovering != true && Changes() is [var shown] && seen.LastOrDefault() != shown)
                seen.Add(shown);
        };
        navigator.ToHub();
        game.Wait(5);

        Assert.Equal(PlayerDataManager.Instance.GetPlayerMaxStamina(), StaminaOf());
        Assert.Equal([$"-{level.StaminaCost}", $"+{level.StaminaCost}"], seen);
    }

    static List<string> Changes() => [.. Quillocks.Engine.World.Current.Root.Subtree().OfType<StaminaGauge>().Where(gauge => gauge.IsShown)
        .SelectMany(gauge => gauge.Subtree().OfType<Label>()).Where(label => label.IsShown && label.Text is ['+' or '-', ..])
        .Select(label => label.Text)];

    static int StaminaOf() => PlayerDataManager.Instance.GetPlayerStamina();
}
