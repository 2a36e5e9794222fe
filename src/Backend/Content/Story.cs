using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillocks.Backend.Content;

/// <summary>A story event. Its <paramref name="Name"/> is its title, and names its banner and vignettes.</summary>
/// <param name="ShopDays">The days at the end of its turn on which it has ended and only its shop is open.</param>
/// <param name="Shop">The game's shop-card records.</param>
/// <param name="EndlessLevel">Takes the place of the league's endless level while this story is on.</param>
sealed record Story(
    string Name, int EventType, int EventLoot, int ShopDays, IReadOnlyList<Episode> Episodes, JsonElement[] Shop,
    string? EndlessLevel = null) : IChecked
{
    const int MinNameLength = 3;

    /// <summary>The episodes, each level knowing its place: the game unlocks them by that number.</summary>
    public IReadOnlyList<Episode> Episodes { get; } = [.. Episodes.Select(Number)];

    public void Check() => Rule.Holds(Name.Length >= MinNameLength, $"a name has at least {MinNameLength} characters");

    static Episode Number(Episode episode, int index)
    {
        var level = JsonNode.Parse(episode.Level)!;
        level["levelIndex"] = index;
        return episode with { Level = level.ToJsonString() };
    }
}

/// <summary>One level of a story, and the dialog that the game plays before it: the name of one of its scripts.</summary>
sealed record Episode(string Level, string Dialog = "");
