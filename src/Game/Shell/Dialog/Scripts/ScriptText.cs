/*
 * Extends strings with the cuts and conversions that the script parsers chain together. Marks are
 * matched ordinally and numbers read in the invariant culture, so a script reads the same on every
 * device.
 */
using System.Globalization;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>Cuts a script's lines into their parts. What cannot be read is a <see cref="FormatException"/>.</summary>
static class ScriptText
{
    extension(string text)
    {
        // Cuts at the first mark, so later ones stay in the result: "a:b:c" after ":" is "b:c".
        public string After(string mark) => text[(Found(text.IndexOf(mark, StringComparison.Ordinal), mark) + mark.Length)..];

        public string Before(string mark) => text[..Found(text.IndexOf(mark, StringComparison.Ordinal), mark)];

        public string BeforeLast(string mark) => text[..Found(text.LastIndexOf(mark, StringComparison.Ordinal), mark)];

        /// <summary>Whether this is the word as written, in capitals or in small letters.</summary>
        public bool Spells(string word) => text == word || text == word.ToUpperInvariant() || text == word.ToLowerInvariant();

        public int ToInt() => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw Not(text, "number");

        // An overflowing number can parse as infinity, so the finite check is needed as well.
        public float ToFloat() => float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Not(text, "number");

        // TryParse also accepts digits, so IsDefined turns away numbers that no member has.
        public T ToEnum<T>() where T : struct, Enum =>
            Enum.TryParse(text, out T value) && Enum.IsDefined(value) ? value : throw Not(text, typeof(T).Name);
    }

    static int Found(int index, string mark) => index >= 0 ? index : throw new FormatException($"\"{mark}\" is missing");

    static FormatException Not(string text, string kind) => new($"\"{text}\" is no {kind}");
}
