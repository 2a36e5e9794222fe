/*
 * Stands for one artifact by its index, reads its state from the store on each access, and carries
 * the unlocking. A tap goes to Interact: an owned artifact opens in the inspector, a locked one
 * leads to a question and, on consent, through RequestUnlockArtifact to UnlockArtifact. The price
 * is checked before the question and again after it.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Heroes.Equipment;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Vault;

/// <summary>One artifact of the vault. At level 0 it is locked, and medals unlock it.</summary>
sealed class ArtifactBlock(int artifactIndex) : IEquipment
{
    public int Index => artifactIndex;
    public int Level => Store.GetArtifactLevel(artifactIndex);
    /// <summary>
    /// The coin bank counts as equipped whatever the selection is, and the vault lists it first.
    /// </summary>
    public bool IsAlwaysEquipped => artifactIndex == ArtifactDataManager.CoinBankIndex;
    public Requirement UnlockPrice => new(Store.GetUnlockCost(artifactIndex), Loot.Medal);

    public string Name => Store.GetDisplayName(artifactIndex).ToUpperInvariant();
    public string Icon => Store.GetIcon(artifactIndex);
    public string LevelText => Level > 0 ? OwnText.Of(OwnKeys.Heroes.ArtifactLevel, Level) : UIDB.RowIds.Locked.Text();
    public string PowerName => InspectorView.Caps(UIDB.RowIds.ArtifactPower);
    public string Description => Store.GetInfo(artifactIndex);
    public float Power => Store.GetPowerValue(artifactIndex);
    /// <summary>
    /// The list starts at level 1, so the entry at index Level is the next level's power: at level
    /// 2, Powers[2] belongs to level 3. It may be read only below the top level, where IsMaxed is
    /// false.
    /// </summary>
    public float NextPower => Powers[Level];
    public bool IsEquipped => IsAlwaysEquipped || Store.GetSelectedArtifactIndex() == artifactIndex;
    /// <summary>
    /// One entry for each level, so the length of the list is the top level.
    /// </summary>
    public bool IsMaxed => Level >= Powers.Count;

    public Requirement[] Price =>
        [new(Store.GetMedalCost(artifactIndex), Loot.Medal), new(Store.GetHexCost(artifactIndex)), LootPrice(0), LootPrice(1)];

    static ArtifactDataManager Store => ArtifactDataManager.Instance;

    List<float> Powers => Store.ArtifactData.Stats[artifactIndex].Power;

    public void Interact()
    {
        if (Level > 0)
        {
            ArtifactInspector.Instance.Initialize(this);
            return;
        }

        // A price that cannot be paid is not offered: the player hears at once what is short.
        if (!UnlockPrice.IsMet)
        {
            // With the price unmet this call ends in the error sound and the prompt about missing
            // medals.
            RequestUnlockArtifact();
            return;
        }

        string question = PromptsDB.RowIds.ArtifactUnlock.Text(Name, UnlockPrice.Cost);
        // The answer goes through the request, not straight to the unlocking, so the medals are
        // counted again at that moment.
        this.Tell(PromptsDB.RowIds.NewArtifact.Text(), question, RequestUnlockArtifact);
    }

    public void RequestUnlockArtifact()
    {
        if (UnlockPrice.IsMet)
        {
            UnlockArtifact();
            return;
        }

        AudioManager.Play(UiSounds.Error);
        GenericPromptManager.Instance.ShowGenericPromptMenu(new GenericPromptData
        {
            Title = Prompt.UhOhTitle,
            Body = PromptsDB.RowIds.NoLoot.Text(LootDataUtility.Instance.GetLootDisplayName(Loot.Medal)),
            PromptSprite = UnlockPrice.Icon,
        });
    }

    public void UnlockArtifact()
    {
        Store.UnlockAndSaveData(artifactIndex);
        UnlockPrice.Pay();
        this.Tell(PromptsDB.RowIds.Awesome.Text(), PromptsDB.RowIds.HeroUnlocked.Text(Store.GetDisplayName(artifactIndex)));
        // Only the coin bank has an offer that depends on its being owned.
        if (IsAlwaysEquipped)
        {
            // The delay is run by the panel manager, since this block is no node itself. If no
            // offer manager exists by then, the call does nothing.
            ArtifactPanelManager.Instance.After(1, HideZarnBankOffer);
        }

        AudioManager.Play(Sounds.Stingers.Victory);
    }

    /// <summary>Lets the coin bank's offer see that the bank is owned now.</summary>
    public static void HideZarnBankOffer() => ZarnBankOfferManager.InstanceOrNull?.RefreshSpecialOffer();

    /// <summary>
    /// The amount needed and the kind of loot for slot 0 or 1; Price asks for both slots.
    /// </summary>
    Requirement LootPrice(int slot) => new(Store.GetLootCost(artifactIndex, slot), Store.GetLootRequired(artifactIndex, slot));
}
