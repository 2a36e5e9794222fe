using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Shop;

/// <summary>The player's holdings of one thing that cards are priced in.</summary>
readonly record struct Wallet(Currency Currency, Loot Loot)
{
    /// <summary>False for real money, which only the store takes, and for a currency that the game does not know.</summary>
    public bool IsInGame => Currency is Currency.HEXCOIN or Currency.HEXCRYSTAL or Currency.LOOT;

    // An event's card may name a currency that this game does not know: it has no icon, no balance, and is refused.
    public string? Icon => !Enum.IsDefined(Currency) ? null : Currency switch
    {
        Currency.HEXCOIN => LootDataUtility.Instance.GetCoinIcon(),
        Currency.HEXCRYSTAL => LootDataUtility.Instance.GetCrystalIcon(),
        Currency.LOOT => LootDataUtility.Instance.GetIcon(Loot),
        Currency.CASH => null,
    };

    public int Balance => !Enum.IsDefined(Currency) ? 0 : Currency switch
    {
        Currency.HEXCOIN => PlayerDataManager.Instance.GetPlayerGold(),
        Currency.HEXCRYSTAL => PlayerDataManager.Instance.GetPlayerCrystal(),
        Currency.LOOT => LootDataManager.Instance.GetLootQuantity(Loot),
        Currency.CASH => 0,
    };

    /// <summary>Whether the cost can be paid. If not, a prompt of the given colour tells the player.</summary>
    /// <param name="soundFirst">Whether the error sounds as the prompt opens.</param>
    public bool Covers(int cost, PopUpColor color, bool soundFirst = true)
    {
        if (IsInGame && cost >= 0 && Balance >= cost)
            return true;
        var (reason, body, image) = (cost < 0 || !Enum.IsDefined(Currency) ? (Currency?)null : Currency) switch
        {
            Currency.HEXCOIN => ("Insufficient Hex Coins", PromptsDB.RowIds.NoCoin.Text(), "HexCoin"),
            Currency.HEXCRYSTAL => ("Insufficient Rar Urovevoz", PromptsDB.RowIds.NoCrystal.Text(), "HexCrystal"),
            Currency.LOOT =>
                ("Insufficient Loot", PromptsDB.RowIds.NoLoot.Text(LootDataUtility.Instance.GetLootDisplayName(Loot)), null),
            Currency.CASH or null => ("Invalid Currency", PromptsDB.RowIds.SomethingWrong.Text(), (string?)null),
        };
        Log.Info(reason);
        Prompt.UhOh(body, color, image, suggestCoinAd: Currency == Currency.HEXCOIN, sound: soundFirst);
        return false;
    }

    public void Pay(int cost)
    {
        if (Currency == Currency.HEXCOIN)
            PlayerDataManager.Instance.SavePlayerGold(-cost, overwrite: false);
        else if (Currency == Currency.HEXCRYSTAL)
            PlayerDataManager.Instance.SavePlayerCrystal(-cost, overwrite: false);
        else
            LootDataManager.Instance.SaveNewLootData(Loot, -cost);
    }
}
