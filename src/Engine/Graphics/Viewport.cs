namespace Quillocks.Engine.Graphics;

/// <summary>Where the interface lies in a window of some size: as large as fits, centred, with bars at the sides.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    public float Scale => Math.Min(WindowSize.X / World.ScreenSize.X, WindowSize.Y / World.ScreenSize.Y);

    public Vector2 Origin => Vector2.Round((WindowSize - World.ScreenSize * Scale) / 2);

    public Vector2 ToInterface(Vector2 windowPoint) => (windowPoint - Origin) / Scale;

    public Vector2 ToWindow(Vector2 interfacePoint) => interfacePoint * Scale + Origin;

    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);
}
