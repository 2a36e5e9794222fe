using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;

namespace Quillocks.Core.Roster;

// What the tables say about a unit: its rank, rarity, medals, texts and pictures.
sealed partial class Character
{
    // A hero at the end of the price lists is as far as it goes, even below its last rank's cap.
    public bool IsMaxedRank => GetMaxRank() > 0 && (GetRank() + 1 >= GetMaxRank() || IsMaxedProgress);
    public bool IsMaxedProgress => GetMaxRank() > 0 && Level >= MaxLevel;

    /// <summary>The highest level the hero can reach: its last rank's cap, or the last level that has a price.</summary>
    public int MaxLevel => Math.Min(GetMaxRank() * HeroRank.LevelsPerRank, Tables.LastPricedLevel);
    public Rarity Rarity => Tables.GetCharacterRarity(Name);

    public int MedalsClaimable => MedalClaims * Rarity switch
    {
        Rarity.COMMON => GameSettings.CommonMedalClaim,
        Rarity.RARE => GameSettings.RareMedalClaim,
        Rarity.EPIC => GameSettings.EpicMedalClaim,
        Rarity.LEGENDARY => GameSettings.LegendaryMedalClaim,
        Rarity.ENIGMA => 0,
    };

    public int ConsumableQuantityForMedals => MedalClaims * GameSettings.CardsToMedalCost;

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;

    // At least one, so that a hero who is short of cards still shows what a claim would bring.
    int MedalClaims => Math.Max(1, CharacterDataManager.Instance.GetCharacterQuantity(Name) / GameSettings.CardsToMedalCost);

    public int GetRank() => HeroRank.Of(Level);

    public int GetMaxRank() => Tables.FindMetadata(Name)?.MaxRank ?? 0;

    /// <summary>Empty at the highest rank.</summary>
    public List<LootData> GetRankUpRequirements() =>
        [.. Tables.FindMetadata(Name)?.RankRequirements.ElementAtOrDefault(GetRank())?.List ?? []];

    public string GetEntityDisplayName(EntityType entityType = EntityType.PUFF) => DisplayName = entityType switch
    {
        EntityType.PUFF => CharacterNameDB.Instance.GetRow(Name).Text(),
        EntityType.ENEMY => EnemyNameDB.Instance.GetRow(Name).Text(),
    };

    public string GetEntityTitle() => DisplayTitle = Title.Text();
    public string GetEntityRace() => DisplayRace = Race.Text();
    public string GetShoutOut() => Shoutout.Text();
    public string GetSuperName() => Super.Text();
    public string GetSuperDescription() => SuperDescriptionDB.Instance.GetRow($"{Super}").Text(SuperValue);
    public string GetAbilityName() => Ability.Text();
    public string GetAbilityDescription() => AbilityDescriptionDB.Instance.GetRow($"{Ability}").Text(AbilityValue);

    public string GetCard() => Tables.GetCard(Name);
    public string GetSuperIcon() => Tables.GetSuperIcon(Super);
}
