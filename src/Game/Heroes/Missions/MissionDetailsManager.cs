/*
 * Keeps the player's picks for one mission and turns them into a team that is away.
 * RenderMissionDetails stores the entry and brings in the hero panel, and AssignHero then adds or
 * drops a card. Both end in Redraw, which derives the portraits, skill totals, success rate and
 * button from selectedHeroes. Deploy records the rate that the last Redraw left in successRate, so
 * a change to the picks needs a Redraw before the team is sent.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>The set-up screen, where three free heroes are picked for a mission and sent off.</summary>
sealed class MissionDetailsManager : Manager<MissionDetailsManager>
{
    const float DuckSeconds = 2;

    /// <summary>
    /// In order of picking, which is also the order of the portraits and of the names in the
    /// prompt.
    /// </summary>
    readonly List<HeroCard> selectedHeroes = [];
    MissionEntry? missionEntry;
    /// <summary>
    /// Written by RefreshSuccessRate and handed to MissionManager.Begin, so the rate stored is the
    /// one last shown.
    /// </summary>
    float successRate;

    public required Label TitleLabel { get; init; }
    public required Label SuccessRateLabel { get; init; }
    public required Label[] RatingLabels { get; init; }

    /// <summary>Behind each skill's rating; lit for the skill that counts most.</summary>
    public required Plate[] SkillPlates { get; init; }
    public required Picture[] Portraits { get; init; }
    public required Node HeroParent { get; init; }
    public required Button DeployButton { get; init; }

    /// <summary>
    /// Null until a mission has been rendered; the success rate is then 0.
    /// </summary>
    public MissionData? ActiveMissionData => missionEntry?.Data;

    bool IsFull => selectedHeroes.Count == PartyData.TeamSize;

    public void RenderMissionDetails(MissionEntry entry)
    {
        PlayerAction.OnViewMissionDetailsMenu.Report();
        missionEntry = entry;
        TitleLabel.Text = Title(entry.Data.MissionName.Text(), MissionData.MissionLevel);
        // One index serves twice: it lights the plate, and it is added to SortMode.COMBAT to sort
        // the panel. The sort modes from COMBAT on must therefore follow the order of the skills;
        // index 0 lights the first plate and sorts by COMBAT.
        int keySkill = entry.Data.LowestSkillIndex;
        foreach (var (skill, plate) in SkillPlates.Index())
        {
            plate.Color = skill == keySkill ? Theme.Orange : Theme.Navy;
        }

        Redraw();
        Run(HeroPanelManager.Instance.ReparentMenuRoutine(
            HeroParent, SortMode.COMBAT + keySkill, InteractMode.ASSIGN_MISSION,
            showTeam: false, showCollection: true, showCollectionBar: true, showHost: false, HeroPanelMode.NORMAL));
    }

    /// <summary>
    /// Toggles a card. Removal is tried first, so a picked card can be dropped even if its hero is
    /// no longer free. With a full team, another free card changes nothing.
    /// </summary>
    public void AssignHero(HeroCard card)
    {
        if (selectedHeroes.Remove(card))
        {
            AudioManager.Play(UiSounds.Back);
        }
        else if (!IsFree(card))
        {
            Log.Info("Not Selectable. Play boop Sound");
        }
        else if (!IsFull)
        {
            selectedHeroes.Add(card);
            AudioManager.Play(Sounds.UI.AssignCard);
        }

        card.Face.SelectedIcon.Active = selectedHeroes.Contains(card);
        Redraw();
    }

    public void Deploy()
    {
        // Checked again here, since a hero's status or the mission's may have changed after the
        // picks were made.
        if (missionEntry is not { } entry || !IsFull || !selectedHeroes.TrueForAll(IsFree)
            || MissionManager.IsMissionActive(entry.Data.Id))
        {
            return;
        }

        // A new list, so the names are still there for the prompt whatever happens to
        // selectedHeroes.
        var heroes = selectedHeroes.ConvertAll(card => card.CharacterData);
        string[] ids = [.. heroes.Select(hero => hero.Name)];
        // Must come before the Redraw below, which recalculates successRate for an empty team.
        MissionManager.Begin(entry.Data.Id, ids, successRate);
        PlayerAction.OnDeployForMission.Report(ids);
        Prompt.Show(
            UIDB.RowIds.MissionControl.Text(),
            PromptsDB.RowIds.DeployedMission.Text(heroes[0].DisplayName, heroes[1].DisplayName, heroes[2].DisplayName),
            PopUpColor.TEAL);

        // The screen stays, emptied, over the three heroes now away and the entry now counting down.
        ResetSelectedHeroes();
        Redraw();
        entry.RefreshEntry();
        AudioManager.Play(Sounds.Stingers.MissionDeployed, DuckSeconds);
    }

    /// <summary>Runs whenever the screen is hidden, by whatever means.</summary>
    public void ResetHeroMenu()
    {
        ResetSelectedHeroes();
        HeroPanelManager.Instance.ResetParent();
    }

    public void ResetSelectedHeroes()
    {
        // The icons belong to the cards and not to this screen, so they are put out before the
        // list forgets which cards they were.
        selectedHeroes.ForEach(card => card.Face.SelectedIcon.Active = false);
        selectedHeroes.Clear();
    }

    /// <summary>As in "STAR TRACK LV1", each language writing the level its own way.</summary>
    public static string Title(string mission, int level) => OwnText.Of(OwnKeys.Heroes.MissionTitle, mission.ToUpperInvariant(), level);

    static bool IsFree(HeroCard card) =>
        card.HeroStatus == HeroStatus.FREE && CharacterDataManager.Instance.IsUnlocked(card.CharacterData.Name);

    void Redraw()
    {
        foreach (var (slot, portrait) in Portraits.Index())
        {
            // Slots past the last pick get null, which empties them. Dropping the first of three
            // moves the other two up.
            portrait.Source = selectedHeroes.ElementAtOrDefault(slot)?.CharacterData.GetCard();
        }

        RefreshSuccessRate(RefreshMissionSkills());
        CheckDeployable();
    }

    int[] RefreshMissionSkills()
    {
        // Sums each skill over the picks, giving zeros for an empty team. The order must fit both
        // RatingLabels and MissionOdds.SuccessRate, which expects combat, intel, support and
        // medic.
        int[] totals = [.. HeroSkill.All.Select(skill => selectedHeroes.Sum(card => skill.Of(card.CharacterData)))];
        foreach (var (label, total) in RatingLabels.Zip(totals))
        {
            label.Text = HeroSkill.Rating(total);
        }

        return totals;
    }

    void RefreshSuccessRate(int[] skillTotals)
    {
        // Each skill adds its total divided by what the mission asks: 30 against 20 adds 1.5 to
        // the base rate.
        successRate = ActiveMissionData is { } mission ? MissionOdds.SuccessRate(mission, skillTotals) : 0;
        SuccessRateLabel.Text = MissionOdds.Whole(successRate);
    }

    void CheckDeployable()
    {
        DeployButton.Enabled = IsFull;
        if (IsFull)
        {
            PlayerAction.OnFullMissionTeamSelect.Report();
        }
    }
}
