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

    readonly List<HeroCard> selectedHeroes = [];
    MissionEntry? missionEntry;
    float successRate;

    public required Label titleLabel { get; init; }
    public required Label successRateLabel { get; init; }
    public required Label[] ratingLabels { get; init; }

    /// <summary>Behind each skill's rating; lit for the skill that counts most.</summary>
    public required Plate[] skillPlates { get; init; }
    public required Picture[] portraits { get; init; }
    public required Node heroParent { get; init; }
    public required Button deployButton { get; init; }

    public MissionData? activeMissionData => missionEntry?.data;

    bool IsFull => selectedHeroes.Count == PartyData.TeamSize;

    public void RenderMissionDetails(MissionEntry entry)
    {
        PlayerAction.OnViewMissionDetailsMenu.Report();
        missionEntry = entry;
        titleLabel.Text = Title(entry.data.missionName.Text(), MissionData.MissionLevel);
        int keySkill = entry.data.lowestSkillIndex;
        foreach (var (skill, plate) in skillPlates.Index())
        {
            plate.Color = skill == keySkill ? Theme.Orange : Theme.Navy;
        }

        Redraw();
        Run(HeroPanelManager.Instance.ReparentMenuRoutine(
            heroParent, SortMode.COMBAT + keySkill, InteractMode.ASSIGN_MISSION,
            showTeam: false, showCollection: true, showCollectionBar: true, showHost: false, HeroPanelMode.NORMAL));
    }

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

        card.Face.selectedIcon.Active = selectedHeroes.Contains(card);
        Redraw();
    }

    public void Deploy()
    {
        if (missionEntry is not { } entry || !IsFull || !selectedHeroes.TrueForAll(IsFree)
            || MissionManager.isMissionActive(entry.data.id))
        {
            return;
        }

        var heroes = selectedHeroes.ConvertAll(card => card.characterData);
        string[] ids = [.. heroes.Select(hero => hero.name)];
        MissionManager.Begin(entry.data.id, ids, successRate);
        PlayerAction.OnDeployForMission.Report(ids);
        Prompt.Show(
            UIDB.rowIds.MissionControl.Text(),
            PromptsDB.rowIds.DeployedMission.Text(heroes[0].displayName, heroes[1].displayName, heroes[2].displayName),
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
        selectedHeroes.ForEach(card => card.Face.selectedIcon.Active = false);
        selectedHeroes.Clear();
    }

    /// <summary>As in "STAR TRACK LV1", each language writing the level its own way.</summary>
    public static string Title(string mission, int level) => OwnText.Of(OwnKeys.Heroes.MissionTitle, mission.ToUpperInvariant(), level);

    static bool IsFree(HeroCard card) =>
        card.heroStatus == HeroStatus.FREE && CharacterDataManager.Instance.IsUnlocked(card.characterData.name);

    void Redraw()
    {
        foreach (var (slot, portrait) in portraits.Index())
        {
            portrait.Source = selectedHeroes.ElementAtOrDefault(slot)?.characterData.GetCard();
        }

        RefreshSuccessRate(RefreshMissionSkills());
        CheckDeployable();
    }

    int[] RefreshMissionSkills()
    {
        int[] totals = [.. HeroSkill.All.Select(skill => selectedHeroes.Sum(card => skill.Of(card.characterData)))];
        foreach (var (label, total) in ratingLabels.Zip(totals))
        {
            label.Text = HeroSkill.Rating(total);
        }

        return totals;
    }

    void RefreshSuccessRate(int[] skillTotals)
    {
        successRate = activeMissionData is { } mission ? MissionOdds.SuccessRate(mission, skillTotals) : 0;
        successRateLabel.Text = MissionOdds.Whole(successRate);
    }

    void CheckDeployable()
    {
        deployButton.Enabled = IsFull;
        if (IsFull)
        {
            PlayerAction.OnFullMissionTeamSelect.Report();
        }
    }
}
