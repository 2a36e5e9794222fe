using System.Globalization;
using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Game.Economy.Mailbox;

/// <summary>Reads the class code of an inventory item, which says what it gives: "L31.5", "QLKBuddy.10", "PRZ01".</summary>
static class MailCode
{
    const int PrefixLength = 3;
    const string Undefined = "<color=yellow>UNDEFINED ITEM</color>";

    /// <summary>An item that only records a purchase.</summary>
    public static bool IsPurchaseMarker(string code) => code is "StarterPack" or "ZarnBank" or "Bundle";

    /// <summary>What the code gives, or null if it is malformed. A code of an unknown kind gives coins.</summary>
    public static Reward? Read(string code)
    {
        if (code is ['P', 'R', 'Z', ..] or ['D', 'V', 'G', ..])
            return new Reward(RewardType.CONTAINER, 1);
        if (code.Split('.', 2) is not [var head, var tail] || Number(tail) is not { } quantity)
            return null;
        switch (head)
        {
            case ['L', .. var digits]:
                return (Loot?)Number(digits) is { } loot and not Loot.None && Enum.IsDefined(loot)
                    ? new(loot, quantity, false)
                    : null;
            case ['Q', 'L', 'K', .. var name]:
                return CharacterDataUtility.Instance.FindMetadata(name) is not null
                    && Enum.TryParse(name, out CharacterNameDB.RowIds hero)
                    ? new(hero, quantity, false)
                    : null;
            case ['C', 'R', 'Y', ..]:
                return new Reward(RewardType.CRYSTAL, quantity);
            case not ['H', 'C', 'O', ..]:
                Log.Error(Undefined);
                break;
        }

        return new Reward(RewardType.COIN, quantity);
    }

    public static string GetItemDescription(string code, Reward content) => content.RewardType switch
    {
        RewardType.CONTAINER => ContainerText(code[..PrefixLength], code[PrefixLength..]).Text(),
        // The parcel holds the hero's cards, not the hero: "Buddy cards", never "some Buddy".
        RewardType.HERO => Package(OwnText.Of(OwnKeys.Rewards.HeroCards, content.HeroName.Text())),
        RewardType.LOOT => Package(LootDataUtility.Instance.GetLootDisplayName(content.Loot)),
        RewardType.CRYSTAL => Package(UIDB.RowIds.HexCrystals.Text()),
        RewardType.COIN => Package(UIDB.RowIds.HexCoins.Text()),
        // No code gives these; they read as coins, as a code of an unknown kind does.
        RewardType.EXP or RewardType.TECH or RewardType.STAMINA or RewardType.MAX_STAMINA or RewardType.MISSION
            or RewardType.NULLPACK or RewardType.CHEST => Package(UIDB.RowIds.HexCoins.Text()),
    };

    static string Package(string goods) => UIDB.RowIds.MailboxItem.Text(goods);

    static UIDB.RowIds ContainerText(string kind, string number)
    {
        switch (kind, number)
        {
            case ("PRZ", ['L', ..]):
                return UIDB.RowIds.Prize09;
            case ("PRZ", ['0', >= '1' and <= '9']):
                return Enum.Parse<UIDB.RowIds>("Prize" + number);
            case ("DVG", "01"):
                return UIDB.RowIds.DevGiftThanks;
            case ("DVG", "02"):
                return UIDB.RowIds.DevGiftSorry;
            default:
                Log.Error(Undefined);
                return UIDB.RowIds.Prize07;
        }
    }

    static int? Number(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
