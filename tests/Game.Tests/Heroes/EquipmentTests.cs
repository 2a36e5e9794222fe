/*
 * Drives the tech page and the artifact vault by clicks on named nodes, then checks what was paid,
 * equipped and shown. Each test starts its own game in the hub and sets loot, coins or levels
 * straight in the data managers. It then clicks through the page and reads either the managers or
 * the labels on screen. Prices come from the managers instead of being written out, so a change of
 * tuning does not break the tests. Where saving matters, the game is restarted before the last
 * checks.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Heroes;

public class EquipmentTests
{
    static int Coins => PlayerDataManager.Instance.GetPlayerGold();

    static TechDataManager Tech => TechDataManager.Instance;

    static ArtifactDataManager Artifacts => ArtifactDataManager.Instance;

    [Fact]
    public void TechIsUpgradedForItsPriceAndEquippedAndBothAreSaved()
    {
        using var game = GameDriver.InHub();
        // Level, coins and loot are read before the first click, since the upgrade changes all
        // three and the checks below compare against the old values.
        int level = Tech.GetCurrentLevel(0, TechType.LIFE), coins = Coins, loot = Held(Loot.StickyStuff);
        game.Click("NavTech");
        game.Click("TechLIFE2");
        Assert.False(game.IsOpen(MenuIds.TechInspectorMenu));

        game.Click("TechLIFE0");
        game.Click("UpgradeTech");
        Assert.Equal(coins - Tech.GetHexCost(0, TechType.LIFE, level + 1), Coins);
        Assert.Equal(loot - Tech.GetLootCost(0, TechType.LIFE, level + 1, 0), Held(Loot.StickyStuff));

        // With the loot gone the next level cannot be paid for; the wait gives the open inspector
        // time to notice before the button is tried.
        Hold(Loot.StickyStuff, 0);
        game.Wait(0.3f);
        Assert.False(game.CanClick("UpgradeTech"));

        game.Click("SelectTech");
        game.Restart();
        Assert.Equal(level + 1, Tech.GetCurrentLevel(0, TechType.LIFE));
        // Tiers count from 0, so the pair says that LIFE wears its first tier, as just selected,
        // and BOOM its second, which nothing here touched.
        Assert.Equal((0, 1), (Tech.GetSelectedTechTier(TechType.LIFE), Tech.GetSelectedTechTier(TechType.BOOM)));
    }

    [Theory]
    [InlineData(Language.English, "Boosts explosive power from BOOM blocks. +15% chance of extra Boom Block")]
    [InlineData(Language.Korean, "폭탄 블록의 폭발력 증가. 추가 폭탄 블록 확률 +15%")]
    [InlineData(Language.Japanese, "ボムブロックの爆発力を高める。ボムブロックの追加出現率+15%")]
    [InlineData(Language.Chinese, "提升爆破方块的爆炸威力。额外爆破方块出现几率+15%")]
    // The inspector runs a tech's effect on after its description: a blank between sentences, none after "。".
    public void ATechsTwoSentencesRunOnAsTheLanguageWritesThem(Language language, string shown)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        // Gives BOOM's second tier (index 1) level 1 before the page opens, so that its inspector
        // has an effect to describe.
        Tech.ActiveTechData.Levels(TechType.BOOM)[1] = 1;
        game.Click("NavTech");
        game.Click("TechBOOM1");

        Assert.Contains(shown, game.Texts());
    }

    [Theory]
    [InlineData(Language.English, "TIER 2")]
    [InlineData(Language.Japanese, "ティア 2")]
    [InlineData(Language.Chinese, "第2层")]
    // Chinese counts a tier with 第, as it does a wave.
    public void TheTechPageNamesEachTierAsTheLanguageCountsIt(Language language, string shown)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        game.Click("NavTech");

        Assert.Contains(shown, game.Texts());
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(0, false)]
    // A tech's price reads "2,155/45" once plenty is held: each part held in full is ticked, one short is not.
    public void ATechsRequirementsHeldInFullAreTicked(int spareLoot, bool ticked)
    {
        using var game = GameDriver.InHub();
        int level = Tech.GetCurrentLevel(0, TechType.LIFE), cost = Tech.GetLootCost(0, TechType.LIFE, level + 1, 0);
        // Every other loot is emptied, and the gold below too, so that a tick can only come from
        // the StickyStuff.
        foreach (var kind in Enum.GetValues<Loot>().Where(kind => kind != Loot.None))
            Hold(kind, 0);
        // Either 2000 above the price or one short of it: for a price of 45 that is 2045 or 44.
        Hold(Loot.StickyStuff, spareLoot > 0 ? cost + spareLoot : cost - 1);
        PlayerDataManager.Instance.SavePlayerGold(0, overwrite: true);
        game.Click("NavTech");
        game.Click("TechLIFE0");

        Assert.Equal(ticked, game.Shows("Enough"));
    }

    [Fact]
    public void AnArtifactIsRefusedThenUnlockedUpgradedAndEquipped()
    {
        using var game = GameDriver.InHub();
        // One medal short, so the vault must answer with a plain notice (PromptOk) and not with a
        // question (PromptYes).
        Hold(Loot.Medal, Artifacts.GetUnlockCost(1) - 1);
        Clicks("NavVault", "Artifact1");
        Assert.False(game.Shows("PromptYes"), "Medals that are short are asked for all the same.");
        game.Click("PromptOk");
        Assert.Equal(0, Artifacts.GetArtifactLevel(1));

        // Exactly the medals for both unlocks and the one upgrade, so the final count of 0 shows
        // that each price was taken once.
        Hold(Loot.Medal, Artifacts.GetUnlockCost(1) + Artifacts.GetUnlockCost(2) + Artifacts.GetMedalCost(1));
        int coinsLeft = Coins - Artifacts.GetHexCost(1);
        Clicks("Artifact1", "PromptYes", "PromptOk", "Artifact2", "PromptYes", "PromptOk");
        // Nothing was selected by hand yet: unlocking an artifact also equips it, so the one
        // unlocked last is worn.
        Assert.Equal(2, Artifacts.GetSelectedArtifactIndex());
        Assert.Contains("LVL 1", BlockTexts("Artifact2"));

        Clicks("Artifact1", "UpgradeArtifact", "PromptYes", "SelectArtifact");
        game.Restart();
        // Read after the restart, so the level and the choice of artifact 1 over 2 come from the
        // save.
        Assert.Equal((2, 1), (Artifacts.GetArtifactLevel(1), Artifacts.GetSelectedArtifactIndex()));
        Assert.Equal((0, coinsLeft), (Held(Loot.Medal), Coins));

        void Clicks(params string[] targets) => Array.ForEach(targets, game.Click);

        IEnumerable<string> BlockTexts(string block) => game.Find(block)!.Subtree().OfType<Label>().Select(label => label.Text);
    }

    // English keeps its screen's spacing beside the slash; the other languages write it as every other count does.
    [Theory]
    [InlineData(Language.English, "<color=red>{0}</color> /{1}", "{0}/ {1}")]
    [InlineData(Language.Korean, "<color=red>{0}</color>/{1}", "{0}/{1}")]
    [InlineData(Language.Russian, "<color=red>{0}</color>/{1}", "{0}/{1}")]
    public void ALockedArtifactSetsTheMedalsHeldAgainstItsPrice(Language language, string lacking, string met)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        int price = Artifacts.GetUnlockCost(1), other = Artifacts.GetUnlockCost(2);
        // One medal short gives the red form; the later steps cover the met form, first with
        // medals to spare and then with exactly the price.
        Hold(Loot.Medal, price - 1);
        game.Click("NavVault");
        game.Wait(0.5f);
        Assert.Contains(string.Format(lacking, LocalForms.Grouped(price - 1), LocalForms.Grouped(price)), Texts("Artifact1"));

        Hold(Loot.Medal, price + other);
        game.Wait(0.5f);
        Assert.Contains(string.Format(met, LocalForms.Grouped(price + other), LocalForms.Grouped(price)), Texts("Artifact1"));
        game.Click("Artifact1");
        game.Click("PromptYes");
        game.Click("PromptOk");
        // Unlocking the first artifact took its price and left exactly the second one's, and
        // holding just enough must already read as met.
        Assert.Contains(string.Format(met, LocalForms.Grouped(other), LocalForms.Grouped(other)), Texts("Artifact2"));

        IEnumerable<string> Texts(string block) => game.Find(block)!.Subtree().OfType<Label>().Select(label => label.Text);
    }

    static int Held(Loot kind) => LootDataManager.Instance.GetLootQuantity(kind);

    /// <summary>
    /// Sets the amount held. SaveNewLootData adds to the stock, so the difference is passed, which
    /// is negative when the stock must shrink: from 10 to 4 it passes -6.
    /// </summary>
    static void Hold(Loot kind, int quantity) => LootDataManager.Instance.SaveNewLootData(kind, quantity - Held(kind));
}
