/*
 * Checks how a text is looked up by row id in the stored language, how its placeholders are filled
 * and what a failed lookup gives. Extension-style Text calls read the language from
 * GameManager.LanguageIndex, so tests that look up shipped texts launch the device first. Failed
 * lookups return an empty string or null and leave a line in the device's log. The last test
 * compares a long list of interface texts with words derived from their row names.
 */
using Quillocks.Core;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Game.Tests.Core;

namespace Quillocks.Game.Tests.Text;

public sealed class TextTableTests : IDisposable
{
    /// <summary>
    /// Not launched here, unlike in the sibling test classes: each test that needs a running device
    /// launches it itself, and the test of a bare TextRow does without.
    /// </summary>
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Index 0 reads English and 9 Russian. The others give empty strings rather than English, even
    /// 2, which lies between valid indexes.
    /// </summary>
    [Theory]
    [InlineData(0, "HOME", "Animal")]
    [InlineData(9, "БАЗА", "Зверь")]
    [InlineData(2, "", "")]
    [InlineData(11, "", "")]
    [InlineData(-1, "", "")]
    public void ReadsTheStoredLanguageAndNeverFallsBack(int language, string home, string animal)
    {
        device.Launch(0);
        GameManager.LanguageIndex = language;

        Assert.Equal((home, animal), (UIDB.RowIds.MainHub.Text(), RaceDB.RowIds.Animal.Text()));
    }

    [Fact]
    public void ARowThatIsNotFoundIsLoggedAndReadsAsNothing()
    {
        device.Launch(0);
        // Drops what the launch itself logged, so that the count and the positions below belong to
        // the four lookups alone.
        device.LogLines.Clear();

        // The cast carries a number from another enumeration into ColorDB's ids; it has no row
        // there, and the log names it by that number, 6.
        Assert.Equal("", ((ColorDB.RowIds)ColorType.Black).Text());
        // The name comes from a different table's enumeration, and Text must still give an empty
        // string for the row that was not found.
        Assert.Equal("", SuperDescriptionDB.Instance.GetRow(nameof(SuperDB.RowIds.MaxHpUp)).Text(100));
        Assert.Null(CharacterNameDB.Instance.GetGenRow("buddy"));
        // A number in a string must not pass for a row id, although Enum.TryParse would accept
        // one.
        Assert.Null(CharacterNameDB.Instance.GetGenRow("1"));
        Assert.Equal(4, device.LogLines.Count);
        Assert.StartsWith("error: 6 not found: ", device.LogLines[0]);
        Assert.Equal("error: MaxHpUp is not a member of the rowIds enumeration.", device.LogLines[1]);
    }

    [Fact]
    public void FillsPlaceholdersAndLeavesTheValuesAsTheyAre()
    {
        device.Launch(0);

        Assert.Equal("Revive using Rar Urovevoz?\n\nCost: 10\nOwn: 7", PromptsDB.RowIds.Revive.Text(10, 7));
        Assert.Equal("+12.5% team HP", AbilityDescriptionDB.RowIds.CHEERLEADER.Text(12.5f));
        // As a float, 0.15f * 100 is 15.000001, so the number has to be rounded before it is
        // written.
        Assert.Equal("+15% team HP", AbilityDescriptionDB.RowIds.CHEERLEADER.Text(0.15f * 100));
        // The first value looks like a placeholder and a line break itself. Filling must not go
        // over inserted values again, or {1} would become B; the surplus third value is ignored.
        Assert.Equal(@"{1}\n had a fight with B", MissionLogDB.RowIds.Quarrel.Text(@"{1}\n", "B", "spare"));
        // With too few values, the unmatched placeholder stays in the text.
        Assert.Equal("A had a fight with {1}", MissionLogDB.RowIds.Quarrel.Text("A"));
    }

