/*
 * Builds the command whose action has Verbs.Play set up a game from the seed and progress options,
 * and lets a CampaignBot play it up to a goal. Falling short of the goal is raised as a
 * PlaytestFailure.
 */
using System.CommandLine;
using Quillocks.Core.Chapters;

namespace Quillocks.Playtest.Campaign;

/// <summary>The <c>campaign</c> verb: a bot plays from a new save, spending only what it earns.</summary>
static class CampaignCommand
{
    public static Command Create()
    {
        var levels = new Option<int?>("--levels") { Description = "Stop after this many levels" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Never upgrade, to see where that ends" };
        var progress = new Option<int?>("--progress") { Description = "Start from a save with this many levels won" };
        var command = new Command("campaign", "Plays the campaign") { levels, seed, noUpgrades, progress };
        command.SetAction(parsed => Verbs.Play(
            "campaign", new DriverOptions { Seed = parsed.GetValue(seed), Progress = parsed.GetValue(progress) }, game =>
            {
                // Without the option, int.MaxValue loses to the campaign's own level count. The
                // goal counts levels won in the whole save, so starting from 10 with a goal of 12
                // leaves two to win.
                int goal = Math.Min(parsed.GetValue(levels) ?? int.MaxValue, ChapterData.Of(game.World.Content).Levels.Count());
                int won = new CampaignBot(game, Console.Out) { Upgrades = !parsed.GetValue(noUpgrades) }.Play(goal);
                Console.WriteLine($"won {won} of {goal}");
                if (won < goal)
                    throw new PlaytestFailure("The bot was stopped.");
            }));
        return command;
    }
}
