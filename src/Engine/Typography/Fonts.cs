using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillocks.Engine.Typography;

/// <summary>One glyph of a shaped text: its advance is for a size of 1, and its index is that of its first character.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, int Index);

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

    /// <summary>Phrase marks only tell where a line may break: they get no glyph.</summary>
    internal static Glyph[] Shape(string text)
    {
        var glyphs = new List<Glyph>(text.Length);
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
                while (end < text.Length && text[end] != LineBreaker.PhraseMark && FaceAt(text, end) == face)
                    end += char.IsSurrogatePair(text, end) ? 2 : 1;
                face.Shape(text, start, end, glyphs);
            }
        }

        return [.. glyphs];
    }

    static Face FaceAt(string text, int index)
    {
        bool printable = System.Text.Rune.TryGetRuneAt(text, index, out var rune) && !char.IsControl(text[index]);
        return (printable ? FaceFor(rune.Value) : null) ?? faces[0];
    }

    static Face? FaceFor(int character)
    {
        if (facesByCharacter.TryGetValue(character, out var face))
            return face;
        face = faces.Find(known => known.Font.ContainsGlyph(character));
        if (face is null && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } typeface)
            faces.Add(face = new Face(typeface));
        return facesByCharacter[character] = face;
    }

    sealed class Face(SKTypeface typeface)
    {
        readonly SKShaper shaper = new(typeface);

        public SKFont Font { get; } = new(typeface, ShapingSize);

        public void Shape(string text, int start, int end, List<Glyph> glyphs)
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text.AsSpan(start, end - start));
            buffer.GuessSegmentProperties();
            buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
            var shaped = shaper.Shape(buffer, Font);
            for (int i = 0; i < shaped.Codepoints.Length; i++)
            {
                float next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
                float advance = (next - shaped.Points[i].X) / ShapingSize;
                glyphs.Add(new Glyph(typeface, (ushort)shaped.Codepoints[i], advance, start + (int)shaped.Clusters[i]));
            }
        }
    }
}