    [Fact]
    public void ARowIsTrimmedAndAnswersOnlyForItsOwnColumns()
    {
        var row = new TextRow("Id", " Hello ", "やあ");

        Assert.Equal("{English : Hello} {Japanese : やあ} ", row.ToString());
        // Column names are case-sensitive, and a language beyond the row's last cell reads as an
        // empty string instead of throwing.
        Assert.Equal(["やあ", "", ""], new[] { "Japanese", "japanese", "Russian" }.Select(row.GetStringData));
        Assert.Equal((11, 9), (UIDB.Instance.Rows[0].Length, EnemyNameDB.Instance.Rows[0].Length));
    }
    /// <summary>Most English interface texts are their row's name in words: "MISSION CONTROL", "Wait A Moment".</summary>
    [Fact]
    public void AnInterfaceTextNamedForItsRowReadsAsItsNameInWords()
    {
        device.Launch(0);
        // These names are expected in capitals, so RateUs must read "RATE US"; the list after it
        // keeps the case of the name.
        string[] capitals =
        [
            .. Names("""
                Ok, No, Next, Back, Play, Continue, On, Off, Settings, Artifact, Loot, Tech, Vault, Shop, CombatTeam,
                Mission, MissionControl, Completed, MissionSuccess, MissionFailed, Maxed, Unknown, Tier, LevelUp, RankUp,
                Collection, NewMission, Credits, RateUs, SendFeedback, ReplayIntro, RestorePurchases, PrivacyPolicy,
                ResetData, MoreGames, HowToPlay, Cards, Hp, Menu, DominationRule
                """),
        ];
        string[] asSpelt =
        [
            .. Names("""
                Level, HexCoins, Chapter, Locked, Chapters, Energy, MaxEnergy, Common, Rare, Epic, Legendary, Reward,
                Episode, Victory, Defeated, Unlock, Easy, Normal, Hard, TechInfo, EndlessMode, Rank, FirstPlace, UpdateNow,
                EventEnded, WaitAMoment, ChallengeLevel, Requirements, Chests, HeroCardProbability, TapToOpen, SpecialOffer,
                Upgrade, ArtifactPower, Information, NextAd, NextGift, StarterPack, FreeCoins, ClaimNow, Duration,
                MissionTeam, Setup, Abort, SuccessRate, MissionSkills, Deploy, TapToSpeedUp, Power, Color, Combat, Intel,
                Support, Medic, Quantity, Rarity, Skip, EndMission, DailyReward, MissionLog, Assign, Stats, InTeam,
                OnMission, OpenChestToUnlock, Profile, Family, Abilities, Damage, Shots, Defense, MaxLevel, NextMaxLevel,
                LevelPreview, Elemental, Resistance, Burn, Acid, Cryo, Shock, Stasis, Hack, Decay, Panic, SpecialEvent,
                Ultimate, PowerBonus, Previous, Difficulty, SpeedUp, GameCenter, TaskCompleted, Notification, Prizes,
                Leaderboard, Score, BestScore, TapToContinue, Resume, TotalDamage, TryAgain, Retreat, ClaimRewards, SkipTurn,
                Undiscovered, GetMoreLoot, Confirm, Purchase, NewItems, Purchased, ActivateNow, Domination, Online, Mailbox,
                RudovuBundle, ReadMore, Accept, VickyBundle, DecayZone, News, DukeBundle, Renew, NoThanks, NextEvent,
                ZemoBundle
                """),
        ];

        var expected = capitals.Select(name => (name, Words(name).ToUpperInvariant()))
            .Concat(asSpelt.Select(name => (name, Words(name))));
        // Compares pairs of name and text, so that a mismatch shows which row it belongs to.
        Assert.Equal(expected, expected.Select(row => (row.name, UIDB.Instance.GetRow(row.name).Text())));

        // TrimEntries also strips the line breaks that the raw string leaves around names.
        static IEnumerable<string> Names(string list) => list.Split(',', StringSplitOptions.TrimEntries);

        // Matches the empty spot before each capital except at the start, so HexCoins becomes "Hex
        // Coins" and a single-letter word gets its own blanks.
        static string Words(string name) => System.Text.RegularExpressions.Regex.Replace(name, "(?<!^)(?=[A-Z])", " ");
    }
}
