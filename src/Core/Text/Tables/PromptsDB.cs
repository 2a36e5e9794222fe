/*
 * Holds the texts of the modal prompts as one table, shared through Instance. Titles and bodies
 * are rows of the same kind, told apart only by their ids, so a prompt with both needs two ids.
 */
namespace Quillocks.Core.Text;

/// <summary>Titles and bodies of the modal prompts.</summary>
public sealed class PromptsDB() : TextTable<PromptsDB.rowIds, PromptsDBRow>((id, cells) => new(id, cells))
{
    public static PromptsDB Instance => NestedPromptsDB.instance;

    /// <summary>
    /// Instance reads the field below, and that read is what brings the table into being. The
    /// constructor is public, so calling it elsewhere would make a second table besides the shared
    /// one.
    /// </summary>
    static class NestedPromptsDB
    {
        public static readonly PromptsDB instance = new();
    }

    public enum rowIds
    {
        Awesome = 0,
        GainCoin = 1,
        GainCrystal = 2,
        SpeedUpMissionDescription = 3,
        UhOh = 4,
        InsufficientCrystalDescription = 5,
        MissionSuccess = 6,
        OneHeroRequired = 7,
        UnlockByLevel = 8,
        UnlockByProgress = 9,
        NoStamina = 10,
        NoCoin = 11,
        NoCrystal = 12,
        NoItems = 13,
        NoLoot = 14,
        NoCards = 15,
        NoSuper = 16,
        Revive = 17,
        CollectCard = 18,
        HeroUnlocked = 19,
        DeployedMission = 20,
        EquippedTech = 21,
        AdNotAvailable = 22,
        AdSkipped = 23,
        AdFailed = 24,
        NoFreeGift = 25,
        StaminaRefilled = 26,
        RateUs = 27,
        /// <summary>
        /// The body that goes with RateUs, 27. The pairing lies in the names alone: adding 1 to an
        /// id does not lead from a title to its body in general, as NoInternet, 29, follows here.
        /// </summary>
        RateUsDescription = 28,
        NoInternet = 29,
        LevelToRankUp = 30,
        UpdateApp = 31,
        GuestInfo = 32,
        GuestAccount = 33,
        TranslationUpdate = 34,
        ArtifactUnlock = 35,
        NewArtifact = 36,
        AbortConfirm = 37,
        MissionAborted = 38,
        AbortDone = 39,
        NotLoggedIn = 40,
        InsufficientCardToMedal = 41,
        SomethingWrong = 42,
        UnstableConnection = 43,
        ServerError = 44,
        AuthFail = 45,
        NotEnoughShiftyCoins = 46,
        StillOnMission = 47,
        ArtifactUpgrade = 48,
        ClearTutorial = 49,
        HiddenStuffPrompt = 50,
        RefreshShop = 51,
    }
}

public sealed class PromptsDBRow(string id, params string[] cells) : TextRow(id, cells);
