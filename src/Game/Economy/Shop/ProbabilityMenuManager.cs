/*
 * Fills a window with each hero's chance within its rarity. Build makes the window with an empty
 * column and gives that column to the manager, which fills it on its first activation and leaves
 * it alone afterwards. The rows come from GameSettings.HeroPool, where each entry of a pool counts
 * the same.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Economy.Shop;

/// <summary>The chests' drop list: every hero, with its share of the pool of its rarity, under that rarity's heading.</summary>
sealed class ProbabilityMenuManager(Node contentPanel) : Component
{
    /// <summary>
    /// The rows stay in the panel once added, so without this flag each activation would add the
    /// whole list again.
    /// </summary>
    bool isInitialized;

    public static Node Build()
    {
        var rows = Ui.Column(12);
        return Ui.Window(
            MenuIds.ProbabilityMenu,
            Ui.Tab(Ui.Words(UIDB.RowIds.HeroCardProbability.Text().ToUpperInvariant(), 50), Theme.Blue),
            () => MenuButton.HideMenu(MenuIds.ProbabilityMenu),
            new Node("List", Ui.List(rows)).Sized(840, 1250).With(new ProbabilityMenuManager(rows)));
    }

    protected override void OnActivate() => SetupProbabilityMenu();

    /// <summary>
    /// The probability is already a percentage and not a fraction: a hero in a pool of 8 comes in
    /// as 12.5.
    /// </summary>
    static Node ProbabilityEntry(CharacterNameDB.RowIds heroName, Rarity rarity, float probability) => new Box(Theme.Deep, 28)
        .Sized(790, 130).Holding(
            Ui.Tile(new Picture(CharacterDataUtility.Instance.GetCard(heroName)), Theme.Of(rarity), side: 118)
                .Dock(Align.Left, 8),
            Ui.Words(heroName.Text().ToUpperInvariant()).Aligned(Align.Left).Sized(400, 56).Dock(Align.Left, 150, -24),
            Ui.Words(RewardLook.RarityName(rarity), Theme.SmallText).Aligned(Align.Left).Colored(Theme.Of(rarity))
                .Sized(400, 44).Dock(Align.Left, 150, 28),
            Ui.Words(LocalForms.Percent(probability, "00.00"), 48).Dock(Align.Right, -28));

    void SetupProbabilityMenu()
    {
        // Steps through the enum by number, both ends included, so the rarities to be listed must
        // lie between COMMON and LEGENDARY. The flag sits in the loop's condition, so a later
        // activation skips the loop altogether.
        for (var rarity = Rarity.COMMON; !isInitialized && rarity <= Rarity.LEGENDARY; rarity++)
            CreateProbabilityEntriesFromList(rarity);
        isInitialized = true;
    }

    // The heading says what a row's share is of, so that the shares of one group are read as adding up to a whole.
    static Node GroupHeading(Rarity rarity, int heroes) => new Box(Theme.Of(rarity), 28) { BorderColor = Theme.Ink, BorderWidth = 5 }
        .Named($"Odds{rarity}").Sized(790, 150).Holding(
            Ui.Words(RewardLook.RarityName(rarity), 54).Aligned(Align.Left).Sized(740, 64).Dock(Align.Left, 28, -28),
            Ui.Words(OwnText.Of(OwnKeys.Shop.OddsGroup, RewardLook.RarityName(rarity), heroes), Theme.SmallText)
                .Aligned(Align.Left).Sized(740, 44).Dock(Align.Left, 28, 36));

    void CreateProbabilityEntriesFromList(Rarity rarity)
    {
        var pool = GameSettings.HeroPool(rarity);
        // An empty pool gets no heading, and as the loop below then has no turns, there is no
        // division by zero.
        if (pool.Count > 0)
            contentPanel.Add(GroupHeading(rarity, pool.Count));
        // The float 100f keeps the fraction: 3 heroes get 33.33 each, where whole numbers would
        // give 33.
        foreach (var hero in pool)
            contentPanel.Add(ProbabilityEntry(hero, rarity, 100f / pool.Count));
    }
}
