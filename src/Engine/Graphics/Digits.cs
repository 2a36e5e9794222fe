namespace Quillocks.Engine.Graphics;

/// <summary>
/// A fast-changing count, centred on its pivot. Drawn character by character, a new value needs no new image.
/// <paramref name="form"/> writes the count as the player reads it, "5,158" or "5 158"; plain figures without it.
/// </summary>
public sealed class Digits(TextStyle style, Func<int, string>? form = null) : Node
{
    /// <summary>Room for the outlines between two characters, as a share of the text's size.</summary>
    const float Tracking = 0.04f;

    readonly Dictionary<char, TextLayout> layouts = [];

    /// <summary>Never below 0.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Shown = form?.Invoke(field) ?? $"{field}";
            Text = Sign == '\0' ? Shown : $"{Sign}{Shown}";
        }
    }

    /// <summary>The count as it is drawn, without its sign.</summary>
    public string Shown { get; private set; } = form?.Invoke(0) ?? "0";

    /// <summary>A sign written before the digits, such as '-' for a loss; none when '\0'.</summary>
    public char Sign
    {
        get;
        set
        {
            field = value;
            Text = value == '\0' ? Shown : $"{value}{Shown}";
        }
    }

    /// <summary>What is drawn: the sign, if any, then the digits.</summary>
    public string Text { get; private set; } = form?.Invoke(0) ?? "0";

    protected internal override void Draw(Painter painter)
    {
        float gap = style.Size * Tracking, x = gap / 2;
        foreach (char character in Text)
            x -= (LayoutOf(character).Size.X + gap) / 2;
        foreach (char character in Text)
        {
            var layout = LayoutOf(character);
            painter.Text(layout, new Vector2(x, -layout.Size.Y / 2));
            x += layout.Size.X + gap;
        }
    }

    TextLayout LayoutOf(char character) =>
        layouts.TryGetValue(character, out var layout) ? layout : layouts[character] = TextLayout.Of($"{character}", style, Vector2.Zero);
}
