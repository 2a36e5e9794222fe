/*
 * Drives battles in an Arena frame by frame and reads the node tree to check what the player sees
 * as units move: trails, the turn banner, warning rims and the resting sight. A test starts from
 * Battles.AtFirstTurn, which leaves the enemies without power, and places its own blocks with
 * Board.Spawn where the position matters. A turn is ended by setting the hero's Shots to 0 and
 * firing, after which the arena is stepped while the board moves. The order matters: rectangles
 * and cells are measured before the turn is spent, because the move changes or destroys what they
 * describe.
 */
using Quillocks.Core.Levels;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using SkiaSharp;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>When the board moves a unit, the player sees it go and where it came from.</summary>
public sealed class BoardMoveTests
{
    /// <summary>
    /// The first row watches enemies and the second blocks, under two play types given as numbers
    /// and cast. Whichever unit changes its cell first is followed; the test doesn't depend on
    /// which one that is.
    /// </summary>
    [Theory]
    [InlineData(0, "2 Shotty, 3 RedBlock", true)]
    [InlineData(1, "Shotty, 5 RedBlock", false)]
    public void AUnitThatTheBoardMovesGlidesAndLeavesATrailFromItsOldCell(int play, string wave, bool enemies)
    {
        using var arena = AtFirstTurn(wave, (GamePlayType)play);
        // ToList fixes the set of units now, so units that spawn later are never looked up in the
        // dictionary of old cells, where they would have no entry.
        var units = (enemies ? Board.Enemies : Board.GetBlockList()).ToList();
        var cells = units.ToDictionary(unit => unit, unit => (unit.Coordinates, unit.Center));
        TileCharacter? moved = null;
        // A turn may pass without a watched unit moving, so up to four are played before the test
        // gives up.
        for (int turn = 0; turn < 4 && moved is null; turn++)
        {
            // Battles.Pass would spend the turn too, but it runs on to the next hero's turn, and
            // by then the glide to be watched could be over.
            PlayerController.Instance.Quillock!.CombatData.Shots = 0;
            arena.Bot.Fire(0);
            // Quillock is null between two heroes' turns, so the loop ends when the next hero
            // steps up, when a move is found, or after 600 frames.
            for (int frame = 0; frame < 600 && moved is null && PlayerController.Instance.Quillock is null; frame++)
            {
                arena.Step();
                // The cell is compared, not the drawn place. The cell can already be the new one
                // while Center is still on its way, which lets the test catch the glide near its
                // start.
                moved = units.FirstOrDefault(unit => unit.IsAlive && unit.Coordinates != cells[unit].Coordinates);
            }
        }

        Assert.NotNull(moved);
        var from = cells[moved].Center;
        var positions = new List<Vector2>();
        bool trailFromOldCell = false;
        for (int frame = 0; frame < 120; frame++)
        {
            arena.Step();
            positions.Add(moved.Center);
            // Once seen is enough, hence the |=: the trail need not be shown in all of the 120
            // frames. A part counts when it lies within 0.01 of the old centre.
            trailFromOldCell |= Trails().Any(trail => trail.Children.Any(part => Vector2.Distance(part.WorldPosition, from) < 0.01f));
        }

        // Glides over many frames rather than jumping, and the trail begins at the cell it left.
        Assert.True(positions.Distinct().Count() > 10, $"The unit took {positions.Distinct().Count()} places on its way.");
        Assert.True(trailFromOldCell, "Nothing on the board shows where the unit came from.");

        // A second past the time a trail lingers, one may still be shown only if the unit is
        // gliding again. The predicate looks at the unit rather than the trail, so with the unit
        // at rest any shown trail fails the test.
        arena.Run(MoveTrail.Linger + 1);
        Assert.DoesNotContain(Trails(), trail => !moved.IsGliding);
    }

    /// <summary>
    /// The query is lazy and walks the tree anew at each call, so it must be called again after a
    /// step.
    /// </summary>
    static IEnumerable<Node> Trails() => Board.Node.Stage!.Subtree().Where(node => node is { Name: "MoveTrail", IsShown: true });

    /// <summary>
    /// A block on the floor row is spent by the next fall, and the banner of the coming turn must
    /// not hide that.
    /// </summary>
    [Fact]
    public void TheTurnBannerLeavesTheBoardSFloorInSightWhileBlocksFallAndBlowUpThere()
    {
        using var arena = AtFirstTurn("Shotty, 3 RedBlock", GamePlayType.Cascade);
        var doomed = Board.Spawn(SpawnType.RedBlock, 1, new(7, 3));
        arena.Step();
        // Measured while the block still stands there; it is gone by the end of the test.
        var floor = doomed.Root.ScreenRect;
        PlayerController.Instance.Quillock!.CombatData.Shots = 0;
        arena.Bot.Fire(0);
        bool bannerSeen = false;
        for (int frame = 0; frame < 90; frame++)
        {
            arena.Step();
            var banner = arena.World.Root.Subtree().Single(node => node.Name == "TurnAnnouncer").Children[0];
            if (banner is { IsShown: true, Alpha: > 0 })
            {
                bannerSeen = true;
                // The banner's first child is the band that is measured, not the whole banner
                // node.
                var band = banner.Children[0].ScreenRect;
                Assert.False(band.Intersect(floor) is { IsEmpty: false }, $"The banner {band} covers the floor row {floor}.");
            }
        }

        // Without this the test would pass when no banner is shown at all, since the check in the
        // loop would never run.
        Assert.True(bannerSeen, "No turn banner came.");
        // Shows that the fall did take place within the 90 frames watched.
        Assert.False(doomed.IsAlive);
    }

