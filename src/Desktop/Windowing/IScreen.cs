using SkiaSharp;

namespace Quillocks.Desktop.Windowing;

/// <summary>The way a window's pixels get drawn and shown.</summary>
interface IScreen : IDisposable
{
    /// <summary>A surface of this many pixels, good until <see cref="Present"/>. Null if there is none now.</summary>
    SKSurface? Begin(SKSizeI size);

    void Present();
}
