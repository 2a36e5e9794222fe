using SkiaSharp;

namespace Quillocks.Desktop.Windowing;

/// <summary>Where the interface lies in a window: as large as it fits, and centred on whole pixels.</summary>
readonly struct Letterbox
{
    readonly Vector2 corner;
    readonly float pixelsPerUnit;
    readonly float density;

    public Letterbox(Window window)
    {
        SKSizeI size = window.PixelSize;
        var pixels = new Vector2(size.Width, size.Height);
        pixelsPerUnit = Math.Min(pixels.X / World.ScreenSize.X, pixels.Y / World.ScreenSize.Y);
        corner = Vector2.Round((pixels - World.ScreenSize * pixelsPerUnit) / 2);
        density = window.Density;
    }

    public Vector2 ToInterface(Vector2 point) => (point * density - corner) / pixelsPerUnit;

    public Vector2 ToWindow(Vector2 place) => (place * pixelsPerUnit + corner) / density;
}
