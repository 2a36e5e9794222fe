/*
 * Plays the league, mob boss and special events over a line that spoils or drops the backend's
 * answers, and checks what the player is shown and what the managers keep. Tampering passes each
 * answer through its Rewrite function, and Dropping refuses calls while it is down. Tests hand
 * their Around method to DriverOptions.Line and keep the outer object, whose state the inner
 * transport reads at each call, so the behaviour can change in the middle of a game. Helpers below
 * the tests supply the failures, open the right screen and play an endless battle to its end.
 */
using System.Text.Json.Nodes;
using Quillocks.Core.Account;
using Quillocks.Core.Online;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Events;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Events.Special;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Tests.Events;

/// <summary>What the events' entries and screens do with an old app, a flagged player and a backend that fails them.</summary>
public sealed class EventFailureTests
{
    [Theory]
    [InlineData("DominationButton")]
    [InlineData("MobBossButton")]
    [InlineData("SpecialEventButton")]
    public void AnOldAppIsAskedToUpdateInsteadOfPlaying(string entry)
    {
        var line = new Tampering();
        // Raising 1.0.0 to 99.0.0 in these two answers puts the version they ask for above the
        // running app. The rule is set before the game starts, so the first fetch already carries
        // it.
        line.Rewrite = (call, reply) => call.Operation is nameof(GetTitleData) or nameof(GetDominationLeagueData)
            ? reply with { Body = reply.Body.Replace("1.0.0", "99.0.0", StringComparison.Ordinal) }
            : reply;
        using var game = GameDriver.InHub(progress: 60, new() { Line = line.Around });
        Assert.Equal(DominationStatus.Outdated, DominationEventManager.Instance.State);
        Assert.Equal(MobBossEventStatus.Outdated, MobBossManager.Instance.State);
        Assert.Equal(SpecialEventStatus.Outdated, SpecialEventManager.Instance.State);

        game.Click("BattleButton");
        game.Wait(1);
        Assert.True(game.Shows(UIDB.RowIds.UpdateNow.Upper()));
        game.Click(entry);
        // Only the first 20 characters are compared, so the rest of the prompt may differ from the
        // stored text.
        Assert.StartsWith(PromptsDB.RowIds.UpdateApp.Text()[..20], GenericPromptManager.Instance.BodyText.Text);
        game.Click("PromptNo");
        Assert.Empty(game.Platform.OpenedLinks);
        Assert.False(IsPrompting(game));
        // The entry may be out of reach once the prompt has closed; the battle menu is then opened
        // again.
        if (!game.CanClick(entry))
            game.Click("BattleButton");

        game.Click(entry);
        game.Click("PromptYes");
        Assert.Equal(GameSettings.StorePage, Assert.Single(game.Platform.OpenedLinks).ToString());
        Assert.False(game.IsOpen(MenuIds.LeaderboardMenu) || game.IsOpen(MenuIds.MobBossMenu) || game.IsOpen(MenuIds.EventMenu));
    }

    /// <summary>
    /// The second value is either an operation's name or a key of the title data, and the last says
    /// whether the player gets a prompt about the failure.
    /// </summary>
    [Theory]
    [InlineData("MobBossButton", "MobBossLevel", true)]
    [InlineData("MobBossButton", "MobTotalScore", true)]
    [InlineData("DominationButton", nameof(GetLeagueLeaderboard), true)]
    [InlineData("SpecialEventButton", "EventLevel3", false)]
    [InlineData("SpecialEventButton", "EventDialog5", false)]
    public void AFailedFetchTakesDownTheBusyScreenAndKeepsWhatWasThere(string entry, string failing, bool tellsWhy)
    {
        var line = new Tampering();
        using var game = GameDriver.InHub(progress: 60, new() { Line = line.Around });
        // A first visit with sound answers loads the events' data, so there is something to keep
        // when the later fetches fail.
        game.OpenEntry(entry);
        Assert.True(game.IsOpen(Screen(entry)));
        var (boss, story) = (MobBossManager.Instance.LevelData, SpecialEventManager.Instance.EventLevelDatas);
        game.Back();
        game.Wait(1);

        // Both failures run in the same game: first an answer that is an error, then one that
        // counts as a success but cannot be read.
        foreach (var failure in (Func<BackendCall, BackendReply, BackendReply>[])[ServerFault, Garbled])
        {
            // A key is looked for with its quotes, so "EventLevel3" does not also match a request
            // for "EventLevel30".
            line.Rewrite = (call, reply) =>
                call.Operation == failing || call.Body.Contains($"\"{failing}\"") ? failure(call, reply) : reply;
            game.Click(entry);
            game.Wait(2);
            Assert.False(BusyScreen.Instance.IsShown);
            Assert.False(game.IsOpen(Screen(entry)));
            Assert.Equal(tellsWhy, IsPrompting(game));
            // More than one prompt may come up in turn, so they are closed until none is left.
            while (IsPrompting(game))
                game.Click(game.CanClick("PromptOk") ? "PromptOk" : "PromptNo");

            // What the failed title data would have replaced is still there. The total has no such rule: it reads 0.
            if (failing != "MobTotalScore")
                Assert.Same(boss, MobBossManager.Instance.LevelData);
            // Same compares references: data read anew would be another object even with equal
            // contents.
            Assert.Same(story, SpecialEventManager.Instance.EventLevelDatas);
            if (!game.CanClick(entry))
                game.Click("BattleButton");
        }
    }

