/*
 * Redraws all the tiers when it is activated and again whenever one of the player actions it
 * listens to is reported. TechInspectorManager also calls the refresh directly after an upgrade or
 * a new selection.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Heroes.Tech;

/// <summary>Keeps the tech page's blocks in step with the store and the player's purse.</summary>
sealed class TechPanelManager(List<TechTierRenderer> techTiers) : Manager<TechPanelManager>
{
    public static void ShowTechInfo()
    {
        var store = TechDataManager.Instance;
        // The store gives a fraction and the text wants a percentage, so 0.05 becomes 5.
        float Bonus(TechType type) => store.GetTotalTechBonusPercentage(type) * 100;
        string body = UIDB.RowIds.TechInfoDetails.Text(
            GameSettings.TechBonusPerMaxLevel * 100, Bonus(TechType.LIFE), Bonus(TechType.BOOM), Bonus(TechType.PLASMA));
        Prompt.Show(UIDB.RowIds.TechInfo.Text(), body, PopUpColor.TEAL);
    }

    public void RefreshTechPanelManager() => techTiers.ForEach(tier => tier.InitializeTechTier());

    protected override void OnActivate()
    {
        // The first draw: until it runs the blocks have no texts.
        RefreshTechPanelManager();
        Listen(PlayerAction.OnUpdateGold, RefreshTechPanelManager);
        Listen(PlayerAction.OnUpdateLoot, RefreshTechPanelManager);
        Listen(PlayerAction.OnClaimRewards, RefreshTechPanelManager);
        Listen(PlayerAction.OnViewTechMenu, RefreshTechPanelManager);
    }
}
