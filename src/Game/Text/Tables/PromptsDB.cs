/*
 * Defines the text table for modal prompts. Titles and bodies are rows of the same kind, so a
 * prompt with both takes two ids, such as RateUs and RateUsDescription. Callers name the row they
 * want, as SocialPageButton does with NoInternet when the backend cannot be reached.
 */
namespace Quillocks.Game.Text;

/// <summary>Titles and bodies of the modal prompts.</summary>
public sealed class PromptsDB() : TextTable<PromptsDB.rowIds, PromptsDBRow>((id, cells) => new(id, cells))
{
    public static PromptsDB Instance => NestedPromptsDB.instance;

    /// <summary>
    /// Holds the table apart from PromptsDB, so that its construction is tied to the use of
    /// Instance and happens once for all threads.
    /// </summary>
    static class NestedPromptsDB
    {
        public static readonly PromptsDB instance = new();
    }

    /// <summary>
    /// Nothing in the type tells a title from a body, so check how an id is used before changing
    /// its text.
    /// </summary>
    public enum rowIds
    {
        Awesome,
        GainCoin,
        GainCrystal,
        SpeedUpMissionDescription,
        UhOh,
        InsufficientCrystalDescription,
        MissionSuccess,
        OneHeroRequired,
        UnlockByLevel,
        UnlockByProgress,
        NoStamina,
        NoCoin,
        NoCrystal,
        NoItems,
        NoLoot,
        NoCards,
        NoSuper,
        Revive,
        CollectCard,
        HeroUnlocked,
        DeployedMission,
        EquippedTech,
        AdNotAvailable,
        AdSkipped,
        AdFailed,
        NoFreeGift,
        StaminaRefilled,
        RateUs,
        RateUsDescription,
        NoInternet,
        LevelToRankUp,
        UpdateApp,
        GuestInfo,
        GuestAccount,
        TranslationUpdate,
        ArtifactUnlock,
        NewArtifact,
        AbortConfirm,
        MissionAborted,
        AbortDone,
        NotLoggedIn,
        InsufficientCardToMedal,
        SomethingWrong,
        UnstableConnection,
        ServerError,
        AuthFail,
        NotEnoughShiftyCoins,
        StillOnMission,
        ArtifactUpgrade,
        ClearTutorial,
        HiddenStuffPrompt,
        RefreshShop,
    }
}

public sealed class PromptsDBRow(string id, params string[] cells) : TextRow(id, cells);
