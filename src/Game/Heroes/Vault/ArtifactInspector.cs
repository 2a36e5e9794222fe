/*
 * Ties the inspector's buttons to the artifact store for the opened block. Build makes the view
 * with this screen's count formats and hands it the three actions. An upgrade asks the player
 * first and buys only on consent, while a selection is saved at once; both then redraw the vault's
 * list of artifacts.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Equipment;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Heroes.Vault;

/// <summary>Upgrades and equips an artifact.</summary>
sealed class ArtifactInspector(InspectorView view) : EquipmentInspector<ArtifactInspector, ArtifactBlock>(
    view, PlayerAction.OnViewArtifactDetailsPage, PlayerAction.OnViewLootMenu)
{
    /// <summary>
    /// How "held/cost" reads here: English keeps the spacing that this screen was given, unlike the tech screen's; the other
    /// languages write it as every other count, with no blank beside the slash ("57/30", "5 746/500").
    /// </summary>
    public static string MetFormat => InEnglish ? "{0}/ {1}" : "{0}/{1}";

    /// <summary>
    /// Used when too little is held, with only the held number in red: 5 of 30 reads "5 /30" in
    /// English and "5/30" elsewhere.
    /// </summary>
    public static string LackingFormat => InEnglish ? "<color=red>{0}</color> /{1}" : "<color=red>{0}</color>/{1}";

    static bool InEnglish => (Language)Languages.Current == Language.English;

    public static Node Build()
    {
        // The view takes the formats as they are for the language at the time of building.
        var view = new InspectorView(MenuIds.ArtifactInspectorMenu, "Artifact", Theme.Purple)
        {
            MetFormat = MetFormat,
            LackingFormat = LackingFormat,
        };
        var inspector = new ArtifactInspector(view);
        return view.Build(inspector.UpgradeArtifact, inspector.SelectArtifact, inspector.HideArtifactInspectorManager)
            .With(inspector);
    }

    public void Initialize(ArtifactBlock artifactBlock) => Open(artifactBlock);

    public void HideArtifactInspectorManager() => Close();

    public void UpgradeArtifact()
    {
        var store = ArtifactDataManager.Instance;
        Item.Tell("", PromptsDB.RowIds.ArtifactUpgrade.Text(Item.Name, store.GetMedalCost(Item.Index)), () =>
        {
            // If the purchase fails, the list is not redrawn and no feedback plays.
            if (Buy(() => store.LevelUpAndSaveData(Item.Index)))
            {
                ArtifactPanelManager.Instance.RefreshPanel();
                PlayUpgradeFeedback();
            }
        });
    }

    public void SelectArtifact()
    {
        PlayerAction.OnSelectArtifact.Report();
        ArtifactDataManager.Instance.SetSelectionAndSaveData(Item.Index);
        // Redraws all the blocks, since the check mark also has to leave the artifact that was
        // equipped before.
        ArtifactPanelManager.Instance.RefreshPanel();
        AnnounceEquipped();
    }
}
