/*
 * Checks that gifts, containers and store orders are handed over once, even when the same request
 * is raced or repeated. Items reach a player's mail from the operator, from an opened container or
 * from a purchase, and the tests then compare the whole mail, so a duplicate or a lost item shows
 * up. A new player already has one welcome container, which the expected lists allow for.
 */
namespace Quillocks.Backend.Tests;

public class MailTests
{
    [Theory, InProcess, OverHttp]
    public async Task EachGrantIsConsumedOnceAndOnlyByItsOwner(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var owner = await backend.LoginAsync("owner");
        var thief = await backend.LoginAsync("thief");
        await backend.Operator.MailAsync(owner.Id, "L31.5");
        await backend.Operator.MailAsync(owner.Id, "L31.5");
        var mail = await owner.MailAsync();
        // Two equal gifts differ in their instance id, so consuming the last must leave its twin
        // in place.
        var consume = new ConsumeItem(mail[^1].ItemInstanceId);

        // Another player's item is reported as missing, not as forbidden, so the reply does not
        // tell whether the id exists.
        Assert.Equal(ErrorCode.NotFound, await thief.TryAsync(consume));
        await Race.OnlyOneWinsAsync(owner, consume, ErrorCode.NotFound);
        Assert.Equal(mail.SkipLast(1), await owner.MailAsync());

        // A retry of the old request must not find the next grant under the same id.
        await backend.Operator.MailAsync(owner.Id, "L31.5");
        Assert.Equal(ErrorCode.NotFound, await owner.TryAsync(consume));
    }

    [Theory, InProcess, OverHttp]
    public async Task AContainerOpensOnceIntoItsContents(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        var welcome = Assert.Single(await player.MailAsync());

        // A container cannot be consumed like an ordinary item; the refusal must leave it there to
        // be opened.
        Assert.Equal(ErrorCode.NotFound, await player.TryAsync(new ConsumeItem(welcome.ItemInstanceId)));
        await Race.OnlyOneWinsAsync(player, new UnlockContainer(welcome.ItemId), ErrorCode.NotFound);
        var contents = await player.MailAsync();
        // An exact match with the contents also shows that the container itself has left the mail.
        Assert.Equal(Deployment.Content.Mail.Gifts[welcome.ItemId].Contents, contents.Select(item => item.ItemClass));
        Assert.Equal(ErrorCode.NotFound, await player.TryAsync(new UnlockContainer(contents[0].ItemId)));
    }

    [Theory, InProcess, OverHttp]
    public async Task AnOrderIsDeliveredOnceAndAClosedStoreDeliversNothing(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        var catalog = await player.AskAsync(new GetStoreCatalog());
        Assert.True(catalog.IsOpen);
        Assert.Equal(17, catalog.Products.Count);
        var pack = catalog.Products.Single(product => product.ProductId == "quillocks.crystal1");

        // Repeating an order under the same id succeeds for each runner, but the crystals are
        // delivered once.
        await Race.RunAsync(_ => player.AskAsync(new PurchaseProduct(pack.ProductId, "first")));
        await player.AskAsync(new PurchaseProduct("quillocks.zarnbank", "second"));
        // An order id stays tied to its product: "second" already bought something else, so this
        // is a conflict and not a repeat.
        Assert.Equal(ErrorCode.Conflict, await player.TryAsync(new PurchaseProduct(pack.ProductId, "second")));
        Assert.Equal(ErrorCode.NotFound, await player.TryAsync(new PurchaseProduct("quillocks.everything", "third")));
        await backend.Operator.SetStoreOpenAsync(false);
        Assert.False((await player.AskAsync(new GetStoreCatalog())).IsOpen);
        Assert.Equal(ErrorCode.Forbidden, await player.TryAsync(new PurchaseProduct(pack.ProductId, "third")));

        // After the welcome gift come exactly two deliveries, so neither the repeats nor the
        // refused orders added anything.
        Assert.Equal([$"CRYpack.{pack.Crystals}", "ZarnBank"], (await player.MailAsync()).Skip(1).Select(item => item.ItemClass));
    }
}
