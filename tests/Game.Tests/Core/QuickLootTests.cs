/*
 * Checks how a level's drawn reward is remembered as text, such as HERO.Chloe@40: a kind, a name
 * and the day of the draw. Tests either put a text into the preferences and ask for the rewards,
 * or call the draw itself many times. xUnit builds the class anew for each case, so each starts on
 * its own launched device, where Buddy is the only hero owned.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Tests.Core;

public sealed class QuickLootTests : IDisposable
{
    // The device's calendar begins on day 40.
    const string Key = "QLR_C0L4";

    readonly Device device = new Device().Launch();

    static QuickLootRewardDataManager QuickLoot => QuickLootRewardDataManager.Instance;
    static Preferences Stored => World.Current.Preferences;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// A refused text is replaced by a new draw. HERO.2@40 is refused although 2 is the number that
    /// saves use for Chloe, so only the name will do.
    /// </summary>
    [Theory]
    [InlineData("HERO.Chloe@40", true)]
    [InlineData("HERO.Chloe@39", false)]
    [InlineData("HERO.Chloe@soon", false)]
    [InlineData("HERO.Nobody@40", false)]
    [InlineData("HERO.2@40", false)]
    [InlineData("HERO.Chloe", false)]
    [InlineData("", false)]
    public void OnlyAReadableRewardOfTodayIsKept(string text, bool kept)
    {
        Stored.SetString(Key, text);

        // For a new player level 4 draws Buddy or coins, so Chloe in the last place can only come
        // from the stored text.
        var rewards = QuickLoot.GetQuickLootRewardForLevel(0, 4);

        Assert.Equal(kept, rewards[^1] == new Reward(CharacterNameDB.RowIds.Chloe, 1, isNew: true));
        Assert.Equal(kept, Stored.GetString(Key) == text);
        // Asking again must give the same rewards, which holds only if a replacement was stored
        // too.
        Assert.Equal(rewards, QuickLoot.GetQuickLootRewardForLevel(0, 4));
    }

    [Fact]
    public void AKindOfTodayThatTheGameDoesNotKnowBringsExperienceAloneAndIsKept()
    {
        Stored.SetString(Key, "GIFT.Chloe@40");

        Assert.Equal([new Reward(RewardType.EXP, 2 * GameSettings.QuickLootExpPerStamina)], QuickLoot.GetQuickLootRewardForLevel(0, 4));
        Assert.Equal([new Reward(RewardType.EXP, 2 * GameSettings.QuickLootExpPerStamina)], QuickLoot.GetQuickLootRewardForLevel(0, 4));
        Assert.Equal("GIFT.Chloe@40", Stored.GetString(Key));
    }

    [Fact]
    public void EvenLevelsDrawOwnedHeroesOddOnesLootAndCoinsStandInForNobody()
    {
        Assert.Equal(["HERO.Buddy@40", "RSRC.Coin@40"], Draws(4));
        Assert.Equal(["LOOT", "RSRC"], Draws(3).Select(text => text[..4]).Distinct());

        // With the only owned hero barred, no hero is left to draw and coins alone remain.
        GameSettings.Instance.Data = GameSettings.Instance.Data with { UnreleasedHeroName = "Buddy" };
        Assert.Equal(["RSRC.Coin@40"], Draws(4));

        // Distinct and sorted, a hundred draws show which results occur, not how often.
        static IEnumerable<string> Draws(int level) =>
            Enumerable.Range(0, 100).Select(_ => QuickLoot.RandomizeReward(0, level)).Distinct().Order();
    }

    [Fact]
    public void AStoredItemThatNoLongerBelongsIsSwapped()
    {
        Stored.SetString(Key, "HERO.Zemo@40");
        Assert.Contains(QuickLoot.GetQuickLootRewardForLevel(0, 4)[^1].HeroName, GameSettings.CommonCards);

        Stored.SetString(Key, "LOOT.Medal@40");
        var swapped = QuickLoot.GetQuickLootRewardForLevel(0, 4)[^1];
        Assert.DoesNotContain(swapped.Loot, new[] { Loot.Medal, Loot.None });
        Assert.Equal(2, swapped.Quantity);
    }
}
