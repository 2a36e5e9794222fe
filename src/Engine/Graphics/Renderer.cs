using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>Draws a world onto a Skia surface, on the graphics card or in memory alike.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// How far a node's children may reach beyond it, in interface units, before it is skipped as out of sight.
    /// </summary>
    const float CullMargin = 160;

    /// <summary>How many screens' worth of pictures stay rastered while out of sight.</summary>
    const int ScreensOfPicturesKept = 10;

    static readonly Rect screen = new(Vector2.Zero, World.ScreenSize);
    static readonly SKColor barColor = new(8, 5, 26);

    readonly Painter painter = new();
    readonly Distortion distortion = new();
    readonly DriverWarmUp driverWarmUp = new();
    readonly WeakReference<Node?> shownScene = new(null);
    Matrix3x2 stageView;
    bool warmEffects, firstFrameDrawn;

    /// <summary>Draws the whole interface, letterboxed, on a surface of this many pixels.</summary>
    public void Draw(World world, SKSurface surface, int width, int height)
    {
        world.MakeCurrent();
        if (!shownScene.TryGetTarget(out var scene) || scene != world.Scenes.Root)
        {
            shownScene.SetTarget(world.Scenes.Root);
            painter.Images.SceneChanged();
        }

        var viewport = new Viewport(new Vector2(width, height));
        var view = viewport.Matrix;
        (painter.Canvas, painter.PixelScale) = (surface.Canvas, viewport.Scale);
        long pixelsOnScreen = (long)(screen.Size.X * screen.Size.Y * viewport.Scale * viewport.Scale);
        painter.Images.PixelBudget = pixelsOnScreen * ScreensOfPicturesKept;
        painter.Images.Card = surface.Context as GRContext;
        painter.Atlas.BeginFrame(painter.Images.Card);
        surface.Canvas.Clear(barColor);

        // Once for each graphics card, but not in the first frame, which is best shown soon.
        if (firstFrameDrawn)
            driverWarmUp.Draw(surface);
        firstFrameDrawn = true;
        painter.BeginFrame();
        painter.Begin(Matrix3x2.Identity, view, Color.White, inheritedGrey: false);
        painter.BeginClip(screen);
        stageView = world.Screen.ShakeMatrix(onStage: true) * view;
        for (int i = 0; i < world.Root.Children.Count; i++)
        {
            var layer = world.Root.Children[i];
            bool isScene = layer == world.Scenes.Root;
            Draw(layer, isScene ? world.Screen.ShakeMatrix(onStage: false) * view : view, screen, Color.White, grey: false);
            world.Trace?.Lap("drawing");
            if (isScene)
                distortion.Apply(world.Screen, surface, viewport);
            world.Trace?.Lap("screen effects");
        }

        if (warmEffects)
            distortion.Warm(surface, viewport);
        warmEffects = false;
        painter.EndClip();
        world.Trace?.Lap("screen effects");
        painter.Atlas.EndFrame(onGpu: surface.Context is not null);
        world.Trace?.Lap("atlas");
        painter.Images.EndFrame();
        world.Trace?.Lap("image upkeep");
    }

    /// <summary>
    /// In a window, a picture's first showing waits until it is rastered on another thread instead of stalling a frame.
    /// </summary>
    public bool WaitsForPictures { get => painter.WaitsForPictures; init => painter.WaitsForPictures = value; }

    internal ImageCache Images => painter.Images;

    /// <summary>Sets the size in pixels that pictures are warmed for until a frame is drawn.</summary>
    public void SizeTo(int width, int height) => painter.PixelScale = new Viewport(new Vector2(width, height)).Scale;

    /// <summary>
    /// Rasters the pictures under a node on other threads, at the size of the last frame, ahead of their showing, and has the
    /// next frame ready the screen effects' shader, whose first use would stall a frame.
    /// </summary>
    public void Warm(Node root)
    {
        warmEffects = true;
        foreach (var picture in root.Subtree().OfType<Picture>())
            picture.Warm(painter);
    }

    /// <summary>
    /// One picture by itself, this many pixels wide, on any thread and with no world. The caller owns the image.
    /// </summary>
    public static SKImage Raster(ContentIndex content, string picture, int width) => ImageCache.Raster(content, picture, width);

    /// <summary>Why a picture cannot be drawn, or null if it can; on any thread and with no world.</summary>
    public static string? Unreadable(ContentIndex content, string picture) => ImageCache.Unreadable(content, picture);

    public void SavePng(World world, string path, int width = 540)
    {
        int height = (int)(width * screen.Size.Y / screen.Size.X);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        bool waits = painter.WaitsForPictures;
        painter.WaitsForPictures = true;
        Draw(world, surface, width, height);
        painter.WaitsForPictures = waits;
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png!.ToArray());
    }

    public void Dispose()
    {
        painter.Dispose();
        distortion.Dispose();
        driverWarmUp.Dispose();
    }

    void Draw(Node node, in Matrix3x2 inheritedView, Rect visible, Color tint, bool grey)
    {
        if (!node.Active || !node.Visible)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Loop { IsActive: true } loop)
                Guard.Run(loop, static loop => loop.Pose());
        }

        var matrix = node.ScreenMatrix;
        if (node.Alpha == 0 || IsOutOfSight(node, matrix, visible))
            return;
        tint *= node.Tint * new Color(node.Brightness, node.Brightness, node.Brightness, node.Alpha);
        grey |= node.Grey;
        ref readonly var view = ref node is Stage ? ref stageView : ref inheritedView;
        painter.Begin(matrix, view, tint, grey);
        Guard.Run((node, painter), static step => step.node.Draw(step.painter));
        if (node.Clips)
        {
            painter.UseSpace(matrix);
            painter.BeginClip(node.Bounds);
            visible = visible.Intersect(node.ScreenRect);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], view, visible, tint, grey);
        if (node.Clips)
            painter.EndClip();
    }

    static bool IsOutOfSight(Node node, in Matrix3x2 matrix, Rect visible) =>
        !node.Bounds.IsEmpty && !node.Overhangs && node is not Stage && node.Stage is null
        && node.Bounds.Transformed(matrix).Inset(node.Clips ? 0 : -CullMargin).Intersect(visible).IsEmpty;
}
