/*
 * Draws the dotted line that a shot from the hero's gun would follow. PlayerController starts it
 * when an aim begins and stops it when the aim ends; a non-null origin is what switches the
 * drawing on. In between, Draw reads the gun's position and casts its rays afresh, so the line
 * turns with the gun.
 */
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>How much of a shot's way the aim line shows.</summary>
enum LineMode
{
    /// <summary>
    /// A stub of fixed length; it casts no ray, so things in its way do not cut it short.
    /// </summary>
    Short,

    /// <summary>Up to the first thing that it meets.</summary>
    Long,

    /// <summary>The first bounce too.</summary>
    Ricochet,
}

/// <summary>The dotted aim line. It traces the shot's way whenever it is drawn.</summary>
sealed class LineDotEmitter : Node
{
    const float TotalDistance = 100, ShortDistance = 2.5f, LongestRebound = 20;
    const float Muzzle = 0.8f, Spacing = 0.34f, OffsetSpeed = 2, DotSize = 24, MarkSize = 56;

    Node? origin;
    Color color;
    LineMode lineMode;

    public void StartLineDotEmitter(Node from, ColorType colorType, LineMode mode) =>
        (origin, color, lineMode) = (from, UnitColors.Bright(colorType), mode);

    public void StopLineDotEmitter() => origin = null;

    protected override void Draw(Painter painter)
    {
        if (origin is null)
        {
            return;
        }

        var colliders = World.Current.Colliders;
        // Grows from 0 to one Spacing and starts over, so the dots seem to stream away from the
        // gun: at 0.25 s it is 0.5 * 0.34 = 0.17.
        float offset = (float)(World.Current.Clock.Time * OffsetSpeed % 1) * Spacing;
        var (start, direction) = (origin.WorldPosition + origin.Up * Muzzle, origin.Up);
        // DrawMark passes points already turned into screen coordinates, so no other transform may
        // apply.
        painter.UseSpace(Matrix3x2.Identity);
        if (lineMode == LineMode.Short)
        {
            DrawDots(painter, start, direction, ShortDistance, offset, fade: 0);
        }
        else if (colliders.Raycast(start, direction, TotalDistance, Layers.Solid) is { } hit)
        {
            DrawDots(painter, start, direction, hit.Distance, offset, fade: 0);
            (start, direction) = RicochetShot.Rebound(direction, hit);
            DrawMark(painter, Art.Fx.Ring, start, MarkSize, 1);
            if (lineMode == LineMode.Ricochet)
            {
                // A rebound that meets nothing within LongestRebound is drawn only ShortDistance
                // long.
                float length = colliders.Raycast(start, direction, LongestRebound, Layers.Solid)?.Distance ?? ShortDistance;
                DrawDots(painter, start, direction, length, offset, fade: 0.7f);
            }
        }
    }

    /// <summary>
    /// Opacity falls evenly along the line: with a fade of 0.7, a dot halfway has 0.65.
    /// </summary>
    void DrawDots(Painter painter, Vector2 start, Vector2 direction, float length, float offset, float fade)
    {
        for (float along = offset; along < length; along += Spacing)
        {
            DrawMark(painter, Art.Fx.Dot, start + direction * along, DotSize, 1 - fade * along / length);
        }
    }

    void DrawMark(Painter painter, string picture, Vector2 point, float size, float opacity) =>
        painter.Picture(
            picture, new Rect(Stage!.ToScreen(point) - new Vector2(size / 2), new Vector2(size)), color.WithAlpha(opacity));
}
