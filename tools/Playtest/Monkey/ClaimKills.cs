using System.Diagnostics;
using Quillocks.Backend;
using Quillocks.Backend.Storage;
using Quillocks.Core.Account;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Monkey;

/// <summary>
/// The half of the <c>kill</c> verb that kills a game as it takes goods out of its account: claims mail, opens containers
/// and buys crystals, which the backend delivers to the mailbox. Whatever the moment, every crystal, coin, card and medal is
/// afterwards either in the mailbox or in the save and in the cloud's copy: the harness counts them, and so finds any that
/// were lost or paid twice.
/// </summary>
sealed class ClaimKills(string folder, BackendContent content)
{
    public const string VictimOption = "--claimer";

    /// <summary>How long a victim may claim before it is killed; a claim and its screen take some tens of milliseconds.</summary>
    const int LongestLifeMs = 1500;

    /// <summary>What each round mails, the gift being a container.</summary>
    static readonly string[] Mailed = ["CRYgift.80", "HCOgift.300", "L31.2", "QLKBuddy.1", "Thanks", "CRYgift.15"];

    const string Product = "quillocks.crystal0";

    /// <summary>Fewer than the orders that the backend remembers, so that each delivery is seen in a life's new orders.</summary>
    const int MostPurchases = 40;

    /// <summary>The claims and purchases that the victims began, over all kills.</summary>
    public int Claims { get; private set; }
    public int Purchases { get; private set; }

    /// <summary>What the goods should come to, counting in the mailbox and in the save; none until the first look.</summary>
    Goods? expected;

    DriverOptions Options(int seed) => new() { DataFolder = folder, Seed = seed };

    /// <summary>Makes an account some way into the game, with the shop and mailbox open to it, and mails the first goods.</summary>
    public int Prepare() => Verbs.Play(VerbName, new DriverOptions { DataFolder = folder, Progress = 30 }, game =>
    {
        game.EnterHub();
        game.Restart();
        game.EnterHub();
        game.Wait(2);
        expected = Look(game, orders: 0);
        MailNext(game);
    });

    /// <summary>Kills a claiming victim once, and sees that no goods were lost or doubled.</summary>
    public int KillOnce(int seed)
    {
        var ordersBefore = Orders();
        string? failure = LastWordsOfVictim(new Random(seed).Next(LongestLifeMs));
        if (failure is not null)
        {
            Console.Error.WriteLine($"{VerbName} failed with seed {seed}: the claiming victim {failure}");
            return 1;
        }

        return Verbs.Play(VerbName, Options(seed), game =>
        {
            game.EnterHub();
            game.Wait(3);
            int delivered = Orders().Except(ordersBefore).Count();
            var now = Look(game, delivered);
            var cloud = CloudCount(game);
            var (local, wanted) = (now.Saved, expected!.Value.Total + content.Store.Products[Product].Crystals * delivered);
            string lost = local.Crystals != cloud.Crystals || local.Coins != cloud.Coins
                ? $"the cloud holds {cloud} where the save holds {local}"
                : now.Total != wanted ? (now.Total.Sum < wanted.Sum ? "lost" : "doubled") : "";
            // After a fault, the next kill is judged from what there is, on its own.
            expected = now;
            MailNext(game);
            if (lost != "")
                throw new PlaytestFailure($"After a claim killed: {lost}, with {now.Total} counted for {wanted}.");
        });
    }

    static string VerbName => "kill";

    /// <summary>Claims and buys, for ever: each claim in the mailbox, then a crystal pack from the shop, until it has bought
    /// fewer packs than the backend remembers orders, by which the harness counts them.</summary>
    public static int ClaimForEver(string folder) => Verbs.Play(VerbName, new DriverOptions { DataFolder = folder }, game =>
    {
        game.EnterHub();
        Console.WriteLine("ready");
        for (int bought = 0; ; bought++)
        {
            game.Click("MailboxButton");
            game.Until(() => game.IsOpen(MenuIds.MailboxMenu), "the mailbox");
            while (game.CanClick("MailClaim"))
            {
                game.Click("MailClaim");
                Console.WriteLine("claimed");
                game.Wait(1);
                if (game.IsOpen(MenuIds.RewardManager))
                    game.Collect();
            }

            game.Back();
            if (bought >= MostPurchases)
            {
                game.Wait(1);
                continue;
            }

            game.Click("NavShop");
            game.Click("CrystalPack0");
            game.Click("PurchaseBuy");
            game.Click("StoreConfirm");
            Console.WriteLine("bought");
            game.Wait(1);
            game.EnterHub();
        }
    });

