using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Stamina;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;

namespace Quillocks.Core;

/// <summary>Holds what passes from scene to scene: the language, and the level that the next battle plays.</summary>
sealed class GameManager(GameManager.Switches switches) : Manager<GameManager>
{
    LevelData? currentLevelData;

    /// <summary>
    /// The column of the text tables. A stored number need not be a <see cref="Language"/>, but one in the preferences file
    /// that is no offered language reads as the previous file's, or as the device's language.
    /// </summary>
    public static int LanguageIndex
    {
        get => Preferences.GetInt(Languages.PreferenceKey, (int)DeviceLanguage, Languages.IsOffered);
        set => Preferences.SetInt(Languages.PreferenceKey, value);
    }

    /// <summary>Lets a super be fired whatever its charge.</summary>
    public bool DebugSuper { get; set; } = switches.DebugSuper;

    /// <summary>Starts the player afresh, all but the daily tasks. Gives the number of stores that push anew.</summary>
    public static int DeleteAllData()
    {
        Log.Info("Deleting Local data");
        Preferences.DeleteAll();
        Preferences.Save();
        Action[] erasures =
        [
            PlayerDataManager.Instance.EraseData, LootDataManager.Instance.EraseData, TechDataManager.Instance.EraseData,
            CharacterDataManager.Instance.EraseData, PartyDataManager.Instance.EraseData, ArtifactDataManager.Instance.EraseData,
        ];
        Array.ForEach(erasures, erase => erase());
        StaminaManager.Instance.StartStaminaTimer();
        return erasures.Length;
    }

    public void SetLevelData(LevelData levelData) => currentLevelData = levelData;

    public LevelData? GetCurrentLevelData() => currentLevelData;

    public void ClearLevelData() => currentLevelData = null;

    protected override void OnAwake() => SettleLanguage();

    /// <summary>Takes the language of the device where the player has chosen none.</summary>
    public void SettleLanguage()
    {
        if (switches.OverrideLanguage)
        {
            LanguageIndex = switches.LanguageOverride;
        }

        if (!Preferences.HasKey(Languages.PreferenceKey))
        {
            Log.Info("SystemLanguage: " + World.Platform.SystemLanguage);
            LanguageIndex = (int)DeviceLanguage;
        }
    }

    static Language DeviceLanguage => DefaultLanguage(World.Platform.SystemLanguage);

    static Language DefaultLanguage(string systemLanguage) => systemLanguage switch
    {
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "ru" => Language.Russian,
        "zh" => Language.Chinese,
        "fr" => Language.French,
        _ => Language.English,
    };

    /// <summary>For developers, in content/data/GameManager.json.</summary>
    public sealed record Switches(bool OverrideLanguage, int LanguageOverride, bool DebugSuper);
}
