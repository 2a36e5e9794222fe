using Quillocks.Core.Inventory;

namespace Quillocks.Core.Roster;

/// <summary>What does not change with a hero's level.</summary>
/// <param name="RankLoot">Entry r is the loot that ranks the hero up from rank r.</param>
sealed record CharacterMetadata(string Name, int MaxRank, int CardsToUnlock, List<OrderedDictionary<Loot, int>> RankLoot)
{
    public const int LootKindsPerRank = 4;

    public List<LootDataList> RankRequirements { get; } =
        RankLoot.ConvertAll(rank => new LootDataList { List = [.. rank.Select(loot => new LootData(loot.Key, loot.Value))] });
}

/// <summary>Every hero, in roster order.</summary>
sealed record CharacterMetadataList(List<CharacterMetadata> List);
