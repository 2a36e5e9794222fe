using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>The menus that hide something during a hunt. The numbers are saved.</summary>
enum HidingPlace
{
    Shop,
    Heroes,
    Home,
    Tech,
    Vault,
    Settings,
    Credits,
    Mailbox,
    MysteryBox,
    GameModes,
}

/// <summary>Builds what a season adds to the menus.</summary>
static class SeasonalView
{
    public static Node HuntEntry()
    {
        var hunt = new HiddenStuffManager();
        return new Node("Hunt", hunt.Root).With(hunt);
    }

    static readonly ParticleStyle FoundSparks = new(Art.Fx.Star)
    {
        Life = 0.8f,
        Speed = 700,
        StartSize = 44,
        Colors = [Theme.Yellow, Color.White, Theme.Teal],
    };

    /// <summary>
    /// An item that peeps out at a point of its parent's edge while the hunt has one there. Found, it swells, fades
    /// and bursts into sparks where it lay.
    /// </summary>
    public static Node Spot(HidingPlace place, Vector2 point, float x = 0, float y = 0)
    {
        var button = new Button($"Hidden{place}", null,
            Glow(Color.White, 150).Faded(0.5f), Image(null, 84).Rotated(14).As(out var item));
        var found = new HiddenStuffNode.Found(
            Image(null, 84).Rotated(14).Named($"Found{place}").Inactive(), new Particles(FoundSparks));
        var spot = new HiddenStuffNode((int)place, button, item, found);
        button.Clicked += spot.GetStuff;
        return new Node("HidingPlace", button.Sized(100).Bobbing(5), found.Item, found.Sparks).Pin(point, x, y).With(spot);
    }

    /// <summary>The home page's weather, and a mascot on either side of its buttons.</summary>
    public static Node Decorations() => new Node("Season",
        Weather("Winter", Art.Fx.Snowflake, Color.White),
        Weather("Spring", Art.Fx.Confetti, Color.Hex(0xffb3d9)),
        Weather("Summer", Art.Fx.Star, Theme.Yellow),
        Weather("Autumn", Art.Fx.Shard, Theme.Orange),
        Mascot().Dock(Align.BottomLeft, 30, -30).Rotated(-6),
        Mascot().Dock(Align.BottomRight, -30, -30).Rotated(6)).Fill();

    static Picture Mascot() => Image(null, 210).Also(mascot => mascot.With(new SeasonalEventDecoHandler(mascot, "Mascot")));

    static Node Weather(string season, string picture, Color color)
    {
        var fall = new Particles(new(picture)
        {
            Life = 7,
            Speed = 110,
            Drag = 0,
            Direction = 90,
            Spread = 40,
            Spin = 60,
            Area = new(900, 1200),
            StartSize = 44,
            EndSize = 20,
            Colors = [color.WithAlpha(0.7f)],
        })
        { Rate = 4 }.At(0, -300).Inactive();
        return new Node(season, fall).With(new MenuEffect(season, fall));
    }
}
