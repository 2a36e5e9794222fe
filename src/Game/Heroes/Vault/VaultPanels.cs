using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Heroes.Vault;

/// <summary>Keeps the list of artifacts in step with the store.</summary>
sealed class ArtifactPanelManager(List<Action> redraws) : Manager<ArtifactPanelManager>
{
    public void RefreshPanel() => redraws.ForEach(redraw => redraw());

    protected override void OnActivate()
    {
        RefreshPanel();
        Listen(PlayerAction.OnViewLootMenu, RefreshPanel);
        Listen(PlayerAction.OnUpdateLoot, RefreshPanel); // The prices stand against the medals held.
        Listen(ArtifactDataManager.ArtifactUnlocked, RefreshPanel);
    }
}

/// <summary>The tile of one kind of loot.</summary>
sealed record LootBlock(Loot LootType, Node Tile, Label Amount)
{
    public int Quantity => LootDataManager.Instance.GetLootQuantity(LootType);

    /// <summary>Shows the amount held, and returns it.</summary>
    public int SetQuantity()
    {
        int quantity = Quantity;
        Amount.Text = LocalForms.Badge(quantity);
        return quantity;
    }

    /// <summary>Greys the tile out while none is held. Where it goes in the list is the panel's affair.</summary>
    public void SetVisibility(int quantity) => (Tile.Active, Tile.Grey) = (true, quantity <= 0);

    public void Refresh() => SetVisibility(SetQuantity());
}

/// <summary>Lists every kind of loot: first those that the player holds, then the others in grey.</summary>
sealed class LootPanelManager(LootBlock[] lootBlockList) : Manager<LootPanelManager>
{
    public void RefreshAllLoot()
    {
        int place = 0;
        foreach (var block in lootBlockList.OrderBy(block => block.Quantity <= 0)
            .ThenBy(block => block.Quantity > 0 ? (int)block.LootType : -(int)block.LootType))
        {
            block.Refresh();
            block.Tile.MoveToIndex(place++);
        }
    }

    protected override void OnActivate()
    {
        RefreshAllLoot();
        Listen(PlayerAction.OnViewLootMenu, RefreshAllLoot);
        Listen(PlayerAction.OnUpdateLoot, RefreshAllLoot);
    }
}

/// <summary>Switches the vault between its two lists.</summary>
sealed class LootTabManager(Node artifactPanel, Node lootPanel, Action<bool> markArtifactTab) : Component
{
    public void ShowArtifactPanel() => Show(artifacts: true);

    public void ShowLootPanel() => Show(artifacts: false);

    protected override void OnActivate() => ShowArtifactPanel();

    void Show(bool artifacts)
    {
        (artifactPanel.Active, lootPanel.Active) = (artifacts, !artifacts);
        markArtifactTab(artifacts);
    }
}
