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
    readonly Func<float, string, string> format;

    /// <param name="format">Writes the value to the number format given ("0" or "0.00").</param>
    public StatTile(UIDB.RowIds name, string icon, Func<Character, float> read, Func<float, string, string>? format = null)
        : base($"{name}Stat")
    {
        (this.read, this.format) = (read, format ?? ((value, places) => LocalForms.Decimal(value, places)));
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
        // "19.50 | +0.50", not "19.5 | +0.50": a value and its gain are written to the same places.
        var (value, gain) = (read(shown), read(to) - read(from));
        var places = LevelUpDeltaRenderer.PlacesOf(value, gain);
        Value.Text = format(value, places);
        Delta.Initialize(gain, card, places);
    }
}
