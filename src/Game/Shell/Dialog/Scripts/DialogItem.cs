/*
 * Gives coins, crystals and loot one shape, four functions over the player's data, so that script
 * code can count and change any of them alike. Each function looks up its manager when called, so
 * an item can be made before the data is there.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>Something that a script can count, grant or take: coins, crystals or a kind of loot.</summary>
sealed record DialogItem(Func<string> Icon, Func<string> Name, Func<int> Held, Action<int> Add)
{
    static readonly DialogItem Coin = new(
        () => Art.Icons.Coin, () => UIDB.RowIds.HexCoins.Text(), () => Player.GetPlayerGold(),
        amount => Player.SavePlayerGold(amount, overwrite: false));

    static readonly DialogItem Crystal = new(
        () => Art.Icons.Crystal, () => UIDB.RowIds.HexCrystals.Text(), () => Player.GetPlayerCrystal(),
        amount => Player.SavePlayerCrystal(amount, overwrite: false));

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Scripts write these names, so renaming the Coin or Crystal field changes what they may say.
    /// Any other name must be a Loot member, or ToEnum throws a FormatException.
    /// </summary>
    public static DialogItem Named(string name) => name switch
    {
        nameof(Coin) => Coin,
        nameof(Crystal) => Crystal,
        _ => Of(name.ToEnum<Loot>()),
    };

    static DialogItem Of(Loot loot) => new(
        () => loot == Loot.None ? Art.Icons.Question : LootDataUtility.Instance.GetIcon(loot),
        () => LootDataUtility.Instance.GetLootDisplayName(loot),
        () => LootDataManager.Instance.GetLootQuantity(loot),
        amount => LootDataManager.Instance.SaveNewLootData(loot, amount));
}