    [Fact]
    public void AFlaggedPlayerSeesTheirOwnScoresButAddsNothingToTheCommunity()
    {
        // A week whose rule bans none of the saved team.
        var options = new DriverOptions { Clock = new(2027, 1, 19, 12, 0, 0, TimeSpan.Zero) };
        using var game = GameDriver.InHub(options: options);
        Flag(game.OwnBackend!, AccountManager.Instance.PlayerID);
        // The flag is set only in the backend, so the config is fetched again, and the assertion
        // makes sure it has arrived before any score is made.
        GameConfig.Instance.GetGameConfig();
        game.Wait(1);
        Assert.NotEqual(0, GameConfig.Instance.Cheater);

        int league = PlayEndless(game, "DominationButton", "LeaguePlay");
        game.Click("ResultsToMenu");
        game.EnterHub();
        game.OpenEntry("DominationButton");
        game.Until($"{league}");
        Assert.True(game.Shows($"{league}"));

        // The second player's game runs on the first one's backend, so its list shows what others
        // get to see. It is disposed before the first game goes on.
        using (var other = GameDriver.InHub(options: options with { Backend = game.OwnBackend, Seed = 2 }))
        {
            other.OpenEntry("DominationButton");
            other.Until(OwnText.Of(OwnKeys.Events.NoScores));
            Assert.False(other.Shows($"{league}"));
        }

        game.Back();
        game.Back();
        int damage = PlayEndless(game, "MobBossButton", "BossPlay");
        game.Click("ResultsToMenu");
        game.EnterHub();
        game.OpenEntry("MobBossButton");
        // The community's total stays at 0 after the battle, while the prompt opened below still
        // names the player's own damage.
        Assert.Equal(0, MobBossManager.Instance.MobTotalScore);
        game.Click("BossDamageInfo");
        game.Until(() => IsPrompting(game), "the player's own contribution");
        Assert.Equal(UIDB.RowIds.ContributionInfo.Text(damage), GenericPromptManager.Instance.BodyText.Text);
    }

    /// <summary>
    /// The flag is what the device believes of its connection: if it knows that it is offline the
    /// results say so, otherwise they blame the server.
    /// </summary>
    [Theory]
    [InlineData(false, "NO NETWORK")]
    [InlineData(true, "The server could not be reached.")]
    public void ALineLostInALeagueBattleIsToldOnceByTheResults(bool seemsReachable, string told)
    {
        var line = new Dropping();
        var options = new DriverOptions { Clock = new(2027, 1, 19, 12, 0, 0, TimeSpan.Zero), Line = line.Around };
        using var game = GameDriver.InHub(progress: 60, options);
        var prompts = new List<string>();
        // Looking at each step also catches a prompt that closes again before the final check; a
        // text that stays up over many steps is noted once.
        game.Stepped += () =>
        {
            if (GenericPromptManager.Instance.IsShown && prompts.LastOrDefault() != GenericPromptManager.Instance.BodyText.Text)
                prompts.Add(GenericPromptManager.Instance.BodyText.Text);
        };
        game.OpenEntry("DominationButton");
        game.Deploy("LeaguePlay");
        (line.IsDown, line.SeemsReachable) = (true, seemsReachable);
        // The line went down only after the battle had begun, so the league opens normally and it
        // is the calls at the end that fail.
        game.Succumb();
        // A full request timeout passes, so that a call still waiting for its answer has given up
        // before the checks.
        game.Wait((float)BackendClient.TimeoutSeconds);

        Assert.Equal(told, EndGameManager.Instance.EndlessResults.OtherScore.Text);
        Assert.Empty(prompts);
        Assert.True(game.CanClick("ResultsToMenu"));
    }

