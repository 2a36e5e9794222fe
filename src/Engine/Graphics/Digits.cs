namespace Quillocks.Engine.Graphics;

/// <summary>A fast-changing count, centred on its pivot. Drawn digit by digit, a new value needs no new image.</summary>
public sealed class Digits(TextStyle style) : Node
{
    /// <summary>Room for the outlines between two digits, as a share of the text's size.</summary>
    const float Tracking = 0.04f;

    readonly TextLayout?[] layouts = new TextLayout?[10];
    TextLayout? signLayout;

    /// <summary>Never below 0.</summary>
    public int Value { get; set => field = Math.Max(0, value); }

    /// <summary>A sign written before the digits, such as '-' for a loss; none when '\0'.</summary>
    public char Sign
    {
        get;
        set
        {
            if (field != value)
                (field, signLayout) = (value, null);
        }
    }

    /// <summary>What is drawn: the sign, if any, then the digits.</summary>
    public string Text => Sign == '\0' ? $"{Value}" : $"{Sign}{Value}";

    protected internal override void Draw(Painter painter)
    {
        Span<char> digits = stackalloc char[11];
        int count = 0;
        if (Sign != '\0')
            digits[count++] = Sign;
        Value.TryFormat(digits[count..], out int written);
        count += written;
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

    TextLayout LayoutOf(char digit) => digit is >= '0' and <= '9'
        ? layouts[digit - '0'] ??= TextLayout.Of($"{digit}", style, Vector2.Zero)
        : signLayout ??= TextLayout.Of($"{digit}", style, Vector2.Zero);
}
