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

    public LevelData CurrentLevelData { get; set; } = new();

    protected string Price => LocalForms.EnergyCost(CurrentLevelData.StaminaCost);

    /// <summary>Sends the hero panel home, which also takes its bonus marks and league locks off.</summary>
    public static void ResetHeroPanel() => HeroPanelManager.Instance.ResetParent();

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewHeroAssignPage, () => Relayout(isAssigning: true));
        Listen(PlayerAction.OnDismissAssignHeroPage, () => Relayout(isAssigning: false));
    }

    /// <summary>The page on which a hero is assigned takes the whole screen.</summary>
    protected virtual void Relayout(bool isAssigning) => Frame.HeaderRoot.Active = Frame.NavigationRoot.Active = !isAssigning;

    protected void Open(LevelData level, HeroPanelMode mode)
    {
        CurrentLevelData = level;
        Frame.LevelStaminaCostLabel.Text = Price;
        Frame.StaminaRoot.Active = level.StaminaCost > 0;
        Frame.Sky.Source = level.BackgroundIndex < 0 ? null : $"Backgrounds/Chapter{level.BackgroundIndex}";
        Run(HeroPanelManager.Instance.ReparentMenuRoutine(Frame.HeroRoot, SortMode.LEVEL, InteractMode.EXAMINE,
            showTeam: true, showCollection: true, showCollectionBar: true, showHost: false, mode));
    }

    protected void Deploy()
    {
        var party = PartyDataManager.Instance.GetActivePartyData().GetPartyList(0);
        PlayerAction.OnDeployForCombat.Report(party[0], party[1], party[2]);
        GameManager.Instance.SetLevelData(CurrentLevelData);
        PlayerAction.OnTransitionToCombatScene.Report();
        TransitionManager.Instance.TransitionOut(SceneNames.Game);
    }
}

/// <summary>The parts that both set-up screens have.</summary>
sealed record SetupFrame(
    Picture Sky, Node HeaderRoot, Node HeroRoot, Node NavigationRoot, Node StaminaRoot, Label LevelStaminaCostLabel);
