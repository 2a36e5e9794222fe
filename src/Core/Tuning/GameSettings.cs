/*
 * Gives the game its tuning values through static members that read the current instance's Data,
 * so an instance must exist before they are used. Some values are chosen by rarity, shop or
 * product id. On start it also applies two display settings: a smaller resolution for tall
 * screens, from the tuning values, and the frame rate that the player's preferences hold.
 */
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

    public GameSettingsData Data { get; set; } = data;

    public static DateTime HeroReleaseDate => TimeTools.ReadDateOrZero(Instance.Data.HeroReleaseDate);

    /// <summary>
    /// With version 1.2.3, branch code "RC" and candidate 1 this is "1.2.3RC1"; an empty branch
    /// code leaves out the candidate too.
    /// </summary>
    public static string VersionCode => Instance.Data is { ReleaseBranchCode.Length: > 0 } data
        ? $"{AppVersion}{data.ReleaseBranchCode}{data.ReleaseCandidate}"
        : AppVersion;

    /// <summary>
    /// The four filled pools are the tuning lists themselves and not copies, so a caller must not
    /// change them. A number outside the enumeration matches no arm and throws.
    /// </summary>
    public static List<CharacterNameDB.RowIds> HeroPool(Rarity rarity) => rarity switch
    {
        Rarity.COMMON => CommonCards,
        Rarity.RARE => RareCards,
        Rarity.EPIC => EpicCards,
        Rarity.LEGENDARY => LegendaryCards,
        Rarity.ENIGMA => [],
    };

    /// <summary>What each of a day's purchases costs; empty for a rarity that the daily shops do not sell.</summary>
    public static List<int> DailyPrices(Rarity rarity, DailyShopType shop) => rarity switch
    {
        Rarity.COMMON => shop == DailyShopType.Hero ? CommonCardCostList : CommonLootCostList,
        Rarity.RARE => shop == DailyShopType.Hero ? RareCardCostList : RareLootCostList,
        Rarity.EPIC => shop == DailyShopType.Hero ? EpicCardCostList : EpicLootCostList,
        Rarity.LEGENDARY or Rarity.ENIGMA => [],
    };

    /// <summary>
    /// The price text for a product of the China build; an id not listed here gives "N/A" and does
    /// not throw.
    /// </summary>
    public static string ChinaProductCost(string productID) => productID switch
    {
        "quillocks.crystal0" => Instance.Data.ChinaCrystal0,
        "quillocks.crystal1" => Instance.Data.ChinaCrystal1,
        "quillocks.crystal2" => Instance.Data.ChinaCrystal2,
        "quillocks.crystal3" => Instance.Data.ChinaCrystal3,
        "quillocks.crystal4" => Instance.Data.ChinaCrystal4,
        "quillocks.crystal5" => Instance.Data.ChinaCrystal5,
        "quillocks.zarnbank" => Instance.Data.ChinaZarnbank,
        "quillocks.promocrystal1" => Instance.Data.ChinaPromocrystal1,
        "quillocks.promocrystal2" => Instance.Data.ChinaPromocrystal2,
        "quillocks.promocrystal3" => Instance.Data.ChinaPromocrystal3,
        "quillocks.promocrystal4" => Instance.Data.ChinaPromocrystal4,
        "quillocks.promocrystal5" => Instance.Data.ChinaPromocrystal5,
        "quillocks.starterpack" => Instance.Data.ChinaStarterpack,
        "quillocks.vickybundle" => Instance.Data.ChinaVickybundle,
        "quillocks.rudovubundle" => Instance.Data.ChinaRudovubundle,
        "quillocks.dukebundle" => Instance.Data.ChinaDukebundle,
        "quillocks.zemobundle" => Instance.Data.ChinaZemobundle,
        _ => "N/A",
    };

    /// <summary>
    /// Applies the rate at once and remembers it. The preference holds a switch and not the rate: 0
    /// for 60, 1 for any other, which InitializeFrameRate reads back as 30.
    /// </summary>
    public static void SetFrameRate(int fps)
    {
        World.Platform.TargetFrameRate = fps;
        Log.Info(fps == FullFrameRate ? "60fps" : "30fps");
        Preferences.SetInt(PowerSaveKey, fps == FullFrameRate ? 0 : 1);
    }

    /// <summary>
    /// Without a stored choice the platform's rate stays as it is and nothing is written.
    /// </summary>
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
        // The limit itself counts as tall. At a scaling of 0.5 and a limit of 1920, 1440x2960
        // becomes 720x1480, while 1080x1919 is left alone; fractions of a pixel are cut off. A
        // scaling of 1 keeps the size.
        if (height >= Instance.Data.MaxHeight)
        {
            (width, height) = ((int)(Instance.Data.ResolutionScaling * width), (int)(Instance.Data.ResolutionScaling * height));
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
