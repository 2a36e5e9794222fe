/*
 * Gives rewards in a simulated game and checks what reaches the player's account and what the
 * reward screens show. Most tests start a GameDriver in the hub, hand rewards to RewardManager,
 * press through the screens and then read balances, labels or layout. Others put a RewardCard or
 * RewardTile straight into the scene to measure it, or call the reward calculations directly. The
 * managers are static instances tied to the running game, so a driver has to exist before they are
 * used.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Economy;

public sealed class RewardTests
{
    /// <summary>
    /// Looked up at each use, so no test holds on to an instance from before a restart.
    /// </summary>
    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Nothing is pressed or waited for between the grant and the restart or scene change, so the
    /// crystals must be credited without the reward screen being finished. The two rewards add 3 +
    /// 4 = 7 each time, hence 14 after the second grant.
    /// </summary>
    [Fact]
    public void AGrantSurvivesAQuitAndASceneChange()
    {
        using var game = GameDriver.InHub();
        int crystals = Player.GetPlayerCrystal();
        Reward[] rewards = [new(RewardType.CRYSTAL, 3), new(RewardType.CRYSTAL, 4)];

        RewardManager.Instance.Give(rewards);
        game.Restart();
        game.EnterHub();
        Assert.Equal(crystals + 7, Player.GetPlayerCrystal());

        RewardManager.Instance.Give(rewards);
        game.World.Scenes.Load(SceneNames.Menu);
        game.Wait(1);
        Assert.Equal(crystals + 14, Player.GetPlayerCrystal());
    }

    [Fact]
    public void AVideoDoublesTheRewardsUntilTheAllowanceIsUsedUp()
    {
        using var game = GameDriver.InHub();
        int crystals = Player.GetPlayerCrystal();
        // Starts the allowance's period now, so that it can't run out by itself before the skip at
        // the end.
        Player.SetRewardDoublerRefreshDate(game.World.Clock.SteadyNow);
        // Leaves a single doubling: the first grant uses it up and the second must come without
        // the offer.
        Player.SetRewardDoublerUsed(GameSettings.MaxAdmaxRewardDoublerUsageDoublerUsage - 1, Operation.Overwrite);
        RewardManager.Instance.Give([new(RewardType.CRYSTAL, 5)], doubler: true);
        game.Click("DoubleRewards");
        game.Click("RewardContinue");
        Assert.Equal(crystals + 10, Player.GetPlayerCrystal());

        RewardManager.Instance.Give([new(RewardType.CRYSTAL, 5)], doubler: true);
        // Waiting for the continue button first makes the next check meaningful, since before the
        // screen is ready the offer would be missing anyway.
        game.Until("RewardContinue");
        Assert.False(game.Shows("DoubleRewards"));
        // The reward screen stays open during the jump, so the offer has to come back on a screen
        // already shown.
        game.Skip(GameSettings.RewardDoublerResetHours);
        Assert.True(game.Shows("DoubleRewards"));
    }

    /// <summary>
    /// The sign depends on the language: a plain letter x in English, a multiplication sign in
    /// Korean and Russian. The whole label has to match, not a part of it.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "x2")]
    [InlineData(Language.Korean, "×2")]
    [InlineData(Language.Russian, "×2")]
    public void TheDoublersTimesSignIsTheOneOfEveryCountBadge(Language language, string twice)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        RewardManager.Instance.Give([new(RewardType.CRYSTAL, 5)], doubler: true);
        game.Until("DoubleRewards");

        Assert.Contains(twice, game.Texts());
    }

    /// <summary>
    /// The same screen is used twice, first with the offer and then without it. The second half
    /// proves that the hidden chest and the red button are put back and don't leak into the next
    /// reward.
    /// </summary>
    [Fact]
    public void TheDoublersOfferHidesTheOpenedChestAndIsTurnedDownInRed()
    {
        using var game = GameDriver.InHub();
        var screen = RewardManager.Instance;
        screen.Give([new(RewardType.CRYSTAL, 5)], doubler: true);
        game.Until("DoubleRewards");
        Assert.Equal((0f, Theme.Red), (screen.ChestCanvas.Alpha, ((Plate)screen.NavigationBar.Children[0]).Color));
        game.Click("RewardContinue");

        screen.Give([new(RewardType.CRYSTAL, 5)]);
        game.Until("RewardContinue");
        Assert.Equal((1f, Theme.Green), (screen.ChestCanvas.Alpha, ((Plate)screen.NavigationBar.Children[0]).Color));
    }

    /// <summary>
    /// The boosts multiply and the fraction is dropped: 100 becomes 125, then 137.5, then 137.
    /// Adding the percentages would give 135 and rounding would give 138. Crystals keep their 100.
    /// </summary>
    [Fact]
    public void BoostsCompoundOnCoinsAlone()
    {
        Assert.Equal(137, new Reward(RewardType.COIN, 100).Boosted(25).Boosted(10).Quantity);
        Assert.Equal(100, new Reward(RewardType.CRYSTAL, 100).Boosted(25).Quantity);
    }

    [Fact]
    public void ChestsHoldDistinctHeroesExceptForTheFixedFirst()
    {
        using var game = GameDriver.InHub();
        // The player has bought no chest yet, so this is the first one: four stacks of 2 and two
        // stacks of 6.
        Assert.Equal([2, 2, 2, 2, 6, 6], RewardManager.GenerateChestReward(Rarity.RARE).Select(reward => reward.Quantity));
        Assert.Empty(RewardManager.GenerateChestReward(Rarity.ENIGMA));

        // Counts one chest as bought, which moves the generator on from the first chest's
        // contents.
        Player.SaveChestsPurchased();
        var chest = RewardManager.GenerateChestReward(Rarity.RARE);
        // A hero drawn twice would be dropped by DistinctBy and leave fewer than six entries, so
        // this checks distinctness and the split of four and two at once.
        Assert.Equal([0, 0, 0, 0, 1, 1], chest.DistinctBy(reward => reward.HeroName).Select(reward => (int)reward.HeroRarity));
    }

    [Fact]
    public void ExperienceForTwoLevelsGivesTwoLevelUpsInTurn()
    {
        using var game = GameDriver.InHub();
        int level = Player.GetPlayerLevel();
        // The cost of a level is asked for by the level it leads to, so the two steps from the
        // current level are level + 1 and level + 2. The 5 added below must remain as progress.
        int twoLevels = Player.GetExpRequired(level + 1) + Player.GetExpRequired(level + 2);
        RewardManager.Instance.Give([new(RewardType.EXP, twoLevels + 5)]);
        for (int i = 0; i < 2; i++)
        {
            game.Click("RewardContinue");
            game.Click("ClaimLevelReward");
        }

        // Claiming a level's reward leads to another reward screen, so one more press is needed
        // than the loop makes.
        game.Click("RewardContinue");
        Assert.Equal((level + 2, 5), (Player.GetPlayerLevel(), Player.GetPlayerExp()));
        // The hub's button can be pressed again only once no reward screen is left above it.
        Assert.True(game.CanClick("BattleButton"));
    }

    /// <summary>
    /// The number is the level before the grant, which brings exactly the experience for the next:
    /// the first case shows what level 2 brings, the second what level 3 brings.
    /// </summary>
    [Theory]
    [InlineData(1, "+200 Hex Coins")]
    [InlineData(2, "NEW MISSION")]
    public void TheLevelUpScreenSaysWhatTheNewLevelBrings(int level, string reward)
    {
        using var game = GameDriver.InHub();
        Player.SavePlayerLevel(level, overwrite: true);
        RewardManager.Instance.Give([new(RewardType.EXP, Player.GetExpRequired(level + 1))]);
        game.Click("RewardContinue");
        Assert.True(game.IsOpen(MenuIds.LevelUpManager));
        Assert.Contains(reward, game.Texts());
    }

    /// <summary>
    /// Starts outside the hub, as a new guest who is sent straight into a battle. Claiming its
    /// victory must lead to another battle without a stop in the hub, with a second hero in the
    /// party.
    /// </summary>
    [Fact]
    public void ClaimingTheFirstVictoryLeadsToTheSecondBattle()
    {
        using var game = new GameDriver();
        game.Click("PlayAsGuest");
        game.ArriveIn(SceneNames.Game);
        game.Bot.Autoplay();
        game.ClaimTheFirstVictory();
        game.ArriveIn(SceneNames.Game);
        Assert.Equal(2, PartyDataManager.Instance.TotalHeroesInParty);
    }

    /// <summary>A card sits at half size in its slot, where its name must still read at the legible size.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Offered), MemberType = typeof(EveryLanguage))]
    public void EveryLootNameReadsOnACardInItsSlot(Language language)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        var card = game.World.Root.Add(new RewardCard().Scaled(0.5f));
        // One card is filled again for each loot, so it has to be measured before the next one
        // replaces its text.
        var small = Enum.GetValues<Loot>().Where(loot => loot != Loot.None).Select(loot =>
        {
            card.InitializeRewardCard(new Reward(loot, 1, isNew: true));
            card.Active = true;
            game.Wait(0.1f);
            // The font size alone ignores the card's scaling, so it is multiplied by the scale on
            // screen: a size of 40 on the half-size card counts as 20. Empty labels are left out,
            // and a card with no text at all makes Min throw and the test fail.
            return (loot, shown: card.Subtree().OfType<Label>().Where(label => label.Text.Length > 0)
                .Min(label => label.Layout.FontSize * label.ScreenScale));
        }).Where(loot => loot.shown < TextLayout.LegibleSize).ToList();
        Assert.Empty(small);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    // The count stands below the picture, clear of a hero's chin.
    public void ACardsCountStandsClearOfItsPicture(bool hero)
    {
        using var game = GameDriver.InHub();
        var card = game.World.Root.Add(new RewardCard());
        var reward = hero ? new Reward(CharacterNameDB.RowIds.Chloe, 3, isNew: false) : new Reward(Loot.StickyStuff, 3, isNew: false);
        card.InitializeRewardCard(reward);
        card.ShowCard();
        // Gives the card time to appear and be laid out before its rectangles are compared.
        game.Wait(0.5f);
        // Single also fails the test if the count is missing or written twice.
        var count = card.Subtree().OfType<Label>().Single(label => label.Text == "x3");
        var picture = card.Subtree().OfType<Picture>().Single(picture => picture.Source == reward.Icon);
        Assert.True(picture.ScreenRect.Intersect(count.ScreenRect).IsEmpty, $"{count.ScreenRect} overlaps {picture.ScreenRect}");
    }

    [Theory]
    [InlineData(Language.English, "LV +1")]
    [InlineData(Language.Russian, "УР.\u00A0+1")]
    // A first win's "1 PLASMA1" raises Better Plasma by a level: its card and its tile say so, as every other reward shows its count.
    public void ATechRewardShowsTheLevelItAdds(Language language, string shown)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        // Goes through the level data's own notation, so the quantity and the tech come from the
        // text as they do for a level's reward.
        var reward = LevelItem.List("1 PLASMA1").Single().ToReward(Rarity.COMMON);
        var card = game.World.Root.Add(new RewardCard());
        card.InitializeRewardCard(reward);
        card.ShowCard();
        var tile = game.World.Root.Add(new RewardTile(reward));
        game.Wait(0.5f);
        foreach (var node in (Node[])[card, tile])
            Assert.Contains(shown, node.Subtree().OfType<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// An empty caption or note means that none may be shown, as for experience, which is neither
    /// tech nor loot.
    /// </summary>
    [Theory]
    [InlineData("40 EXP", "", "")]
    [InlineData("5 StickyStuff", "LOOT", "Loot is spent on tech upgrades and hero rank-ups.")]
    [InlineData("1 BOOM1", "TECH", "Tech upgrade for the whole team. Boosts explosive power from BOOM blocks.")]
    // What a tech or a loot is for, which its name ("BETTER BOOM", "STICKY STUFF") does not say.
    public void ATechOrALootRewardSaysWhatItIsAndWhatItIsFor(string item, string caption, string note)
    {
        using var game = GameDriver.InHub();
        RewardManager.Instance.Give([LevelItem.List(item).Single().ToReward(Rarity.COMMON)]);
        game.Until("RewardContinue");
        var card = RewardManager.Instance.RewardCards[0].Subtree().OfType<Label>().Select(label => label.Text);
        Assert.Equal(caption, card.FirstOrDefault(text => text is "LOOT" or "TECH") ?? "");
        var notes = RewardManager.Instance.NotesLabel;
        // A label that isn't shown counts as empty, so text left in a hidden label doesn't fail
        // the case.
        Assert.Equal(note, game.ShownLabels().Contains(notes) ? notes.Text : "");
        // The reward was given directly and not for winning a level, so the bonus heading must be
        // absent.
        Assert.False(game.Shows("FIRST WIN BONUS"));
    }

    [Theory]
    [InlineData(Language.English, "Tech upgrade for the whole team. Boosts explosive power from BOOM blocks.")]
    [InlineData(Language.Japanese, "チーム全体の\u200bテック強化：ボムブロックの\u200b爆発力を\u200b高める。")]
    [InlineData(Language.Chinese, "全队\u200b科技\u200b升级：提升\u200b爆破\u200b方块的\u200b爆炸\u200b威力。")]
    [InlineData(Language.Italian, "Tecnologia potenziata per tutta la squadra. Aumenta la potenza esplosiva dei Blocchi Boom.")]
    [InlineData(Language.French, "Amélioration de techno pour toute l'équipe. Renforce l'explosion des Blocs Boum.")]
    [InlineData(Language.Korean, "팀 전체 테크 강화: 폭탄 블록의 폭발력 증가.")]
    [InlineData(Language.Russian, "Улучшение техники для всего отряда. Повышает мощь блоков взрыва.")]
    // The tech's own description starts a sentence with its capital, so the note ends its own before it.
    public void ATechRewardsNoteRunsIntoTheTechsDescriptionAsTheLanguageWritesIt(Language language, string note)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        RewardManager.Instance.Give([LevelItem.List("1 BOOM1").Single().ToReward(Rarity.COMMON)]);
        game.Until("RewardContinue");
        Assert.Equal(note, RewardManager.Instance.NotesLabel.Text);
    }

    [Fact]
    public void ALevelsFirstWinIsNamedAsItsBonusAndTheWinsAfterItAreNot()
    {
        using var game = GameDriver.InHub(progress: 3);
        // The same level is played twice in one game: the first pass is its first win, the second
        // a repeat.
        foreach (bool first in new[] { true, false })
        {
            Tutorial.Play(LevelData.LoadCampaign(0, 3));
            game.ArriveIn(SceneNames.Game);
            // Clears the board at each turn the bot is given, until no further turn comes because
            // the battle is over.
            while (game.Bot.WaitForTurn())
                SpawnManager.Instance.DestroyAllEnemies();
            game.Click("ClaimRewards");
            game.Click("OpenChest");
            game.Until("RewardContinue");
            var notes = RewardManager.Instance.NotesLabel;
            // Heading and note must both appear on the first win and both be missing on the
            // second. The note is searched line by line, since the label may hold other lines as
            // well, and a hidden label counts as no note.
            Assert.Equal((first, first), (game.Shows("FIRST WIN BONUS"), game.ShownLabels().Contains(notes)
                && notes.Text.Split('\n').Contains("Later wins of this level give its usual reward.")));
            // Closes the reward screen, so that the second battle doesn't start beneath it.
            game.Click("RewardContinue");
        }
    }
}
