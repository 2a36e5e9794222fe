/*
 * Carries one news article from its JSON body to the screen. NewsRules.Read deserializes it,
 * NewsRules.Admit checks its dates and version lists, and NewsPage.Build lays out what passes. A
 * member missing from the JSON keeps its initializer, so texts and lists start empty, while an
 * explicit null for a non-nullable string or array makes Read return null. Array elements may
 * still be null, and their readers allow for that.
 */
using System.Text.Json.Serialization;
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Maths;

namespace Quillocks.Game.Economy.News;

/// <summary>One page of news, as the backend sends it. Heights are fractions of the page, from its foot.</summary>
sealed record NewsPacket
{
    /// <summary>
    /// Added to Hours for the article's lifetime from its timestamp: 2 days and 12 hours admit it
    /// until 60 hours have passed, and zero for both admits it at no time.
    /// </summary>
    public int Days { get; init; }
    public int Hours { get; init; }
    public bool UseEnglishOnly { get; init; }
    public VersionFilterType FilterDelivery { get; init; }
    /// <summary>
    /// Compared as whole strings, so an empty list under TargetSpecificVersions admits no version.
    /// </summary>
    public string[] IncludeVersion { get; init; } = [];
    public string[] ExcludeVersion { get; init; } = [];
    public bool HasTitle { get; init; }
    /// <summary>
    /// One entry per language column; a missing, null or empty entry falls back to the first, which
    /// is English.
    /// </summary>
    public string?[] TitleLabel { get; init; } = [];
    public Color TitleColor { get; init; }
    public bool HasSubtitle { get; init; }
    public string?[] SubtitleLabel { get; init; } = [];
    public Color SubtitleLabelColor { get; init; }
    public bool HasTime { get; init; }
    /// <summary>Whether the time line is the backend's timestamp of the news rather than its own label.</summary>
    [JsonPropertyName("usePlayfabTimestamp")]
    public bool UseBackendTimestamp { get; init; }
    public string TimeLabel { get; init; } = "";
    public Color TimeLabelColor { get; init; }
    public ImageLoadType ImageLoadType { get; init; }
    public bool HasFeatureImage { get; init; }
    public string FeatureImagePath { get; init; } = "";
    public CharacterNameDB.RowIds FeatureHero { get; init; }
    public Loot FeatureLoot { get; init; }
    public float FeatureImageHeight { get; init; }
    public float FeatureImageOffset { get; init; }
    public BGLoadType BgLoadType { get; init; }
    public string BgName { get; init; } = "";
    public Color BgColor { get; init; }
    public float BgAnchor { get; init; }
    public float BgPivot { get; init; }
    public bool HasHood { get; init; }
    public Color HoodColor { get; init; }
    /// <summary>
    /// Marks the hood's lower edge: 0.75 leaves the hood the top quarter of the page.
    /// </summary>
    public float HoodHeight { get; init; }
    public bool HasContentBG { get; init; }
    public Color ContentPanelBGColor { get; init; }
    public float ContentBGHeight { get; init; }
    public bool IsExpandable { get; init; }
    public float ExpandThreshold { get; init; }
    public SubContent?[] Subcontents { get; init; } = [];
    public bool HasInfoButton { get; init; }
    public LinkMode LinkMode { get; init; }
    public string InfoButtonLink { get; init; } = "";
}

/// <summary>One block of a page: a picture over a text.</summary>
sealed record SubContent
{
    public ImageLoadType ImageLoadType { get; init; }
    public bool HasImage { get; init; }
    public string ImagePath { get; init; } = "";
    public CharacterNameDB.RowIds Hero { get; init; }
    public Loot Loot { get; init; }
    /// <summary>
    /// In screen units, unlike the packet's fractions; NewsPage divides it by the page height
    /// before clamping.
    /// </summary>
    public float ImageHeight { get; init; }

    /// <summary>A cell of a three by three grid, in reading order.</summary>
    public int TextAlignment { get; init; }
    public int FontSize { get; init; }
    public string?[] BodyText { get; init; } = [];
    public int TopMargin { get; init; }
    public float ContentSpacing { get; init; }
}

/// <summary>
/// An undefined number matches neither filtering case in Admit, so it acts as DoNotFilter.
/// </summary>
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
