/*
 * Assembles the resource bar: the level with its experience bar, two stamina gauges, and counters
 * of coins and crystals. Build makes the tree in one expression, captures the parts that change in
 * out variables, and hands these to a PlayerResourcesRenderer attached to the same menu; the
 * labels start out empty. The inBattle flag turns off both the initial showing and the two plus
 * buttons. StaminaGauge builds its frame with Counter too, so a change to that method's layout
 * also moves the gauges.
 */
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>Builds the bar at the top of the menus.</summary>
static class ResourceBarView
{
    /// <param name="inBattle">
    /// Shown only when a screen asks for it, and without the shortcuts to the shop, which the battle does not have.
    /// </param>
    public static Node Build(bool inBattle = false) => Ui.Menu(MenuIds.PlayerResourcesMenu,
            new Box(Theme.Ink).Sized(World.ScreenSize.X, HubPages.ResourceBarHeight).Dock(Align.Top).Blocking().Holding(
                new Box(Theme.Navy).Fill().Margins(new Insets(0, 0, 0, 6)),
                Ui.Row(14,
                    Ui.Clickable("LevelDetails", PlayerResourcesRenderer.ShowLevelDetails,
                        Ui.Bar(Theme.Blue, 130, 44).Dock(Align.Right).As(out var exp),
                        Ui.Image(Art.Ui.LevelBadge, 108).Dock(Align.Left).Holding(Ui.Words("", 46).As(out var level)))
                        .Sized(216, 110),
                    new StaminaGauge(Art.Icons.Stamina, PlayerResourcesRenderer.ShowEnergyDetails).As(out var stamina),
                    new StaminaGauge(Art.Icons.EventStamina).As(out var special),
                    Counter(Art.Icons.Coin, 306, Ui.Words("", 38).As(out var coins),
                        Plus("MoreCoins", PlayerResourcesRenderer.GetMoreCoins).As(out var moreCoins)),
                    Counter(Art.Icons.Crystal, 274, Ui.Words("", 38).As(out var crystals),
                        Plus("MoreCrystals", PlayerResourcesRenderer.GetMoreCrystals).As(out var moreCrystals))
                        .Named("CrystalCounter")).At(0, -3)))
        .Also(menu => menu.Listener.StartsShown = !inBattle)
        .Also(_ => moreCoins.Active = moreCrystals.Active = !inBattle)
        .With(new PlayerResourcesRenderer
        {
            ExpFill = exp,
            LevelText = level,
            GoldText = coins,
            CrystalText = crystals,
            NormalStamina = stamina,
            SpecialStamina = special,
            CoinPlusButton = moreCoins,
            CrystalPlusButton = moreCrystals,
        });

    /// <summary>
    /// The insets keep the amount between the icon and the plus: with a plus, a width of 274 leaves
    /// 274 - 74 - 70 = 130 for the text, and without one the stamina gauge's 220 leaves 220 - 74 -
    /// 14 = 132.
    /// </summary>
    public static Node Counter(string icon, float width, Label amount, Button? plus = null) => new Node("Counter",
        new Box(Theme.Ink, 28).Fill().Margins(new Insets(24, 4, 4, 4)),
        amount.Fill().Margins(new Insets(74, 0, plus is null ? 14 : 70, 0)),
        Ui.Image(icon, 76).Dock(Align.Left),
        plus?.Dock(Align.Right)).Sized(width, 66);

    /// <summary>
    /// The size of 68 has to stay within the 70 that Counter keeps free at the right.
    /// </summary>
    static Button Plus(string name, Action onClick) => Ui.IconButton(name, Art.Icons.Plus, Theme.Green, onClick, 68);
}
