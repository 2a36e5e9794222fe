/*
 * Gives the tech page and the inspector a live view of one tier of one tech type. It stores only
 * the type and the tier index; the rest is asked of the store on each read, so a block never needs
 * refreshing after a purchase, only the labels drawn from it do.
 */
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Game.Heroes.Equipment;

namespace Quillocks.Game.Heroes.Tech;

/// <summary>One tier of one type of tech. At level 0 it is still unknown.</summary>
sealed class TechBlock(TechType techType, int tierIndex) : IEquipment
{
    /// <summary>
    /// Indexed by the number of the TechType, so the order must follow that enum.
    /// </summary>
    static readonly UIDB.RowIds[] PowerNames = [UIDB.RowIds.TechHeal, UIDB.RowIds.TechBoom, UIDB.RowIds.TechPlasma];

    public TechType Type => techType;
    public int Tier => tierIndex;
    public int CurrentLevel => Store.GetCurrentLevel(tierIndex, techType);
    public bool IsKnown => CurrentLevel > 0;
    public bool CanLevelUp => IsKnown && this.CanUpgrade();
    /// <summary>
    /// Rounded up, so a bonus of 2.1 counts as 3; an unknown tech gives 0.
    /// </summary>
    public int BonusPower => IsKnown ? (int)MathF.Ceiling(Store.GetTechBonusPower(techType, tierIndex, CurrentLevel)) : 0;

    public string Name => Store.GetDisplayName(tierIndex, techType).ToUpperInvariant();
    public string Icon => Store.GetIcon(tierIndex, techType);
    public string LevelText => OwnText.Of(OwnKeys.Heroes.LevelShort, CurrentLevel);
    public string PowerName => PowerNames[(int)techType].Text();
    public string Description => Store.GetTechDescription(techType, tierIndex);
    public float Power => Store.GetRawPowerValue(tierIndex, techType, CurrentLevel);
    public float NextPower => Store.GetRawPowerValue(tierIndex, techType, CurrentLevel + 1);
    public bool IsEquipped => Store.GetSelectedTechTier(techType) == tierIndex;
    public bool IsMaxed => CurrentLevel >= Store.MaxTechLevel;
    /// <summary>
    /// Priced for the level after the current one: at level 2 these are the costs of level 3.
    /// </summary>
    public Requirement[] Price => [new(Store.GetHexCost(tierIndex, techType, CurrentLevel + 1)), LootPrice(0), LootPrice(1)];

    static TechDataManager Store => TechDataManager.Instance;

    public void InspectTech()
    {
        // A tap on an unknown tech does nothing.
        if (IsKnown)
        {
            TechInspectorManager.Instance.InitializeTechInspector(this);
        }
    }

    Requirement LootPrice(int slot) =>
        new(Store.GetLootCost(tierIndex, techType, CurrentLevel + 1, slot), Store.GetLootRequired(tierIndex, techType, slot));
}
