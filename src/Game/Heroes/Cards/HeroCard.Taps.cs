/*
 * Turns taps on a hero card and its buttons into actions. Interact, the face's click handler,
 * picks an action from the hero panel's mode; the option buttons lead to ShowStats, Assign and
 * TryUnlock. Examining a card in the menu does not open its options directly but reports a player
 * action, which listening cards receive in HandlePlayerAction, so that one opens and the others
 * close.
 */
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

    /// <summary>
    /// The switch has no default arm, so a new InteractMode needs one here or a tap in that mode
    /// throws.
    /// </summary>
    public void Interact()
    {
        // With no hero panel in the scene, a card is only looked at.
        Action tap = Panel is not { } panel ? ExamineCard : panel.InteractMode switch
        {
            InteractMode.REMOVE => RemoveCard,
            InteractMode.ASSIGN_MISSION => AssignMission,
            InteractMode.EXAMINE => ExamineCard,
        };
        tap();
    }

    /// <summary>
    /// The order of the tests matters: an empty slot is refused before anything asks about a hero,
    /// an unowned card tapped during a dialog goes straight to unlocking, and outside the menu
    /// scenes the stats open at once. Only then do the options toggle.
    /// </summary>
    public void ExamineCard()
    {
        if (IsEmpty)
        {
            AudioManager.Play(UiSounds.Error);
        }
        else if (!Owned && InDialog)
        {
            TryUnlock();
        }
        else if (!SceneNames.InMenu)
        {
            ShowStats();
        }
        else if (Face.OptionsPanel.Active)
        {
            AudioManager.Play(UiSounds.Back);
            HideHeroOptions();
        }
        else
        {
            AudioManager.Play(Sounds.UI.Confirm4);
            // Carries the card's name so that the matching card opens; a direct call to
            // ShowHeroOptions would leave another card's options open.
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
        // The last hero cannot be removed, so the party is never emptied from here.
        if (store.TotalHeroesInParty <= 1)
        {
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.RowIds.OneHeroRequired.Text(), PopUpColor.RED);
        }
        else
        {
            var party = store.GetActivePartyData();
            // Blanks the hero's slot instead of dropping it, so the others keep their places: A,
            // B, C without B becomes A, "", C.
            party.Party0 = party.Party0.ConvertAll(hero => hero == CharacterData.Name ? "" : hero);
            store.SaveNewParty(party);
            Log.Info("Removed Card");
            HeroPanelManager.Instance.Refresh();
        }

        AudioManager.Play(Sounds.UI.DropCard);
    }

    public void TryUnlock()
    {
        var (name, art) = (CharacterData.DisplayName, CharacterData.GetCard());
        // Needs a full bar: 30 cards of 40 give 0.75 and the locked message.
        if (Owned || GetUnlockProgressFillAmount() < 1)
        {
            Tell(Upper(UIDB.RowIds.Locked), PromptsDB.RowIds.CollectCard.Text(name), PopUpColor.VIOLET, art);
            return;
        }

        Tell(PromptsDB.RowIds.Awesome.Text().ToUpperInvariant(), PromptsDB.RowIds.HeroUnlocked.Text(name.ToUpperInvariant()),
            PopUpColor.TEAL, art, Sounds.Stingers.Victory);
        // The name must match a member of CharacterNameDB.RowIds, or the parse throws. The
        // collection is refreshed afterwards so that it is drawn with the new owner state.
        CharacterDataManager.Instance.UnlockHero(Enum.Parse<CharacterNameDB.RowIds>(CharacterData.Name));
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
        Face.OptionsPanel.Active = true;
        Face.OptionsPanel.PopIn(0.15f);
        // HeroStatus dates from the last draw that asked for the status; the party is not read
        // again here.
        Face.AssignButton.Enabled = Owned && HeroStatus != HeroStatus.MISSION;
        Face.StatButton.Enabled = !InDialog;
        // Comes after the panel is switched on, because it reads OptionsPanel.Active to decide
        // what else the foot shows.
        ToggleDisplayBasedOnSort();
    }

    public void HideHeroOptions()
    {
        Face.OptionsPanel.Active = false;
        ToggleDisplayBasedOnSort();
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);

    protected override void OnDeactivate() => Face.OptionsPanel.Active = false;

    void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnToggleHeroOptions && param?.FirstOrDefault() == Face.Name)
        {
            ShowHeroOptions();
        }
        else if (action != PlayerAction.OnViewPartyMenu && Face.OptionsPanel.Active)
        {
            HideHeroOptions();
        }
    }
}
