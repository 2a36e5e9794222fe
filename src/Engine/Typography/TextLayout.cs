using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillocks.Engine.Typography;

/// <summary>A text shaped, broken into lines and fitted to a box. It never changes, and equal requests share one.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.2f, Baseline = 0.96f, ShrinkStep = 0.95f, FitSlack = 0.5f;
    const float OutlineWidth = 0.2f, OutlineDrop = 0.06f, ThinFaceWeight = 0.035f;
    const int MaxCached = 8192;

    static readonly ConcurrentDictionary<(string Text, TextStyle Style, Vector2 Box), TextLayout> cache = [];

    readonly TextStyle style;
    readonly Color[] colors;
    readonly Glyph[] glyphs;
    readonly List<TextLine> lines;

    TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        text = text.ReplaceLineEndings("\n");
        (PlainText, colors) = style.Plain ? (text, [.. text.Select(_ => style.Color)]) : Markup.Parse(text, style.Color);
        glyphs = Fonts.Shape(PlainText);
        var room = new Vector2(box.X > 0 ? box.X + FitSlack : float.MaxValue, box.Y > 0 ? box.Y + FitSlack : float.MaxValue);
        float legible = HasDenseScript(PlainText) ? DenseLegibleSize : LegibleSize;
        for (FontSize = Math.Max(style.Size, Math.Min(legible, style.Size / style.MinScale)); ; FontSize = NextSize(FontSize, legible))
        {
            lines = LineBreaker.Break(PlainText, glyphs, style.Wraps ? room.X / FontSize : float.MaxValue, out bool cutWord);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
            Overflows = Size.X > room.X || Size.Y > room.Y;
            if (!(Overflows || cutWord) || NextSize(FontSize, legible) < style.Size * style.MinScale)
                break;
        }
    }

    /// <summary>The smallest text that a player reads with ease in a window 700 pixels high, in interface units.</summary>
    public const float LegibleSize = 26;

    /// <summary>
    /// The smallest size at which the strokes of Hangul, kana and Han characters stay apart in that window: they fill more of
    /// the square than Latin letters do, with more strokes in it, and the outline closes the gaps between them first.
    /// </summary>
    public const float DenseLegibleSize = 30;

    /// <summary>Holds a Hangul syllable or jamo, a kana or a Han character.</summary>
    public static bool HasDenseScript(string text) => text.Any(character => character is
        (>= '\u1100' and <= '\u11ff') or (>= '\u3040' and <= '\u30ff') or (>= '\u3130' and <= '\u318f')
        or (>= '\u3400' and <= '\u4dbf') or (>= '\u4e00' and <= '\u9fff') or (>= '\uac00' and <= '\ud7af')
        or (>= '\uf900' and <= '\ufaff'));

    /// <summary>A step smaller, but not past the legible size in one step, so that a text which fits at it gets it.</summary>
    static float NextSize(float size, float legible) => size > legible ? Math.Max(size * ShrinkStep, legible) : size * ShrinkStep;

    public string PlainText { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Too large for its box even at the smallest size.</summary>
    public bool Overflows { get; }

    public int LineCount => lines.Count;

    /// <summary>A line that the width broke starts with a character that must not start one, or ends with an opening bracket.</summary>
    public bool BreaksWrongly => lines.Skip(1).Zip(lines).Any(pair => pair.First.Wrapped && !(
        LineBreaker.MayStartLine(FirstCharacterOf(pair.First)) && LineBreaker.MayEndLine(LastCharacterOf(pair.Second))));

    public bool HasMissingGlyph => glyphs.Any(glyph => glyph.Id == 0 && !char.IsControl(PlainText[glyph.Index]));

    /// <summary>How far outlines and accents reach beyond <see cref="Size"/>.</summary>
    internal float Bleed => FontSize * 0.25f;

    /// <summary>An axis of the box at 0 is unlimited.</summary>
    public static TextLayout Of(string text, TextStyle style, Vector2 box)
    {
        if (cache.TryGetValue((text, style, box), out var layout))
            return layout;
        if (cache.Count > MaxCached)
            cache.Clear();
        return cache[(text, style, box)] = new TextLayout(text, style, box);
    }

    /// <summary>The text of each line, without the phrase marks.</summary>
    internal IEnumerable<string> Lines => lines.Select(line => line.End > line.Start
        ? PlainText[glyphs[line.Start].Index..(glyphs[line.End - 1].Index + 1)].Replace(LineBreaker.PhraseMark.ToString(), "")
        : "");

    char FirstCharacterOf(TextLine line) => line.End > line.Start ? PlainText[glyphs[line.Start].Index] : ' ';

    char LastCharacterOf(TextLine line) => line.End > line.Start ? PlainText[glyphs[line.End - 1].Index] : ' ';

    /// <summary>
    /// How far along a one-line text the caret before a character stands: at the left of a left-to-right character and at the
    /// right of a right-to-left one. At the end it follows the last character: at its right, or at the left of right-to-left.
    /// </summary>
    internal float OffsetOf(int index)
    {
        int next = Array.FindIndex(glyphs, glyph => glyph.Index >= index);
        bool after = next < 0;
        if (after && glyphs.Length == 0)
            return 0;
        int cluster = glyphs[after ? ^1 : next].Index;
        bool rightEdge = glyphs[after ? ^1 : next].Level % 2 == 1 ^ after;
        float x = 0, offset = float.NaN;
        foreach (int i in InReadingOrder(0, glyphs.Length))
        {
            if (glyphs[i].Index == cluster && !rightEdge && float.IsNaN(offset))
                offset = x;
            x += glyphs[i].Advance;
            if (glyphs[i].Index == cluster && rightEdge)
                offset = x;
        }

        return offset * FontSize;
    }

    /// <summary>The glyphs of each line from left to right, as the player sees them.</summary>
    internal IEnumerable<Glyph[]> GlyphsFromLeft =>
        lines.Select(line => InReadingOrder(line.Start, line.End).Select(i => glyphs[i]).ToArray());

    /// <summary>The indexes of a line's glyphs from left to right.</summary>
    IEnumerable<int> InReadingOrder(int start, int end) =>
        Bidi.VisualOrder([.. glyphs[start..end].Select(glyph => glyph.Level)]).Select(i => start + i);

    /// <summary>Paints the text with its top left at the origin: first every outline, then every fill.</summary>
    internal void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var runs = Runs();
        foreach (var (blob, color, _) in runs.Where(_ => style.Outline.A > 0))
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, FontSize * OutlineWidth);
            paint.Color = Painter.ToSkia(style.Outline.WithAlpha(style.Outline.A * color.A));
            canvas.DrawText(blob, 0, 0, paint);
            canvas.DrawText(blob, 0, FontSize * OutlineDrop, paint);
        }

        foreach (var (blob, color, isThin) in runs)
        {
            paint.Style = isThin ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = FontSize * ThinFaceWeight;
            paint.Color = Painter.ToSkia(color);
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
    }

    /// <summary>The stretches of glyphs that share a line, a face and a colour.</summary>
    List<(SKTextBlob Blob, Color Color, bool IsThin)> Runs()
    {
        var runs = new List<(SKTextBlob, Color, bool)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            float x = (Size.X - line.Width * FontSize) * style.Align.X, y = (row * LineHeight + Baseline) * FontSize;
            var order = InReadingOrder(line.Start, line.End).ToArray();
            for (int k = 0; k < order.Length;)
            {
                var (face, color) = (glyphs[order[k]].Face, colors[glyphs[order[k]].Index]);
                var (ids, places) = (new List<ushort>(), new List<float>());
                for (; k < order.Length && glyphs[order[k]].Face == face && colors[glyphs[order[k]].Index] == color; k++)
                {
                    ids.Add(glyphs[order[k]].Id);
                    places.Add(x);
                    x += glyphs[order[k]].Advance * FontSize;
                }

                if (color.A == 0)
                    continue;
                using var font = new SKFont(face, FontSize)
                {
                    Subpixel = true,
                    Hinting = SKFontHinting.None,
                    BaselineSnap = false,
                };
                builder.AddHorizontalRun([.. ids], font, [.. places], y);
                runs.Add((builder.Build()!, color, face.FontWeight < (int)SKFontStyleWeight.Bold));
            }
        }

        return runs;
    }
}
