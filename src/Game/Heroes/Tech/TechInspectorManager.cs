/*
 * Ties the inspector's buttons to the tech store for the block that was opened. Build makes the
 * view and the inspector together and hands the view its three actions; a tap on a known block
 * then opens it, and each change saved to the store is followed by a redraw of the tech page.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Tech;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Equipment;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Heroes.Tech;

/// <summary>Upgrades and equips a tech tier.</summary>
sealed class TechInspectorManager(InspectorView view)
    : EquipmentInspector<TechInspectorManager, TechBlock>(view, PlayerAction.OnViewTechDetailsPage, PlayerAction.OnViewTechMenu)
{
    public static Node Build()
    {
        var view = new InspectorView(MenuIds.TechInspectorMenu, "Tech", Theme.Teal);
        var inspector = new TechInspectorManager(view);
        return view.Build(inspector.UpgradeTech, inspector.SelectTech, inspector.HideTechInspectorManager).With(inspector);
    }

    public void InitializeTechInspector(TechBlock techBlock) => Open(techBlock);

    public void HideTechInspectorManager() => Close();

    public void UpgradeTech()
    {
        // When the purchase does not go through, neither the page nor the feedback is touched.
        if (!Buy(() => TechDataManager.Instance.LevelUpAndSaveData(Item.Type, Item.Tier)))
        {
            return;
        }

        TechPanelManager.Instance.RefreshTechPanelManager();
        // Read from the store after the purchase, so it already counts the new level.
        if (Item.IsMaxed)
        {
            PlayMaxLevelFeedback();
        }
        else
        {
            PlayUpgradeFeedback();
        }
    }

    public void SelectTech()
    {
        PlayerAction.OnSelectTech.Report();
        TechDataManager.Instance.SetSelectionAndSaveData(Item.Type, Item.Tier);
        TechPanelManager.Instance.RefreshTechPanelManager();
        AnnounceEquipped();
    }
}
