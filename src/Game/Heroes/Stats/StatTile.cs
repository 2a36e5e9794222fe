using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>One stat of the stats page: its picture, name and value, and what it gains.</summary>
sealed class StatTile : Node
{
    public const float Width = 240;

    readonly Func<Character, float> read;
    readonly Func<float, string> format;

    public StatTile(UIDB.rowIds name, string icon, Func<Character, float> read, Func<float, string>? format = null)
        : base($"{name}Stat")
    {
        (this.read, this.format) = (read, format ?? (value => TextFormat.Fill("{0}", value)));
        this.Sized(Width, 132).Holding(
            new Box(Theme.Deep, 24).Fill(),
            Header = Words(HeroLook.Upper(name), 30).Colored(Theme.Silver).Sized(Width - 20, 40).Dock(Align.Top, 0, 12),
            Icon = Image(icon, 60).Dock(Align.BottomLeft, 14, -14),
            Value = Words("", 44).Sized(Width - 92, 60).Dock(Align.BottomRight, -10, -14),
            Delta.Pin(Align.BottomRight, -44, -2));
    }

    public Label Header { get; }
    public Picture Icon { get; }
    public Label Value { get; }
    public LevelUpDeltaRenderer Delta { get; } = new();

    public void Show(Character shown, Character from, Character to, HeroCard card)
    {
        Value.Text = format(read(shown));
        Delta.Initialize(read(to) - read(from), card);
    }
}
