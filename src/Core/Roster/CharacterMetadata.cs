using Quillocks.Core.Inventory;

namespace Quillocks.Core.Roster;

/// <summary>What does not change with a hero's level.</summary>
/// <param name="rankLoot">Entry r is the loot that ranks the hero up from rank r.</param>
sealed record CharacterMetadata(string name, int maxRank, int cardsToUnlock, List<OrderedDictionary<Loot, int>> rankLoot)
{
    public const int LootKindsPerRank = 4;

    public List<LootDataList> rankRequirements { get; } =
        rankLoot.ConvertAll(rank => new LootDataList { list = [.. rank.Select(loot => new LootData(loot.Key, loot.Value))] });
}

/// <summary>Every hero, in roster order.</summary>
sealed record CharacterMetadataList(List<CharacterMetadata> list);
