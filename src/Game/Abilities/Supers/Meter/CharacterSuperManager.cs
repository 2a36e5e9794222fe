/*
 * Keeps the battle's super meters in step with the heroes' energy, and passes a fired super on to
 * its hero. Energy events reach UpdateSuperRenderer, which turns the amount into a share of the
 * limit for that hero's button; a press comes back from the button through ToggleSuperBlock and
 * UseSuper. InitializeSuperManager has to run before the meters are used, since it settles
 * SuperEnabled and resets the buttons.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Meter;

/// <summary>The super meters of the three hero slots.</summary>
sealed class CharacterSuperManager(SuperButton[] buttons, Node superBlock, Node noSuperPanel) : Manager<CharacterSuperManager>
{
    public bool SuperEnabled { get; private set; } = true;

    public IReadOnlyList<SuperButton> Buttons => buttons;

    public bool IsBlocked => superBlock.Active;

    static BattleTeamManager Team => BattleTeamManager.Instance;

    public void InitializeSuperManager()
    {
        // Set before the buttons are initialised, because each reads SuperEnabled back through the
        // instance to decide whether to show its charge.
        SuperEnabled = CombatManager.Instance.LevelRule != LevelRule.NoSupers;
        noSuperPanel.Active = !SuperEnabled;
        Array.ForEach(buttons, button => button.Initialize());
    }

    protected override void OnActivate() => Listen(Quillock.EnergyChanged, (hero, energy) => UpdateSuperRenderer(energy, hero));

    public void UpdateSuperRenderer(float energyAmount, CombatCharacter hero)
    {
        if (!SuperEnabled)
        {
            return;
        }

        var button = buttons[Team.GetZarnID(hero)];
        button.ShowCharge(energyAmount / GameSettings.GlobalSuperEnergyLimit);
        if (button.IsCharged)
        {
            // Reported at each energy change that leaves the button charged, not just at the one
            // that fills it.
            PlayerAction.OnSuperCharged.Report();
        }
    }

    /// <summary>The block swallows clicks, and is all that keeps a super from being fired out of turn.</summary>
    public void ToggleSuperBlock(bool isActive, Component? blocker = null) => superBlock.Active = isActive;

    public void UseSuper(int slot)
    {
        PlayerAction.OnSuperUsed.Report();
        Team.Quillocks[slot].SuperAttack();
    }

    public void SetHack(int slot) => buttons[slot].Hack.Active = true;

    public void RemoveHack(int slot) => buttons[slot].Hack.Active = false;
}
