/*
 * Exercises what a player can store and read back, how statistics add up, how special offers take
 * turns and how pushes reach devices. A test starts its own Deployment, signs players in by
 * credential and sends requests through them: AskAsync where an answer is expected, TryAsync where
 * the error code itself is checked. InProcess and OverHttp supply the hosting argument, so a
 * scenario has to hold for both. Time-dependent steps move backend.Clock by hand, which makes
 * their order part of the test.
 */
using Quillocks.Backend.Data;
using Quillocks.Backend.Events;

namespace Quillocks.Backend.Tests;

public class DataTests
{
    [Theory, InProcess, OverHttp]
    public async Task PlayerDataComesBackExactlyAndOnlyToItsOwner(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        const string save = "Kzxs+/= \"é😀\\u0000'); DROP TABLE players; --\r\n";
        var owner = await backend.LoginAsync("owner");
        var other = await backend.LoginAsync("other");
        await owner.AskAsync(new SetPlayerData("Save", "old"));
        await owner.AskAsync(new SetPlayerData("Save", save));

        // Naming Save twice along with a missing key must give a single entry: repeats collapse,
        // and an absent key is left out.
        var read = await owner.AskAsync(new GetPlayerData(["Save", "Absent", "Save"], owner.Id));
        Assert.Equal(new("Save", save), Assert.Single(read.Data));
        Assert.Null(await other.ReadAsync("Save"));
        Assert.Equal(ErrorCode.Forbidden, await other.TryAsync(new GetPlayerData(["Save"], owner.Id)));
        Assert.Equal(ErrorCode.Forbidden, await other.TryAsync(new GetPlayerProfile(owner.Id)));
        // The backend keeps League itself, so even its owner cannot write it this way.
        Assert.Equal(ErrorCode.Forbidden, await owner.TryAsync(new SetPlayerData("League", "9")));
    }

    [Theory, InProcess, OverHttp]
    public async Task APlayerWithAllTheirKeysCanStillOverwriteThem(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        for (int key = 0; key < CloudData.MaxKeys; key++)
        {
            await player.AskAsync(new SetPlayerData($"Key{key}", "first"));
        }

        // The limit counts keys, not writes: one key beyond MaxKeys is a conflict, while Key0 can
        // still be replaced.
        Assert.Equal(ErrorCode.Conflict, await player.TryAsync(new SetPlayerData("OneMore", "first")));
        await player.AskAsync(new SetPlayerData("Key0", "second"));
        Assert.Equal("second", await player.ReadAsync("Key0"));
    }

    [Theory, InProcess, OverHttp]
    public async Task LoginsAndDataOutliveARestart(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        await player.AskAsync(new SetPlayerData("Save", "kept"));
        await backend.StopAsync();
        if (hosting == Hosting.OverHttp)
        {
            Assert.Equal(ErrorCode.Unreachable, await player.TryAsync(new SetPlayerData("Save", "lost")));
        }

        await backend.StartAsync();
        // The same Player goes on without a new login, so its token must outlive the restart too.
        Assert.Equal("kept", await player.ReadAsync("Save"));
    }

    [Theory, InProcess, OverHttp]
    public async Task CountingStatisticsAddUpAndTotalsKeepTheLastValue(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        await Race.RunAsync(_ => player.AskAsync(new UpdateStatistics("AdViews", 1)));
        // One addition already reaches int.MaxValue, so the others must stop there instead of
        // wrapping to a negative number.
        await Race.RunAsync(_ => player.AskAsync(new UpdateStatistics("GamesLost", int.MaxValue)));
        await player.AskAsync(new UpdateStatistics("Hex Coins", 900));
        await player.AskAsync(new UpdateStatistics("Hex Coins", 40));
        await player.AskAsync(new ReportAverageDamage(20));

        Assert.Equal(ErrorCode.Forbidden, await player.TryAsync(new UpdateStatistics(ScoreStatistics.Dominance, 999)));
        Assert.Equal(ErrorCode.BadRequest, await player.TryAsync(new UpdateStatistics("AdViews", -1)));
        // Five names give four values, because the refused Dominance update left nothing to read.
        // Hex Coins reads 40, not 940, since a total is replaced.
        var read =
            await player.AskAsync(new GetPlayerStatistics(["AdViews", "GamesLost", "Hex Coins", "AverageDamage", "Dominance"]));
        Assert.Equal([Race.Runners, int.MaxValue, 40, 20], read.Statistics.Values);
    }

    [Theory, InProcess, OverHttp]
    public async Task SpecialOffersGoRoundAndAPurchaseClosesOnlyTheCurrentOne(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var offers = Deployment.Content.Store.SpecialOffers;
        var player = await backend.LoginAsync("phone");
        string start = Now();
        Assert.Equal([$"{offers.Order[0]}", "0", start], await OfferAsync());

        await player.AskAsync(new DisableSpecialOffer());
        // Comparing with the start taken before the purchase shows that closing an offer does not
        // move its start date.
        Assert.Equal([$"{offers.Order[0]}", "1", start], await OfferAsync());
        backend.Clock.Advance(TimeSpan.FromDays(offers.Days));
        // During the rest days the offer reads 0; afterwards the next in Order opens with its
        // purchase flag cleared and a new start date.
        Assert.Equal("0", (await OfferAsync())[0]);
        backend.Clock.Advance(TimeSpan.FromDays(offers.RestDays));
        Assert.Equal([$"{offers.Order[1]}", "0", Now()], await OfferAsync());

        await backend.Operator.SetAsync(player.Id, "SpecialOffer", "9");
        Assert.Equal("9", (await OfferAsync())[0]);

        string Now() => GameDate.Format(backend.Clock.GetUtcNow().UtcDateTime);

        // The callers compare by position. Cheater is unset here, so four keys give three values.
        async Task<string[]> OfferAsync() => [.. (await player.AskAsync(
            new GetReadOnlyData(["SpecialOffer", "SpecialOfferPurchased", "SpecialOfferStartDate", "Cheater"]))).Data.Values];
    }

    [Theory, InProcess, OverHttp]
    public async Task APushReachesEachRegisteredDeviceOnce(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var ada = await backend.LoginAsync("ada");
        var bob = await backend.LoginAsync("bob");
        await backend.Operator.PushAsync("Old", "Before anyone registered");
        await ada.AskAsync(new RegisterPushDevice("a", true, "Registered"));
        await bob.AskAsync(new RegisterPushDevice("b"));
        await backend.Operator.PushAsync("News", "Hello");
        // Registering the device again must neither queue a second Registered message nor drop the
        // waiting News.
        await ada.AskAsync(new RegisterPushDevice("a", true, "Registered"));

        // A poll takes messages off the queue, so the racing polls must yield the two once between
        // them.
        var polls = await Race.RunAsync(_ => ada.AskAsync(new PollPushMessages("a")));
        Assert.Equal([new("", "Registered"), new("News", "Hello")], polls.SelectMany(poll => poll.Messages));
        Assert.Equal(ErrorCode.NotFound, await ada.TryAsync(new PollPushMessages("b")));
        Assert.Equal([new("News", "Hello")], (await bob.AskAsync(new PollPushMessages("b"))).Messages);
    }
}
