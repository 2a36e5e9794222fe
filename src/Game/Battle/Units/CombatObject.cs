using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Board;

namespace Quillocks.Game.Battle.Units;

/// <summary>Something that stands in a battle, and can glide to another place.</summary>
abstract class CombatObject : Component
{
    Routine? lerpRoutine;

    /// <summary>The top left cell of its footprint.</summary>
    public CellCoordinates Coordinates { get; set; }

    // The footprint's height and width in cells.
    public int Row { get; init; } = 1;
    public int Col { get; init; } = 1;

    public BlockType BlockType { get; init; } = BlockType.QUILLOCK;

    public GridSize GetGridSize() => new(Row, Col);

    /// <summary>Whether it is on its way to another place.</summary>
    public bool IsGliding => lerpRoutine is { IsRunning: true };

    /// <summary>Takes about 1 / <paramref name="speed"/> seconds, and replaces a movement that is under way.</summary>
    public void LerpToPosition(Vector2 targetPos, float speed)
    {
        lerpRoutine?.Stop();
        lerpRoutine = Run(Glide(Node.Position, targetPos, speed));
    }

    IEnumerator<Wait> Glide(Vector2 originPos, Vector2 targetPos, float speed)
    {
        for (float time = 0; time < 1; time += Clock.DeltaTime * speed)
        {
            Node.Position = Blend.Lerp(originPos, targetPos, Ease.InOut(time));
            yield return Wait.Frame;
        }

        Node.Position = targetPos;
    }
}
