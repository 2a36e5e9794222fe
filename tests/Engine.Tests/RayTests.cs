/*
 * Checks ray casts and trigger entries against a small stage of a box, a disc, a wedge and a box
 * on another layer.
 */
using Quillocks.Engine.Physics;

namespace Quillocks.Engine.Tests;

public class RayTests : TestWorld
{
    const int Solid = 1, Ghost = 2;

    readonly Node stage;

    public RayTests() => stage = World.Persistent.Add(new Stage("Field", 135).Holding(
        new Node("box").At(0, 3).With(new BoxCollider(2, 2)),
        new Node("disc").At(0, 8).With(new CircleCollider(1)),
        new Node("wedge").At(5, 0).With(new PolygonCollider(new(-1, -1), new(1, -1), new(1, 1))),
        new Node("ghost").At(0, 1).With(new BoxCollider(1, 1) { Layer = Ghost })));

    /// <summary>
    /// The ghost spans 0.5 to 1.5 on the first ray's way, but the mask leaves it out, so the box is
    /// hit at 2. The wedge's slanted side crosses y = 0 at x = 5, 3 from the start. A ray that
    /// starts inside a shape gives distance 0 and a normal facing back along it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, "box", 2, -90)]
    [InlineData(0, 5, 90, "disc", 2, -90)]
    [InlineData(2, 0, 0, "wedge", 3, 135)]
    [InlineData(0, 3, 30, "box", 0, -150)]
    [InlineData(0, -20, 90, null, 0, 0)]
    public void ARayFindsTheNearestShapeOnItsMask(float x, float y, float heading, string? name, float distance, float normal)
    {
        var hit = World.Colliders.Raycast(new(x, y), Vectors.FromAngle(heading), 10, Solid);
        Assert.Equal(name, hit?.Node.Name);
        Assert.Equal(distance, hit?.Distance ?? 0, 0.001);
        Assert.Equal(normal, hit?.Normal.Angle() ?? 0, 0.01);
    }

    [Fact]
    public void ATriggerReportsEachEntryOnce()
    {
        var trigger = new Trigger(0.5f, Solid);
        trigger.Entered.Add(collider => Seen.Add(collider.Node.Name));
        var node = stage.Add(new Node().With(trigger));
        // The box spans 2 to 4 and the trigger reaches 0.5: it is outside at 1, enters at 1.6,
        // stays at 3, leaves at 5.5 and enters again at 4.4.
        foreach (float y in (float[])[1, 1.6f, 3, 5.5f, 4.4f])
        {
            node.Position = new(0, y);
            Step();
        }

        Saw("box box");
    }
}
