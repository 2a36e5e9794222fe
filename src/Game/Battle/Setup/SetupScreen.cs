using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Battle.Setup;

/// <summary>What the two set-up screens share: a level, the hero panel, a stamina price and the way into battle.</summary>
abstract class SetupScreen<TSelf> : Manager<TSelf>
    where TSelf : SetupScreen<TSelf>
{
    public required SetupFrame Frame { get; init; }

    public LevelData currentLevelData { get; set; } = new();

    protected string Price => LocalForms.EnergyCost(currentLevelData.staminaCost);

    /// <summary>Sends the hero panel home, which also takes its bonus marks and league locks off.</summary>
    public static void ResetHeroPanel() => HeroPanelManager.Instance.ResetParent();

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewHeroAssignPage, () => Relayout(isAssigning: true));
        Listen(PlayerAction.OnDismissAssignHeroPage, () => Relayout(isAssigning: false));
    }

    /// <summary>The page on which a hero is assigned takes the whole screen.</summary>
    protected virtual void Relayout(bool isAssigning) => Frame.headerRoot.Active = Frame.navigationRoot.Active = !isAssigning;

    protected void Open(LevelData level, HeroPanelMode mode)
    {
        currentLevelData = level;
        Frame.levelStaminaCostLabel.Text = Price;
        Frame.staminaRoot.Active = level.staminaCost > 0;
        Frame.sky.Source = level.backgroundIndex < 0 ? null : $"Backgrounds/Chapter{level.backgroundIndex}";
        Run(HeroPanelManager.Instance.ReparentMenuRoutine(Frame.heroRoot, SortMode.LEVEL, InteractMode.EXAMINE,
            showTeam: true, showCollection: true, showCollectionBar: true, showHost: false, mode));
    }

    protected void Deploy()
    {
        var party = PartyDataManager.Instance.GetActivePartyData().GetPartyList(0);
        PlayerAction.OnDeployForCombat.Report(party[0], party[1], party[2]);
        GameManager.Instance.SetLevelData(currentLevelData);
        PlayerAction.OnTransitionToCombatScene.Report();
        TransitionManager.Instance.TransitionOut(SceneNames.Game);
    }
}

/// <summary>The parts that both set-up screens have.</summary>
sealed record SetupFrame(
    Picture sky, Node headerRoot, Node heroRoot, Node navigationRoot, Node staminaRoot, Label levelStaminaCostLabel);
