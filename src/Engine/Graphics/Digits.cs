namespace Quillocks.Engine.Graphics;

/// <summary>A fast-changing count, centred on its pivot. Drawn digit by digit, a new value needs no new image.</summary>
public sealed class Digits(TextStyle style) : Node
{
    /// <summary>Room for the outlines between two digits, as a share of the text's size.</summary>
    const float Tracking = 0.04f;

    readonly TextLayout?[] layouts = new TextLayout?[10];

    /// <summary>Never below 0.</summary>
    public int Value { get; set => field = Math.Max(0, value); }

    protected internal override void Draw(Painter painter)
    {
        Span<char> digits = stackalloc char[10];
        Value.TryFormat(digits, out int count);
        float gap = style.Size * Tracking, x = gap / 2;
        foreach (char digit in digits[..count])
            x -= (LayoutOf(digit).Size.X + gap) / 2;
        foreach (char digit in digits[..count])
        {
            var layout = LayoutOf(digit);
            painter.Text(layout, new Vector2(x, -layout.Size.Y / 2));
            x += layout.Size.X + gap;
        }
    }

    TextLayout LayoutOf(char digit) => layouts[digit - '0'] ??= TextLayout.Of($"{digit}", style, Vector2.Zero);
}
