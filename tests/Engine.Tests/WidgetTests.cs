using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;

namespace Quillocks.Engine.Tests;

public class WidgetTests : TestWorld
{
    static readonly Vector2 middle = World.ScreenSize / 2;

    [Fact]
    public void TheInterfaceBlocksTheStage()
    {
        World.Persistent.Add(new Stage("Field", 135)).Add(new Button("", () => Seen.Add("unit")).Sized(400));
        World.Persistent.Add(new Node().Sized(100).Blocking());
        Drag(middle, Vector2.Zero);
        Saw("");
        Drag(middle + new Vector2(150), Vector2.Zero);
        Saw("unit");
    }

    [Theory]
    [InlineData(0, -200, 0, 200)]
    [InlineData(-200, 0, 200, 0)]
    public void ADragGoesToTheListOfItsDirectionAndClicksNothing(float x, float y, float outerOffset, float innerOffset)
    {
        var inner = new ScrollView(Axes.Y, new Button("", () => Seen.Add("click")).Sized(0, 5000)) { Glides = false };
        var outer = World.Persistent.Add(new ScrollView(Axes.X, inner.Sized(3000, 0)) { Glides = false }.Fill());
        Drag(middle, new(x, y));
        Assert.Equal((outerOffset, innerOffset), (outer.Offset, inner.Offset));
        Saw("");
    }

    [Fact]
    public void AFieldComposesPastesWithinItsLimitAndKeepsTheKeysToItself()
    {
        var field = World.Persistent.Add(new InputField("", new TextStyle(40), new Node()) { MaxLength = 5 }.Sized(400, 80));
        field.Submitted += Seen.Add;
        World.Platform.Clipboard = "a\nbcdef";
        Drag(middle, Vector2.Zero);
        World.Input.SendComposition("ni");
        World.Input.SendText("你好");
        foreach (var key in (Key[])[Key.Backspace, Key.Paste, Key.M, Key.Enter])
            World.Input.SendKey(key, true);
        Step();
        Saw("你abcd");
        Assert.False(World.Input.WasPressed(Key.M));
    }

    [Theory]
    [InlineData("one <color=red>two</color> six", 170, 0, 2, false)]
    [InlineData("一二三四五六", 130, 0, 2, false)]
    [InlineData("shrinking", 130, 50, 1, false)]
    [InlineData("hopeless", 200, 10, 1, true)]
    public void TextWrapsAndShrinksToItsBox(string text, float width, float height, int lines, bool overflows)
    {
        var layout = TextLayout.Of(text, new TextStyle(40), new(width, height));
        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
    }

    void Drag(Vector2 from, Vector2 by)
    {
        Step();
        World.Input.SendMove(from);
        World.Input.SendButton(true);
        World.Input.SendMove(from + by);
        World.Input.SendButton(false);
        Step(2);
    }
}
