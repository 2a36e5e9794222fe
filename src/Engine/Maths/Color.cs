/*
 * Holds a colour as four floats and converts it from hex numbers and text and back to text.
 * TryParse reads digits through Hex, and ToString writes them through ToByte. Channels are not
 * clamped when a colour is made, only when ToByte turns them into bytes.
 */
using System.Globalization;

namespace Quillocks.Engine.Maths;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    Vector4 Channels => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of a plain colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            // With eight digits the opacity is the lowest byte: "#FF800040" shifts down to
            // 0xFF8000 for Hex, and 0x40 gives 64 / 255, about 0.25.
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
            return true;
        }

        // Names match in lower case only, and Clear marks an unknown one.
        color = text switch
        {
            "white" => White,
            "black" => Black,
            "red" => Hex(0xff5a6e),
            "green" or "lime" => Hex(0x7ee66e),
            "blue" => Hex(0x6cc0ff),
            "yellow" => Hex(0xffe45c),
            "orange" => Hex(0xffa23a),
            "purple" or "magenta" => Hex(0xd48cff),
            "cyan" or "teal" or "aqua" => Hex(0x5ee8d8),
            "grey" or "gray" or "silver" => Hex(0xb9c2e6),
            _ => Clear,
        };
        // Fully transparent digits such as "#00000000" have already returned true above, so only
        // an unknown name fails here.
        return color != Clear;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Channels, to.Channels, Blend.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBBAA", as mark-up takes it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}