    /// <summary>
    /// Positions count from zero: the rivals fill 0 to MaxRows - 1, so MaxRows is the very next
    /// place and needs no extra row, while MaxRows + 1 leaves a gap and gets one.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardPage.MaxRows, false)]
    [InlineData(LeaderboardPage.MaxRows + 1, true)]
    [InlineData(LeaderboardPage.MaxRows + 40, true)]
    public void APlayerTwoOrMoreBelowTheListedRowsHasARowOfTheirOwn(int position, bool ownRow)
    {
        var line = new Tampering();
        using var game = GameDriver.InHub(options: new() { Line = line.Around });
        string me = AccountManager.Instance.PlayerID;
        // The score falls by one per place, which keeps the list in strict order, and the name
        // carries the position so that a row can be found by its text.
        LeaderboardRow Row(int position, string id) => new($"RIVAL {position}", 10_000 - position, position, new RowProfile(id));
        var rivals = Enumerable.Range(0, LeaderboardPage.MaxRows).Select(position => Row(position, $"R{position}"));
        var top = new LeaderboardPage([.. rivals]);
        line.Rewrite = (call, reply) => call.Operation == nameof(GetLeagueLeaderboard)
            ? BackendReply.Success(new LeagueResult(0, top, new LeaderboardPage([Row(position, me)])))
            : reply;
        game.OpenEntry("DominationButton");
        game.Until("RIVAL 99");

        var rows = LeaderboardScreen.Instance.ListView.Content.Children;
        // One child beyond the listed rows is the league marker; the second, if there is one, is
        // the player's own row.
        Assert.Equal(LeaderboardPage.MaxRows + (ownRow ? 2 : 1), rows.Count);
        // The marker's index equals LeagueCriteria, so exactly that many rows stand above it.
        Assert.Equal("LeagueMarker", rows[DominationEventManager.Instance.EventData.ScalingOf(0).LeagueCriteria].Name);
        Assert.Equal(ownRow, game.Shows($"RIVAL {position}"));
        Assert.Equal(ownRow, rows[^1].Subtree().OfType<Label>().Any(label => label.Text == $"RIVAL {position}"));
        // The page goes down to the player's place either way, past the last listed row.
        Assert.Equal(LeaderboardScreen.Instance.ListView.MaxOffset, LeaderboardScreen.Instance.ListView.Offset, 1f);
    }

