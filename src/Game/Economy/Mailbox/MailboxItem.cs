using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.Mailbox;

/// <summary>One package in the mailbox.</summary>
sealed class MailboxItem : Node
{
    readonly InventoryItem itemData;
    readonly Reward content;
    bool claimed;

    public MailboxItem(InventoryItem item, Reward gives) : base("MailboxItem")
    {
        (itemData, content) = (item, gives);
        string icon = IsContainer ? LootDataUtility.Instance.GetContainerIcon() : content.Icon;
        this.Sized(768, 290).AddAll(
            Face(Theme.Deep),
            Tile(new Picture(icon), IsContainer ? Theme.Purple : content.PlateColor, Words(LocalForms.Badge(content.Quantity)), 210)
                .Dock(Align.Left, 26, -6),
            Words(MailCode.GetItemDescription(item.ItemClass, content), 34).Sized(490, 146).Dock(Align.TopRight, -24, 14),
            TextButton("MailClaim", Words(Countdowns.ClaimNow, 40), Theme.Green, ClaimItem)
                .Sized(340, 100).Dock(Align.BottomRight, -100, -28));
    }

    bool IsContainer => content.RewardType == RewardType.CONTAINER;

    /// <summary>A container is opened by the backend into items of its own; other goods are saved before the backend takes
    /// the item out, so that a crash or a lost answer between the two loses nothing and pays nothing twice.</summary>
    public void ClaimItem()
    {
        if (IsContainer)
        {
            MailboxManager.Ask(new UnlockContainer(itemData.ItemId), _ => MailboxManager.Instance.RequestMail());
            return;
        }

        // A second click before the tile has gone pays nothing more.
        if (claimed)
            return;
        claimed = true;
        RewardManager.Instance.GiveWhole([content], isParcel: true, mailItem: itemData.ItemInstanceId);
        MailboxManager.Instance.RefreshMailbox(itemData);
        Destroy();
    }
}
