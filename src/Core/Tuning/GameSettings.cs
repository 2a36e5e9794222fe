using System.Reflection;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Tuning;

/// <summary>
/// Holds the tuning values, composes the version text and applies the display settings. The build adds a static property
/// for each value of <see cref="GameSettingsData"/>.
/// </summary>
[TuningOf(typeof(GameSettingsData))]
sealed partial class GameSettings(GameSettingsData data) : Manager<GameSettings>
{
    public const string PowerSaveKey = "PowerSaveMode";
    public const int FullFrameRate = 60;
    public const int PowerSaveFrameRate = 30;

    public static readonly string AppVersion = Assembly.GetExecutingAssembly().GetName().Version!.ToString(fieldCount: 3);

    public GameSettingsData data { get; set; } = data;

    public static DateTime heroReleaseDate => TimeTools.ReadDateOrZero(Instance.data.heroReleaseDate);

    public static string versionCode => Instance.data is { releaseBranchCode.Length: > 0 } data
        ? $"{AppVersion}{data.releaseBranchCode}{data.releaseCandidate}"
        : AppVersion;

    public static List<CharacterNameDB.rowIds> HeroPool(Rarity rarity) => rarity switch
    {
        Rarity.COMMON => commonCards,
        Rarity.RARE => rareCards,
        Rarity.EPIC => epicCards,
        Rarity.LEGENDARY => legendaryCards,
        Rarity.ENIGMA => [],
    };

    /// <summary>What each of a day's purchases costs; empty for a rarity that the daily shops do not sell.</summary>
    public static List<int> DailyPrices(Rarity rarity, DailyShopType shop) => rarity switch
    {
        Rarity.COMMON => shop == DailyShopType.Hero ? commonCardCostList : commonLootCostList,
        Rarity.RARE => shop == DailyShopType.Hero ? rareCardCostList : rareLootCostList,
        Rarity.EPIC => shop == DailyShopType.Hero ? epicCardCostList : epicLootCostList,
        Rarity.LEGENDARY or Rarity.ENIGMA => [],
    };

    public static string ChinaProductCost(string productID) => productID switch
    {
        "quillocks.crystal0" => Instance.data.chinaCrystal0,
        "quillocks.crystal1" => Instance.data.chinaCrystal1,
        "quillocks.crystal2" => Instance.data.chinaCrystal2,
        "quillocks.crystal3" => Instance.data.chinaCrystal3,
        "quillocks.crystal4" => Instance.data.chinaCrystal4,
        "quillocks.crystal5" => Instance.data.chinaCrystal5,
        "quillocks.zarnbank" => Instance.data.chinaZarnbank,
        "quillocks.promocrystal1" => Instance.data.chinaPromocrystal1,
        "quillocks.promocrystal2" => Instance.data.chinaPromocrystal2,
        "quillocks.promocrystal3" => Instance.data.chinaPromocrystal3,
        "quillocks.promocrystal4" => Instance.data.chinaPromocrystal4,
        "quillocks.promocrystal5" => Instance.data.chinaPromocrystal5,
        "quillocks.starterpack" => Instance.data.chinaStarterpack,
        "quillocks.vickybundle" => Instance.data.chinaVickybundle,
        "quillocks.rudovubundle" => Instance.data.chinaRudovubundle,
        "quillocks.dukebundle" => Instance.data.chinaDukebundle,
        "quillocks.zemobundle" => Instance.data.chinaZemobundle,
        _ => "N/A",
    };

    public static void SetFrameRate(int fps)
    {
        World.Platform.TargetFrameRate = fps;
        Log.Info(fps == FullFrameRate ? "60fps" : "30fps");
        Preferences.SetInt(PowerSaveKey, fps == FullFrameRate ? 0 : 1);
    }

    public static void InitializeFrameRate()
    {
        if (Preferences.HasKey(PowerSaveKey))
        {
            SetFrameRate(Preferences.GetInt(PowerSaveKey, 0, 0, 1) == 0 ? FullFrameRate : PowerSaveFrameRate);
        }
    }

    /// <summary>Has a very tall screen drawn with fewer pixels.</summary>
    public static void SetResolution()
    {
        var (width, height) = World.Platform.Resolution;
        if (height >= Instance.data.maxHeight)
        {
            (width, height) = ((int)(Instance.data.resolutionScaling * width), (int)(Instance.data.resolutionScaling * height));
            World.Platform.Resolution = (width, height);
            Log.Info($"Rendering Game at {width}x{height} resolution");
        }
    }

    protected override void OnStart()
    {
        SetResolution();
        InitializeFrameRate();
    }
}
