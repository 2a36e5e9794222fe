namespace Quillocks.Game.Economy.Shop;

/// <summary>The chests' drop list: every hero, with its share of the pool of its rarity.</summary>
sealed class ProbabilityMenuManager(Node contentPanel) : Component
{
    bool isInitialized;

    public static Node Build()
    {
        var rows = Ui.Column(12);
        return Ui.Window(
            MenuIds.ProbabilityMenu,
            Ui.Tab(Ui.Words(UIDB.rowIds.HeroCardProbability.Text().ToUpperInvariant(), 50), Theme.Blue),
            () => MenuButton.HideMenu(MenuIds.ProbabilityMenu),
            new Node("List", Ui.List(rows)).Sized(840, 1250).With(new ProbabilityMenuManager(rows)));
    }

    protected override void OnActivate() => SetupProbabilityMenu();

    static Node ProbabilityEntry(CharacterNameDB.rowIds heroName, Rarity rarity, float probability) => new Box(Theme.Deep, 28)
        .Sized(790, 130).Holding(
            Ui.Tile(new Picture(CharacterDataUtility.Instance.GetCard(heroName)), Theme.Of(rarity), side: 118)
                .Dock(Align.Left, 8),
            Ui.Words(heroName.Text().ToUpperInvariant()).Aligned(Align.Left).Sized(400, 56).Dock(Align.Left, 150, -24),
            Ui.Words(RewardLook.RarityName(rarity), Theme.SmallText).Aligned(Align.Left).Colored(Theme.Of(rarity))
                .Sized(400, 44).Dock(Align.Left, 150, 28),
            Ui.Words(LocalForms.Percent(probability, "00.00"), 48).Dock(Align.Right, -28));

    void SetupProbabilityMenu()
    {
        for (var rarity = Rarity.COMMON; !isInitialized && rarity <= Rarity.LEGENDARY; rarity++)
            CreateProbabilityEntriesFromList(rarity);
        isInitialized = true;
    }

    void CreateProbabilityEntriesFromList(Rarity rarity)
    {
        var pool = GameSettings.HeroPool(rarity);
        foreach (var hero in pool)
            contentPanel.Add(ProbabilityEntry(hero, rarity, 100f / pool.Count));
    }
}