    /// <summary>
    /// The first value is a whole script and the second only a name that the game does not have;
    /// the episode must then start without a dialog and without logging an error.
    /// </summary>
    [Theory]
    [InlineData(
        "<styles>\nstyle:Buddy,speaker:Buddy,portrait:Buddy;\n</styles>\n"
            + "=== Entry ===\n-Buddy:Sent by the server.\n!~End;\n=== End ===\n",
        true)]
    [InlineData("ADialogOfALaterVersion", false)]
    public void AnEpisodesDialogMayComeWholeFromTheBackendOrBeMissingHere(string dialog, bool plays)
    {
        var line = new Tampering();
        // Only title data that holds EventDialog0 is changed, in a copy that keeps the other keys,
        // so the rest of the episode stays as the backend sent it.
        line.Rewrite = (call, reply) => call.Operation == nameof(GetTitleData) && reply.TryRead<KeyedData>(out var data, out _)
            && data.Data.ContainsKey("EventDialog0")
                ? BackendReply.Success(new KeyedData(new Dictionary<string, string>(data.Data) { ["EventDialog0"] = dialog }))
                : reply;
        using var game = GameDriver.InHub(progress: 60, new() { Line = line.Around });
        var log = new List<string>();
        game.World.Log.LineWritten += log.Add;
        game.Click("BattleButton");
        game.Click("SpecialEventButton");
        game.Deploy("Episode (1)");
        // The log line "End Dialog" serves as proof that the dialog ran to its end.
        Assert.Equal(plays, log.Contains("End Dialog"));
        Assert.DoesNotContain(log, entry => entry.StartsWith("error: ", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLeagueIsPlayedWithItsOwnScaling()
    {
        var line = new Tampering();
        // The rewrite below captures this variable and not its value, so each round of the loop
        // changes the league that the backend seems to answer.
        int league = 0;
        line.Rewrite = (call, reply) => call.Operation switch
        {
            // A rule that bans no hero, and the league under test.
            nameof(GetDominationLeagueData) when reply.TryRead<FunctionResult>(out var record, out _) =>
                BackendReply.Success(new FunctionResult(WithoutBans(record.Json))),
            nameof(GetLeagueLeaderboard) when reply.TryRead<LeagueResult>(out var board, out _) =>
                BackendReply.Success(board with { League = league }),
            _ => reply,
        };
        using var game = GameDriver.InHub(options: new() { Line = line.Around });
        var scalings = DominationEventManager.Instance.EventData.LeagueScalings;
        Assert.Equal(10, scalings.Count);
        for (; league < scalings.Count; league++)
        {
            game.OpenEntry("DominationButton");
            // Deploying before this round's league is on the screen could start the battle with
            // the scaling of the last one.
            game.Until(DominationLeague.GetLeagueDescription(league));
            game.Deploy("LeaguePlay");
            Assert.Equal(league, LeaderboardManager.League);
            // Distinct followed by Single checks two things: the enemies share one level, and it
            // is the start level of this league.
            var levels = SpawnManager.Instance.Enemies.Select(enemy => enemy.GetCharacterLevel()).Distinct();
            Assert.Equal(scalings[league].EnemyStartLevel, Assert.Single(levels));
            // Some shots come before the defeat because the score has to be above zero.
            game.Bot.Fire(15);
            game.Succumb();
            Assert.True(CombatManager.Instance.Score > 0);
            game.Click("ResultsToMenu");
            game.EnterHub();
        }
    }

    /// <summary>
    /// Only the rule's field is overwritten, so the scalings and everything else in the record stay
    /// as they were.
    /// </summary>
    static string WithoutBans(string json)
    {
        var record = JsonNode.Parse(json)!;
        record["dominationRule"] = 0;
        return record.ToJsonString();
    }

    /// <summary>
    /// The backend has already carried out the call by now; only the answer is replaced.
    /// </summary>
    static BackendReply ServerFault(BackendCall call, BackendReply reply) =>
        BackendReply.Failure(ErrorCode.ServerFault, "The moon fell on the server.");

    /// <summary>Every value of the answer turned into text that no reader takes.</summary>
    static BackendReply Garbled(BackendCall call, BackendReply reply) => call.Operation == nameof(GetTitleData)
        ? BackendReply.Success(new KeyedData(
            (reply.TryRead<KeyedData>(out var data, out _) ? data.Data : new Dictionary<string, string>())
                .ToDictionary(pair => pair.Key, _ => "<html>")))
        : reply with { Body = "<html>" };

    /// <summary>
    /// Changes the backend alone; a running game learns of it with its next config fetch.
    /// </summary>
    static void Flag(Backend.GameBackend backend, string playerId) => backend.Operator.SetAsync(playerId, "Cheater", "1").Wait();

    static bool IsPrompting(GameDriver game) => game.CanClick("PromptOk") || game.CanClick("PromptYes");

    static string Screen(string entry) => entry switch
    {
        "MobBossButton" => MenuIds.MobBossMenu,
        "DominationButton" => MenuIds.LeaderboardMenu,
        _ => MenuIds.EventMenu,
    };

    /// <summary>
    /// The score is read while the results are still up, so the caller has to leave them with
    /// ResultsToMenu. The shots before the defeat give it something to count.
    /// </summary>
    static int PlayEndless(GameDriver game, string entry, string playButton)
    {
        game.OpenEntry(entry);
        game.Deploy(playButton);
        game.Bot.Fire(15);
        game.Succumb();
        return CombatManager.Instance.Score;
    }

    /// <summary>A line that can go down, with the device aware of it or not.</summary>
    sealed class Dropping
    {
        public bool IsDown { get; set; }
        public bool SeemsReachable { get; set; } = true;

        public IBackendTransport Around(IBackendTransport backend) => new Line(backend, this);

        sealed class Line(IBackendTransport backend, Dropping state) : IBackendTransport
        {
            /// <summary>
            /// False only when the line is down and the device knows it; a line that is down but
            /// seems reachable still reports true.
            /// </summary>
            public bool IsReachable => !state.IsDown || state.SeemsReachable;

            /// <summary>
            /// While down, a call fails at once and never gets to the backend, so nothing changes
            /// there.
            /// </summary>
            public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) => state.IsDown
                ? Task.FromResult(BackendReply.Failure(BackendError.Unreachable))
                : backend.SendAsync(call, cancellation);
        }
    }

    /// <summary>A line to the game's own backend that can rewrite its answers.</summary>
    internal sealed class Tampering
    {
        /// <summary>
        /// Passes answers on untouched until a test sets its own rule, which may be done at any
        /// point in the game.
        /// </summary>
        public Func<BackendCall, BackendReply, BackendReply> Rewrite { get; set; } = (_, reply) => reply;

        public IBackendTransport Around(IBackendTransport backend) => new Line(backend, this);

        sealed class Line(IBackendTransport backend, Tampering tampering) : IBackendTransport
        {
            /// <summary>
            /// The backend acts on the call before the rule sees the answer, so its state changes
            /// even when the game is told of a failure. Rewrite is looked up for each call, which
            /// is why a new rule needs no restart.
            /// </summary>
            public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) =>
                tampering.Rewrite(call, await backend.SendAsync(call, cancellation));
        }
    }
}
