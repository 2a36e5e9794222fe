using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Abilities.Passives;

/// <summary>
/// The column of bonuses that have acted, at the left edge of a battle, and their names, which show for a moment in the strip
/// under the board, where they hide neither a hero nor the board.
/// </summary>
static class AbilityViews
{
    const float Side = 68, NameSeconds = 3, FadeSeconds = 0.5f;

    public static Node Panel()
    {
        var proxy = new CombatCharacter();
        var entries = new Column() { Gap = 4 }.Dock(Align.BottomLeft, 8, -320);
        var names = new Row() { Gap = 10 }.Dock(Align.TopLeft, 60, HudView.BelowTheBoard + 8);
        var heroNames = new Node("HeroAbilityNames").Fill();
        return new Node("Abilities", entries, names, heroNames, new Node("Proxy").Tagged(Sides.Player).With(proxy)).Fill()
            .With(new AbilityManager(entries, names, heroNames, proxy));
    }

    /// <summary>A hero's ability is named in the strip under the board, straight over its hero.</summary>
    public static void PlaceOver(Node name, float heroX) => name.Dock(Align.Top, heroX - UiWidth / 2, HudView.BelowTheBoard + 8);

    const float UiWidth = 1080;

    public static Node Entry(string picture) => new Node("Ability",
            new Node("Badge", Face(Navy, 20), Image(picture, Side - 10).At(0, -3)).Sized(Side))
        .Sized(Side).Inactive().With(new Hooks { Activated = hooks => hooks.Node.Children[0].PopIn() });

    public const string GainName = "Gain";

    /// <summary>Fades, and leaves its room to the next, once it has been read.</summary>
    public static Node Name(string name)
    {
        // What the bonus added to the team's pool, told after its name: green, and empty until it has added any.
        var gain = Words("", 32).Tinted(Green).Named(GainName).Inactive();
        var tag = new Row(new Box(Ink.WithAlpha(0.85f), 24).Float().Fill(), Words(name, 32), gain) { Gap = 10 }
            .Padded(new Insets(18, 6));
        return tag.Inactive().With(new Hooks
        {
            Activated = _ =>
            {
                tag.Alpha = 1;
                tag.FadeTo(0, FadeSeconds).Delay(NameSeconds).Then(() => tag.Active = false);
            },
        });
    }
}
