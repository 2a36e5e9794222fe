using static Quillocks.Game.Look.Theme;
using static Quillocks.Game.Look.Ui;

namespace Quillocks.Game.Abilities.Passives;

/// <summary>The column of bonuses that have acted, at the left edge of a battle.</summary>
static class AbilityViews
{
    const float Side = 68, NameSeconds = 3;

    public static Node Panel()
    {
        var proxy = new CombatCharacter();
        var entries = new Column() { Gap = 4 }.Dock(Align.BottomLeft, 8, -320);
        return new Node("Abilities", entries, new Node("Proxy").Tagged(Sides.Player).With(proxy)).Fill()
            .With(new AbilityManager(entries, proxy));
    }

    /// <summary>The name shows only for a moment, so that it does not hide the heroes.</summary>
    public static Node Entry(string picture, string name)
    {
        var tag = new Row(new Box(Ink.WithAlpha(0.85f), 24).Float().Fill(), Words(name, 32))
            .Padded(new Insets(18, 6)).Float().Dock(Align.Left, Side + 6);
        var badge = new Node("Badge", Face(Navy, 20), Image(picture, Side - 10).At(0, -3)).Sized(Side);
        return new Node("Ability", badge, tag).Sized(Side).Inactive().With(new Hooks
        {
            Activated = _ =>
            {
                badge.PopIn();
                tag.FadeTo(0, 0.5f).Delay(NameSeconds);
            },
        });
    }
}
