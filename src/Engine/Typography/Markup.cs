using System.Text;
using System.Text.RegularExpressions;

namespace Quillocks.Engine.Typography;

/// <summary>
/// Reads "&lt;color=red&gt;" mark-up. Tags for weight and size are dropped; anything else in angle brackets is text.
/// </summary>
public static partial class Markup
{
    public static string Strip(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    public static string Colored(string text, Color color) => $"<color={color}>{text}</color>";

    /// <summary>The plain text, and the colour of each of its characters.</summary>
    internal static (string Plain, Color[] Colors) Parse(string text, Color baseColor)
    {
        var plain = new StringBuilder();
        var colors = new List<Color>();
        var open = new Stack<Color>([baseColor]);
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Append(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"] is { Success: true } name)
                open.Push(Color.TryParse(name.ValueSpan, out var color) && open.Peek().A > 0 ? color : open.Peek());
            else if (tag.Value == "</color>" && open.Count > 1)
                open.Pop();
        }

        Append(text.Length);
        return (plain.ToString(), [.. colors]);

        void Append(int end)
        {
            plain.Append(text, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - position));
            position = end;
        }
    }

    [GeneratedRegex("""<color="?(?<color>#?\w+)"?>|</(?:color|size|b|i)>|<(?:b|i|size=\d+)>""")]
    private static partial Regex Tag();
}
