/*
 * Plays the weekly league, the boss whose damage players share, and the story events through the
 * hub's buttons, and compares what is on screen with the managers' state. The clock decides which
 * event is running, so a test that needs a certain rule or story sets it in the driver's options.
 * Other tests move on with Skip, which counts in hours, and then restart and enter the hub again
 * so that the events are read anew. PlayEndless plays a scoring battle and stops at its results,
 * and LeaveWithTheRewards leads from a won episode back to the hub. A few tests check parsing,
 * version and layout rules without a battle.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Chapters;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Core.Units;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events.Dominance;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Events.Schedule;
using Quillocks.Game.Events.Special;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Events;

public sealed class LiveEventTests
{
    /// <summary>
    /// In hours, the unit that Skip takes.
    /// </summary>
    const int Week = 7 * 24;

    /// <summary>Two games against one server, or a lone game on its own backend.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayersShareTheLeagueAndTheBossAndAreToldOnceOfTheirPromotion(bool overServer)
    {
        // In this week the league bans supers, and none of the saved team.
        var options = new DriverOptions { Clock = new(2027, 1, 19, 12, 0, 0, TimeSpan.Zero) };
        // The server checks a score against the time that its battle took, so both games and the server keep one time.
        var time = new SimulatedTime(options.Clock);
        // These are disposed in reverse order, so the games close before the server and the
        // backend that they speak to.
        using var backend = Core.Device.NewBackend(time.Server);
        using var server = overServer ? new LoopbackServer(backend) : null;
        using var first = GameDriver.InHub(options: options with { Backend = server, Time = server is null ? null : time });
        // Kept so that the standings of both games can be searched for this very score.
        int score = PlayEndless(first, "DominationButton", "LeaguePlay");
        string firstId = AccountManager.Instance.PlayerID;
        Assert.Equal(LevelRule.NoSupers, CombatManager.Instance.LevelRule);
        Assert.NotEqual(ColorType.None, GameParadigmManager.ColorBonus);
        Assert.Equal(1, first.World.Preferences.GetInt("DominationTutorial"));
        first.Click("ResultsToMenu");
        first.EnterHub();
        first.OpenEntry("DominationButton");
        // The player has chosen no name, so the row is recognised by the word for a player and the
        // id.
        first.Until("PLAYER " + firstId);
        Assert.True(first.Shows($"{score}"));
        first.Back();
        first.Back();

        int damage = PlayEndless(first, "MobBossButton", "BossPlay");
        // With a shared server the second game must see the first one's league score, and its own
        // boss battle adds to the same total. The expected damage is therefore the sum of both
        // battles, and in the lone case that of the first alone.
        if (server is not null)
        {
            using var second = GameDriver.InHub(options: new() { Backend = server, Seed = 2, Time = time });
            second.OpenEntry("DominationButton");
            second.Until("PLAYER " + firstId);
            Assert.True(second.Shows($"{score}"));
            second.Back();
            second.Back();
            damage += PlayEndless(second, "MobBossButton", "BossPlay");
            second.Click("BossPrizes");
            second.Until(MobBossMenu.Grouped(damage));
            Assert.True(second.Shows(MobBossMenu.Grouped(damage)));
        }

        // The first game has not fought since the second one did, so in the shared case its total
        // can only match if it is fetched from the server.
        first.Click("BossPrizes");
        first.Until(MobBossMenu.Grouped(damage));
        Assert.True(first.Shows(MobBossMenu.Grouped(damage)));
        first.Back();

        // The week ends while the results are still open, and the promotion is announced on the
        // way back to the menu.
        first.Skip(Week);
        first.Click("ResultsToMenu");
        first.Click("LeagueAdvancementOk");
        first.Restart();
        first.ArriveIn(SceneNames.Menu);
        // Gives a second prompt time to open, as the check below would otherwise pass merely by
        // coming too early.
        first.Wait(3);
        Assert.False(first.IsOpen(MenuIds.LeagueAdvancementPrompt));
        first.EnterHub();
        first.OpenEntry("DominationButton");
        // The new league's name shows that the promotion itself outlasted the restart, although
        // its prompt did not come back.
        first.Until("DOMINATION : THE VETERANS LEAGUE");
        first.Back();
        first.Back();

        // Of all that is in the mailbox, only the prize has medals.
        int medals = LootDataManager.Instance.GetLootQuantity(Loot.Medal);
        first.Click("MailboxButton");
        // The condition does the work itself: each time it is asked it claims a mail if it can, or
        // else dismisses what is open, until the battle button can be reached again.
        first.Until(() =>
        {
            first.Wait(1);
            if (first.CanClick("MailClaim"))
                first.Click("MailClaim");
            else
                first.Dismiss();
            return first.CanClick("BattleButton");
        }, "an empty mailbox", seconds: 1);

        Assert.Equal(medals + 200, LootDataManager.Instance.GetLootQuantity(Loot.Medal));
    }

    [Fact]
    public void BossDamageUnlocksATierThatPaysOnceUntilTheBossChanges()
    {
        using var game = GameDriver.InHub();
        // A real battle comes first, so that the total holds a score from play besides the one
        // submitted by hand below.
        int score = PlayEndless(game, "MobBossButton", "BossPlay");
        var boss = MobBossManager.Instance;
        int milestone = boss.EventData.RewardMilestones[0];
        // The session has to be logged and some time has to pass before the score is sent, because
        // the score is judged by the length of its battle.
        boss.LogMatchSession();
        game.Wait(1);
        // A whole milestone on top of the score already made puts the first tier within reach,
        // however well the battle went.
        boss.SubmitScore(milestone);
        game.Click("ResultsToMenu");
        game.EnterHub();
        game.OpenEntry("MobBossButton");
        game.Until(MobBossMenu.Grouped(milestone + score));

        // The second player joins the first game's backend and clock. The block closes that game
        // before the first one refreshes.
        using (var other = GameDriver.InHub(options: new() { Backend = game.OwnBackend, Seed = 2, Time = game.Time }))
            score += PlayEndless(other, "MobBossButton", "BossPlay");
        // The other player's damage is asked for by this button, and the total must then hold both
        // battles and the milestone.
        game.Click("BossRefresh");
        game.Until(MobBossMenu.Grouped(milestone + score));

        // Read just before the claim, so that the difference is the tier's reward alone.
        int gold = PlayerDataManager.Instance.GetPlayerGold();
        game.Click("ClaimTier0");
        game.Wait(2);
        Assert.Equal(gold + boss.EventData.RewardList[0].Quantity, PlayerDataManager.Instance.GetPlayerGold());
        Assert.False(game.Shows("ClaimTier0"));

        game.Skip(Week);
        game.Restart();
        game.EnterHub();
        // A week later another boss stands here, and the claim made on the last one must not count
        // against it.
        Assert.DoesNotContain(true, PlayerDataManager.Instance.GetClaimedPrizeTiers());
    }

    [Fact]
    public void ABossThatComesRoundAgainBringsNoClaimsFromItsLastVisit()
    {
        using var game = GameDriver.InHub();
        var record = MobBossManager.Instance.EventData;
        // Marks each tier as claimed without a battle, which is the state that must not return
        // with the boss.
        PlayerDataManager.Instance.SaveClaimedPrizeTier(record.RewardList.ConvertAll(_ => true));

        // Away for the whole turn of the three bosses.
        game.Skip(3 * Week);
        game.Restart();
        game.EnterHub();
        var again = MobBossManager.Instance.EventData;
        // The name is the same on both visits and only the end date differs, so the name alone
        // cannot tell whether saved claims still hold.
        Assert.Equal(record.BossName, again.BossName);
        Assert.NotEqual(record.EndDate, again.EndDate);
        // The count is checked first, because an empty list would also contain no claim and would
        // pass the next check.
        Assert.Equal(again.RewardList.Count, PlayerDataManager.Instance.GetClaimedPrizeTiers().Count);
        Assert.DoesNotContain(true, PlayerDataManager.Instance.GetClaimedPrizeTiers());
    }

    [Fact]
    public void AfterABossBattleItsScreenOffersAnotherTryOrTheWayBack()
    {
        using var game = GameDriver.InHub();
        PlayEndless(game, "MobBossButton", "BossPlay");
        game.Click("BossPrizes");
        game.Until(() => game.IsOpen(MenuIds.MobBossMenu), "the boss's screen");
        // Reached from the results, the screen offers a retry in place of the play button that the
        // hub's way in has.
        Assert.False(game.CanClick("BossPlay"));
        // The tier's button has only to be on show, whether or not the battle's score lets it be
        // claimed.
        Assert.True(game.CanClick("ClaimTier0") || game.Shows("ClaimTier0"));
        game.Back();
        Assert.True(game.IsOpen(MenuIds.MobBossResultsMenu));

        game.Click("BossPrizes");
        game.Click("BossRetry");
        // There may be no controller while the next battle loads, so the instance is asked for in
        // the form that can be null.
        game.Until(() => PlayerController.InstanceOrNull?.IsActiveAndReady == true, "another boss battle");
        game.Succumb();
        game.Click("BossPrizes");
        game.Click("BossToMenu");
        game.ArriveIn(SceneNames.Menu);
    }

    [Fact]
    public void AVideoCountsABossScoreTwice()
    {
        using var game = GameDriver.InHub();
        int score = PlayEndless(game, "MobBossButton", "BossPlay");
        game.Click("DoubleScore");
        game.Until(LocalForms.Grouped(2 * score));
        // The offer goes once it is used, so a score cannot be doubled twice.
        Assert.False(game.Shows("DoubleScore"));
        // The total is read again from the hub, which shows that the doubling reached the boss's
        // record and not just the results screen.
        game.Click("ResultsToMenu");
        game.EnterHub();
        game.OpenEntry("MobBossButton");
        game.Until(MobBossMenu.Grouped(2 * score));
    }

    [Fact]
    public void TheDoubledBossTotalIsGroupedLikeTheTotalBeforeIt()
    {
        using var game = GameDriver.InHub();
        var boss = MobBossManager.Instance;
        // The milestone makes the total large enough to need a separator.
        int milestone = boss.EventData.RewardMilestones[0];
        boss.LogMatchSession();
        game.Wait(1); // the server refuses a score that no battle could have reached in no time
        boss.SubmitScore(milestone);
        int score = PlayEndless(game, "MobBossButton", "BossPlay");
        game.Until(MobBossMenu.Grouped(milestone + score));
        // Guards the test itself: a total without a comma would look the same grouped or not, and
        // the checks around it would prove nothing.
        Assert.Contains(",", MobBossMenu.Grouped(milestone + score));

        game.Click("DoubleScore");
        // Only the battle's own score is doubled, and the milestone submitted before it counts
        // once.
        game.Until(MobBossMenu.Grouped(milestone + 2 * score));
    }

    /// <summary>
    /// The result is the index of the first tier not claimed, held to the last tier. One claim of
    /// three gives 1, a gap at index 1 gives 1 whatever follows it, and four claims for three tiers
    /// give 2. Tiers beyond the end of the list count as unclaimed, so an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new bool[0], 3, 0)]
    [InlineData(new[] { true }, 3, 1)]
    [InlineData(new[] { true, false, true }, 3, 1)]
    [InlineData(new[] { true, true, true }, 3, 2)]
    [InlineData(new[] { true, true, true, true }, 3, 2)]
    public void TheBossStripStandsAtTheFirstUnclaimedTierAndAtTheLastOnceAllAreClaimed(bool[] claimed, int tiers, int shown) =>
        Assert.Equal(shown, MobBossMenu.TierToShow(claimed, tiers));

    /// <summary>
    /// The first tier has nothing before it and so stands in slot 0. In the other cases one claimed
    /// tier stays visible to the left, which puts the tier in question in slot 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-2, 1)]
    [InlineData(-1, 1)]
    public void TheFirstUnclaimedTierOrWithAllClaimedTheLastStandsSecondFromTheLeft(int claimed, int slot)
    {
        using var game = GameDriver.InHub();
        int tiers = MobBossManager.Instance.EventData.RewardList.Count;
        // Counted from the start, or from the end: -1 claims every tier, -2 all but the last.
        int firstUnclaimed = claimed >= 0 ? claimed : tiers + 1 + claimed;
        // With six tiers, -2 becomes 5 and leaves only the last tier open, while -1 becomes 6 and
        // claims them all.
        PlayerDataManager.Instance.SaveClaimedPrizeTier([.. Enumerable.Range(0, tiers).Select(tier => tier < firstUnclaimed)]);
        game.OpenEntry("MobBossButton");
        game.Until(() => game.IsOpen(MenuIds.MobBossMenu), "the boss's screen");
        game.Wait(1);

        var strip = MobBossMenu.Instance.Strip;
        // With all tiers claimed the first unclaimed index lies one past the end, so it is brought
        // back to the last tier.
        int standing = Math.Min(firstUnclaimed, tiers - 1);
        var tier = strip.Content.Children.Single(node => node.Name == $"PrizeTier{standing}");
        // Measured from the strip's own left edge, so that the scroll position is included. Taking
        // off the padding and dividing by the width of a tier and its gap gives the slot, and
        // rounding absorbs fractions of the layout.
        float left = tier.ScreenRect.Min.X - strip.ScreenRect.Min.X;
        Assert.Equal(slot, (int)MathF.Round((left - strip.Content.Padding.Left) / (PrizeTier.Width + PrizeTier.Gap)));
    }

    [Fact]
    public void AMilestoneOfNothingReadsAsNothingAndTheOthersAreGrouped()
    {
        using var game = GameDriver.InHub();
        // The changed record is a copy, so the manager's own milestones stay as they were.
        var record = MobBossManager.Instance.EventData with { RewardMilestones = [0, 12500] };
        // Each tier is built on its own, outside the boss's menu, and must hold exactly one bar,
        // or Single throws.
        var captions = Enumerable.Range(0, 2)
            .Select(tier => new PrizeTier(tier, record, total: 0).Subtree().OfType<Bar>().Single().Caption.Text);

        Assert.Equal(["", "12,500"], captions);
    }

    [Fact]
    public void TheEventShopClosesOnlyToWhereTheEventStands()
    {
        using var game = GameDriver.InHub(progress: 60);
        // Twelve days on, the story's episodes are over and the same entry leads to its shop.
        game.Skip(12 * 24);
        game.Restart();
        game.EnterHub();
        game.OpenEntry("SpecialEventButton");
        game.Until(() => game.IsOpen(MenuIds.EventShopMenu), "the event's shop");
        var log = new List<string>();
        // Listening starts before the state is forced, so that the error of the first attempt is
        // caught.
        game.World.Log.LineWritten += log.Add;

        // An inactive event has no screen to go back to, so the shop must stay open and log the
        // error instead of leaving nothing on screen.
        SpecialEventManager.Instance.State = SpecialEventStatus.Inactive;
        game.Back();
        game.Wait(1);
        Assert.True(game.IsOpen(MenuIds.EventShopMenu));
        Assert.Contains("error: Event shop error", log);

        // In this state the way back leads to the game modes, and the same button now closes the
        // shop.
        SpecialEventManager.Instance.State = SpecialEventStatus.PostGame;
        game.Back();
        game.Until(() => game.IsOpen(MenuIds.GameModeSelectionMenu), "the game modes");
        Assert.False(game.IsOpen(MenuIds.EventShopMenu));
    }

    [Fact]
    public void AStoryIsPlayedInOrderAndLeavesItsShopOpen()
    {
        using var game = GameDriver.InHub(progress: 60);
        game.OpenEntry("SpecialEventButton");
        game.Until("Episode (1)");
        // The second episode stays shut until the first has been won.
        Assert.False(game.CanClick("Episode (2)"));
        var loot = SpecialEventManager.Instance.EventData.EventLoot;
        // Read before the battle, to show that winning the episode pays in the event's own loot.
        int owned = LootDataManager.Instance.GetLootQuantity(loot);
        game.Deploy("Episode (1)");
        game.Bot.Autoplay();
        game.Until("ClaimRewards");
        game.Wait(2);
        Assert.Equal(1, PlayerDataManager.Instance.GetEventProgress());
        Assert.True(LootDataManager.Instance.GetLootQuantity(loot) > owned);

        game.Skip(12 * 24);
        game.Restart();
        game.EnterHub();
        game.OpenEntry("SpecialEventButton");
        // Read again just before the purchase, so that only the price can account for the
        // difference.
        owned = LootDataManager.Instance.GetLootQuantity(loot);
        // The index 4 names the same item in the button, in the list of prices and in the record
        // of purchases.
        game.Click("EventItem4");
        game.Click("PurchaseBuy");
        Assert.Equal(owned - SpecialEventManager.Instance.EventItemsList[4].Cost, LootDataManager.Instance.GetLootQuantity(loot));
        Assert.Equal(1, PlayerDataManager.Instance.GetEventItemsPurchased(4));
    }

    /// <summary>
    /// The day picks the story from the calendar, and the Italian heading shows that the translated
    /// name is in use.
    /// </summary>
    [Theory]
    [InlineData(12, "WreckRaiders", "PREDONI DEL RELITTO 6")]
    [InlineData(26, "PumpkinPanic", "PANICO DA ZUCCA 6")]
    public void EachEpisodeOpensWithItsDialogAndOpensTheNext(int dayOfJanuary, string dialog, string lastHeading)
    {
        var options = new DriverOptions
        {
            Clock = new(2027, 1, dayOfJanuary, 12, 0, 0, TimeSpan.Zero),
            Language = Language.Italian,
        };
        using var game = GameDriver.InHub(progress: 120, options);
        int episodes = SpecialEventManager.Instance.EventData.LevelCount;
        Assert.Equal(6, episodes);
        var log = new List<string>();
        // One log gathers the lines of all six episodes, and the check after the loop searches it
        // for dialog errors.
        game.World.Log.LineWritten += log.Add;
        for (int episode = 1; episode <= episodes; episode++)
        {
            game.OpenEntry("SpecialEventButton");
            // The next episode must still be shut at each step. In the sixth round this asks for a
            // seventh, which the story does not have.
            Assert.False(game.CanClick($"Episode ({episode + 1})"));
            game.Deploy($"Episode ({episode})");
            Assert.Equal(dialog + episode, DialogMenu.Instance.CurDialogFileName);
            // For the first story's first episode the line reads "Loading
            // DialogData/WreckRaiders1/Italian/WreckRaiders1. Result: True", so a fallback to
            // another language would not pass.
            Assert.Contains($"Loading DialogData/{dialog}{episode}/Italian/{dialog}{episode}. Result: True", log);
            game.Bot.Autoplay();
            game.Until("ClaimRewards");
            Assert.Equal(episode, PlayerDataManager.Instance.GetEventProgress());
            if (episode == episodes)
                Assert.True(game.Shows(lastHeading));
            // The next round opens the entry from the hub, so the rewards have to be cleared away
            // first.
            LeaveWithTheRewards(game);
        }

        Assert.DoesNotContain(log, line => line.StartsWith("error: Dialog", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Pumpkin Panic")]
    [InlineData("Wreck Raiders")]
    [InlineData("Time Rift")]
    public void AStorysOpeningAndClosingPicturesStayUntilTheyAreTapped(string story)
    {
        using var game = GameDriver.InHub();
        var screen = DialogMenu.Instance.Screen;
        // The opening and the closing pictures go through the same steps, one after the other in
        // the same game.
        foreach (var show in (Action<string>[])[screen.ShowEventIntro, screen.ShowEventOutro])
        {
            show(story);
            // A second passes without a tap, and the picture must still be there.
            game.Wait(1);
            Assert.NotNull(screen.InterstitialImage.Source);
            game.Click("DialogVignette");
            // The hub's button can be clicked only once nothing covers it, so this shows that the
            // tap closed the picture.
            Assert.True(game.CanClick("BattleButton"));
        }
    }

    [Fact]
    public void ACompetitiveStoryLetsInAPlayerWhoIsTooLowForTheLeague()
    {
        using var game = GameDriver.InHub(progress: 8, new() { Clock = new(2026, 12, 29, 12, 0, 0, TimeSpan.Zero) });
        // Makes sure of the premise: this player is shut out of the league, yet gets through the
        // story's entry to the same play button.
        Assert.Equal(DominationStatus.NotEligible, DominationEventManager.Instance.State);
        game.OpenEntry("SpecialEventButton");
        game.Click("LeaguePlay");
        Assert.True(game.IsOpen(MenuIds.EventCombatSetupMenu));
    }

    [Fact]
    public void TheLeaguesPlayButtonNamesTheRuleUntilTheBannedHeroLeavesTheTeam()
    {
        using var game = GameDriver.InHub(progress: 32);
        game.OpenEntry("DominationButton");
        game.Click("LeaguePlay");
        // The rest relies on this week's rule being the one against robots, so a change of
        // calendar fails here with a clear cause.
        Assert.Equal(LevelRule.NoRobot, DominationEventManager.Instance.EventData.DominationRule);
        var play = game.Find("EventPlayButton")!;
        // Reads the label at each call, because the caption changes once the team does.
        string Caption() => play.Subtree().OfType<Label>().First().Text;
        // The state and the caption are compared as a pair, so a failure shows both at once.
        Assert.Equal((false, "✖ Robot"), (game.CanClick("EventPlayButton"), Caption()));

        // The robot in the third slot is taken out of the team.
        game.Click("TeamCard (2)");
        game.Click("HeroAssign");
        game.Click("TeamCard (2)");
        game.Click("AssignmentBack");
        game.Wait(0.5f);
        Assert.Equal((true, "PLAY"), (game.CanClick("EventPlayButton"), Caption()));
    }

    [Fact]
    public void ALeagueThatEndsWhileItsEntryIsShownIsCheckedAgainAtOnce()
    {
        DateTime end;
        // This game serves only to read when the current league ends, and it is closed before the
        // next one starts half a minute short of that time.
        using (var first = GameDriver.InHub(progress: 32))
            end = DominationEventManager.Instance.EventData.EndsAt();
        using var game = GameDriver.InHub(progress: 32, new() { Clock = new(end.AddSeconds(-30), TimeSpan.Zero) });
        game.Click("BattleButton");
        var entry = game.Find("DominationButton")!;
        // The labels are written in capitals, so the text is raised before it is compared.
        bool Reads(string text) => entry.Subtree().OfType<Label>().Any(label => label.Text == text.ToUpperInvariant());
        Assert.True(Reads(UIDB.RowIds.Online.Text()));

        // The calendar starts the next week as this one ends: the entry counts down to its end, in place of an empty line.
        game.Wait(35);
        Assert.Equal(end.AddDays(7), DominationEventManager.Instance.EventData.EndsAt());
        Assert.True(Reads(UIDB.RowIds.Online.Text()));
        Assert.Contains(entry.Subtree().OfType<Label>(), label => label.Text.StartsWith("6d 23h 59m", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutABackendTheEntriesAreClosedAndThereIsNoBoss()
    {
        using var game = GameDriver.InHub(options: new() { Offline = true });
        game.Click("BattleButton");
        game.Until("No Network Connection");
        // The league and the story may be on show as long as they cannot be clicked, but the
        // boss's entry must not appear at all.
        Assert.False(game.CanClick("DominationButton") || game.CanClick("SpecialEventButton") || game.Shows("MobBossButton"));
    }

    [Fact]
    public void EveryBonusGivesTheHeroItsTurnBack()
    {
        using var game = GameDriver.InHub();
        game.OpenEntry("MobBossButton");
        game.Deploy("BossPlay");
        var (health, hero) = (HealthMeterManager.Instance, PlayerController.Instance.Quillock!);
        var (total, shots) = (health.GetTotalHealth(), hero.CombatData.Shots);
        // The hero is hurt first, so that full health at the end proves healing as well as a
        // higher limit.
        health.UpdateHealth(-10);
        game.Click("ShiftyButton");
        game.Click("Bonus0");
        game.Click("BuyBonus");
        // The first attempt is made at the shop's own price and must be turned down for want of
        // coins.
        game.Until("Not enough Shifty Coins");
        game.Back();
        game.Back();

        foreach (var bonus in Enum.GetValues<Bonus>())
        {
            // Each bonus is put in the first slot at a price of 0, so the same four buttons buy
            // and use them in turn.
            DominanceShop.Instance.Items[0].InitializeItem(bonus, 0);
            foreach (string button in (string[])["ShiftyButton", "Bonus0", "BuyBonus", "ActivateBonus"])
                game.Click(button);
            // The shop's button can be clicked again only when the turn has come back, which is
            // the point of the test.
            game.Until(() => game.CanClick("ShiftyButton"), $"the turn after {bonus}");
            Assert.Same(hero, PlayerController.Instance.Quillock);
        }

        // Checked after the whole round of bonuses: the limit has risen by 100 and the ten points
        // lost above are restored.
        Assert.Equal((total + 100, total + 100), (health.GetTotalHealth(), health.GetCurrentHealth()));
        Assert.Equal(shots + 1, hero.CombatData.Shots);
        Assert.True(hero.HasStatusEffect(StatusEffect.SHIELD));
        Assert.True(hero.CombatData.Energy >= GameSettings.GlobalSuperEnergyLimit);
    }

    /// <summary>Backing out of an event battle's set-up must not leave the player on an empty hub.</summary>
    [Theory]
    [InlineData("DominationButton", "LeaguePlay", MenuIds.LeaderboardMenu)]
    [InlineData("MobBossButton", "BossPlay", MenuIds.MobBossMenu)]
    [InlineData("SpecialEventButton", "Episode (1)", MenuIds.EventMenu)]
    public void LeavingAnEventSetupReturnsToTheEventItCameFrom(string entry, string play, string origin)
    {
        using var game = GameDriver.InHub(progress: 60);
        game.OpenEntry(entry);
        game.Click(play);
        game.Until(() => game.IsOpen(MenuIds.EventCombatSetupMenu), "the set-up");
        // The back button's name is built from the id of its menu.
        game.Click($"{MenuIds.EventCombatSetupMenu}Back");
        game.Wait(1);
        Assert.False(game.IsOpen(MenuIds.EventCombatSetupMenu));
        Assert.True(game.IsOpen(origin));
        // A menu can count as open while something covers it, so the play button must be clickable
        // too.
        Assert.True(game.CanClick(play));
    }

    /// <summary>
    /// The parts are compared as numbers: 1.9 is older than 1.10, though as text it would sort
    /// after it. The third number is left out, so 1.5.0 is not older than 1.5.9.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.5.0", true)]
    [InlineData("1.5.0", "1.5.9", false)]
    [InlineData("2.0.1", "1.5.0", false)]
    [InlineData("1.9.0", "1.10.0", true)]
    public void VersionsCompareByTheirFirstTwoNumbers(string version, string minimum, bool isOlder) =>
        Assert.Equal(isOlder, AppVersions.IsOlder(version, minimum));

    /// <summary>
    /// The first record is read despite the spaces around its colon, and its midnight becomes
    /// twelve o'clock on the same day. An unreadable date, an unreadable version and text that is
    /// not JSON each end in the error callback.
    /// </summary>
    [Theory]
    [InlineData("""{"eventActive":true,"minAppVersion":"1.0.0","endDate" : "2027-01-18T00:00:00Z" }""", "01/18/2027 12:00:00")]
    [InlineData("""{"eventActive":true,"minAppVersion":"1.0.0","endDate":"soon"}""", "error")]
    [InlineData("""{"eventActive":true,"minAppVersion":"one","endDate":"2027-01-18"}""", "error")]
    [InlineData("<html>", "error")]
    public void ALeagueRecordEndsAtNoonOrIsRefused(string json, string expected)
    {
        using var game = new GameDriver(new() { Offline = true });
        string? outcome = null;
        // The reading is handed over as a function, so that its failure can be turned into the
        // error callback. If neither callback ran, the outcome would stay null and match no
        // expectation.
        TitleData.Parse(() => DominationLeagueData.Read(json), record => outcome = record.EndDate, _ => outcome = "error");
        Assert.Equal(expected, outcome);
    }

    /// <summary>
    /// Presses whichever reward button can be clicked, in the order of the list, and dismisses
    /// anything else until the menu scene is active. The condition acts each time it is asked, so
    /// it does not depend on which reward screens come up.
    /// </summary>
    static void LeaveWithTheRewards(GameDriver game)
    {
        string[] buttons = ["ClaimRewards", "OpenChest", "RewardContinue", "VictoryToMenu"];
        game.Until(() =>
        {
            game.Wait(0.5f);
            // No clickable button gives null, which fails the pattern and leads to the dismissal.
            if (buttons.FirstOrDefault(game.CanClick) is { } button)
                game.Click(button);
            else if (game.World.Scenes.ActiveName != SceneNames.Menu)
                game.Dismiss();
            return game.World.Scenes.ActiveName == SceneNames.Menu;
        }, "the way back to the menus", seconds: 60 * GameDriver.FrameSeconds);
        game.EnterHub();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStoryEventsBannerBearsItsNameAndOnlyOfflineDoesTheEntrySayWhatItIs(bool offline)
    {
        using var game = GameDriver.InHub(progress: 60, new() { Offline = offline });
        game.Click("BattleButton");
        game.Wait(1);
        var banner = game.Find("SpecialEventButton")!.Subtree().OfType<Quillocks.Game.Events.Schedule.EventBanner>().Single();
        // Raised to capitals, as the banner shows it.
        string name = SpecialEventManager.Instance.EventData.ShownName.ToUpperInvariant();

        // Online both captions are empty and the name stands in a label of its own. Offline the
        // title says what kind of entry it is.
        Assert.Equal((offline ? UIDB.RowIds.SpecialEvent.Text().ToUpperInvariant() : "", ""),
            (banner.TitleLabel.Text, banner.SubTitleLabel.Text));
        // An empty name would match an empty label, so it is ruled out before the search.
        Assert.Equal(!offline, name != "" && banner.Subtree().OfType<Label>().Any(label => label.IsShown && label.Text == name));
    }

    /// <summary>Two days and two hours before the calendar's first story, which is announced with its start.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void AStoryYetToComeCountsDownToItsStartAlsoForANewcomer(int progress)
    {
        // Two days and two hours later it is noon on 6 January 2020, the start that the banner
        // counts down to.
        using var game = GameDriver.InHub(progress, new() { Clock = new(2020, 1, 4, 10, 0, 0, TimeSpan.Zero) });
        game.Click("BattleButton");
        var banner = game.Find("SpecialEventButton")!.Subtree().OfType<EventBanner>().Single();
        // Only the tens of the minutes are fixed, which allows for the few moments already spent
        // in reaching the screen.
        game.Until(() => banner.Subtree().OfType<Label>().Any(label => label.IsShown && label.Text.StartsWith("2d 1h 5", StringComparison.Ordinal)),
            "the countdown to the story's start");

        Assert.Equal(SpecialEventStatus.Inactive, SpecialEventManager.Instance.State);
        Assert.True(game.Shows(UIDB.RowIds.NextEvent.Text().ToUpperInvariant()) && !game.CanClick("SpecialEventButton"));
        // Progress below the limit makes a newcomer: of the two cases 3 is below it and 60 is not,
        // which decides the subtitle here and whether the entry opens below.
        bool isNewcomer = progress < GameSettings.AllowEventAtProgress;
        // The chapter is that of the level at which events open, and one is added because chapters
        // are indexed from zero.
        int chapter = ChapterManager.Instance.ChapterData.Levels.ElementAt(GameSettings.AllowEventAtProgress).ChapterIndex + 1;
        Assert.Equal(isNewcomer ? OwnText.Of(OwnKeys.Events.JoinAtChapter, chapter) : UIDB.RowIds.SpecialEvent.Text().ToUpperInvariant(),
            banner.SubTitleLabel.Text);

        // At its start it opens, to a player far enough into the campaign.
        game.Skip(2 * 24 + 2);
        game.Wait(2);
        // For a newcomer the state stays inactive even after the start, so the calendar alone does
        // not open the story.
        Assert.Equal(isNewcomer ? SpecialEventStatus.Inactive : SpecialEventStatus.Active, SpecialEventManager.Instance.State);
        Assert.Equal(!isNewcomer, game.CanClick("SpecialEventButton"));
    }

    [Fact]
    public void ANewcomerIsToldWhenTheStoryEventOpensToThem()
    {
        using var game = GameDriver.InHub(progress: 3);
        game.Click("BattleButton");
        // Worked out from the campaign's own data, so the expected text follows a change of the
        // limit or of the chapters.
        int chapter = ChapterManager.Instance.ChapterData.Levels.ElementAt(GameSettings.AllowEventAtProgress).ChapterIndex + 1;
        game.Until(OwnText.Of(OwnKeys.Events.JoinAtChapter, chapter));
    }

    [Fact]
    public void TheStandingsAfterABattleKeepTheTopBarButNotItsShopShortcuts()
    {
        using var game = GameDriver.InHub(options: new() { Clock = new(2027, 1, 19, 12, 0, 0, TimeSpan.Zero) });
        PlayEndless(game, "DominationButton", "LeaguePlay");
        game.Click("Leaderboard");
        game.Until(() => game.IsOpen(MenuIds.LeaderboardMenu), "the standings");
        // The bar itself must be open, or the missing shortcut below would prove nothing.
        Assert.True(game.IsOpen(MenuIds.PlayerResourcesMenu));
        Assert.False(game.Shows("MoreCoins"));
        game.Back();
        // The bar came with the standings and must go with them, so that it does not linger over
        // the results.
        Assert.False(game.IsOpen(MenuIds.PlayerResourcesMenu));
    }

    /// <summary>
    /// Opens an event from the hub, fires two shots and lets the player lose, which leaves the game
    /// on the results screen that callers go on from. The score must be above zero, because a zero
    /// would let their checks of sums and doubled totals pass without proving anything.
    /// </summary>
    static int PlayEndless(GameDriver game, string entry, string playButton)
    {
        game.OpenEntry(entry);
        game.Deploy(playButton);
        game.Bot.Fire(15);
        game.Bot.Fire(-40);
        game.Succumb();
        Assert.True(CombatManager.Instance.Score > 0);
        return CombatManager.Instance.Score;
    }
}
