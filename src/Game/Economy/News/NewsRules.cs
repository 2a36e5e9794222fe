using System.Text.Json;
using Quillocks.Core.Inventory;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Game.Economy.News;

/// <summary>Which news are shown, and what of a packet may be trusted.</summary>
static class NewsRules
{
    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };

    /// <summary>The item's packet, or null if it is malformed, out of its time or not meant for this version.</summary>
    public static NewsPacket? Admit(NewsItem item, DateTime utcNow, string version)
    {
        var packet = Read(item.Body);
        string? objection = packet switch
        {
            null => "Unreadable",
            _ when utcNow < item.Timestamp => "Published Date Not Met",
            _ when (utcNow - item.Timestamp).TotalHours >= packet.Days * 24.0 + packet.Hours => "Has been retracted",
            { FilterDelivery: VersionFilterType.TargetSpecificVersions } when !packet.IncludeVersion.Contains(version) =>
                "Include False",
            { FilterDelivery: VersionFilterType.ExcludeSpecificVersions } when packet.ExcludeVersion.Contains(version) =>
                "Exclude True",
            _ => null,
        };
        if (objection is null)
            return packet;
        Log.Warning($"NewsPacket({item.Title}): {objection}");
        return null;
    }

    /// <summary>The text in a language's column, or else in English.</summary>
    public static string In(this string?[] texts, int column) =>
        texts.ElementAtOrDefault(column) is { Length: > 0 } text ? text : texts.FirstOrDefault() ?? "";

    /// <summary>"12 JAN - 15 JAN" ("1月12日〜1月15日"), and the hour it starts on the next line, as the player's language writes them.
    /// Russian names a month that the range does not leave once, after its last day: "12–15 ЯНВ.".</summary>
    public static string TimeLine(DateTime start, int days)
    {
        var end = start.AddDays(Math.Clamp(days, 0, (DateTime.MaxValue - start).Days));
        string range = (Language)Languages.Current == Language.Russian && (start.Year, start.Month) == (end.Year, end.Month)
            ? $"{start.Day}–{LocalForms.Day(end)}"
            : OwnText.Of(OwnKeys.Time.DayRange, LocalForms.Day(start), LocalForms.Day(end));
        return $"{range} \n {LocalForms.Clock(start)}";
    }

    public static string? WebLink(NewsPacket packet) => packet is { HasInfoButton: true, LinkMode: LinkMode.WebLink }
        && Uri.TryCreate(packet.InfoButtonLink, UriKind.Absolute, out var link) && link.Scheme is "http" or "https"
        ? packet.InfoButtonLink
        : null;

    /// <summary>An article may name a kind of picture that this version does not know: it shows none.</summary>
    public static string? PictureOf(ImageLoadType source, string path, CharacterNameDB.RowIds hero, Loot loot) =>
        !Enum.IsDefined(source) ? Unhandled() : source switch
        {
            ImageLoadType.Path => Known(path),
            ImageLoadType.HeroAtlas => Known(CharacterDataUtility.Instance.GetCard(hero)),
            ImageLoadType.LootAtlas => Known(LootDataUtility.Instance.GetIcon(loot)),
        };

    public static string? Known(string picture) => World.Current.Content.HasPicture(picture) ? picture : null;

    static string? Unhandled()
    {
        Log.Error("Unhandled Type");
        return null;
    }

    /// <summary>The packet in a news item's body, or null if the body is not one.</summary>
    public static NewsPacket? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<NewsPacket>(body, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
