using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>What buttons, panels and tabs are made of: an ink outline, a top-lit body and a darker lip.</summary>
sealed class Plate : Node
{
    /// <summary>How thick the ink outline is, inside the plate's bounds.</summary>
    public const float Outline = 6;

    const float Lip = 12, GlossHeight = 16, TallestGlossy = 260;

    readonly float radius;
    readonly Action<Painter> paintLayers;
    Look? look;

    public Plate(Color color, float radius = 34)
    {
        (Color, this.radius) = (color, radius);
        paintLayers = PaintLayers;
    }

    public Color Color { get; set; }

    (string Picture, float Corner) Sheen => radius switch
    {
        <= 24 => (Art.Ui.SheenSmall, 16),
        <= 36 => (Art.Ui.SheenMedium, 28),
        _ => (Art.Ui.SheenLarge, 42),
    };

    protected override void Draw(Painter painter)
    {
        if (look is not null && look.Color == Color && look.Size == ActualSize)
        {
            // Once a plate keeps its look, one image of its layers costs the graphics card far less than the layers.
            painter.Cached(look, Bounds, paintLayers);
            return;
        }

        // A plate that changes from frame to frame, as while it grows, is not worth an image each time.
        look = new Look(Color, radius, ActualSize);
        PaintLayers(painter);
    }

    void PaintLayers(Painter painter)
    {
        var inside = Bounds.Inset(Outline);
        var body = inside.Inset(new Insets(0, 0, 0, Math.Min(Lip, inside.Size.Y / 8)));
        if (body.IsEmpty)
            return;
        float brightness = Math.Max(Color.R, Math.Max(Color.G, Color.B));
        painter.Box(Bounds, radius, Theme.Ink);
        painter.Box(inside, radius - Outline, Color.Lerp(Color, Theme.Ink, 0.35f));
        painter.Box(body, radius - Outline, Color);
        painter.NineSlice(Sheen.Picture, body, Sheen.Corner, Color.White.WithAlpha(brightness * brightness * 0.85f));
        if (body.Size.Y > TallestGlossy || body.Size.X < radius * 2)
            return;
        var gloss = new Rect(body.Min.X, body.Min.Y + Outline, body.Size.X, Math.Min(GlossHeight, body.Size.Y / 6));
        painter.Box(gloss.Inset(new Insets(radius / 2, 0)), GlossHeight, Color.White.WithAlpha(0.3f * brightness));
    }

    /// <summary>Plates of one look share their image.</summary>
    sealed record Look(Color Color, float Radius, Vector2 Size);
}
