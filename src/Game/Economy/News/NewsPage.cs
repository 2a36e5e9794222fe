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
        var hood = new Box(packet.hoodColor) { Visible = packet.hasHood }
            .Sized(Page.X, Height(1 - packet.hoodHeight)).Dock(Align.Top);
        var scroller = List(Column(0, packet.subcontents.OfType<SubContent>().Select(block => RenderSubcontent(block, column))))
            .Margins(new Insets(0, 0, 0, ButtonRoom));
        var panel = new Box(packet.hasContentBG ? packet.contentPanelBGColor : Color.Clear)
            .Sized(Page.X, Height(packet.contentBGHeight)).Dock(Align.Bottom).Holding(scroller);
        if (packet.isExpandable)
            panel.With(new ExpandingPanel(scroller, packet.expandThreshold, [feature, hood]));
        return new Box(Color.Black).Fill().Blocking().Clipped().Holding(
            Background(packet),
            feature,
            hood,
            Column(10,
                Line(packet.hasTitle, packet.titleLabel.In(column), 92, packet.titleColor),
                Line(packet.hasSubtitle, packet.subtitleLabel.In(column), 56, packet.subtitleLabelColor),
                Line(packet.hasTime, time, 38, packet.timeLabelColor)).Dock(Align.Top, 0, 50),
            panel);
    }

    static float Height(float fraction) => Math.Max(1, Blend.Clamp01(fraction) * Page.Y);

    static Label? Line(bool isShown, string text, float size, Color color) =>
        isShown ? Words(text, size).Colored(color).Sized(TextWidth, Math.Max(100, size * 1.4f)) : null;

    static Picture Background(NewsPacket packet)
    {
        string name = packet.bgLoadType == BGLoadType.NewsBackgrounds ? "NewsBackgrounds/" + packet.bgName : packet.bgName;
        return new Picture(NewsRules.Known(name))
        {
            Color = packet.bgColor,
            Size = Page,
            Anchor = new(0.5f, 1 - packet.bgAnchor),
            Pivot = new(0.5f, 1 - packet.bgPivot),
        };
    }

    static Picture Feature(NewsPacket packet)
    {
        string? name = NewsRules.PictureOf(packet.imageLoadType, packet.featureImagePath, packet.featureHero, packet.featureLoot);
        return new Picture(packet.hasFeatureImage ? name : null).Sized(Page.X, Height(packet.featureImageHeight))
            .Dock(Align.Bottom, 0, -Height(packet.featureImageOffset)).Bobbing(8);
    }

    static Node RenderSubcontent(SubContent block, int column)
    {
        var (row, cell) = Math.DivRem(Math.Clamp(block.textAlignment, 0, 8), 3);
        string? image = block.hasImage ? NewsRules.PictureOf(block.imageLoadType, block.imagePath, block.hero, block.loot) : null;
        return Column(block.contentSpacing,
            image is null ? null : new Picture(image).Sized(TextWidth, Height(block.imageHeight / Page.Y)),
            Words(block.bodyText.In(column), Math.Clamp(block.fontSize, 20, 200))
                .Aligned(new Vector2(cell, row) / 2).Sized(TextWidth, 0))
            .Padded(new Insets(0, block.topMargin, 0, 0));
    }
}
