using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;

namespace Quillocks.UiKit;

/// <summary>The kit that views are written in. This file has its texts, pictures, surfaces and layouts.</summary>
static partial class Ui
{
    /// <summary>Heavy, outlined text. Give it a size and it wraps and shrinks to fit.</summary>
    public static Label Words(string text, float size = Theme.BodyText) => new(text, new TextStyle(size) { Outline = Theme.Ink });

    /// <summary>Running text, wrapped at the width of its parent.</summary>
    public static Label Body(string text, float size = Theme.BodyText) =>
        new Label(text, new TextStyle(size) { Color = Theme.Pale }).Fill(Axes.X);

    public static Label Aligned(this Label label, Vector2 align) =>
        label.Also(label => label.Style = label.Style with { Align = align });

    public static Label Colored(this Label label, Color color) => label.Also(label => label.Color = color);

    public static Picture Image(string? name, float side) => new Picture(name).Sized(side);

    public static Picture Glow(Color color, float side) => new Picture(Art.Fx.Glow) { Color = color }.Sized(side).Float();

    /// <summary>A plate behind whatever its parent holds.</summary>
    public static Plate Face(Color color, float radius = 34) => new Plate(color, radius).Float().Fill();

    public static Node Shade() => new Box(Theme.Ink.WithAlpha(0.75f)).Fill().Blocking();

    /// <summary>A row, whose buttons and widgets of one kind show their matching texts at one size (<see cref="Peers"/>).</summary>
    public static Row Row(float gap, params IEnumerable<Node?> content) => new(content) { Gap = gap, PeersShareSizes = true };

    public static Column Column(float gap, params IEnumerable<Node?> content) => new(content) { Gap = gap };

    /// <summary>A grid, whose peers share their texts' sizes as a row's do.</summary>
    public static Grid Grid(int columns, float gap, params IEnumerable<Node?> content) =>
        new(columns, content) { Gap = new(gap), PeersShareSizes = true };

    /// <summary>A raised column that hugs its content.</summary>
    public static Column Panel(Color color, params IEnumerable<Node?> content) =>
        Column(20, [Face(color), .. content]).Padded(new Insets(30, 26, 30, 38));

    /// <summary>A sunken column, as wide as its parent.</summary>
    public static Column Well(params IEnumerable<Node?> content) =>
        Column(16, [new Box(Theme.Deep, 28).Float().Fill(), .. content]).Padded(24).Fill(Axes.X);

    /// <summary>A title on a tab; pin it to the top of a panel.</summary>
    public static Node Tab(Label title, Color color, float width = 640) =>
        new Node("Title", Face(color), title.Fill().Margins(new Insets(30, 10, 30, 20))).Sized(width, 124);

    /// <summary>A title on a tab, in capitals like every other.</summary>
    public static Node Tab(string title, Color color, float width = 640) =>
        Tab(Words(TextFormat.OneLine(title).ToUpperInvariant(), Theme.TitleText), color, width);

    public static Bar Bar(Color color, float width, float height = 48) => new(color, width, height);

    /// <summary>A small picture and a number: a price, a stat.</summary>
    public static Row Amount(string icon, Label number) => Row(10, Image(icon, number.Style.Size * 1.35f), number);

    /// <summary>A picture on a square plate, with a caption at its foot.</summary>
    public static Node Tile(Picture picture, Color color, Label? caption = null, float side = 190) => new Node("Tile",
        Face(color, 28),
        picture.Sized(side * 0.72f).At(0, caption is null ? -4 : -side * 0.09f),
        caption?.Sized(side - 20, side * 0.28f).Dock(Align.Bottom, 0, -10)).Sized(side);

    /// <summary>Scrolls its content, such as a column or a grid, up and down in whatever room its parent gives it.</summary>
    public static ScrollView List(Node content) => new ScrollView(Axes.Y, content.Padded(new Insets(16, 24))).Fill();
}
