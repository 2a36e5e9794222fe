namespace Quillocks.Game.Core.Roster;

/// <summary>What does not change with a hero's level. Entry r of the requirements is the loot to rank up from rank r.</summary>
sealed record CharacterMetadata(string name, int maxRank, List<LootDataList> rankRequirements, int cardsToUnlock);

/// <summary>Every hero, in roster order.</summary>
sealed record CharacterMetadataList(List<CharacterMetadata> list);
