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
    }

    public Color Color { get; set; }

    /// <summary>The empty part of the meter; by default the outline's ink.</summary>
    public Color Trough { get; set; } = Theme.Ink;
    public Label Caption { get; }
    public float Value { get; set => field = Blend.Clamp01(value); }

    /// <summary>Fills by a count and writes it, as in "20/40", with thousands grouped as the language groups them.</summary>
    public void Show(long have, long need) => (Value, Caption.Text) =
        (need > 0 ? (float)have / need : 1, LocalForms.OutOf(have, need));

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
