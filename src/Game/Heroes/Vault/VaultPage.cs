/*
 * Builds the vault: two lists laid over the same area, with a row of tab buttons above them.
 * LootTabManager shows one list at a time and lights its button through a callback. Each artifact
 * block adds its redraw action to a list that ArtifactPanelManager runs, while LootPanelManager
 * gets the loot tiles themselves and sorts them as amounts change.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Vault;

/// <summary>The hub's vault: a tab of artifacts and a tab of loot.</summary>
static class VaultPage
{
    /// <summary>
    /// Both lists leave the same room at the top for the tab buttons.
    /// </summary>
    static readonly Insets BelowTabs = new(0, 160, 0, 0);

    public static Node Build()
    {
        var artifacts = InitializeArtifactPanelManager().Margins(BelowTabs);
        var loot = InitializeLootPanelManager().Margins(BelowTabs);
        // One bright face for each tab button, the artifacts' first; the callback below keeps
        // exactly one of them active.
        Node[] lit = [Face(Purple), Face(Purple)];
        var tabs = new LootTabManager(artifacts, loot, isFirst => (lit[0].Active, lit[1].Active) = (isFirst, !isFirst));
        return new Node("Vault", artifacts, loot,
                Row(24,
                    TabButton("ArtifactTab", UIDB.RowIds.Artifact, lit[0], tabs.ShowArtifactPanel),
                    TabButton("LootTab", UIDB.RowIds.Loot, lit[1], tabs.ShowLootPanel)).Dock(Align.Top, 0, 24))
            .Fill().With(tabs);
    }

    static Button TabButton(string name, UIDB.RowIds text, Node lit, Action onClick) =>
        Clickable(name, onClick, Face(Navy), lit, Words(text.Text(), ButtonText).Sized(440, 80).At(0, -5)).Sized(488, 124);

    /// <summary>One block for each artifact, the coin bank first.</summary>
    static Node InitializeArtifactPanelManager()
    {
        // The manager holds this same list, so it sees each redraw that Artifact adds.
        var redraws = new List<Action>();
        // Index 0 gets no block: with 6 entries the blocks are 1 to 5, and the table must have at
        // least one entry or Range throws. False sorts before true, so the negated test puts the
        // coin bank first, and the stable sort leaves the others in index order.
        var blocks = Enumerable.Range(1, ArtifactDataManager.Instance.ArtifactData.Stats.Count - 1)
            .Select(index => new ArtifactBlock(index)).OrderBy(block => !block.IsAlwaysEquipped);
        return List(Column(24, blocks.Select(block => Artifact(block, redraws)))).With(new ArtifactPanelManager(redraws));
    }

    static Button Artifact(ArtifactBlock artifact, List<Action> redraws)
    {
        // Only what can change is caught by As; the name, picture, price icon and kind of mark are
        // settled here for good.
        var button = Clickable($"Artifact{artifact.Index}", artifact.Interact,
            Face(Navy),
            Face(Purple).As(out var equipped),
            new Box(Deep, 26).Sized(220, 236).Dock(Align.Left, 22, -6).Holding(
                Image(artifact.Icon, 170).At(0, -24).As(out var icon),
                Words("", 36).Sized(204, 48).Dock(Align.Bottom, 0, -6).As(out var level)),
            // Every name in one size: a long one takes a second line rather than shrinking below its neighbours.
            Words(artifact.Name, 40).Also(name => name.Style = name.Style with { Wraps = true }).Aligned(Align.Left)
                .Sized(460, 96).Dock(Align.TopLeft, 268, 24),
            Words("", 34).Aligned(Align.Left).Sized(700, 146).Dock(Align.TopLeft, 268, 126).As(out var info),
            Amount(artifact.UnlockPrice.Icon, Words("", 40).As(out var price)).Dock(Align.TopRight, -28, 26).As(out var cost),
            Image(artifact.IsAlwaysEquipped ? Art.Icons.Star : Art.Icons.Check, 84).Dock(Align.TopRight, -24, 18).As(out var mark));
        // Only registered here; the first texts appear when the manager runs its redraws.
        redraws.Add(Initialize);
        return button.Sized(1000, 290);

        void Initialize()
        {
            // A locked artifact has a grey icon and shows its price; an owned one hides the price.
            bool isLocked = artifact.Level <= 0;
            (level.Text, info.Text, icon.Grey, cost.Active) = (artifact.LevelText, artifact.Description, isLocked, isLocked);

            // The medals held stand beside the price, so that the player sees which artifacts they can unlock.
            price.Text = artifact.UnlockPrice.HeldAgainstCost(ArtifactInspector.MetFormat, ArtifactInspector.LackingFormat);
            // The coin bank always reports itself equipped, so the lock has to be tested too, or
            // it would wear its star before it is unlocked.
            equipped.Active = mark.Active = artifact.IsEquipped && !isLocked;
        }
    }

    /// <summary>One tile for each kind of loot; the tiles are equals, so their names share one size.</summary>
    static Node InitializeLootPanelManager()
    {
        var names = new SizeGroup();
        // Made into an array at once because the grid and the manager both walk it; a lazy query
        // would build a second set of tiles, and the manager would update ones that are not on
        // screen.
        LootBlock[] blocks = [.. Enum.GetValues<Loot>().Where(kind => kind != Loot.None).Select(kind => LootTile(kind, names))];
        return List(Grid(4, 18, blocks.Select(block => block.Tile))).With(new LootPanelManager(blocks));
    }

    /// <summary>
    /// The amount's label is handed to the block beside its tile, so the block can rewrite the
    /// count without searching the tree.
    /// </summary>
    static LootBlock LootTile(Loot kind, SizeGroup names) => new(kind,
        new Node($"{kind}",
            Face(Blue, 28),
            Words(LootDataUtility.Instance.GetLootDisplayName(kind).ToUpperInvariant(), 30).Sized(216, 76).Dock(Align.Top, 0, 12)
                .Also(name => name.Group = names),
            Image(LootDataUtility.Instance.GetIcon(kind), 136).At(0, 4),
            Words("").Sized(210, 54).Dock(Align.Bottom, 0, -22).As(out var amount)).Sized(238, 304),
        amount);
}
