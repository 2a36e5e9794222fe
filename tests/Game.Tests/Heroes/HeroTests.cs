/*
 * Plays through the heroes panel and a hero's page: team slots, levels, ranks, cards, medals,
 * sorting, badges and the wording of figures. Each test puts a hero into a known state through the
 * roster, mostly with OpenStats, then clicks, taps or drags as a player would. Results are read
 * from the managers for what was bought or saved, and from the labels for what the player sees.
 * Since prices depend on level, cards, gold and loot together, a test of one of them supplies the
 * others in plenty. Waits stand between an action and its check because the screen follows the
 * data only as the game steps.
 */
using Quillocks.Core;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Levelling;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Heroes.Stats;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Heroes;

public sealed class HeroTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case has a game of its own
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.InHub();

    static CharacterDataManager Roster => CharacterDataManager.Instance;
    static CharacterDataUtility Tables => CharacterDataUtility.Instance;
    /// <summary>
    /// Looked up anew at each use, so a check made after a restart does not read a list kept from
    /// before it.
    /// </summary>
    static List<string> Team => PartyDataManager.Instance.GetActivePartyData().Party0;
    static int Gold => PlayerDataManager.Instance.GetPlayerGold();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The drop is on slot 0, where Chloe stands. Cluck, from outside the team, replaces her;
    /// Sparky, already in slot 2, changes places with her.
    /// </summary>
    [Theory]
    [InlineData("Cluck", "Cluck,Buddy,Sparky")]
    [InlineData("Sparky", "Sparky,Buddy,Chloe")]
    public void ADroppedHeroTakesTheSlotAndSwapsIfInTheTeam(string hero, string team)
    {
        game.Click("NavHeroes");
        game.ClickHero(hero);
        game.Click("HeroAssign");
        game.Wait(0.5f);
        game.Drag(game.Find("AssignmentCard")!.ScreenPosition, game.Find("TeamCard (0)")!.ScreenPosition);
        game.Until("NavHome");
        // Dragging a card must not leave the swipe between pages or the panel's own scrolling
        // switched off.
        Assert.True(ScrollSwipeManager.Instance.ScrollEnabled && HeroPanelManager.Instance.ChildScrollRect.Scrollable);
        game.Restart();
        game.EnterHub();
        Assert.Equal(team, string.Join(',', Team));
    }

    [Fact]
    public void TheLastHeroStaysInTheTeam()
    {
        game.Click("NavHeroes");
        game.ClickHero("Cluck");
        game.Click("HeroAssign");
        // The first two taps empty their slots; the third is refused with a prompt, which PromptOk
        // closes, so Sparky remains.
        Array.ForEach(["TeamCard (0)", "TeamCard (1)", "TeamCard (2)", "PromptOk"], game.Click);
        Assert.Equal(["EMPTYSLOT0", "EMPTYSLOT1", "Sparky"], Team);
    }

    /// <summary>
    /// At level 1 the current level is level one, so only PreviewCurrent is shown; from level 2
    /// they differ and PreviewMin joins it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheLevelPreviewOffersLevelOneOnce(int level, bool offersLevelOne)
    {
        OpenStats("Buddy", level, cards: 0);
        Assert.True(game.Shows("PreviewCurrent"));
        Assert.Equal(offersLevelOne, game.Shows("PreviewMin"));
    }

    [Fact]
    public void ALockedHerosTopLevelIsPreviewedForTheNextHeroUntilTheirOwnLevelIsChosen()
    {
        game.Click("NavHeroes");
        Assert.False(Roster.IsUnlocked("Aura"));

        // Above the card's unlock button.
        var locked = HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == "Aura").Face;
        // Stops when the card is in sight or when scrolling can bring it no nearer, so the loop
        // cannot run on at the end of the list.
        game.Until(() => GameDriver.InSight(locked) || !GameDriver.ScrollTowards(locked, game.World.Input));
        game.Tap(locked.ScreenRect.Center - new Vector2(0, locked.ScreenRect.Size.Y / 4));
        game.Click("HeroStats");
        game.Until(TopLevel("Aura"));
        game.Back();

        game.ClickHero("Buddy");
        game.Click("HeroStats");
        game.Wait(0.5f);
        // Buddy opens on his top level because that preview was left on for Aura, and a previewed
        // level has no button to buy it.
        Assert.True(game.Shows(TopLevel("Buddy")) && !game.Shows("LevelUpButton"));

        game.Click("PreviewCurrent");
        game.Until($"LEVEL {Roster.GetCharacterLevel("Buddy")}/20");
        Assert.True(game.Shows("LevelUpButton"));

        // Asks for level 999, past any real top, and builds the caption from the level and highest
        // rank in the data that comes back.
        static string TopLevel(string hero) => Roster.GetCharacterData(hero, 999) is var top
            ? $"LEVEL {top.Level}/{top.GetMaxRank() * HeroRank.LevelsPerRank}"
            : "";
    }

    [Fact]
    public void APreviewedLevelIsTitledOnce()
    {
        OpenStats("Buddy", level: 2, cards: 0);
        game.Click("PreviewMax");
        // Compared without regard to case, so the title is also counted where a label writes it in
        // capitals.
        Assert.Single(game.Texts(), text => text.Equals("Level Preview", StringComparison.OrdinalIgnoreCase));
        game.Click("PreviewCurrent");
        Assert.Single(game.Texts(), text => text.Equals("Level Preview", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ADoubleClickBuysOneLevel()
    {
        OpenStats("Buddy", level: 5, cards: 50);
        // The position is taken once, so the second tap lands on the same spot whatever the first
        // one changed there.
        var (gold, button) = (Gold, game.Find("LevelUpButton")!.ScreenPosition);
        game.Tap(button);
        game.Tap(button);
        game.Wait(1);
        var price = Game.Heroes.Levelling.LevelPrice.After(5);
        // With 50 cards, a second purchase going through would show as level 7 and as a second
        // price missing from cards and gold.
        Assert.Equal((6, 50 - price.Cards, gold - price.Gold),
            (Roster.GetCharacterLevel("Buddy"), Roster.GetCharacterQuantity("Buddy"), Gold));
        Assert.True(game.Shows("LEVEL 6/20"));
    }

    /// <summary>
    /// Level 20 is the top of the first rank. Below it the button is grey yet still opens the
    /// window, which is where the player learns the level needed.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void RankUpLooksReadyOnlyAtTheRanksTopAndItsWindowNamesTheLevelItNeeds(int level, bool below)
    {
        OpenStats("Buddy", level, cards: 50);
        // Cards, loot and gold are all supplied, so the level alone decides whether the buttons
        // are grey.
        foreach (var need in Roster.GetCharacterData("Buddy").GetRankUpRequirements())
            LootDataManager.Instance.SaveNewLootData(need.LootType, need.Quantity);
        PlayerDataManager.Instance.SavePlayerGold(100_000, overwrite: true);
        Assert.Equal(below, game.Find("RankUpButton")!.Grey);

        game.Click("RankUpButton");
        Assert.Equal(below, game.Shows("Buddy needs to be at level 20 to rank up."));
        Assert.Equal(below, game.Find("ConfirmRankUp")!.Grey);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    // "4/1" is more than enough, not a meter run over: the bar's end is ticked once the cards suffice.
    public void CardsBeyondTheNeedReadAsEnough(int spare, bool ticked)
    {
        // Buddy stands at level 2, so the need is the price of level 3. A spare of 0 is the edge:
        // exactly enough is ticked, one fewer is not.
        int need = Tables.GetCardQuantityToLevel(3);
        OpenStats("Buddy", level: 2, cards: need + spare);
        var bar = game.Find("LevelBar")!;
        Assert.Contains($"{need + spare}/{need}", bar.Subtree().OfType<Label>().Select(label => label.Text));
        // Searched inside the bar only, as a tick elsewhere on the page would say nothing about
        // the cards.
        Assert.Equal(ticked, bar.Subtree().Any(node => node is { Name: "Enough", Active: true }));
    }

    [Fact]
    public void ARankUpNeedsAndTakesItsLoot()
    {
        OpenStats("Buddy", level: 20, cards: 50);
        var (loot, need) = (LootDataManager.Instance, Roster.GetCharacterData("Buddy").GetRankUpRequirements()[0]);
        // Brings the stock to one below the need, whatever was held, because SaveNewLootData adds
        // the amount it is given.
        loot.SaveNewLootData(need.LootType, need.Quantity - 1 - loot.GetLootQuantity(need.LootType));
        Array.ForEach(["RankUpButton", "ConfirmRankUp", "PromptOk"], game.Click);
        Assert.Equal(20, Roster.GetCharacterLevel("Buddy"));

        loot.SaveNewLootData(need.LootType, 1);
        // The window is still open after the refusal, so the one missing piece is enough to
        // confirm again. The rank-up lifts the hero to 21, the first level of the next rank.
        game.Click("ConfirmRankUp");
        game.Until("LEVEL 21/40");
        Assert.Equal(0, loot.GetLootQuantity(need.LootType));
    }

    [Fact]
    public void MedalsTakeWholeUnitsOfCards()
    {
        // Two whole units and three cards over: the claim pays for the two units and must leave
        // the three.
        OpenStats("Buddy", level: 80, cards: 2 * GameSettings.CardsToMedalCost + 3);
        int medals = LootDataManager.Instance.GetLootQuantity(Loot.Medal);
        game.Click("ClaimMedals");
        game.Wait(1);
        Assert.Equal(3, Roster.GetCharacterQuantity("Buddy"));
        Assert.Equal(medals + 2 * GameSettings.CommonMedalClaim, LootDataManager.Instance.GetLootQuantity(Loot.Medal));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void UnlockingNeedsTheCardsButKeepsThem(int spare, bool unlocked)
    {
        int cards = CharacterDataUtility.Instance.GetCardQuantityToUnlock("Aura") + spare;
        Roster.AddHeroCard(CharacterNameDB.RowIds.Aura, cards);
        game.Click("NavHeroes");
        // Each card has its own unlock button, so Aura's is given a name that a click can find.
        HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == "Aura")
            .Face.UnlockButton.Named("UnlockAura");
        game.Click("UnlockAura");
        game.Click("PromptOk");
        // The card count is the same in both cases: having enough is a condition for the unlock,
        // not a price that is paid.
        Assert.Equal((unlocked, cards), (Roster.IsUnlocked("Aura"), Roster.GetCharacterQuantity("Aura")));
    }

    /// <summary>
    /// Both heroes receive two cards. The unowned one's quantity label still reads 0, and only the
    /// bar's caption counts its cards against the unlock.
    /// </summary>
    [Theory]
    [InlineData("Aura", false)]
    [InlineData("Buddy", true)]
    public void AnUnownedCardNamesItsHeroInItsTagHoldsNoCardsAndHasNoStars(string hero, bool owned)
    {
        Roster.AddHeroCard(Enum.Parse<CharacterNameDB.RowIds>(hero), 2);
        game.Click("NavHeroes");
        game.Wait(1);
        var card = HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == hero);
        int cards = Roster.GetCharacterQuantity(hero), level = Roster.GetCharacterLevel(hero);
        // An owned hero's cards count towards the next level, an unowned hero's towards the
        // unlock.
        int need = owned ? CharacterDataUtility.Instance.GetCardQuantityToLevel(level + 1)
            : CharacterDataUtility.Instance.GetCardQuantityToUnlock(hero);

        var face = card.Face;
        var expected = owned
            ? ($"{UIDB.RowIds.Level.Text().ToUpperInvariant()} {level}", $"{cards}", "LevelBar", true)
            : (Enum.Parse<CharacterNameDB.RowIds>(hero).Text().ToUpperInvariant(), "0", "UnlockBar", false);
        Assert.Equal(expected, (face.LevelLabel.Text, face.QuantityLabel.Text, face.LevelProgressBar.Name, face.Stars.IsShown));
        Assert.True(face.LevelLabel.IsShown && face.QuantityLabel.IsShown);
        Assert.Equal($"{cards}/{need}", face.LevelProgressBar.Caption.Text);
    }

    [Fact]
    public void TheSortCaptionNamesTheOrderThatTheCollectionIsIn()
    {
        game.Click("NavHeroes");
        var caption = game.Find("SortDropdown")!.Subtree().OfType<Label>().First();
        Assert.Equal("LEVEL", caption.Text);
        game.Click("SortDropdown");
        game.Click($"SortDropdown{(int)SortMode.RANK}");
        // Leaving the page and returning shows that the chosen order outlasts the visit, and that
        // caption and collection still agree.
        game.Click("NavHome");
        game.Click("NavHeroes");
        game.Wait(1);

        Assert.Equal((SortMode.RANK, "RANK"), (HeroPanelManager.Instance.SortMode, caption.Text));
        // Only owned heroes are compared, since the order asked for here is that of the heroes the
        // player has.
        var ranks = HeroPanelManager.Instance.HeroCardList.Where(card => card.Owned).Select(card => card.CharacterData.GetRank());
        Assert.Equal(ranks.OrderDescending(), ranks);
    }

    [Fact]
    public void ASwipeTurnsToTheNextHero()
    {
        // The collection starts sorted by level, so level 70 puts Buddy first and the next hero is
        // the card at index 1.
        OpenStats("Buddy", level: 70, cards: 0);
        game.Drag(new(900, 500), new(300, 500));
        Assert.Same(HeroPanelManager.Instance.HeroCardList[1], HeroStatsManager.Instance.CurrentHeroCard);
    }

    [Fact]
    public void TheHeroesTabWearsABadgeWhileAHeroCanLevelUp()
    {
        var tab = game.Find("NavHeroes")!;
        bool Badged() => game.ShownLabels().Any(label => label.Text == "!" && tab.Subtree().Contains(label));
        // Takes every hero's cards away, so that no one can level up and the badge must be gone.
        // The list is copied first because saving writes to the data being walked.
        foreach (var hero in Roster.EntityDataList.PList.ToList())
        {
            Roster.SaveEntityData(new Entity { Name = hero.Name, Level = hero.Level, Quantity = 0, Unlocked = hero.Unlocked });
        }

        game.Wait(1.1f);
        Assert.False(Badged());

        Roster.SaveEntityData(new Entity { Name = "Buddy", Level = 5, Quantity = 50, Unlocked = true });
        game.Wait(1.1f);
        Assert.True(Badged());

        // The cards are still there, so this shows that the badge needs the gold as well.
        PlayerDataManager.Instance.SavePlayerGold(0, overwrite: true);
        game.Wait(1.1f);
        Assert.False(Badged());
    }

    [Theory]
    [InlineData(Language.English, "LEVEL ")]
    [InlineData(Language.Italian, "LIVELLO ")]
    [InlineData(Language.Russian, "УР.\u00a0")]
    // The pill on a card is narrow: Russian writes the level short there, as its other small captions do, and keeps the
    // short word with its number.
    public void ACardsLevelPillIsWordedForItsNarrowPlace(Language language, string word)
    {
        GameManager.LanguageIndex = (int)language;
        game.Click("NavHeroes");
        game.Wait(1);
        var card = HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == "Buddy");

        Assert.Equal($"{word}{Roster.GetCharacterLevel("Buddy")}", card.Face.LevelLabel.Text);
    }

    [Theory]
    [InlineData(Language.English, @"^\+\d+(\.\d\d)?$")]
    [InlineData(Language.French, @"^\+\d+(,\d\d)?$")]
    [InlineData(Language.Russian, @"^\+\d+(,\d\d)?$")]
    // Chloe has a gain with a fraction at level 5; values that a player counts, such as damage, grow in whole numbers.
    public void TheGainsOfTheNextLevelAreWrittenWithTheLanguagesDecimalSign(Language language, string gain)
    {
        GameManager.LanguageIndex = (int)language;
        OpenStats("Chloe", level: 5, cards: LevelPrice.After(5).Cards);
        game.Click("StatsTab");
        // A gain is recognised by its place, under a node named Delta, not by its text, which is
        // what is being tested.
        string[] gains = [.. game.ShownLabels().Where(label => label.Parent?.Name == "Delta").Select(label => label.Text)];

        Assert.NotEmpty(gains);
        Assert.All(gains, text => Assert.Matches(gain, text));
        // A whole number would pass each pattern, so at least one gain must carry the sign for the
        // test to prove anything.
        Assert.Contains(gains, text => text.Contains(language == Language.English ? '.' : ','));
    }

    [Theory]
    [InlineData("Chloe", 5)]
    [InlineData("Buddy", 12)]
    [InlineData("Sparky", 33)]
    public void AStatAndItsGainAreWrittenToTheSamePlaces(string hero, int level)
    {
        OpenStats(hero, level, cards: LevelPrice.After(level).Cards);
        game.Click("StatsTab");
        // Pairs each value on show with its gain; tiles without an active gain or on a hidden page
        // are left out.
        var pairs = game.World.Root.Subtree().OfType<StatTile>()
            .Where(tile => tile.Delta.Active && game.ShownLabels().Contains(tile.Value))
            .Select(tile => (tile.Value.Text, Gain: tile.Delta.Subtree().OfType<Label>().Single().Text)).ToList();

        Assert.NotEmpty(pairs);
        // Counts the digits after the point: "12.50" gives 5 - 2 - 1 = 2 and "40" gives 0. The
        // value's percent sign is trimmed first, or it would count as a digit.
        static int Places(string text) => text.Contains('.') ? text.Length - text.IndexOf('.') - 1 : 0;
        Assert.All(pairs, pair => Assert.Equal(Places(pair.Text.TrimEnd('%')), Places(pair.Gain)));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(10, 12)]
    [InlineData(25, 25)]
    // The price lists may end before a hero's last rank, and a save may hold a level past their end.
    public void AHeroAtTheEndOfItsPricesReadsAsMaxedAndOffersNothingToPress(int lastPricedLevel, int level)
    {
        // Keeps entries 0 to lastPricedLevel, so for 10 eleven remain and level 11 has no price.
        // Both lists are cut alike, before the page is opened.
        foreach (var prices in (List<int>[])[Tables.CostToLevelData, Tables.CardQuantityToLevelData])
            prices.RemoveRange(lastPricedLevel + 1, prices.Count - lastPricedLevel - 1);
        // Without cards no other hero can raise the badge, so one on the tab could only be
        // Buddy's.
        foreach (var other in Roster.EntityDataList.PList.ToList())
            Roster.SaveEntityData(new Entity { Name = other.Name, Level = other.Level, Quantity = 0, Unlocked = other.Unlocked });
        OpenStats("Buddy", level, cards: 5000);
        var tab = game.Find("NavHeroes")!;
        Assert.DoesNotContain(game.ShownLabels(), label => label.Text == "!" && tab.Subtree().Contains(label));

        Assert.False(game.Shows("5,000/0") || game.Shows("LEVEL UP"), string.Join(" | ", game.Texts()));
        // The level held serves as its own top, so a save at 12 with prices up to 10 reads 12/12.
        Assert.True(game.Shows($"LEVEL {level}/{level}") && game.Shows("ClaimMedals"));
        // A button that is absent passes as well as a grey one; only one that is present and not
        // grey fails.
        foreach (var button in (string[])["LevelUpButton", "RankUpButton"])
            Assert.False(game.Find(button) is { Grey: false }, button + " looks as if it could be pressed");
    }

    // In battle a hero wears its ability's name; its page names the ability the same way, and a tap on it tells what it does.
    [Theory]
    [InlineData("Chloe", "Cheerleader")]
    [InlineData("Buddy", "Bouncer")]
    [InlineData("Sparky", "Shockproof")]
    public void AHerosPageNamesTheAbilityAsTheBattleDoesAndATapSaysWhatItDoes(string hero, string ability)
    {
        game.Click("NavHeroes");
        game.ClickHero(hero);
        game.Click("HeroStats");
        game.Wait(0.5f);
        Assert.True(game.Shows(ability), string.Join(" | ", game.Texts()));

        game.Click("HeroAbility");
        game.Wait(0.5f);
        Assert.True(game.Shows(Roster.GetCharacterData(hero).GetAbilityDescription()), string.Join(" | ", game.Texts()));
    }

    // The element's bonus beside the damage ("+4" with a bolt) is a figure no lesson explains: a tap on it shows what it is.
    [Fact]
    public void ATapOnTheElementsBonusBesideTheDamageSaysWhatItIs()
    {
        game.Click("NavHeroes");
        game.ClickHero("Sparky");
        game.Click("HeroStats");
        game.Wait(0.5f);
        // Checked before the tap, so that the text found afterwards must have been brought up by
        // it.
        Assert.False(game.Shows(OwnText.Of(OwnKeys.Heroes.ElementalInfo)));

        game.Click("ElementalBonus");
        game.Wait(0.5f);
        Assert.True(game.Shows(OwnText.Of(OwnKeys.Heroes.ElementalInfo)), string.Join(" | ", game.Texts()));
    }

    /// <summary>
    /// Overwrites the hero's saved state, unlocks them and opens their page. The panel is refreshed
    /// before the clicks so that its cards carry the new level and quantity. It must be called from
    /// where NavHeroes can be clicked, and any prices or other heroes a test changes have to be set
    /// first.
    /// </summary>
    void OpenStats(string hero, int level, int cards)
    {
        Roster.SaveEntityData(new Entity { Name = hero, Level = level, Quantity = cards, Unlocked = true });
        HeroPanelManager.Instance.Refresh();
        game.Click("NavHeroes");
        game.ClickHero(hero);
        game.Click("HeroStats");
        game.Wait(0.5f);
    }
}
