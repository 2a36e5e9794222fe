/*
 * Runs the screen before an event's battle. InitializeCombatSetup fills in the favoured colour and
 * race, then reports that the screen is in view. The screen listens for that same report and
 * answers with ApplyRule, which shows the league's rule and decides whether the team may play.
 * Relayout does this again when the player is done assigning heroes. LoadLevel starts the battle,
 * and CloseEventCombatSetupMenu returns to the menu that suits the event.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Battle.Setup;

/// <summary>The screen before an event's battle: the favoured colour and race, the league's rule, and the team.</summary>
sealed class EventCombatSetupManager : SetupScreen<EventCombatSetupManager>
{
    public required Picture ColorBonusIcon { get; init; }
    public required Picture RaceBonusIcon { get; init; }
    public required Label ColorBonusLabel { get; init; }
    public required Label RaceBonusLabel { get; init; }
    public required Node DominationRuleRoot { get; init; }
    public required Label DominationRuleLabel { get; init; }
    public required Button PlayButton { get; init; }
    public required Label PlayButtonText { get; init; }

    bool IsLeague => CurrentLevelData.GamePlayType == GamePlayType.DominationEndless;

    /// <summary>
    /// Outside the league this is None, and the league's event data is not touched.
    /// </summary>
    LevelRule Rule => IsLeague ? DominationEventManager.Instance.EventData.DominationRule : LevelRule.None;

    public void InitializeCombatSetup(LevelData level)
    {
        Open(level, HeroPanelMode.EVENT_COMBAT_SETUP);
        MenuButton.HideMenu(MenuIds.EventMenu);
        var (color, race) = (GameParadigmManager.ColorBonus, GameParadigmManager.RaceBonus);
        (ColorBonusIcon.Source, RaceBonusIcon.Source) = ($"Colors/{color}", $"Races/{race}");
        // Black gets an empty label. Other colours are cast straight to a text row, so ColorType
        // and ColorDB.RowIds must keep matching numbers.
        ColorBonusLabel.Text = color == ColorType.Black ? "" : ((ColorDB.RowIds)color).Text().ToUpperInvariant();
        RaceBonusLabel.Text = race.Text().ToUpperInvariant();
        MenuButton.ShowMenu(MenuIds.EventCombatSetupMenu);
        // More than a record for others: the listener set in OnActivate applies the rule on it.
        PlayerAction.OnViewEventCombatSetup.Report();
    }

    public void LoadLevel()
    {
        // Draws on the event stamina; if it is refused, the screen stays as it is.
        if (StaminaManager.Instance.UseStamina(CurrentLevelData.StaminaCost, isEvent: true))
        {
            Deploy();
        }
    }

    public void CloseEventCombatSetupMenu()
    {
        ResetHeroPanel();
        MenuButton.HideMenu(MenuIds.EventCombatSetupMenu);
        // Picks the way back first and runs it at the end. An unknown kind is only logged and
        // opens no menu. A new member of GamePlayType needs an arm here, since the switch throws
        // on a defined value that it does not list.
        var type = CurrentLevelData.GamePlayType;
        // An event's level may be of a kind that this version does not know.
        Action back = !Enum.IsDefined(type) ? () => Log.Info("UNDEFINED CASE") : type switch
        {
            GamePlayType.DominationEndless => LeaderboardManager.Instance.ShowLeaderboard,
            GamePlayType.MobBossEndless => () => MobBossMenu.Instance.RenderMobBossMenu(isPostCombat: false),
            GamePlayType.Random or GamePlayType.Cascade => () => MenuButton.ShowMenu(MenuIds.EventMenu),
        };
        back();
    }

    public void SetDominationRule()
    {
        if (IsLeague)
        {
            Log.Info($"Dominance Rule : {Rule}");
        }

        DominationRuleLabel.Text = Rule.Caption();
        DominationRuleRoot.Active = Rule != LevelRule.None;
    }

    public void HideDominationRule() => DominationRuleRoot.Active = false;

    public void RefreshPlayButtonState()
    {
        // One banned hero is enough to close the button. Empty slots are passed over before the
        // lookup, as they name no character.
        PlayButton.Enabled = !PartyDataManager.Instance.GetActivePartyData().GetPartyList(0)
            .Any(name => !PartyData.IsEmptySlot(name) && Rule.Bans(CharacterDataManager.Instance.GetCharacterData(name)));
        // A closed button shows the rule in place of "Play", so the player sees what stands in the
        // way.
        PlayButtonText.Text = PlayButton.Enabled ? UIDB.RowIds.Play.Text() : Rule.Caption();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Listen(PlayerAction.OnViewEventCombatSetup, ApplyRule);
    }

    protected override void Relayout(bool isAssigning)
    {
        base.Relayout(isAssigning);
        // While heroes are being assigned the rule is hidden and nothing is checked. Afterwards
        // the team may have changed, so bonuses, locks and the play button are all worked out
        // again.
        if (isAssigning)
        {
            HideDominationRule();
            return;
        }

        HeroPanelManager.Instance.CheckBonuses();
        HeroPanelManager.Instance.CheckDominationLock();
        ApplyRule();
    }

    void ApplyRule()
    {
        SetDominationRule();
        RefreshPlayButtonState();
    }
}
