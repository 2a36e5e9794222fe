/*
 * Composes the decorative nodes that screens place behind their content: skies with drifting
 * stars, the logo, turning rays and hovering crafts. FirstTeam passes three heroes to Formation,
 * which sets out a Craft for each filled slot. The helpers return new nodes that the caller
 * positions and owns.
 */
using Quillocks.Core.Party;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Widgets;

/// <summary>The living pictures behind the title, the hub and the story.</summary>
static class Scenery
{
    /// <summary>A chapter's sky for the content of a screen. It reaches up behind the header.</summary>
    public static Picture ChapterSky() => new Picture { Fit = PictureFit.Stretch }.Sized(World.ScreenSize.X, World.ScreenSize.Y)
        .Dock(Align.Bottom);

    /// <summary>
    /// One style serves the skies that Sky builds. Its area is read from World.ScreenSize once,
    /// when this field is initialised, and does not follow a later change.
    /// </summary>
    static readonly ParticleStyle Stardust = new(Art.Fx.Star)
    {
        Life = 4,
        Speed = 25,
        Drag = 0,
        Area = World.ScreenSize,
        StartSize = 24,
        EndSize = 4,
        Spin = 60,
        Colors = [Color.White, Color.Hex(0x8fdcff), Color.Hex(0xfff3a0)],
    };

    public static Node Sky(string picture = Art.Backgrounds.Menu) =>
        new Picture(picture) { Fit = PictureFit.Cover }.Fill().Holding(new Particles(Stardust) { Rate = 6 });

    public static Node Logo() => new Picture(Art.Logo).Sized(900, 342);

    public static Node Rays(float side, Color color) =>
        new Picture(Art.Fx.Rays) { Color = color.WithAlpha(0.35f) }.Sized(side).Spinning(40);

    /// <summary>A hero's craft, hovering on its flame.</summary>
    public static Node Craft(string hero, float side) => new Node(hero,
        new Picture(Art.Fx.Flame) { Color = Theme.Yellow }.Sized(side * 0.28f).At(0, side * 0.55f).Rotated(180)
            .Pulsing(0.15f, 0.3f),
        Ui.Image("Heroes/Crafts/" + hero, side)).Bobbing(side * 0.05f);

    /// <summary>Up to three crafts, the second in front.</summary>
    public static IEnumerable<Node> Formation(params IReadOnlyList<string> heroes)
    {
        (int Slot, float X, float Y, float Side, float Tilt)[] places =
            [(0, -245, 70, 250, -10), (2, 245, 70, 250, 10), (1, 0, 0, 310, 0)];
        // Empty slots are filtered out before heroes is indexed, so a list shorter than three is
        // not read past its end. Slot 1 comes last in places and so lies over its neighbours. The
        // outer node carries position and tilt, leaving the craft inside free to bob. The query is
        // lazy: enumerating it twice builds the crafts twice.
        return places.Where(place => !PartyData.IsEmptySlot(heroes.ElementAtOrDefault(place.Slot)))
            .Select(place => new Node("", Craft(heroes[place.Slot], place.Side)).At(place.X, place.Y).Rotated(place.Tilt));
    }

    /// <summary>
    /// The argument order is the slot order: left, centre in front, right.
    /// </summary>
    public static Node FirstTeam() => new("Team", Formation("Chloe", "Buddy", "Sparky"));
}
