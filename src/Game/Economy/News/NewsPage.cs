/*
 * Turns an admitted packet into a node tree the size of the screen. Build makes the feature
 * picture, the hood and the scrolling panel first, because an expandable panel needs references to
 * the other two, and then puts them in one clipped box with the background and heading lines.
 * Texts are picked by language column through NewsRules.In, and picture names go through
 * NewsRules, which gives null for a picture the content lacks.
 */
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.News;

/// <summary>Lays one packet out as a whole screen.</summary>
static class NewsPage
{
    const float ButtonRoom = 200, TextWidth = 960;

    static Vector2 Page => World.ScreenSize;

    /// <param name="column">The language of the texts.</param>
    /// <param name="time">The time line's text.</param>
    public static Node Build(NewsPacket packet, int column, string time)
    {
        var feature = Feature(packet);
        // The packet gives the hood's lower edge from the foot, so its height is the remainder:
        // 0.75 on a page of 2000 gives 500.
        var hood = new Box(packet.HoodColor) { Visible = packet.HasHood }
            .Sized(Page.X, Height(1 - packet.HoodHeight)).Dock(Align.Top);
        // OfType drops null blocks, which the JSON array may contain.
        var scroller = List(Column(0, packet.Subcontents.OfType<SubContent>().Select(block => RenderSubcontent(block, column))))
            .Margins(new Insets(0, 0, 0, ButtonRoom));
        // Without a content background the box turns clear instead of being left out, since it
        // still holds the scroller.
        var panel = new Box(packet.HasContentBG ? packet.ContentPanelBGColor : Color.Clear)
            .Sized(Page.X, Height(packet.ContentBGHeight)).Dock(Align.Bottom).Holding(scroller);
        if (packet.IsExpandable)
            panel.With(new ExpandingPanel(scroller, packet.ExpandThreshold, [feature, hood]));
        return new Box(Color.Black).Fill().Blocking().Clipped().Holding(
            Background(packet),
            feature,
            hood,
            Column(10,
                Line(packet.HasTitle, packet.TitleLabel.In(column), 92, packet.TitleColor),
                Line(packet.HasSubtitle, packet.SubtitleLabel.In(column), 56, packet.SubtitleLabelColor),
                Line(packet.HasTime, time, 38, packet.TimeLabelColor)).Dock(Align.Top, 0, 50),
            panel);
    }

    /// <summary>
    /// Clamps the fraction to the page and returns at least 1 unit, even for zero.
    /// </summary>
    static float Height(float fraction) => Math.Max(1, Blend.Clamp01(fraction) * Page.Y);

    /// <summary>
    /// Returns null for a hidden line. The height is 1.4 times the text size but at least 100: size
    /// 92 gives 128.8, size 56 gives 100.
    /// </summary>
    static Label? Line(bool isShown, string text, float size, Color color) =>
        isShown ? Words(text, size).Colored(color).Sized(TextWidth, Math.Max(100, size * 1.4f)) : null;

    static Picture Background(NewsPacket packet)
    {
        string name = packet.BgLoadType == BGLoadType.NewsBackgrounds ? "NewsBackgrounds/" + packet.BgName : packet.BgName;
        return new Picture(NewsRules.Known(name))
        {
            Color = packet.BgColor,
            Size = Page,
            Anchor = new(0.5f, 1 - packet.BgAnchor),
            Pivot = new(0.5f, 1 - packet.BgPivot),
        };
    }

    static Picture Feature(NewsPacket packet)
    {
        string? name = NewsRules.PictureOf(packet.ImageLoadType, packet.FeatureImagePath, packet.FeatureHero, packet.FeatureLoot);
        // The node exists even without a picture, because Build hands it to ExpandingPanel.
        return new Picture(packet.HasFeatureImage ? name : null).Sized(Page.X, Height(packet.FeatureImageHeight))
            .Dock(Align.Bottom, 0, -Height(packet.FeatureImageOffset)).Bobbing(8);
    }

    static Node RenderSubcontent(SubContent block, int column)
    {
        // Splits the cell number into row and column: 5 gives row 1, cell 2, and halving them
        // gives (1, 0.5), the right end of the middle row. Clamping keeps other numbers inside the
        // grid.
        var (row, cell) = Math.DivRem(Math.Clamp(block.TextAlignment, 0, 8), 3);
        string? image = block.HasImage ? NewsRules.PictureOf(block.ImageLoadType, block.ImagePath, block.Hero, block.Loot) : null;
        return Column(block.ContentSpacing,
            image is null ? null : new Picture(image).Sized(TextWidth, Height(block.ImageHeight / Page.Y)),
            Words(block.BodyText.In(column), Math.Clamp(block.FontSize, 20, 200))
                .Aligned(new Vector2(cell, row) / 2).Sized(TextWidth, 0))
            .Padded(new Insets(0, block.TopMargin, 0, 0));
    }
}
