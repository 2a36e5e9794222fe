using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Battle.Team;

/// <summary>An aid for decorating a stage: lays copies of a node out on a ring, clockwise from the top.</summary>
sealed class PatternArranger(Func<Node> go) : Component
{
    const int Copies = 16;
    const float Radius = 6.5f, Step = -360f / Copies;

    public void Arrange()
    {
        for (int i = 0; i < Copies; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(i * Step));
            Node.Add(go().At(-sin * Radius, cos * Radius).Rotated(i * Step));
        }
    }
}
