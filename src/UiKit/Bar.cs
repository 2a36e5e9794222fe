using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>A meter that fills from the left, with a caption across it.</summary>
sealed class Bar : Node
{
    const float Border = 5;

    public Bar(Color color, float width, float height)
    {
        Color = color;
        Size = new Vector2(width, height);
        Caption = Add(Ui.Words("", Math.Max(26, height * 0.62f)).Float().Fill().Margins(new Insets(12, -6)));
        enough = Add(Ui.Image(Art.Icons.Check, height * 1.2f).Tinted(Theme.Green).Named("Enough").Float().Dock(Align.Right, height * 0.4f)
            .Inactive());
    }

    readonly Node enough;

    public Color Color { get; set; }

    /// <summary>The empty part of the meter; by default the outline's ink.</summary>
    public Color Trough { get; set; } = Theme.Ink;
    public Label Caption { get; }
    public float Value { get; set => field = Blend.Clamp01(value); }

    /// <summary>Fills by a count and writes it, as in "20/40", with thousands grouped as the language groups them.</summary>
    public void Show(long have, long need) => (Value, Caption.Text, enough.Active) =
        (need > 0 ? (float)have / need : 1, LocalForms.OutOf(have, need), false);

    /// <summary>
    /// Writes what is held against what is needed, and ticks the meter's end once it is enough, so that "4/1" reads as
    /// more than enough rather than as a meter run over.
    /// </summary>
    public void ShowHeld(long have, long need)
    {
        Show(have, need);
        enough.Active = need > 0 && have >= need;
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Bounds, ActualSize.Y, Theme.Ink);
        var track = Bounds.Inset(Border);
        if (Trough != Theme.Ink)
            painter.Box(track, track.Size.Y, Trough);
        if (Value == 0)
            return;
        var filled = new Rect(track.Min, track.Size with { X = float.Lerp(track.Size.Y, track.Size.X, Value) });
        float shine = track.Size.Y / 8;
        painter.Box(filled, ActualSize.Y, Color);
        painter.Box(filled.Inset(new Insets(shine * 2, shine, shine * 2, shine * 5)), shine, Color.White.WithAlpha(0.35f));
    }
}
