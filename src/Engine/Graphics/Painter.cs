namespace Quillocks.Engine.Graphics;

/// <summary>What a node draws itself with.</summary>
public sealed class Painter;
