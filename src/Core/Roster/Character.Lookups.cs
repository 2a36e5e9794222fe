using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;

namespace Quillocks.Core.Roster;

// What the tables say about a unit: its rank, rarity, medals, texts and pictures.
sealed partial class Character
{
    // A hero at the end of the price lists is as far as it goes, even below its last rank's cap.
    public bool isMaxedRank => GetMaxRank() > 0 && (GetRank() + 1 >= GetMaxRank() || isMaxedProgress);
    public bool isMaxedProgress => GetMaxRank() > 0 && level >= MaxLevel;

    /// <summary>The highest level the hero can reach: its last rank's cap, or the last level that has a price.</summary>
    public int MaxLevel => Math.Min(GetMaxRank() * HeroRank.LevelsPerRank, Tables.LastPricedLevel);
    public Rarity rarity => Tables.GetCharacterRarity(name);

    public int medalsClaimable => MedalClaims * rarity switch
    {
        Rarity.COMMON => GameSettings.commonMedalClaim,
        Rarity.RARE => GameSettings.rareMedalClaim,
        Rarity.EPIC => GameSettings.epicMedalClaim,
        Rarity.LEGENDARY => GameSettings.legendaryMedalClaim,
        Rarity.ENIGMA => 0,
    };

    public int consumableQuantityForMedals => MedalClaims * GameSettings.cardsToMedalCost;

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;

    // At least one, so that a hero who is short of cards still shows what a claim would bring.
    int MedalClaims => Math.Max(1, CharacterDataManager.Instance.GetCharacterQuantity(name) / GameSettings.cardsToMedalCost);

    public int GetRank() => HeroRank.Of(level);

    public int GetMaxRank() => Tables.FindMetadata(name)?.maxRank ?? 0;

    /// <summary>Empty at the highest rank.</summary>
    public List<LootData> GetRankUpRequirements() =>
        [.. Tables.FindMetadata(name)?.rankRequirements.ElementAtOrDefault(GetRank())?.list ?? []];

    public string GetEntityDisplayName(EntityType entityType = EntityType.PUFF) => displayName = entityType switch
    {
        EntityType.PUFF => CharacterNameDB.Instance.GetRow(name).Text(),
        EntityType.ENEMY => EnemyNameDB.Instance.GetRow(name).Text(),
    };

    public string GetEntityTitle() => displayTitle = title.Text();
    public string GetEntityRace() => displayRace = race.Text();
    public string GetShoutOut() => shoutout.Text();
    public string GetSuperName() => super.Text();
    public string GetSuperDescription() => SuperDescriptionDB.Instance.GetRow($"{super}").Text(superValue);
    public string GetAbilityName() => ability.Text();
    public string GetAbilityDescription() => AbilityDescriptionDB.Instance.GetRow($"{ability}").Text(abilityValue);

    public string GetCard() => Tables.GetCard(name);
    public string GetSuperIcon() => Tables.GetSuperIcon(super);
}
