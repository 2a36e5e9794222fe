/*
 * Follows one level from the map through the deploy page to defeat, and compares the energy cost
 * written at each stop with the one on the map. CostBeside finds the shown bolt, of either kind,
 * and reads the label that shares its parent; it fails if there are several bolts or labels. The
 * costs are gathered first and compared at the end, so that a failure names the button that
 * differs.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The energy that a battle takes is written one way, wherever the bolt stands beside it.</summary>
public sealed class EnergyCostTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Russian)]
    public void TheButtonsThatStartABattleWriteItsEnergyAsTheMapDoes(Language language)
    {
        using var game = GameDriver.InHub(progress: 10, options: new DriverOptions { Language = language });
        // The third level of the second chapter, won before, so that its quick loot is offered too.
        var level = ChapterData.Of(ContentIndex.Shipped).Levels.ElementAt(8);
        var navigator = new Navigator(game);
        string episode = $"Episode{level.LevelIndex}";
        // Names the next button to press for whichever menu is open, from the outermost inwards.
        // Null means that the map is already open and nothing needs pressing.
        navigator.Go("the map", () => game.IsOpen(MenuIds.EpisodeSelectMenu) && game.Shows(episode), () =>
            game.IsOpen(MenuIds.EpisodeSelectMenu) ? null
            : game.IsOpen(MenuIds.LevelSelectMenu) ? "Chapter1"
            : game.IsOpen(MenuIds.GameModeSelectionMenu) ? "CampaignButton" : "BattleButton");
        string onMap = CostBeside(game.World.Root.Subtree().Single(node => node.Name == $"Stop{level.LevelIndex}"));
        // Ties the map to the level's own data; the other places are then compared with the map.
        Assert.Equal($"{level.StaminaCost}", onMap);

        game.Click(episode);
        game.Until("DeployButton");
        var tags = new List<(string Where, string Cost)> { ("DEPLOY", CostBeside(game.Find("DeployButton")!)) };
        // Quick loot is compared only where it is offered.
        if (game.Shows("QuickLootButton"))
        {
            tags.Add(("QUICK LOOT", CostBeside(game.Find("QuickLootButton")!)));
        }

        navigator.ToBattle(level);
        game.Bot.WaitForTurn();
        // One point more than the whole pool, so that the team surely falls and the retry button
        // can be reached.
        Battles.Health.UpdateHealth(-Battles.Health.GetTotalHealth() - 1);
        game.Click("PromptNo");
        game.Until("TryAgain");
        tags.Add(("TRY AGAIN", CostBeside(game.Find("TryAgain")!)));

        Assert.All(tags, tag => Assert.True(tag.Cost == onMap, $"{tag.Where} says {tag.Cost}, the map {onMap}."));
    }

    /// <summary>What the player reads beside the energy bolt within a part of the screen.</summary>
    static string CostBeside(Node part) => part.Subtree().OfType<Picture>()
        .Where(bolt => bolt.IsShown && bolt.Source is Art.Icons.Stamina or Art.Icons.EventStamina)
        .Select(bolt => bolt.Parent!.Children.OfType<Label>().Single().Text)
        .Single();
}
