using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Board;

/// <summary>
/// The streak that a unit leaves on the floor as the board moves it, from the cell it left to where it is, and the outline of
/// that cell: it lingers a moment after the unit has arrived, so that a player who looked away sees where it came from.
/// </summary>
sealed class MoveTrail(TileCharacter unit, Vector2 origin, Node streak) : Component
{
    /// <summary>How long the trail stays once the unit has stopped, fading all the while.</summary>
    public const float Linger = 1.2f;

    const float Thickness = 0.3f, Opacity = 0.5f;

    float sinceArrival;

    public static void Leave(TileCharacter unit, Vector2 origin)
    {
        var color = UnitColors.Bright(unit.CharacterStats.ColorType);
        var footprint = new Vector2(unit.Col, unit.Row) * BoardGeometry.UnitsPerCell - new Vector2(12);
        var streak = new Box(color, Thickness * BoardGeometry.UnitsPerCell / 2);
        var ghost = new Box(Color.Clear, 22) { BorderColor = color, BorderWidth = 6 }.Sized(footprint.X, footprint.Y).At(origin.X, origin.Y);
        var trail = new Node("MoveTrail", streak, ghost);
        trail.AddComponent(new MoveTrail(unit, origin, streak));
        CombatManager.Instance.ParentTile(trail);
    }

    protected override void OnStart() => Pose();

    protected override void LateUpdate()
    {
        bool arrived = !unit.IsAlive || !unit.IsGliding;
        sinceArrival = arrived ? sinceArrival + Clock.DeltaTime : 0;
        if (sinceArrival >= Linger)
        {
            Node.Destroy();
            return;
        }

        Pose();
    }

    void Pose()
    {
        var path = unit.Center - origin;
        float length = path.Length() * BoardGeometry.UnitsPerCell;
        streak.Size = new Vector2(length + (Thickness * BoardGeometry.UnitsPerCell), Thickness * BoardGeometry.UnitsPerCell);
        streak.Position = origin + (path / 2);
        streak.Rotation = path.Angle();
        Node.Alpha = Opacity * (1 - (sinceArrival / Linger));
    }
}
