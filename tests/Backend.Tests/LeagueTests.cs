/*
 * Covers the weekly league and the shared boss: which scores are accepted, how boards rank them,
 * and what happens when a week ends. Players start a match, the test moves backend.Clock to give
 * the battle its length, and the score is submitted against that match. Advancing by Week ends the
 * period, and the helpers at the bottom then read boards, standings and prizes through ordinary
 * requests. Race repeats a step concurrently to show that closing, paying and transferring happen
 * once. Prizes are read from the mail without being consumed, so they pile up over the weeks of a
 * test.
 */
using System.Text.Json.Nodes;
using Quillocks.Backend.Events;

namespace Quillocks.Backend.Tests;

public class LeagueTests
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Theory, InProcess, OverHttp]
    public async Task AScoreNeedsTheCallersOwnMatchAndCountsOnce(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("player");
        var other = await backend.LoginAsync("other");
        string match = await player.StartMatchAsync();
        backend.Clock.Advance(TimeSpan.FromMinutes(1));

        // None of these three refusals may use up the match, because the race below still needs it
        // to be open for one winner.
        Assert.Equal(ErrorCode.Conflict, await player.TryAsync(new SubmitLeagueScore(5, "NasiLemak")));
        Assert.Equal(ErrorCode.Conflict, await other.TryAsync(new SubmitLeagueScore(5, match)));
        Assert.Equal(ErrorCode.BadRequest, await player.TryAsync(new SubmitMobScore(-5, match)));
        await Race.OnlyOneWinsAsync(player, new SubmitMobScore(5, match), ErrorCode.Conflict);
        await player.AskAsync(new LogTime(match));
        // A match is good for one score of either kind: having counted for the boss, it cannot
        // count for the league as well.
        Assert.Equal(ErrorCode.Conflict, await player.TryAsync(new SubmitLeagueScore(5, match)));
        // Read by the other player because the total belongs to the community. A value of 5 shows
        // that one racing submission was added.
        Assert.Equal(5, await BossTotalAsync(other));
        Assert.Empty((await BoardAsync(player)).Leaderboard.Leaderboard);
    }

    [Theory, InProcess, OverHttp]
    public async Task AScoreBeyondWhatItsBattleCanHaveReachedSinceItStartedIsRefused(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var today = new EventCalendar(Deployment.Content, backend.Clock).Today;
        // Battle time beyond this earns nothing more, so it sets the highest score that a single
        // match can reach.
        int longest = (int)Matches.LongestBattle.TotalSeconds;
        (int PerSecond, Func<int, string, IRequest<Done>> Submit)[] kinds =
        [
            (Deployment.Content.League.MostScorePerSecond, (score, match) => new SubmitLeagueScore(score, match)),
            (today.Boss.MostScorePerSecond, (score, match) => new SubmitMobScore(score, match)),
            (today.Boss.MostScorePerSecond, (score, match) => new SubmitClanScore(score, match, Team: 3)),
        ];
        foreach (var (kind, (perSecond, submit)) in kinds.Index())
        {
            // A player of their own for each kind keeps the times and scores of one kind from
            // affecting the limits of the next.
            var player = await backend.LoginAsync($"player {kind}");
            (int Seconds, long Score, bool Reachable)[] cases =
            [
                (0, 1, false), (10, (10L * perSecond) + 1, false), (10, 10L * perSecond, true), (60, int.MaxValue, false),
                (600, 1, true), (longest + 3600, (longest + 1L) * perSecond, false), (longest + 3600, (long)longest * perSecond, true),
            ];
            // The limit is seconds times perSecond, with the seconds capped at longest. Ten
            // seconds allow 10 * perSecond but not one point more, and an extra hour on top of
            // longest adds nothing. Scores are computed as long and cast to int on submission, so
            // (longest + 1) * perSecond must fit an int for the cases to hold.
            foreach (var (seconds, score, reachable) in cases)
            {
                string match = await player.StartMatchAsync();
                backend.Clock.Advance(TimeSpan.FromSeconds(seconds));
                // TryAsync gives null when the request succeeds, so null stands for an accepted
                // score.
                Assert.Equal(reachable ? null : ErrorCode.BadRequest, await player.TryAsync(submit((int)score, match)));
            }

            // Two battles at once: the time of the one scored first is not the other's too.
            string[] both = [await player.StartMatchAsync(), await player.StartMatchAsync()];
            // Both matches see the same ten seconds pass. The first score spends them, and
            // together the two would claim twenty seconds' worth.
            backend.Clock.Advance(TimeSpan.FromSeconds(10));
            Assert.Null(await player.TryAsync(submit(10 * perSecond, both[0])));
            Assert.Equal(ErrorCode.BadRequest, await player.TryAsync(submit(10 * perSecond, both[1])));

            // A video sends the battle's score once more, seconds after its own match starts, and only once.
            string battle = await player.StartMatchAsync();
            backend.Clock.Advance(TimeSpan.FromSeconds(100));
            await player.AskAsync(submit(100 * perSecond, battle));
            for (int video = 0; video < 2; video++)
            {
                string again = await player.StartMatchAsync();
                backend.Clock.Advance(TimeSpan.FromSeconds(5));
                // Five seconds would not cover a score worth a hundred. The first repeat passes
                // because it equals the score just accepted; the second finds that allowance used.
                Assert.Equal(video == 0 ? null : ErrorCode.BadRequest, await player.TryAsync(submit(100 * perSecond, again)));
            }
        }

        var greedy = await backend.LoginAsync("greedy");
        // Earlier boss scores in this test have already raised the total, so it is compared with
        // this reading and not with zero.
        int total = await BossTotalAsync(greedy);
        for (int attempt = 0; attempt < 50; attempt++)
        {
            string match = await greedy.StartMatchAsync();
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(ErrorCode.BadRequest, await greedy.TryAsync(new SubmitMobScore(int.MaxValue, match)));
        }

        Assert.Equal(total, await BossTotalAsync(greedy));
    }

    [Theory, InProcess, OverHttp]
    public async Task TheBoardKeepsEachPlayersBestAndTheEarlierWinsATie(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var (ada, bob) = (await backend.LoginAsync("ada"), await backend.LoginAsync("bob"));
        await ada.AskAsync(new UpdateDisplayName("Ada"));
        foreach (var (player, score) in ((Player, int)[])[(bob, 10), (ada, 50), (bob, 50), (ada, 50), (ada, 20)])
        {
            // A minute between scores gives them distinct times, which is what decides the tie.
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            await player.PlayLeagueAsync(score);
        }

        // Both reach 50, Ada one minute before Bob. Her second 50 must not renew her time, nor her
        // 20 lower her best, so she stays at position 0. Positions count from zero, and Bob, who
        // set no name, is shown by his id.
        LeaderboardRow[] rows = [new("Ada", 50, 0, new(ada.Id)), new($"PLAYER {bob.Id}", 50, 1, new(bob.Id))];
        var board = await BoardAsync(bob);
        Assert.Equal(rows, board.Leaderboard.Leaderboard);
        Assert.Equal([rows[1]], board.PlayerInfo.Leaderboard);
        Assert.Equal([rows[0]], (await bob.AskAsync(new GetLeaderboard(ScoreStatistics.Dominance, 1))).Leaderboard);
    }

    [Theory, InProcess, OverHttp]
    public async Task AWeekClosesOnceAndPaysEveryPlaceItsPrize(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var players = new List<Player>();
        for (int place = 1; place <= 103; place++)
        {
            players.Add(await backend.LoginAsync($"player {place}"));
            // Scores run from 999 down to 897 without ties, so the player in place n is players[n
            // - 1] throughout.
            await players[^1].PlayLeagueAsync(1000 - place);
        }

        var lastView = await BoardAsync(players[^1]);
        Assert.Equal(100, lastView.Leaderboard.Leaderboard.Count);
        // The board stops at 100 rows, yet the last of the 103 players still gets their own row,
        // at zero-based position 102.
        Assert.Equal(102, Assert.Single(lastView.PlayerInfo.Leaderboard).Position);

        backend.Clock.Advance(Week);
        // The racing reads all meet a week that has just ended. Finding a single prize in each of
        // them shows that the closing ran once.
        Assert.All(await Race.RunAsync(_ => PrizesAsync(players[0])), prizes => Assert.Equal(["PRZ01"], prizes));
        // The places sit on the edges of prize tiers: 2 and 5 share one, 6 begins the next, and 25
        // and 26 fall on either side of another edge.
        foreach (var (place, prize) in ((int, string)[])
            [(2, "PRZ02"), (5, "PRZ02"), (6, "PRZ03"), (25, "PRZ04"), (26, "PRZ05"), (100, "PRZ06"), (101, "PRZ07")])
        {
            Assert.Equal([prize], await PrizesAsync(players[place - 1]));
        }

        // LeagueCriteria is the number of players promoted, so index promoted - 1 is the last to
        // rise and index promoted the first to stay.
        int promoted = Deployment.Content.League.LeagueScalings[0].LeagueCriteria;
        Assert.Equal(("1", "1"), await StandingAsync(players[promoted - 1]));
        Assert.Equal(("0", "0"), await StandingAsync(players[promoted]));

        await players[0].PlayLeagueAsync(1);
        Assert.Single((await BoardAsync(players[0])).Leaderboard.Leaderboard);
        // This player stayed in the lower league, so the score just made in the league above must
        // not appear on their board.
        Assert.Empty((await BoardAsync(players[promoted])).Leaderboard.Leaderboard);
    }

    [Theory, InProcess, OverHttp]
    public async Task ALonePlayerClimbsToTheTopLeagueAndIsPaidWhatEachTableShows(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        // Indexed by league: league 4, for example, is paid from LeaguePrizeTable2.
        int[] brackets = [0, 1, 1, 1, 2, 2, 2, 3, 3, 4];
        var player = await backend.LoginAsync("phone");
        foreach (var (league, bracket) in brackets.Index())
        {
            Assert.Equal(league, (await BoardAsync(player)).League);
            string key = $"LeaguePrizeTable{bracket}";
            // Read before the week is played, to compare what the player was shown with what is
            // paid. Entry 0 applies because a lone player comes first.
            var shown = JsonNode.Parse((await player.AskAsync(new GetTitleData([key]))).Data[key])!["prizes"]![0]!;
            await player.PlayLeagueAsync(10);
            // The first league is left for three weeks after one score. The two idle weeks must
            // not promote the player again, so the standing is still league 1.
            backend.Clock.Advance(league == 0 ? Week * 3 : Week);

            bool isTop = league == brackets.Length - 1;
            // In the top league there is nowhere to rise to, so the league stays and the advance
            // flag remains 0.
            Assert.Equal(isTop ? ($"{league}", "0") : ($"{league + 1}", "1"), await StandingAsync(player));
            await player.AskAsync(new LeagueAdvanceShown());
            // New mail is added at the end, so the last item is this week's prize container;
            // opening it appends its three contents, which TakeLast then reads.
            await player.AskAsync(new UnlockContainer((await player.MailAsync())[^1].ItemId));
            Assert.Equal(
                [$"HCOprize.{shown["hexCoin"]}", $"CRYpack.{shown["hexCrystal"]}", $"L31.{shown["medal"]}"],
                (await player.MailAsync()).TakeLast(3).Select(item => item.ItemClass));
        }
    }

    [Theory, InProcess, OverHttp]
    public async Task AScoreThatMeetsTheEndOfTheWeekIsRankedOrRefusedNeverLost(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var players = await Race.RunAsync(runner => backend.LoginAsync($"player {runner}"));
        // Matches are opened before the race so that the submission alone competes with the end of
        // the week.
        string[] matches = await Race.RunAsync(runner => players[runner].StartMatchAsync());
        // Gives the ending week a score of its own, even if the racing ones land after it.
        await (await backend.LoginAsync("early")).PlayLeagueAsync(1);
        backend.Clock.Advance(TimeSpan.FromMinutes(1));

        var outcomes = await Race.RunAsync(async runner =>
        {
            // One runner in the middle ends the week while the others are submitting, so scores
            // can fall on either side of the boundary.
            if (runner == Race.Runners / 2)
            {
                backend.Clock.Advance(Week);
            }

            return await players[runner].TryAsync(new SubmitLeagueScore(10, matches[runner]));
        });

        // Closes the second week too, so that a score ranked there is paid by the time the prizes
        // are counted.
        backend.Clock.Advance(Week);
        foreach (var (player, refusal) in players.Zip(outcomes))
        {
            // An accepted score must bring one prize, whichever week took it, and a refused one
            // none. Two prizes would mean that it counted in both weeks.
            Assert.Equal(refusal is null ? 1 : 0, (await PrizesAsync(player)).Length);
        }
    }

    /// <summary>A server keeps its operator's time, but the game's own backend the device's, which its owner may set.</summary>
    [Theory, InProcess]
    public async Task AWeekThatAClockRunningAheadClosedStaysClosedAndThePlayerGoesOnInTheNext(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        await player.PlayLeagueAsync(10);
        int week = await WeekAsync(player);

        backend.ClockShift = Week;
        // Reading the mail under the shifted clock is what makes the backend close the week; after
        // that the shift is taken back.
        Assert.Equal(["PRZ01"], await PrizesAsync(player));
        backend.ClockShift = TimeSpan.Zero;
        // The first round runs in the same session and the second after a restart, so the closed
        // week must also be remembered in storage.
        for (int restart = 0; restart < 2; restart++)
        {
            Assert.Equal(week + 1, await WeekAsync(player));
            // The served time must stay ahead instead of following the clock back, otherwise
            // players would see a date inside a week already closed.
            Assert.True((await player.AskAsync(new GetTime())).Time >= backend.Clock.GetUtcNow().UtcDateTime.AddDays(6));
            await player.PlayLeagueAsync(20);
            // The new score belongs to the week still open, so the first prize must not be paid
            // again.
            Assert.Equal(["PRZ01"], await PrizesAsync(player));
            await backend.StopAsync();
            await backend.StartAsync();
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        // Two weeks take the unshifted clock through the week that was skipped and past the end of
        // the next. The two scores of 20 share that week and earn one more prize.
        backend.Clock.Advance(Week * 2);
        Assert.Equal(["PRZ01", "PRZ01"], await PrizesAsync(player));
    }

    [Theory, InProcess, OverHttp]
    public async Task OnlyTheAccountThatTheCallerHeldCanBeTransferred(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var guest = await backend.LoginAsync("guest");
        await guest.PlayLeagueAsync(10);
        backend.Clock.Advance(Week);
        // The guest won the first week alone and is now in league 1, while main's 30 is scored in
        // league 0.
        await guest.PlayLeagueAsync(70);
        await (await backend.LoginAsync("main")).PlayLeagueAsync(30);
        var transfer = new TransferLeagueDominationData(guest.Id);

        Assert.Equal(ErrorCode.Forbidden, await (await backend.LoginAsync("main")).TryAsync(transfer));
        // Transferring an account to itself is accepted and must leave the standing as it was.
        Assert.Null(await guest.TryAsync(transfer));
        Assert.Equal(("1", "1"), await StandingAsync(guest));

        // Signing in to main from the guest's session links the two. The separate login to main
        // above had no such link and was refused.
        var main = await guest.LoginAsync(IdentityProvider.Device, "main");
        // The repeats must succeed as well, without moving the guest's emptied standing over what
        // main has just received.
        await Race.RunAsync(_ => main.AskAsync(transfer));
        Assert.Equal(("1", "1"), await StandingAsync(main));
        Assert.Equal(("0", "0"), await StandingAsync(guest));
        var row = Assert.Single((await BoardAsync(main)).Leaderboard.Leaderboard);
        Assert.Equal((main.Id, 70), (row.Profile?.PlayerId, row.StatValue));
        // The guest is back in league 0, where main had scored 30, so an empty board shows that
        // main's old row has gone too.
        Assert.Empty((await BoardAsync(guest)).Leaderboard.Leaderboard);
    }

    [Theory, InProcess, OverHttp]
    public async Task BossDamageAddsUpToEachPlayersShareSaturatesAndStartsAgainWithTheNextBoss(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var players = await Race.RunAsync(runner => backend.LoginAsync($"player {runner}"));
        await Race.RunAsync(async runner =>
        {
            await players[runner].FightBossAsync(100);
            return runner;
        });
        var (ada, bob) = (players[0], players[1]);
        // A team score is also boss damage: it adds to the community total and to Bob's own sum,
        // making 107.
        await bob.AskAsync(new SubmitClanScore(7, await bob.PlayAsync(7), Team: 2));
        Assert.Equal(Race.Runners * 100 + 7, await BossTotalAsync(bob));
        Assert.Equal(107, await ContributionAsync(bob));

        // One player's damage takes the community to the last prize tier at most; their own sum goes on.
        var record = JsonNode.Parse((await ada.AskAsync(new GetTitleData(["MobBossEventData"]))).Data["MobBossEventData"])!;
        int share = (int)record["rewardMilestones"]!.AsArray()[^1]!;
        // Ada stands at 100, so this brings her to share - 50. The next 1000 takes her own sum to
        // share + 950, while the community counts her up to share and no further.
        await ada.FightBossAsync(share - 150);
        await ada.FightBossAsync(1000);
        int total = ((Race.Runners - 1) * 100) + 7 + share;
        Assert.Equal((total, share + 950), (await BossTotalAsync(bob), await ContributionAsync(ada)));
        for (int battle = 0; battle < 2; battle++)
        {
            string match = await ada.StartMatchAsync();
            backend.Clock.Advance(TimeSpan.FromHours(7));
            // Each score is 2^30, so the two alone exceed int.MaxValue by one and her sum must
            // stop at the limit. The total does not move, as her share is already used up.
            await ada.AskAsync(new SubmitMobScore(int.MaxValue / 2 + 1, match));
        }

        Assert.Equal((total, int.MaxValue), (await BossTotalAsync(bob), await ContributionAsync(ada)));
        backend.Clock.Advance(Week);
        // With a new boss the total starts at 0, while the player's own statistic is missing
        // altogether, hence null.
        Assert.Equal((0, null), (await BossTotalAsync(bob), await ContributionAsync(ada)));
    }

    [Theory, InProcess, OverHttp]
    public async Task AFlaggedPlayerCompetesApartAndWinsNothing(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var cheater = await backend.LoginAsync("cheater");
        // The flag is set before the scores, so these go to the separate boards from the start.
        await backend.Operator.SetAsync(cheater.Id, "Cheater", "1");
        await cheater.PlayLeagueAsync(9999);
        await cheater.FightBossAsync(8888);

        Assert.Empty((await BoardAsync(cheater)).Leaderboard.Leaderboard);
        var own = await cheater.AskAsync(new GetLeaderboardAroundPlayer(ScoreStatistics.DominanceCheater));
        Assert.Equal(9999, Assert.Single(own.Leaderboard).StatValue);
        // The community total ignores the damage, yet the player still sees their own 8888.
        Assert.Equal((0, 8888), (await BossTotalAsync(cheater), await ContributionAsync(cheater)));
        var honest = await backend.LoginAsync("honest");
        // The separate boards are open to a flagged caller and forbidden to others, who would
        // otherwise learn of them.
        foreach (string board in (string[])[ScoreStatistics.DominanceCheater, ScoreStatistics.MobScoreCheater])
        {
            Assert.Null(await cheater.TryAsync(new GetLeaderboard(board)));
            Assert.Equal(ErrorCode.Forbidden, await honest.TryAsync(new GetLeaderboard(board)));
            Assert.Equal(ErrorCode.Forbidden, await honest.TryAsync(new GetLeaderboardAroundPlayer(board)));
        }

        backend.Clock.Advance(Week);
        Assert.Empty(await PrizesAsync(cheater));
    }

    static async Task<int> WeekAsync(Player player) =>
        (int)JsonNode.Parse((await player.AskAsync(new GetDominationLeagueData())).Json)!["leaderboardVersion"]!;

    /// <summary>
    /// Takes two requests, because a board is asked for by week number and the current one must be
    /// read first. The result covers the league that the caller is in.
    /// </summary>
    static async Task<LeagueResult> BoardAsync(Player player)
    {
        var record = JsonNode.Parse((await player.AskAsync(new GetDominationLeagueData())).Json)!;
        return await player.AskAsync(new GetLeagueLeaderboard((int)record["leaderboardVersion"]!));
    }

    static async Task<(string?, string?)> StandingAsync(Player player) =>
        (await player.ReadAsync("League"), await player.ReadAsync("LeagueAdvanced"));

    /// <summary>
    /// Filters out other mail, such as the gift a new player receives, and keeps mail order.
    /// </summary>
    static async Task<string[]> PrizesAsync(Player player) =>
        [.. (await player.MailAsync()).Select(item => item.ItemClass)
            .Where(code => code.StartsWith("PRZ", StringComparison.Ordinal))];

    /// <summary>
    /// Relies on the board having a row even before any damage is done; its value is then 0.
    /// </summary>
    static async Task<int> BossTotalAsync(Player player) =>
        (await player.AskAsync(new GetLeaderboard(ScoreStatistics.MobTotalScore))).Leaderboard[0].StatValue;

    /// <summary>
    /// The cast to int? makes an absent statistic come out as null, where SingleOrDefault on plain
    /// integers would give 0.
    /// </summary>
    static async Task<int?> ContributionAsync(Player player) =>
        (await player.AskAsync(new GetPlayerStatistics([ScoreStatistics.MobScore])))
            .Statistics.Values.Cast<int?>().SingleOrDefault();
}
