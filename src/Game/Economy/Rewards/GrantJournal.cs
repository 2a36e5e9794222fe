using System.Text.Json;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Protocol;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>
/// Makes whole a grant of goods that the backend gives up, a mail item or a purchase, across a crash at any moment.
/// </summary>
/// <remarks>
/// Before the goods are granted, the grant is written down in the preferences with how far each store that it changes has
/// come. Each store then writes its file once, and the grant is struck out. A grant still written down at the next start
/// was cut short: its goods are granted again to each store whose file had not come further, and to no other. A mail item
/// is taken out of the mailbox only after its goods are saved, and its grant stays written down, hiding it, until the
/// backend has answered that it is gone.
/// </remarks>
sealed class GrantJournal : Manager<GrantJournal>
{
    const string Key = "GrantJournal";

    /// <summary>The stores that a reward can change, by the name under which the journal keeps how far each had come.</summary>
    static readonly (string Name, Func<int> Progress, Func<int?> AtStart, Func<IDisposable> Batch)[] Stores =
    [
        ("player", () => PlayerDataManager.Instance.Progress, () => PlayerDataManager.Instance.ProgressAtStart,
            () => PlayerDataManager.Instance.Batch()),
        ("heroes", () => CharacterDataManager.Instance.Progress, () => CharacterDataManager.Instance.ProgressAtStart,
            () => CharacterDataManager.Instance.Batch()),
        ("loot", () => LootDataManager.Instance.Progress, () => LootDataManager.Instance.ProgressAtStart,
            () => LootDataManager.Instance.Batch()),
        ("tech", () => TechDataManager.Instance.Progress, () => TechDataManager.Instance.ProgressAtStart,
            () => TechDataManager.Instance.Batch()),
    ];

    /// <summary>The mail items whose goods are saved, and which wait for the backend to take them out.</summary>
    public static IEnumerable<string> MailGranted => Read()
        .Where(grant => grant.MailItem != "" && grant.Player == AccountManager.Instance.PlayerID)
        .Select(grant => grant.MailItem);

    /// <summary>
    /// Grants the rewards whole: <paramref name="grant"/> changes the stores by exactly these, and nothing else that it does
    /// is made good after a crash.
    /// </summary>
    /// <param name="mailItem">The instance id of the mail item that gives them, which is then taken out; empty for none.</param>
    public static void Grant(IReadOnlyList<Reward> rewards, Action grant, string mailItem = "")
    {
        var pending = Read();
        var entry = new PendingGrant
        {
            Id = pending.Select(grant => grant.Id).DefaultIfEmpty().Max() + 1,
            MailItem = mailItem,
            Player = AccountManager.Instance.PlayerID,
            Rewards = [.. rewards],
            Stores = [.. Stores.Select(store => store.Name)],
            Progress = [.. Stores.Select(store => store.Progress())],
        };
        Write([.. pending, entry]);
        using (Batches())
            grant();
        if (mailItem == "")
            StrikeOut(entry);
        else
            TakeOut(entry);
    }

    protected override void OnAwake() => FinishCutShort();

    protected override void OnActivate() => Listen(PlayerAction.OnPlayerLoggedInToPlayFab, TakeOutWaiting);

    /// <summary>Grants again what a crash cut short, to the stores whose files did not have it yet.</summary>
    static void FinishCutShort()
    {
        var cutShort = Read();
        if (cutShort.Count == 0)
            return;
        using (Batches())
        {
            foreach (var grant in cutShort.Where(grant => !grant.IsSaved))
            {
                foreach (var reward in grant.Rewards.Where(reward => StoreOf(reward) is { } store && Lacks(grant, store)))
                {
                    Log.Info($"Granting {reward.Quantity} {reward.RewardType} again, which a crash cut short");
                    RewardRules.Grant(reward);
                }
            }
        }

        Write([.. cutShort.Where(grant => grant.MailItem != "").Select(grant => grant with { IsSaved = true })]);
    }

    static bool Lacks(PendingGrant grant, string store)
    {
        int index = grant.Stores.IndexOf(store);
        var atStart = Stores.First(known => known.Name == store).AtStart();
        return index < 0 || atStart is not { } reached || reached <= grant.Progress[index];
    }

    static string? StoreOf(Reward reward) => reward.RewardType switch
    {
        RewardType.COIN or RewardType.CRYSTAL or RewardType.EXP or RewardType.STAMINA or RewardType.MAX_STAMINA => "player",
        RewardType.HERO => "heroes",
        RewardType.LOOT => "loot",
        RewardType.TECH => "tech",

        // A mission is unlocked by the report alone, and containers and chests are opened into other rewards.
        RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => null,
    };

    static void TakeOutWaiting()
    {
        foreach (var grant in Read().Where(grant => grant.MailItem != "" && grant.Player == AccountManager.Instance.PlayerID))
            TakeOut(grant);
    }

    /// <summary>Asks the backend to take the item out. Gone already, as after an answer that was lost, is as good.</summary>
    static void TakeOut(PendingGrant grant)
    {
        if (!AccountManager.IsOnline)
            return;
        AccountManager.Backend.Send(new ConsumeItem(grant.MailItem),
            _ => StrikeOut(grant),
            error =>
            {
                if (error.Code == ErrorCode.NotFound)
                    StrikeOut(grant);
                else
                    Log.Warning($"The mail item {grant.MailItem} waits to be taken out: {error.Message}");
            });
    }

    static void StrikeOut(PendingGrant grant) => Write([.. Read().Where(other => other.Id != grant.Id)]);

    static IDisposable Batches()
    {
        var batches = Stores.Select(store => store.Batch()).ToList();
        return new Ending(() => batches.ForEach(batch => batch.Dispose()));
    }

    static List<PendingGrant> Read()
    {
        try
        {
            return Preferences.GetString(Key) is { Length: > 0 } text ? SaveJson.Read<List<PendingGrant>>(text) : [];
        }
        catch (JsonException)
        {
            Log.Warning($"The preference {Key} could not be read, and is cleared");
            return [];
        }
    }

    static void Write(List<PendingGrant> grants)
    {
        if (grants.Count == 0)
            Preferences.DeleteKey(Key);
        else
            Preferences.SetString(Key, SaveJson.Write(grants));
        Preferences.Save();
    }

    sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    /// <summary>One grant, as the preferences keep it.</summary>
    sealed record PendingGrant
    {
        public int Id;
        public string MailItem = "";
        public string Player = "";
        public List<Reward> Rewards = [];

        // How far each store had come before the grant, in the same order.
        public List<string> Stores = [];
        public List<int> Progress = [];

        // The goods are in the saves; only the mail item is left to be taken out.
        public bool IsSaved;
    }
}
