using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillocks.Backend.Content;

/// <summary>The news, and the page layout that every article starts from.</summary>
sealed record NewsContent(IReadOnlyDictionary<string, JsonElement> Layout, IReadOnlyList<Article> Articles)
{
    public IReadOnlyList<Article> Compose() =>
        [.. Articles.Select(
            article => article with { Packet = article.Packet.UnionBy(Layout, field => field.Key).ToDictionary() })];
}

/// <summary>
/// A page of news, shown for some days and the packet's hours from a date, or whenever a boss or a story of that name is on.
/// </summary>
/// <param name="Packet">Fields of the game's news record.</param>
sealed record Article(
    string Title, IReadOnlyDictionary<string, JsonElement> Packet,
    string? During = null, DateTimeOffset? Published = null, int Days = 0)
{
    /// <summary>The occasion of an article that is always on.</summary>
    public const string EveryWeek = "League";

    /// <summary>How long a published article is shown: the days and hours of its packet, or else its own days.</summary>
    public TimeSpan Length => TimeSpan.FromDays(Whole("days") ?? Days) + TimeSpan.FromHours(Whole("hours") ?? 0);

    /// <summary>The packet, to be shown for this long from its timestamp.</summary>
    public string Body(TimeSpan shown)
    {
        JsonNode body = JsonSerializer.SerializeToNode(Packet)!;
        body["days"] = shown.Days;
        body["hours"] = shown.Hours;
        return body.ToJsonString(Wire.Json);
    }

    int? Whole(string field) => Packet.TryGetValue(field, out var value) && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out int number) ? number : null;
}
