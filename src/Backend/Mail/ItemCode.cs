using System.Text.RegularExpressions;

namespace Quillocks.Backend.Mail;

/// <summary>The item classes from which the game's mailbox reads what an item gives.</summary>
static partial class ItemCode
{
    const int MedalLoot = 31;

    public static string Coins(int quantity) => $"HCOprize.{quantity}";

    public static string Crystals(int quantity) => $"CRYpack.{quantity}";

    public static string Medals(int quantity) => $"L{MedalLoot}.{quantity}";

    public static string LeaguePrize(int rankDescription) => $"PRZ{rankDescription:00}";

    /// <summary>Whether a code is that of coins, crystals, loot or hero cards, with a quantity above zero.</summary>
    public static bool IsGoods(string code) => Goods().IsMatch(code);

    public static bool IsContainer(string code) => Container().IsMatch(code);

    [GeneratedRegex(@"^(L[0-9]{1,2}|QLK[A-Za-z]{1,20}|(CRY|HCO)[A-Za-z0-9]{0,20})\.[1-9][0-9]{0,8}\z")]
    private static partial Regex Goods();

    [GeneratedRegex(@"^(PRZ|DVG)[A-Za-z0-9]{1,20}\z")]
    private static partial Regex Container();
}
