/*
 * Starts a game for each case, sets the balance or level that a price or button depends on to too
 * little or enough, walks to the place through the hub's buttons and checks how it looks there.
 * The single test switches on Place, since each place has its own route and its own sign of being
 * out of reach: a grey plate, a cost label that is not white, or a prompt without a yes button.
 * State is written through the player and loot managers before the screen in question is opened.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Shop;

namespace Quillocks.Game.Tests.Economy;

/// <summary>A price or a button that the player cannot meet reads as such, wherever it stands.</summary>
public sealed class ShortPriceTests
{
    public enum Place { ChestPrices, ChestWindow, RankUp, ArtifactUnlock, MissionButton }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// RankUp has no row with false, because its branch ignores isShort and checks only the unmet
    /// state.
    /// </summary>
    [Theory]
    [InlineData(Place.ChestPrices, true)]
    [InlineData(Place.ChestPrices, false)]
    [InlineData(Place.ChestWindow, true)]
    [InlineData(Place.ChestWindow, false)]
    [InlineData(Place.RankUp, true)]
    [InlineData(Place.ArtifactUnlock, true)]
    [InlineData(Place.ArtifactUnlock, false)]
    [InlineData(Place.MissionButton, true)]
    [InlineData(Place.MissionButton, false)]
    public void WhatCannotBePaidDoesNotLookPayable(Place place, bool isShort)
    {
        // For the chest cases to hold, 40 must lie below the cheapest of the three chests and 5000
        // must cover the dearest.
        const int FewCrystals = 40, ManyCrystals = 5000;
        using var game = GameDriver.InHub(8);
        Player.SavePlayerCrystal(isShort ? FewCrystals : ManyCrystals, overwrite: true);
        switch (place)
        {
            case Place.ChestPrices:
                game.Click("NavShop");
                game.Wait(1);
                game.ClickThroughDialog();
                foreach (string chest in new[] { "ChestRARE", "ChestEPIC", "ChestLEGENDARY" })
                {
                    var card = (ShopCard)game.World.Root.Subtree().First(node => node.Name == chest);
                    Assert.Equal(isShort, card.PricePlate.Grey);
                    Assert.Equal(isShort, card.CostLabel.Color != Color.White);
                }

                break;
            case Place.ChestWindow:
                game.Click("NavShop");
                game.Wait(1);
                game.ClickThroughDialog();
                game.Click("ChestEPIC");
                Assert.Equal(isShort, Face(game, "PurchaseBuy").Grey);
                break;
            case Place.RankUp:
                game.Click("NavHeroes");
                game.Wait(1);
                game.ClickThroughDialog();
                game.ClickHero("Buddy");
                game.Click("HeroStats");
                game.Wait(1);
                game.ClickThroughDialog();
                game.Click("RankUpButton");
                Assert.True(game.Find("ConfirmRankUp")!.Grey, "RANK UP looks ready with its requirements unmet.");
                // Grey does not mean dead here: the tap must still get through and open a prompt
                // that names the missing requirement.
                game.Click("ConfirmRankUp");
                Assert.True(game.Shows("PromptOk"), "A tap does not tell what is missing.");
                Assert.Contains(game.Texts(), text => text.EndsWith("to rank up.", StringComparison.Ordinal));
                break;
            case Place.ArtifactUnlock:
                int price = ArtifactDataManager.Instance.GetUnlockCost(1);
                var loot = LootDataManager.Instance;
                // The amount passed is a difference from what is held: at a price of 10 with 3
                // medals held, the short case adds 9 - 3 = 6 and the other 10 - 3 = 7, so the two
                // cases lie one medal apart.
                loot.SaveNewLootData(Loot.Medal, (isShort ? price - 1 : price) - loot.GetLootQuantity(Loot.Medal));
                game.Click("NavVault");
                game.Wait(1);
                game.ClickThroughDialog();
                game.Click("Artifact1");
                // Waiting for either prompt lets the wrong one fail at the assertion below instead
                // of as a timeout.
                game.Until(() => game.Shows("PromptOk") || game.Shows("PromptYes"), "the artifact's prompt");
                Assert.Equal(!isShort, game.Shows("PromptYes"));
                break;
            case Place.MissionButton:
                Player.ActivePlayerData.PlayerLevel = isShort ? 1 : 99;
                game.Click("NavShop");
                game.Click("NavHome");
                game.Wait(2);
                Assert.Equal(isShort, game.Find("MissionsButton")!.Grey);
                break;
        }
    }

    /// <summary>
    /// The button's own node is skipped because it is part of its subtree and may be a plate
    /// itself; the first plate below it is the one that greys.
    /// </summary>
    static Node Face(GameDriver game, string button) =>
        game.Find(button)!.Subtree().First(node => node != game.Find(button) && node is UiKit.Plate);
}
