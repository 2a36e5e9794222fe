/*
 * Drives the game by clicking nodes by name and reading the texts it shows, to check the campaign
 * map: what is unlocked, quick loot, the energy refill, the star reward and the battle set-up.
 * Tests that look at the map start from GameDriver.InHub with a given progress, change player data
 * or preferences, and then call Open, which clicks its way from the hub. The amounts come from the
 * running game's own managers, so a test must note a starting value before the clicks that change
 * it.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Shell.Map;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit;

namespace Quillocks.Game.Tests.Campaign;

public sealed class MapTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void ANewcomerWinsTheFirstChapter()
    {
        using var game = new GameDriver();
        Assert.Equal(6, new CampaignBot(game, TextWriter.Null).Play(6));
    }

    [Fact]
    public void AChapterOpensWithProgressAndStarsTogether()
    {
        using var game = GameDriver.InHub(progress: 14);
        // Progress of 14 is left without a single star. Progress alone must open neither Chapter2
        // nor the next season, and the stored season 1 must fall back to 0.
        Player.ActivePlayerData.StarsByChapter.Clear();
        game.World.Preferences.SetInt("LastSelectedSeason", 1);
        Open(game);
        Assert.True(game.Shows("0/14"));
        Assert.False(game.CanClick("Chapter2") || game.Shows("NextSeason"));
        Assert.Equal(0, game.World.Preferences.GetInt("LastSelectedSeason"));
    }

    [Fact]
    public void AStoredSeasonOutOfRangeGivesTheFirst()
    {
        using var game = GameDriver.InHub(progress: 140);
        game.World.Preferences.SetInt("LastSelectedSeason", 7);
        // NextSeason is clicked once from wherever the map opens, so the title awaited below shows
        // that the stored 7 was taken as the first season.
        Open(game, "NextSeason");
        game.Until("FELINE FELONS");
    }

    [Fact]
    public void QuickLootPaysAndThenTheLevelRestsForSixHours()
    {
        using var game = GameDriver.InHub(progress: 8);
        int coins = Player.GetPlayerGold();
        Open(game, "Chapter1", "Episode0", "QuickLootButton", "RewardContinue");
        Assert.True(Player.GetPlayerGold() > coins);
        game.Click("Episode0");
        // Both ways into the level are shut while it rests: the loot button is not shown, and
        // deploying cannot be clicked either.
        Assert.False(game.Shows("QuickLootButton") || game.CanClick("DeployButton"));
        game.Skip(6);
        Assert.True(game.CanClick("QuickLootButton") && game.CanClick("DeployButton"));
    }

    [Fact]
    public void AStoredLootOfAnUnknownKindGivesExperienceAloneAndIsDrawnAnewAfterIt()
    {
        using var game = GameDriver.InHub(progress: 8);
        // The stored form is kind, dot, id, then @ and the day of the year. The stamp is today's,
        // so the entry is odd only in its kind, GOLD, which is neither of the two that the last
        // check accepts.
        string stored = $"GOLD.Coin@{game.World.Clock.SteadyNow.DayOfYear}";
        game.World.Preferences.SetString("QLR_C0L4", stored);
        var (coins, exp, cards) = (Player.GetPlayerGold(), Player.GetPlayerExp(), Cards);

        Open(game, "Chapter0");
        // Opening the chapter must leave the stored loot as it is; it is replaced only once the
        // loot has been taken.
        Assert.Equal(stored, game.World.Preferences.GetString("QLR_C0L4"));

        game.Click("Episode4");
        game.Click("QuickLootButton");
        game.Click("RewardContinue");
        // Experience must grow by exactly twice the rate per stamina, while coins and cards stay
        // as they were: at a rate of 10, for instance, 50 would become 70.
        Assert.Equal(exp + (2 * GameSettings.QuickLootExpPerStamina), Player.GetPlayerExp());
        Assert.Equal(coins, Player.GetPlayerGold());
        Assert.Equal(cards, Cards);
        Assert.Matches(@"^(HERO|RSRC)\.\w+@\d+$", game.World.Preferences.GetString("QLR_C0L4"));
    }

    [Fact]
    public void TheRefillOfferChargesThePriceThatItShowsAsEnergyComesBack()
    {
        using var game = GameDriver.InHub(progress: 8);
        Open(game, "Chapter1", "Episode0");
        // One point comes back every 5 seconds, so the wait of 11 below is long enough for energy
        // to return while the offer is open.
        GameSettings.Instance.Data = GameSettings.Instance.Data with { SecondsPerStaminaGain = 5 };
        Player.SaveStamina(0, Operation.Overwrite);
        // Counting restarts from the present moment, after the stamina was set to 0, so that time
        // gone by earlier adds no points.
        StaminaManager.Instance.Ordinary.CountFrom(game.World.Clock.SteadyNow);
        Player.SavePlayerCrystal(10_000, overwrite: true);
        game.Click("DeployButton");
        // Builds the text expected for a refill of so many points, with its lines broken by
        // TextFormat, since Shows is given the text as the prompt lays it out.
        string Offer(int points) =>
            TextFormat.BreakLines(PromptsDB.RowIds.NoStamina.Text(points * GameSettings.StaminaRefillCrystalCost));
        var full = GameSettings.MaxStamina;
        game.Wait(0.5f);
        Assert.True(game.Shows(Offer(full)), string.Join(" | ", game.Texts()));

        game.Wait(11);
        // The price follows the points still missing: if 2 have come back, the offer is for the
        // full amount less 2.
        var left = full - Player.GetPlayerStamina();
        // Without this check the test could pass with no energy regained, when the old and the new
        // price would be the same.
        Assert.True(left < full);
        Assert.True(game.Shows(Offer(left)));
        game.Click("PromptYes");
        Assert.Equal(10_000 - left * GameSettings.StaminaRefillCrystalCost, Player.GetPlayerCrystal());
    }

    [Fact]
    public void TheStarRewardIsPaidOnce()
    {
        using var game = GameDriver.InHub(progress: 8);
        int crystals = Player.GetPlayerCrystal();
        Open(game, "Chapter0", "ClaimStarReward", "RewardContinue");
        // The second claim calls the manager directly rather than clicking the button, so the
        // manager itself has to refuse it: the crystals may grow by one reward only.
        EpisodeSelectManager.Instance.ClaimStarProgressReward();
        Assert.Equal(crystals + ChapterManager.Instance.GetChapterCrystalRewardCount(0), Player.GetPlayerCrystal());
        Assert.True(game.Shows("COMPLETED"));
    }

    [Fact]
    public void TheSetUpMarksTheComingDifficultyWithSkullsNotWithStarsThatReadAsEarned()
    {
        using var game = GameDriver.InHub(progress: 8);
        Open(game, "Chapter0", "Episode0");
        var marks = CombatSetupManager.Instance.Stars.Subtree().OfType<Picture>().ToList();
        // One more skull is lit than the stars achieved: with 1 star, lit is 2, so the first two
        // marks are red and the third is not. All three are skulls either way.
        int lit = CombatSetupManager.Instance.CurrentLevelData.StarsAchieved + 1;
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(i => (Art.Icons.Skull, i < lit))],
            marks.Select(mark => (mark.Source, mark.Tint == Theme.Red)));
    }

    /// <summary>
    /// Each rule is tried on the heroes of the active party's first team. The names of the banned
    /// ones are joined into one string, so a second banned hero would fail the case, and an empty
    /// string means that the rule bans nobody there.
    /// </summary>
    [Theory]
    [InlineData("NoYellow", "Buddy")]
    [InlineData("NoPurple", "Chloe")]
    [InlineData("NoPuff", "Chloe")]
    [InlineData("NoRobot", "Sparky")]
    [InlineData("NoSupers", "")]
    public void ALeagueRuleBansByColourOrRace(string rule, string banned)
    {
        using var game = GameDriver.InHub();
        var team = PartyDataManager.Instance.GetActivePartyData().Party0;
        var left = team.Where(hero => Enum.Parse<LevelRule>(rule).Bans(CharacterDataManager.Instance.GetCharacterData(hero)));
        Assert.Equal(banned, string.Concat(left));
    }

    /// <summary>
    /// The total over all characters, so a card gained for any hero would show.
    /// </summary>
    static int Cards => CharacterDataManager.Instance.EntityDataList.TotalQuantities;

    /// <summary>
    /// The game must be in the hub when this is called, as the two fixed clicks come first; the
    /// given targets follow in order, each on the screen that the one before it opened.
    /// </summary>
    static void Open(GameDriver game, params string[] clicks)
    {
        foreach (string target in (string[])["BattleButton", "CampaignButton", .. clicks])
            game.Click(target);
    }
}
