namespace Quillocks.Engine.Graphics;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum PictureFit
{
    Inside,
    Cover,
    Stretch,
}

/// <summary>The side from which a partly filled picture shows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
}

/// <summary>Shows one of the content's pictures in its rectangle, which it needs to be given.</summary>
public class Picture : Node
{
    public Picture(string? source = null) => Source = source;

    /// <summary>The picture's name, or none. A name that the content lacks is a fault.</summary>
    public string? Source
    {
        get;
        set
        {
            field = string.IsNullOrEmpty(value) ? null : value;
            if (field is null || World.Current.Content.HasPicture(field))
                return;
            Log.Fault($"There is no picture named {field}");
            field = null;
        }
    }

    /// <summary>Multiplies this picture's colours, but not its children's.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far it is bleached to white.</summary>
    public float Flash { get; set => field = Blend.Clamp01(value); }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>Above 0, the picture is nine-sliced with a border of this many of its own units.</summary>
    public float Slice { get; set; }

    public float FillAmount { get; set => field = Blend.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    internal void Warm(Painter painter)
    {
        if (Source is not null && !Bounds.IsEmpty && painter.PixelScale > 0)
        {
            float stretch = Slice > 0 ? 1 : Area(painter, Source).Size.X / painter.SizeOf(Source).X;
            painter.Images.Warm(Source, painter.PixelScale * stretch);
            if (Recolor.Of(Color, grey: false) is { } recolor)
                painter.Images.Recolored(Source, painter.PixelScale * stretch, recolor, wait: false, out _);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Source is null || Bounds.IsEmpty || FillAmount == 0 || Color.A == 0)
            return;
        var area = Area(painter, Source);
        bool cut = FillAmount < 1 || Fit == PictureFit.Cover;
        if (cut)
            painter.BeginClip(Filled(area.Intersect(Bounds)));
        if (Slice > 0)
            painter.NineSlice(Source, area, Slice, Color, Flash);
        else
            painter.Picture(Source, area, Color, Flash, Additive);
        if (cut)
            painter.EndClip();
    }

    Rect Area(Painter painter, string source)
    {
        if (Slice > 0 || Fit == PictureFit.Stretch)
            return Bounds;
        var natural = painter.SizeOf(source);
        var scales = ActualSize / natural;
        var size = natural * (Fit == PictureFit.Inside ? Math.Min(scales.X, scales.Y) : Math.Max(scales.X, scales.Y));
        return new Rect(Bounds.Center - size / 2, size);
    }

    Rect Filled(Rect area) => area.Inset(FillMode == FillMode.FromLeft
        ? new Insets(0, 0, area.Size.X * (1 - FillAmount), 0)
        : new Insets(0, area.Size.Y * (1 - FillAmount), 0, 0));
}
