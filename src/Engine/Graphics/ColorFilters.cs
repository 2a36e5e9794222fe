using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>The filters that tint, grey and flash an image, rounded to steps so that a fading colour makes few of them.</summary>
sealed class ColorFilters : IDisposable
{
    const float Steps = 32, FlashSteps = 8;
    const int MaxKept = 4096;

    static readonly Vector3 luminance = new(0.3f, 0.59f, 0.11f);

    readonly Dictionary<(Vector3 Tint, float Flash, bool Grey), SKColorFilter> filters = [];

    public static Color Greyed(Color color)
    {
        float level = Vector3.Dot(new Vector3(color.R, color.G, color.B), luminance);
        return new Color(level, level, level, color.A);
    }

    /// <summary>None when the image stays as it is.</summary>
    public SKColorFilter? For(Color color, bool grey, float flash)
    {
        var tint = Quantised(color);
        flash = MathF.Round(flash * FlashSteps) / FlashSteps;
        if (tint == Vector3.One && flash == 0 && !grey)
            return null;
        if (filters.TryGetValue((tint, flash, grey), out var filter))
            return filter;
        if (filters.Count > MaxKept)
            Dispose();
        return filters[(tint, flash, grey)] = Create(tint * (1 - flash), flash, grey);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    internal static Vector3 Quantised(Color color) => Vector3.Round(new Vector3(color.R, color.G, color.B) * Steps) / Steps;

    internal static SKColorFilter Create(Vector3 tint, float white, bool grey)
    {
        // Multiplying by a colour works on premultiplied pixels, and costs the graphics card far less per pixel than a
        // matrix, which must divide each pixel by its opacity first and multiply it again after.
        if (!grey && white == 0 && tint.X <= 1 && tint.Y <= 1 && tint.Z <= 1)
        {
            var by = new SKColor(Color.ToByte(tint.X), Color.ToByte(tint.Y), Color.ToByte(tint.Z));
            return SKColorFilter.CreateBlendMode(by, SKBlendMode.Modulate);
        }

        var (r, g, b) = grey
            ? (luminance * tint.X, luminance * tint.Y, luminance * tint.Z)
            : (Vector3.UnitX * tint, Vector3.UnitY * tint, Vector3.UnitZ * tint);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, white,
            g.X, g.Y, g.Z, 0, white,
            b.X, b.Y, b.Z, 0, white,
            0, 0, 0, 1, 0,
        ]);
    }
}

/// <summary>
/// A colouring that stays as it is from frame to frame, a tint or a grey, which a picture can be rastered with once instead of
/// being filtered in every frame that draws it: a filter keeps the graphics card from drawing a run of images in one go.
/// </summary>
/// <param name="White">The picture's shape all in white, which a flash lays over the picture.</param>
readonly record struct Recolor(Vector3 Tint, bool Grey, bool White = false)
{
    public static readonly Recolor Silhouette = new(Vector3.Zero, Grey: false, White: true);

    /// <summary>None for a picture shown as it is. The colour is the one that <see cref="ColorFilters.For"/> takes.</summary>
    public static Recolor? Of(Color color, bool grey)
    {
        var tint = ColorFilters.Quantised(color);
        return tint == Vector3.One && !grey ? null : new Recolor(tint, grey);
    }

    public SKColorFilter Filter() => ColorFilters.Create(Tint, White ? 1 : 0, Grey);
}
