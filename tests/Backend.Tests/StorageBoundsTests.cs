/*
 * Pushes each kind of stored row past its limit and checks what gives way. Devices, matches,
 * tokens and orders drop their oldest rows, while a full mailbox and an address that has made its
 * day's accounts refuse the newest. The limits are read from the backend, so the tests follow when
 * one is changed.
 */
using Quillocks.Backend.Accounts;
using Quillocks.Backend.Events;
using Quillocks.Backend.Mail;
using Quillocks.Backend.Push;

namespace Quillocks.Backend.Tests;

/// <summary>Whatever a player can add, they can add only so much of: the oldest makes way, or the newest is refused.</summary>
public class StorageBoundsTests
{
    /// <summary>
    /// Adding three times the limit pushes out twice the limit: with a limit of 5, 15 are added and
    /// only 10 to 14 stay.
    /// </summary>
    const int Repeats = 3;

    [Theory, InProcess, OverHttp]
    public async Task EachKindOfRowThatAPlayerAddsStaysWithinItsNumberAndTheOldestGoFirst(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        string product = (await player.AskAsync(new GetStoreCatalog())).Products[0].ProductId;
        // Fills the place of Use for kinds that are not tried through it. It gives null, which
        // satisfies both checks on use below.
        Task<ErrorCode?> Unused(int each) => Task.FromResult<ErrorCode?>(null);
        (string Table, string Owner, int Most, Func<int, Task<object>> Add, Func<int, Task<ErrorCode?>> Use, ErrorCode? Gone)[]
            kinds =
        [
            ("push_devices", "player_id", PushService.MaxDevices,
                async each => await player.AskAsync(new RegisterPushDevice($"device {each}", true, "Registered")),
                each => player.TryAsync(new PollPushMessages($"device {each}")), ErrorCode.NotFound),
            ("matches", "player_id", Matches.MaxKept,
                async each => await player.AskAsync(new LogTime($"match {each}")),
                each => player.TryAsync(new SubmitMobScore(0, $"match {each}")), ErrorCode.Conflict),
            ("tokens", "owner_id", Tokens.MaxPerOwner, async each => (await backend.LoginAsync("phone")).Token, Unused, null),
            ("orders", "player_id", Store.MaxOrders,
                async each => await player.AskAsync(new PurchaseProduct(product, $"order {each}")), Unused, null),
        ];
        // Owner is the column that holds the player's id, and gone is the error that the oldest
        // entry must give once it has been pushed out.
        foreach (var (table, owner, most, add, use, gone) in kinds)
        {
            var added = new List<object>();
            for (int each = 0; each < most * Repeats; each++)
            {
                added.Add(await add(each));
                // Each purchase leaves an item in the mailbox. Opening it at once keeps the
                // mailbox from filling, which would refuse purchases before the orders reach their
                // own limit.
                if (table == "orders")
                {
                    await player.AskAsync(new ConsumeItem((await player.MailAsync())[^1].ItemInstanceId));
                }
            }

            Assert.Equal(most, await backend.CountAsync(table, $"{owner} = @Id", player));
            // Number 0 must be gone and the last one added must still work, which shows that the
            // oldest went and not merely that the count is right.
            Assert.Equal(gone, await use(0));
            Assert.Null(await use((most * Repeats) - 1));
            // Tokens are tried by calling with them: the first is no longer accepted, the last is.
            if (table == "tokens")
            {
                Assert.Equal(ErrorCode.Unauthorized, await backend.Stranger((string)added[0]).TryAsync(new GetTime()));
                Assert.Null(await backend.Stranger((string)added[^1]).TryAsync(new GetTime()));
            }
        }

        // The confirmations that waited for the devices that made way went with them.
        Assert.Equal(PushService.MaxDevices, await backend.CountAsync("push_messages", "device_hash IS NOT NULL", player));
    }

    [Theory, InProcess, OverHttp]
    public async Task AFullMailboxTakesNoPurchaseUntilItIsOpened(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        string product = (await player.AskAsync(new GetStoreCatalog())).Products[0].ProductId;
        int order = 0;
        // Ends at the first refusal, so order then names the purchase that was refused.
        while (await player.TryAsync(new PurchaseProduct(product, $"order {order}")) is null)
        {
            order++;
        }

        Assert.Equal(Store.MaxMailbox, (await player.MailAsync()).Count);
        Assert.Equal(ErrorCode.Conflict, await player.TryAsync(new PurchaseProduct(product, $"order {order}")));
        await player.AskAsync(new ConsumeItem((await player.MailAsync())[^1].ItemInstanceId));
        // Opening one item made room for one purchase, and this takes it. The same order sent
        // again must succeed although the mailbox is full once more, so a repeat may not count as
        // a new purchase.
        Assert.Null(await player.TryAsync(new PurchaseProduct(product, $"order {order}")));
        Assert.Null(await player.TryAsync(new PurchaseProduct(product, $"order {order}")));
    }

    [Theory, InProcess, OverHttp]
    public async Task OneAddressMakesSoManyAccountsAndProfilesADayAndAGameOnItsOwnBackendAny(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting, rate: 10_000);
        // The rate is set high because the rate limit answers with the same error code, and would
        // hide which of the two limits refused.
        int most = backend.Backend.NewAccountsADay!.Value;
        var (busy, other) = (backend.StrangerFrom("127.0.0.2"), backend.StrangerFrom("127.0.0.3"));
        for (int account = 0; account < most; account++)
        {
            await busy.LoginAsync(IdentityProvider.Device, $"device {account}");
        }

        Assert.Equal(ErrorCode.TooManyRequests, await busy.TryAsync(new Login(IdentityProvider.Device, "one more")));
        Assert.Equal(ErrorCode.TooManyRequests, await busy.TryAsync(new CreateProfile("Ada", "a long enough password")));
        // Device 0 has its account already, so signing in makes none and stays allowed. The other
        // address has a count of its own.
        Assert.Null(await busy.TryAsync(new Login(IdentityProvider.Device, "device 0")));
        Assert.Null(await other.TryAsync(new Login(IdentityProvider.Device, "one more")));
        // A whole day on the backend's clock lets the busy address make accounts again.
        backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Null(await busy.TryAsync(new Login(IdentityProvider.Device, "yet another")));
        if (hosting == Hosting.InProcess)
        {
            // Runs to most inclusive, one account more than an address may make, and none is
            // refused to a caller in the game's own process.
            for (int account = 0; account <= most; account++)
            {
                await backend.Stranger().LoginAsync(IdentityProvider.Device, $"own device {account}");
            }
        }
    }
}