    /// <summary>
    /// The same two blocks are set on both boards. Only where blocks fall does the one on the floor
    /// row wear the rim; the one a row higher doesn't wear it on either.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ABlockThatBlowsUpAtTheNextFallWearsARedRimAndOneFurtherUpDoesNot(int play, bool costsHealth)
    {
        using var arena = AtFirstTurn("Shotty, RedBlock", (GamePlayType)play);
        var floor = Board.Spawn(SpawnType.RedBlock, 1, new(7, 1));
        var above = Board.Spawn(SpawnType.RedBlock, 1, new(6, 5));
        arena.Run(0.5f);

        Assert.Equal(costsHealth, Warned(floor));
        Assert.False(Warned(above));
        // On the other board nothing falls, so there is no later state to check.
        if (costsHealth)
        {
            // A turn later the floor block has gone off, and the one that fell onto the floor row wears the rim.
            PlayerController.Instance.Quillock!.CombatData.Shots = 0;
            arena.Bot.Fire(0);
            arena.Run(3);
            Assert.False(floor.IsAlive);
            // The upper block started in row 6 and has come down one row. Comparing row and rim as
            // a pair shows both values if either is wrong.
            Assert.Equal((BoardGeometry.BottomRow, true), (above.Coordinates.Row, Warned(above)));
        }

        static bool Warned(TileCharacter block) => block.Root.Subtree().Any(node => node is { Name: "FloorWarning", IsShown: true });
    }

    /// <summary>
    /// The row above the floor wears a softer rim, since the next fall brings it down, and the rows above that wear none; a
    /// board whose blocks stay put warns of nothing.
    /// </summary>
    [Theory]
    [InlineData(1, BoardGeometry.BottomRow, "FloorWarning")]
    [InlineData(1, BoardGeometry.BottomRow - 1, "FallWarning")]
    [InlineData(1, BoardGeometry.BottomRow - 2, null)]
    [InlineData(0, BoardGeometry.BottomRow - 1, null)]
    public void ABlockWearsTheWarningOfHowSoonItReachesTheFloor(int play, int row, string? warning)
    {
        using var arena = AtFirstTurn("Shotty, RedBlock", (GamePlayType)play);
        var block = Board.Spawn(SpawnType.RedBlock, 1, new(row, 2));
        arena.Run(0.5f);

        // Both kinds of rim are gathered, so a block that wears the two at once fails as surely as
        // one that wears the wrong one.
        string[] shown = [.. block.Root.Subtree().Where(node => node is { Name: "FloorWarning" or "FallWarning", IsShown: true })
            .Select(node => node.Name)];
        Assert.Equal(warning is null ? [] : [warning], shown);
    }

    [Fact]
    public void TheRestingSightLeavesTheNumberOfTheBlockUnderItReadable()
    {
        using var arena = AtFirstTurn("Shotty, RedBlock", GamePlayType.Cascade);
        // The middle column of the bottom row, where the sight rests over the block.
        var block = Board.Spawn(SpawnType.RedBlock, 1, new(BoardGeometry.BottomRow, BoardGeometry.Columns / 2));
        arena.Run(0.5f);

        var sight = arena.World.Root.Subtree().Single(node => node.Name == "PlayerCursor");
        Assert.True(sight.IsShown);
        var blockRect = block.Root.ScreenRect;
        // The numbers follow their units as they are drawn.
        using (var renderer = new Renderer())
        using (var surface = SKSurface.Create(new SKImageInfo(540, 960)))
            renderer.Draw(arena.World, surface, 540, 960);
        // Digits aren't children of the block, so its number is found by place: the one shown
        // whose middle lies within the block's rectangle. Single fails if there are none or
        // several.
        var at = arena.World.Root.Subtree().OfType<Digits>()
            .Single(digits => digits.IsShown && blockRect.Contains(digits.ScreenRect.Center)).ScreenRect.Center;
        // The digits are drawn about their middle.
        var number = Rect.Between(at - new Vector2(30, 18), at + new Vector2(30, 18));
        // Only the picture of the rings is measured, since the cursor's node may hold other parts.
        var rings = sight.Subtree().OfType<Picture>().Single(picture => picture.Source == Art.Battle.Sight).ScreenRect;
        Assert.True(rings.Intersect(number).IsEmpty, $"The sight {rings} lies over the number {number}.");
    }
}