    void MailNext(GameDriver game)
    {
        foreach (string item in Mailed)
            game.OwnBackend!.Operator.MailAsync(AccountManager.Instance.PlayerID, item).Wait();
        var mailed = Mailed.Select(item => Value(item, item)).Aggregate(default(Count), (sum, each) => sum + each);
        expected = expected!.Value with { Total = expected.Value.Total + mailed };
    }

    /// <summary>What the victim said before it was killed, or what went wrong with it.</summary>
    string? LastWordsOfVictim(int lifeMs)
    {
        string program = Path.ChangeExtension(typeof(ClaimKills).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = new ProcessStartInfo(program, [VerbName, VictimOption, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var victim = Process.Start(start)!;
        var errors = victim.StandardError.ReadToEndAsync();
        string? first = victim.StandardOutput.ReadLine();
        if (first != "ready")
        {
            victim.WaitForExit();
            return $"did not reach the hub: {errors.Result}";
        }

        Thread.Sleep(lifeMs);
        if (victim.HasExited)
            return $"stopped by itself: {errors.Result}";
        victim.Kill();
        victim.WaitForExit();
        var said = victim.StandardOutput.ReadToEnd().Split('\n');
        (Claims, Purchases) = (Claims + said.Count(line => line == "claimed"), Purchases + said.Count(line => line == "bought"));
        return null;
    }

    List<string> Orders()
    {
        using var database = Database.Open(Path.Combine(folder, "backend.db"));
        return database.RunAsync(sql => sql.ListAsync<string>("SELECT id FROM orders")).Result;
    }

    Goods Look(GameDriver game, int orders)
    {
        var saved = new Count(PlayerDataManager.Instance.GetPlayerCrystal(), PlayerDataManager.Instance.GetPlayerGold(),
            LootDataManager.Instance.GetLootQuantity(Loot.Medal), CharacterDataManager.Instance.GetCharacterQuantity("Buddy"));
        var inMail = Answer<InventoryResult>(game, new GetInventory(), Token(game)).Inventory
            .Select(item => Value(item.ItemId, item.ItemClass))
            .Aggregate(default(Count), (sum, each) => sum + each);
        return new Goods(saved, saved + inMail, orders);
    }

    Count CloudCount(GameDriver game)
    {
        var data = Answer<KeyedData>(game, new GetPlayerData(["PlayerSaveData"]), Token(game)).Data;
        var cloud = SaveJson.Read<PlayerData>(Decrypt.DecryptString(data["PlayerSaveData"]));
        return new Count(cloud.Crystals, cloud.Gold, 0, 0);
    }

    /// <summary>What an item of the mailbox gives: a gift by its contents, goods by their code.</summary>
    Count Value(string itemId, string code)
    {
        if (content.Mail.Gifts.TryGetValue(itemId, out var gift))
            return gift.Contents.Select(each => Value(each, each)).Aggregate(default(Count), (sum, each) => sum + each);
        return MailCode.IsPurchaseMarker(code) || MailCode.Read(code) is not { } reward ? default : reward.RewardType switch
        {
            RewardType.CRYSTAL => new Count(reward.Quantity, 0, 0, 0),
            RewardType.COIN => new Count(0, reward.Quantity, 0, 0),
            RewardType.LOOT when reward.Loot == Loot.Medal => new Count(0, 0, reward.Quantity, 0),
            RewardType.HERO when reward.HeroName.ToString() == "Buddy" => new Count(0, 0, 0, reward.Quantity),
            _ => throw new PlaytestFailure($"The harness does not count {code}"),
        };
    }

    static string Token(GameDriver game) =>
        Answer<LoginResult>(game, new Login(IdentityProvider.Device, DeviceSecret.Of(game.Folder)), null).Token;

    static T Answer<T>(GameDriver game, IRequest<T> request, string? token)
        where T : class
    {
        var reply = game.OwnBackend!.SendAsync(BackendCall.For(request, token)).Result;
        return reply.TryRead(out T? answer, out var error) ? answer : throw new PlaytestFailure($"The backend refused: {error}");
    }

    readonly record struct Count(long Crystals, long Coins, long Medals, long Cards)
    {
        public long Sum => Crystals + Coins + Medals + Cards;

        public static Count operator +(Count a, Count b) =>
            new(a.Crystals + b.Crystals, a.Coins + b.Coins, a.Medals + b.Medals, a.Cards + b.Cards);

        public static Count operator +(Count a, int crystals) => a with { Crystals = a.Crystals + crystals };

        public override string ToString() => $"{Crystals} crystals, {Coins} coins, {Medals} medals, {Cards} cards";
    }

    /// <summary>What the save holds, and what it and the mailbox hold together.</summary>
    readonly record struct Goods(Count Saved, Count Total, int Orders);
}
