/*
 * Keeps a local copy of the account's inventory and turns it into tiles and badge reports.
 * RequestMail, on a click, fetches behind the busy screen and ends in RenderMailbox; CheckMail, on
 * reaching the hub or returning after a while, fetches quietly and only stores. Both paths go
 * through Store, which drops what has already been granted and reports whether anything is left. A
 * claimed tile comes back through RefreshMailbox.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.News;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Protocol;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Mailbox;

/// <summary>Shows what the backend has put in the account's inventory, and keeps the hub's badge up to date.</summary>
sealed class MailboxManager(Node contentPanel, Node emptyLabel) : Manager<MailboxManager>
{
    const int MinutesAwayBeforeCheck = 15;

    List<InventoryItem> inventory = [];
    DateTime lastSessionTime;

    public static void GetNews() => BulletinManager.Instance.RequestNews(isManualRequest: true);

    public static void ShowErrorAndQuit(string message)
    {
        BusyScreen.Instance.Hide();
        MenuButton.HideMenu(MenuIds.MailboxMenu);
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    /// <summary>Sends a request behind the busy screen; a failure closes the mailbox.</summary>
    public static void Ask<T>(IRequest<T> request, Action<T> onAnswer) where T : class
    {
        // Only a failure hides the busy screen here, so onAnswer must see to it on success:
        // RenderMailbox does so at its end, and the answer to an opened container calls
        // RequestMail, which leads there again or to an error.
        BusyScreen.Instance.Show();
        AccountManager.Backend.Send(request, onAnswer, error => ShowErrorAndQuit(error.Message));
    }

    public void RequestMail()
    {
        if (!AccountManager.Backend.IsReachable)
            ShowErrorAndQuit(PromptsDB.RowIds.NoInternet.Text());
        else if (!AccountManager.LoggedIn)
            ShowErrorAndQuit(PromptsDB.RowIds.NotLoggedIn.Text());
        else
            Ask(new GetInventory(), RenderMailbox);
    }

    public void CheckMail()
    {
        // Asks only while the stored notice is zero and the account is online. Unlike RequestMail
        // it shows neither the busy screen nor this class's error prompt, as the player did not
        // ask for it.
        if (Preferences.GetInt("MailboxButtonNotice") == 0 && AccountManager.IsOnline)
            AccountManager.Backend.Send(new GetInventory(), Store);
    }

    public void ReportMailboxContent()
    {
        Log.Info("Reporting mailbox content: " + inventory.Count);
        (inventory.Count == 0 ? PlayerAction.OnMailboxEmpty : PlayerAction.OnMailboxFilled).Report();
    }

    /// <summary>
    /// Called by a tile once its goods are given. The item leaves the local list at once, so label
    /// and badge need no new fetch.
    /// </summary>
    public void RefreshMailbox(InventoryItem consumed)
    {
        inventory.Remove(consumed);
        emptyLabel.Active = !inventory.Any(HasTile);
        ReportMailboxContent();
    }

    public void CloseMailbox()
    {
        ReportMailboxContent();
        MenuButton.HideMenu(MenuIds.MailboxMenu);
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnLoadedMainHubWithoutEvents, CheckMail);
        Listen(World.FocusChanged, OnFocusChanged);
    }

    /// <summary>
    /// Purchase markers have no dot in their code, so they read as null and count as tileless, like
    /// malformed items.
    /// </summary>
    static bool HasTile(InventoryItem item) => MailCode.Read(item.ItemClass) is not null;

    /// <summary>Counts every item fetched, purchase markers and malformed items too, until the mailbox is opened.</summary>
    void Store(InventoryResult result)
    {
        // What has been claimed already waits only for the backend to take it out.
        var claimed = GrantJournal.MailGranted.ToHashSet();
        // Without this filter, an item granted but not yet taken out by the backend would get a
        // tile again and could be paid twice.
        inventory = [.. result.Inventory.Where(item => !claimed.Contains(item.ItemInstanceId))];
        ReportMailboxContent();
    }

    void RenderMailbox(InventoryResult result)
    {
        Store(result);
        contentPanel.DestroyChildren();
        // Loops over a copy, because markers are removed from the list on the way and a List may
        // not change while it is enumerated.
        foreach (var item in inventory.ToArray())
        {
            if (MailCode.IsPurchaseMarker(item.ItemClass))
            {
                AccountManager.Backend.Send(new ConsumeItem(item.ItemInstanceId), _ => Log.Info("Removed StarterPack"));
                inventory.Remove(item);
            }
            else if (MailCode.Read(item.ItemClass) is { } content)
                contentPanel.Add(new MailboxItem(item, content));
            else
                // A malformed item stays in the account, unseen, where an operator can look into it.
                Log.Warning("Malformed mail item: " + item.ItemClass);
        }

        emptyLabel.Active = !inventory.Any(HasTile);
        MenuButton.ShowMenu(MenuIds.MailboxMenu);
        BusyScreen.Instance.Hide();
    }

    void OnFocusChanged(bool hasFocus)
    {
        // Left at 10:00, a return at 10:14 does nothing and one at 10:15 checks. If focus was
        // never lost before, the time is still DateTime's default, so the check runs.
        if (!hasFocus)
            lastSessionTime = Clock.SteadyNow;
        else if ((Clock.SteadyNow - lastSessionTime).TotalMinutes >= MinutesAwayBeforeCheck)
            CheckMail();
    }
}
