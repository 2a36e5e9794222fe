/*
 * Plays the hunt for hidden items and the card roll of the mystery box through the hub's own
 * buttons, and checks the saved player data as well as the screen. Each driven test keeps its own
 * GameDriver alive while it reads the managers' static instances. A restart followed by a new
 * entry into the hub tells saved state from state held in memory, and a skip of some hours before
 * it brings on the next day. The boundary test needs no game, because it calls the draw function
 * directly.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Game.Events.MysteryBox;
using Quillocks.Game.Events.Seasonal;

namespace Quillocks.Game.Tests.Events;

public sealed class HuntAndBoxTests
{
    /// <summary>
    /// Looked up at each use, so that no reference is held across a restart.
    /// </summary>
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void TheHuntIsFinishedByClickingAndRenewsTheNextDay()
    {
        using var game = GameDriver.InHub();
        game.Until("0/10");
        int loot = LootDataManager.Instance.GetLootQuantity(Loot.IcyStuff), crystals = Player.GetPlayerCrystal();
        // Five pages of the navigation and five further places make the ten finds of the counter,
        // each worth one piece of loot.
        foreach (string page in (string[])["Shop", "Heroes", "Tech", "Vault", "Home"])
            Collect("Nav" + page, page);
        Collect("SettingsButton", nameof(HidingPlace.Settings));
        Collect("CreditsButton", nameof(HidingPlace.Credits), backSteps: 2);
        Collect("MailboxButton", nameof(HidingPlace.Mailbox), backSteps: 1);
        Collect("VazavezeviButton", nameof(HidingPlace.MysteryBox), backSteps: 1);
        Collect("BattleButton", nameof(HidingPlace.GameModes), backSteps: 1);
        Assert.Equal(loot + 10, LootDataManager.Instance.GetLootQuantity(Loot.IcyStuff));

        game.Click("HuntButton");
        // The bonus is paid when the finished hunt is opened, and opening it again after a restart
        // must leave the crystals as they are.
        int withBonus = Player.GetPlayerCrystal();
        Assert.True(withBonus > crystals);
        game.Restart();
        game.EnterHub();
        game.Click("HuntButton");
        Assert.Equal(withBonus, Player.GetPlayerCrystal());

        game.Skip(13);
        game.Restart();
        game.EnterHub();
        game.Until("0/10");

        void Collect(string entry, string place, int backSteps = 0)
        {
            game.Click(entry);
            game.Click("Hidden" + place);
            Assert.True(game.Shows("Found" + place), $"the {place} item bursts as it is found");
            for (int step = 0; step < backSteps; step++)
                game.Back();
        }
    }

    [Fact]
    public void ARollRaisesTheTierAndKeepsTheCardsUntilMidnight()
    {
        using var game = GameDriver.InHub();
        game.Click("VazavezeviButton");
        var before = Player.GetVazavezeviData();

        // The hero, the crystals and the medals have their tier's chances, and the two loot cards share the rest.
        Assert.Equal([40, 40, 0.5f, 10, 9.5f], Vazavezevi.Instance.CardList.Select(card => card.ItemChance));
        Assert.True(game.Shows("40.0%") && game.Shows("9.5%"));
        game.Click("VazavezeviRoll");
        game.Restart();
        game.EnterHub();
        game.Click("VazavezeviButton");
        // The quantity is copied from the later card, so the comparison covers everything but the
        // quantity, which the next check expects to have grown.
        Assert.All(before.Zip(Player.GetVazavezeviData()),
            card => Assert.Equal(card.First with { Quantity = card.Second.Quantity }, card.Second));
        Assert.True(Player.GetVazavezeviData()[0].Quantity > before[0].Quantity);

        int coins = Player.GetPlayerGold();
        game.Click("VazavezeviRoll");
        Assert.Equal((coins - 300, 2), (Player.GetPlayerGold(), Player.GetVazavezeviRolled()));

        game.Skip(13);
        game.Restart();
        game.EnterHub();
        game.Click("VazavezeviButton");
        Assert.Equal(0, Player.GetVazavezeviRolled());
    }

    /// <summary>
    /// The chances add up to the bounds 35, 70, 75, 85 and 100. A draw of 70 still falls to card 1,
    /// while 70.1 passes that bound and falls to card 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(70, 1)]
    [InlineData(70.1f, 2)]
    [InlineData(85, 3)]
    [InlineData(100, 4)]
    public void ADrawOnABoundaryBelongsToTheEarlierCard(float draw, int position) =>
        Assert.Equal(position, VazavezeviData.Winner([35, 35, 5, 10, 15], draw));
}
