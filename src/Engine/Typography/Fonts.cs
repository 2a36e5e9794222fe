using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillocks.Engine.Typography;

/// <summary>
/// One glyph of a shaped text: its advance is for a size of 1, its index is that of its first character, and its level is
/// its direction (see <see cref="Bidi"/>). Glyphs stand in the order of their characters; a line is put in the order of
/// reading by <see cref="Bidi.VisualOrder"/>.
/// </summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, int Index, byte Level = 0);

/// <summary>The system's fonts: Lato Black first, then whichever has the character.</summary>
public static class Fonts
{
    const float ShapingSize = 512;

    static readonly Lock gate = new();
    static readonly SKTypeface main = SKTypeface.FromFamilyName(
        "Lato", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default;
    static readonly List<Face> faces = [new(main)];
    static readonly Dictionary<int, Face?> facesByCharacter = [];

    /// <summary>Whether some font of this system can show a Unicode code point.</summary>
    public static bool HasGlyph(int character)
    {
        lock (gate)
            return character is '\n' or '\r' or LineBreaker.PhraseMark || FaceFor(character) is not null;
    }

    /// <summary>
    /// Phrase marks only tell where a line may break: they get no glyph. Each stretch of one face and one direction is shaped
    /// on its own; right-to-left ones read that way, so that Arabic letters join.
    /// </summary>
    internal static Glyph[] Shape(string text)
    {
        var glyphs = new List<Glyph>(text.Length);
        var levels = Bidi.Levels(text);
        lock (gate)
        {
            for (int start = 0, end = 0; start < text.Length; start = end)
            {
                if (text[start] == LineBreaker.PhraseMark)
                {
                    end = start + 1;
                    continue;
                }

                var face = FaceAt(text, start);
                while (end < text.Length && text[end] != LineBreaker.PhraseMark && levels[end] == levels[start]
                    && (FaceAt(text, end) == face || KeepsFace(text, end, levels[end])))
                {
                    end += char.IsSurrogatePair(text, end) ? 2 : 1;
                }

                face.Shape(text, start, end, levels[start], glyphs);
            }
        }

        return [.. glyphs];
    }

    /// <summary>
    /// A joiner or non-joiner in right-to-left words is shaped with the letters around it, whichever font has it, so that it
    /// joins them or keeps them apart.
    /// </summary>
    static bool KeepsFace(string text, int index, byte level) =>
        level % 2 == 1 && char.GetUnicodeCategory(text[index]) == System.Globalization.UnicodeCategory.Format;

    static Face FaceAt(string text, int index)
    {
        bool printable = System.Text.Rune.TryGetRuneAt(text, index, out var rune) && !char.IsControl(text[index]);
        var face = (printable ? FaceFor(rune.Value) : null) ?? faces[0];
        return face == faces[0] && IsEllipsis(text[index]) && EastAsianNeighbour(text, index) is { } neighbour
            && neighbour.Font.ContainsGlyph(text[index])
            ? neighbour
            : face;
    }

    static bool IsEllipsis(char character) => character is '\u2026' or '\u2025';

    /// <summary>
    /// The face of the nearest kana or Han character beside a run of ellipses, none when a Latin letter is nearer: Japanese
    /// and Chinese centre their ellipsis between the lines, where Lato sets its dots on the baseline.
    /// </summary>
    static Face? EastAsianNeighbour(string text, int index)
    {
        foreach (int step in (ReadOnlySpan<int>)[-1, 1])
        {
            int at = index + step;
            while (at >= 0 && at < text.Length && (IsEllipsis(text[at]) || text[at] == LineBreaker.PhraseMark))
                at += step;
            if (at >= 0 && at < text.Length && IsKanaOrHan(text[at]) && FaceFor(text[at]) is { } face && face != faces[0])
                return face;
        }

        return null;
    }

    static bool IsKanaOrHan(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    /// <summary>
    /// Lato where it has the character, else the font that the system names for it: never whichever font happened to be
    /// loaded first, so that a text draws the same whatever was shown before it.
    /// </summary>
    static Face? FaceFor(int character)
    {
        if (facesByCharacter.TryGetValue(character, out var face))
            return face;
        if (faces[0].Font.ContainsGlyph(character))
            face = faces[0];
        else if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } typeface)
        {
            face = faces.Find(known => known.Family == typeface.FamilyName);
            if (face is null)
                faces.Add(face = new Face(typeface));
        }

        return facesByCharacter[character] = face;
    }

    sealed class Face(SKTypeface typeface)
    {
        readonly SKShaper shaper = new(typeface);

        public SKFont Font { get; } = new(typeface, ShapingSize);

        public string Family { get; } = typeface.FamilyName;

        /// <summary>HarfBuzz gives right-to-left glyphs from the left; they are added in the order of their characters.</summary>
        public void Shape(string text, int start, int end, byte level, List<Glyph> glyphs)
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text.AsSpan(start, end - start));
            buffer.GuessSegmentProperties();
            bool rightToLeft = level % 2 == 1;
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            var shaped = shaper.Shape(buffer, Font);
            int first = glyphs.Count;
            for (int i = 0; i < shaped.Codepoints.Length; i++)
            {
                float next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
                float advance = (next - shaped.Points[i].X) / ShapingSize;
                glyphs.Add(new Glyph(typeface, (ushort)shaped.Codepoints[i], advance, start + (int)shaped.Clusters[i], level));
            }

            if (rightToLeft)
                glyphs.Reverse(first, glyphs.Count - first);
        }
    }
}
