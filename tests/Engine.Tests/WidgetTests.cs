/*
 * Checks the widgets through a running world: which node gets a pointer press or drag, how a text
 * field handles typed, composed and pasted text, how text wraps and shrinks, and how labels share
 * one size. Pointer tests go through Drag, which steps the world around the events it sends. Text
 * tests either lay out a string directly or add labels and step once before reading their layout.
 */
using Quillocks.Engine.Graphics;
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
        // The blocking node reaches 50 from the middle and the button 200, so the first press
        // meets the blocker and the one at 150 gets past it to the button.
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
        // Gliding is off so that the offset is exactly the distance dragged: 200 upwards scrolls
        // the inner list by 200.
        var inner = new ScrollView(Axes.Y, new Button("", () => Seen.Add("click")).Sized(0, 5000)) { Glides = false };
        var outer = World.Persistent.Add(new ScrollView(Axes.X, inner.Sized(3000, 0)) { Glides = false }.Fill());
        Drag(middle, new(x, y));
        Assert.Equal((outerOffset, innerOffset), (outer.Offset, inner.Offset));
        Saw("");
    }

    [Fact]
    public void AFieldComposesPastesWithinItsLimitAndKeepsTheKeysToItself()
    {
        // The composed "ni" gives way to the two characters sent, Backspace takes the second, and
        // the paste loses its line break and stops after "abcd", where the field holds 5. Enter
        // then submits.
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
        // M was sent while the field had the focus, so the rest of the game must not see it.
        Assert.False(World.Input.WasPressed(Key.M));
    }

    /// <summary>
    /// A height of 0 sets no limit. A single word cannot wrap, so it shrinks, and it overflows once
    /// shrinking no longer helps.
    /// </summary>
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

    /// <summary>Marked phrases break only where marked; unmarked kana keep a katakana word whole, breaking after a middle dot; no line starts with a closer.</summary>
    [Theory]
    [InlineData("カードを\u200b買って\u200bヒーローを\u200bレベルアップ", 330, "カードを買って|ヒーローを|レベルアップ")]
    [InlineData("レベルアップしよう", 250, "レベルアップ|しよう")]
    [InlineData("每天\u200b领取\u200b一次奖励吧！", 280, "每天领取|一次奖励吧！")]
    [InlineData("一二三四五六", 130, "一二三|四五六")]
    [InlineData("一二三。四五", 130, "一二|三。四|五")]
    [InlineData("「一二」三四", 170, "「一二」|三四")]
    [InlineData("하루에 한 번 받기", 170, "하루에 한|번 받기")]
    [InlineData("一二三四！", 130, "一二三|四！")]
    [InlineData("ラル・ウロベボズ", 250, "ラル・|ウロベボズ")]
    public void CjkBreaksBetweenPhrasesAndKeepsItsLineRules(string text, float width, string expected)
    {
        // A MinScale of 1 rules out shrinking, so the width has to be met by breaking. At size 40,
        // a width of 130 holds three full-width characters; a full stop may not start a line, so
        // the third moves down with it.
        var layout = TextLayout.Of(System.Text.RegularExpressions.Regex.Unescape(text), new TextStyle(40) { MinScale = 1 }, new(width, 0));
        Assert.Equal(expected, string.Join('|', layout.Lines));
        Assert.False(layout.BreaksWrongly);
    }

    [Fact]
    public void LabelsOfAGroupShowTheSizeOfTheTightestAndShrinkNoFurtherThanLegible()
    {
        // The last two have the same text and box, so a difference in size between them can come
        // only from the group.
        var (tight, roomy, alone) = (Label("a long caption"), Label("short"), Label("short"));
        new SizeGroup().With(tight, roomy);
        World.Persistent.AddAll(tight, roomy, alone);
        Step();
        Assert.True(tight.Layout.FontSize < 40);
        Assert.Equal(tight.Layout.FontSize, roomy.Layout.FontSize);
        Assert.Equal(40, alone.Layout.FontSize);
        foreach (float width in Enumerable.Range(20, 20).Select(step => step * 10f))
        {
            // Over widths from 200 to 390, the text may go below the legible size only where it
            // would overflow at that size.
            var (shrunk, legible) = (Fit(new TextStyle(40)), Fit(new TextStyle(TextLayout.LegibleSize) { MinScale = 1 }));
            Assert.True(shrunk.FontSize >= TextLayout.LegibleSize || legible.Overflows, $"{width}: {shrunk.FontSize}");

            TextLayout Fit(TextStyle style) => TextLayout.Of("a long caption", style with { Wraps = false }, new(width, 60));
        }

        static Label Label(string text) => new Label(text, new TextStyle(40) { Wraps = false }).Sized(240, 60);
    }

    [Fact]
    public void PeersShowTheirMatchingTextsAtOneSizeAsTheyComeAndGo()
    {
        var (cancel, confirm, late) = (Caption("a long caption"), Caption("short"), Caption("a longer caption still"));
        // None of these may join the shrinking: price has another text size, title sits in a plain
        // node instead of a caption button, and other already belongs to a group made by hand.
        var (price, title, other) = (Caption("short", 30), Caption("short"), Caption("short"));
        var handMade = new SizeGroup().With(other.Label, Caption("a long caption").Label);
        var row = World.Persistent.Add(new Row([cancel, confirm, price, new Node("Plain", title.Label), other]) { PeersShareSizes = true });
        Step();
        Assert.True(cancel.Label.Layout.FontSize < 40);
        Assert.Equal(cancel.Label.Layout.FontSize, confirm.Label.Layout.FontSize);
        Assert.Equal(30, price.Label.Layout.FontSize);
        Assert.Equal(40, title.Label.Layout.FontSize);
        Assert.Same(handMade, other.Label.Group);

        row.Add(late);
        Step();
        // By now cancel has shrunk along with the newcomer, so the two sizes are equal and the
        // small margin lets the comparison hold.
        Assert.True(late.Label.Layout.FontSize < cancel.Label.Layout.FontSize + 0.01f);
        Assert.Equal(late.Label.Layout.FontSize, confirm.Label.Layout.FontSize);

        // Both long captions must go before confirm can return to its full 40.
        late.Destroy();
        cancel.Destroy();
        Step();
        Assert.Equal(40, confirm.Label.Layout.FontSize);
    }

    /// <summary>
    /// Exposes the label it was built with, so that tests can read its layout and group.
    /// </summary>
    sealed class CaptionButton(Label label) : Button("", null, label)
    {
        public Label Label => label;
    }

    static CaptionButton Caption(string text, float size = 40) =>
        new(new Label(text, new TextStyle(size) { Wraps = false }).Sized(240, 60));

    /// <summary>
    /// Steps first so that nodes just added are laid out before the pointer reaches them, and
    /// afterwards so that the results are in. A zero distance makes it a click.
    /// </summary>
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
