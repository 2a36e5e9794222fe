using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Maths;

namespace Quillocks.Game.Economy.News;

/// <summary>One page of news, as the backend sends it. Heights are fractions of the page, from its foot.</summary>
sealed record NewsPacket
{
    public int days { get; init; }
    public int hours { get; init; }
    public bool useEnglishOnly { get; init; }
    public VersionFilterType filterDelivery { get; init; }
    public string[] includeVersion { get; init; } = [];
    public string[] excludeVersion { get; init; } = [];
    public bool hasTitle { get; init; }
    public string?[] titleLabel { get; init; } = [];
    public Color titleColor { get; init; }
    public bool hasSubtitle { get; init; }
    public string?[] subtitleLabel { get; init; } = [];
    public Color subtitleLabelColor { get; init; }
    public bool hasTime { get; init; }
    public bool usePlayfabTimestamp { get; init; }
    public string timeLabel { get; init; } = "";
    public Color timeLabelColor { get; init; }
    public ImageLoadType imageLoadType { get; init; }
    public bool hasFeatureImage { get; init; }
    public string featureImagePath { get; init; } = "";
    public CharacterNameDB.rowIds featureHero { get; init; }
    public Loot featureLoot { get; init; }
    public float featureImageHeight { get; init; }
    public float featureImageOffset { get; init; }
    public BGLoadType bgLoadType { get; init; }
    public string bgName { get; init; } = "";
    public Color bgColor { get; init; }
    public float bgAnchor { get; init; }
    public float bgPivot { get; init; }
    public bool hasHood { get; init; }
    public Color hoodColor { get; init; }
    public float hoodHeight { get; init; }
    public bool hasContentBG { get; init; }
    public Color contentPanelBGColor { get; init; }
    public float contentBGHeight { get; init; }
    public bool isExpandable { get; init; }
    public float expandThreshold { get; init; }
    public SubContent?[] subcontents { get; init; } = [];
    public bool hasInfoButton { get; init; }
    public LinkMode linkMode { get; init; }
    public string infoButtonLink { get; init; } = "";
}

/// <summary>One block of a page: a picture over a text.</summary>
sealed record SubContent
{
    public ImageLoadType imageLoadType { get; init; }
    public bool hasImage { get; init; }
    public string imagePath { get; init; } = "";
    public CharacterNameDB.rowIds hero { get; init; }
    public Loot loot { get; init; }
    public float imageHeight { get; init; }

    /// <summary>A cell of a three by three grid, in reading order.</summary>
    public int textAlignment { get; init; }
    public int fontSize { get; init; }
    public string?[] bodyText { get; init; } = [];
    public int topMargin { get; init; }
    public float contentSpacing { get; init; }
}

enum VersionFilterType
{
    DoNotFilter = 0,
    TargetSpecificVersions = 1,
    ExcludeSpecificVersions = 2,
}

enum ImageLoadType
{
    Path = 0,
    HeroAtlas = 1,
    LootAtlas = 2,
}

enum BGLoadType
{
    NewsBackgrounds = 0,
    ResourcePath = 1,
}

enum LinkMode
{
    KTPlayDeepLink = 0,
    WebLink = 1,
}
