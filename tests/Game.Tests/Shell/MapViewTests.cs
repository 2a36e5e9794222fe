/*
 * Opens the chapter list and a chapter's level list by clicks, at several stages of progress, and
 * compares screen rectangles to find what is cut off or covered. A smaller Y lies higher on the
 * screen. The level test looks at the newest level first, then at whether the whole chapter fits,
 * and then scrolls up to the boss. Stop finds a level's node by its index, and IsWhole measures
 * the button and boss picture beneath it against the list and the header.
 */
using Quillocks.Core.Chapters;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Shell.Map;

namespace Quillocks.Game.Tests.Shell;

/// <summary>The level list shows where the campaign goes on, clear of its header, and every level by scrolling.</summary>
public sealed class MapViewTests
{
    /// <summary>The chapter list opens with no card sliced at its top: a locked chapter's lock stands whole below the header.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void TheChapterListOpensWithWholeCards(int progress)
    {
        using var game = GameDriver.InHub(progress);
        game.Click("BattleButton");
        game.Click("CampaignButton");
        game.Wait(1);

        // The list is known by its content, as the shown scroll view that holds chapter cards.
        // Single fails the test if there is none or more than one.
        var list = game.World.Root.Subtree().OfType<ScrollView>().Single(view => view.IsShown && view.Content.Children.Any(
            card => card.Name.StartsWith("Chapter", StringComparison.Ordinal)));
        var view = list.ScreenRect;
        // A card is sliced if it crosses the top edge: with the edge at 200, one from 150 to 350
        // is caught, while one from 20 to 200 is wholly out of sight and is not.
        var sliced = list.Content.Children.Where(card => card.ScreenRect is var place
            && place.Min.Y < view.Min.Y && place.Max.Y > view.Min.Y).Select(card => card.Name);
        Assert.Empty(sliced);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(5, 0, true)]
    [InlineData(8, 1, false)]
    [InlineData(12, 1, false)]
    public void EveryLevelOfAChapterCanBeSeen(int progress, int chapter, bool wholeAtFirst)
    {
        using var game = GameDriver.InHub(progress);
        game.Click("BattleButton");
        game.Click("CampaignButton");
        game.Wait(1);
        game.Click($"Chapter{chapter}");
        game.Wait(1);
        game.ClickThroughDialog();

        int levels = ChapterData.Of(ContentIndex.Shipped).Chapters[chapter].Levels;
        var list = Stop(game, 0).GetInParents<ScrollView>()!;
        var header = game.Find(EpisodeSelectManager.Instance.ChapterCountLabel.Text)!.ScreenRect;
        var boss = ChapterData.Of(ContentIndex.Shipped).Chapters[chapter].BossSprite;
        // Single also checks that exactly one level of the chapter is marked as the newest.
        int newest = Enumerable.Range(0, levels).Single(level => Stop(game, level).Get<EpisodeNode>()!.IsNewest);
        Assert.True(IsWhole(Stop(game, newest), boss, list, header), $"Level {newest + 1} is not clear of the header at first.");
        Assert.Equal(wholeAtFirst, Enumerable.Range(0, levels).All(level => IsWhole(Stop(game, level), boss, list, header)));

        // Scrolled to the top, the boss and its stop stand whole.
        game.Until(() =>
        {
            // The condition does the scrolling itself: each time it is asked, it puts the pointer
            // over the list and turns the wheel once more, until the offset is down to 0.
            game.World.Input.SendMove(list.ScreenRect.Center);
            game.World.Input.SendWheel(1);
            return list.Offset <= 0;
        }, "the top of the list");
        game.Wait(1);
        // The list climbs from the first level to the last, so the highest index belongs to the
        // stop at the top.
        Assert.True(IsWhole(Stop(game, levels - 1), boss, list, header), "The boss stays out of sight.");
    }

    /// <summary>
    /// The whole name is compared, so Stop1 is not mistaken for Stop10.
    /// </summary>
    static Node Stop(GameDriver game, int level) => game.World.Root.Subtree().First(node => node.Name == $"Stop{level}");

    /// <summary>The stop's button and its boss lie within the list, below the chapter's header.</summary>
    static bool IsWhole(Node stop, string? boss, ScrollView list, Rect header) =>
        stop.Subtree().Where(node => node.Name.StartsWith("Episode", StringComparison.Ordinal) || node is Picture picture && picture.Source == boss)
            .All(node => node.ScreenRect.Min.Y >= Math.Max(list.ScreenRect.Min.Y, header.Max.Y)
                && node.ScreenRect.Max.Y <= list.ScreenRect.Max.Y);
}
