using Quillocks.Core.Actions;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Heroes.Stats;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Heroes.Cards.HeroLook;

namespace Quillocks.Game.Heroes.Cards;

// What a tap on the card, or on one of its buttons, does.
sealed partial class HeroCard
{
    static bool InDialog => DialogPlayer.IsRunning;

    public void Interact()
    {
        // With no hero panel in the scene, a card is only looked at.
        Action tap = Panel is not { } panel ? ExamineCard : panel.interactMode switch
        {
            InteractMode.REMOVE => RemoveCard,
            InteractMode.ASSIGN_MISSION => AssignMission,
            InteractMode.EXAMINE => ExamineCard,
        };
        tap();
    }

    public void ExamineCard()
    {
        if (IsEmpty)
        {
            AudioManager.Play(UiSounds.Error);
        }
        else if (!owned && InDialog)
        {
            TryUnlock();
        }
        else if (!SceneNames.InMenu)
        {
            ShowStats();
        }
        else if (Face.optionsPanel.Active)
        {
            AudioManager.Play(UiSounds.Back);
            HideHeroOptions();
        }
        else
        {
            AudioManager.Play(Sounds.UI.Confirm4);
            PlayerAction.OnToggleHeroOptions.Report(Face.Name);
        }
    }

    public void AssignMission() => MissionDetailsManager.Instance.AssignHero(this);

    public void RemoveCard()
    {
        if (IsEmpty || InDialog)
        {
            return;
        }

        var store = PartyDataManager.Instance;
        if (store.totalHeroesInParty <= 1)
        {
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.rowIds.OneHeroRequired.Text(), PopUpColor.RED);
        }
        else
        {
            var party = store.GetActivePartyData();
            party.party0 = party.party0.ConvertAll(hero => hero == characterData.name ? "" : hero);
            store.SaveNewParty(party);
            Log.Info("Removed Card");
            HeroPanelManager.Instance.Refresh();
        }

        AudioManager.Play(Sounds.UI.DropCard);
    }

    public void TryUnlock()
    {
        var (name, art) = (characterData.displayName, characterData.GetCard());
        if (owned || GetUnlockProgressFillAmount() < 1)
        {
            Tell(Upper(UIDB.rowIds.Locked), PromptsDB.rowIds.CollectCard.Text(name), PopUpColor.VIOLET, art);
            return;
        }

        Tell(PromptsDB.rowIds.Awesome.Text().ToUpperInvariant(), PromptsDB.rowIds.HeroUnlocked.Text(name.ToUpperInvariant()),
            PopUpColor.TEAL, art, Sounds.Stingers.Victory);
        CharacterDataManager.Instance.UnlockHero(Enum.Parse<CharacterNameDB.rowIds>(characterData.name));
        HeroPanelManager.Instance.RefreshCollection(RefreshMode.ALL);
    }

    public void ShowStats()
    {
        AudioManager.Play(UiSounds.Confirm);
        HeroStatsManager.Instance.RenderInfo(
            this, HeroStatTab.Profile, Panel?.ReturnAction ?? PlayerAction.OnResumeCombatFromPause);
        MenuButton.ShowMenu(MenuIds.HeroStatsMenu);
    }

    public void Assign()
    {
        AudioManager.Play(UiSounds.Confirm);
        HeroPanelManager.Instance.ShowMainTeamAssignmentMenu(this);
    }

    public void ShowHeroOptions()
    {
        Face.optionsPanel.Active = true;
        Face.optionsPanel.PopIn(0.15f);
        Face.assignButton.Enabled = owned && heroStatus != HeroStatus.MISSION;
        Face.statButton.Enabled = !InDialog;
        ToggleDisplayBasedOnSort();
    }

    public void HideHeroOptions()
    {
        Face.optionsPanel.Active = false;
        ToggleDisplayBasedOnSort();
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);

    protected override void OnDeactivate() => Face.optionsPanel.Active = false;

    void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnToggleHeroOptions && param?.FirstOrDefault() == Face.Name)
        {
            ShowHeroOptions();
        }
        else if (action != PlayerAction.OnViewPartyMenu && Face.optionsPanel.Active)
        {
            HideHeroOptions();
        }
    }
}
