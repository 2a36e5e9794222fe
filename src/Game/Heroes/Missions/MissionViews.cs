using Quillocks.Core.Actions;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>Builds the three mission screens: the list, the set-up and the results.</summary>
static class MissionViews
{
    const float Width = 1030, SummaryHeight = 400, FooterHeight = 190;

    public static Node Build() => new Node("Missions", Missions(), Details(), Results()).Fill();

    static Node Missions() => Screen(MenuIds.MissionMenu, Tab(UIDB.rowIds.MissionControl.Text(), Theme.Blue), LeaveMissions,
        List(Column(20).As(out var entries)).With(new MissionListManager(entries)));

    static void LeaveMissions()
    {
        MenuButton.HideMenu(MenuIds.MissionMenu);
        PlayerAction.OnViewMainHub.Report();
    }

    static Node Details()
    {
        var details = new MissionDetailsManager
        {
            titleLabel = Words("", 54),
            successRateLabel = Words("", 88).Colored(Theme.Yellow),
            ratingLabels = [.. HeroSkill.All.Select(_ => Words("", 48))],
            skillPlates = [.. HeroSkill.All.Select(_ => Face(Theme.Navy, 24))],
            portraits = [.. Enumerable.Range(0, PartyData.TeamSize).Select(_ => Image(null, 130))],
            heroParent = new Node("HeroParent").Fill().Margins(new Insets(0, SummaryHeight, 0, FooterHeight)),
            deployButton =
                TextButton("Deploy", Upper(UIDB.rowIds.Deploy), Theme.Green, () => MissionDetailsManager.Instance.Deploy()),
        };
        var summary = new Node("Summary",
            Face(Theme.Navy, 48),
            Row(12, details.portraits.Select(portrait => Inset(Theme.Deep).Sized(160).Holding(portrait)))
                .Dock(Align.TopLeft, 40, 34),
            Rate(details.successRateLabel).Dock(Align.TopRight, -30, 34),
            Row(8, HeroSkill.All.Select((skill, index) => new Node($"{skill.Name}",
                details.skillPlates[index],
                Words(Upper(skill.Name), 30).Sized(210, 42).Dock(Align.Top, 0, 12),
                Amount(skill.Icon, details.ratingLabels[index]).At(0, 14)).Sized(234, 146))).Dock(Align.Bottom, 0, -38));

        return Screen(MenuIds.MissionDetailsMenu, Tab(details.titleLabel, Theme.Blue, 740), LeaveDetails,
                details.heroParent,
                summary.Sized(Width, SummaryHeight).Dock(Align.Top),
                Footer(Words(UIDB.rowIds.MissionInstruction.Text(), 40).Sized(540, 120),
                    details.deployButton.Sized(400, 130).Silent()))
            .With(details).WhenHidden(details.ResetHeroMenu);
    }

    static void LeaveDetails()
    {
        MenuButton.HideMenu(MenuIds.MissionDetailsMenu);
        PlayerAction.OnViewMissionMenu.Report();
    }

    static Node Results()
    {
        var rate = Words("", 130);
        var results = new MissionResultsManager
        {
            titleLabel = Words("", 54),
            missionPicture = new Picture().Sized(380, 285),
            skillIcon = Image(null, 96),
            log = List(Column(12)),
            successRate = new(rate),
            successRatePanel = Rate(rate),
            successPanel = Outcome(UIDB.rowIds.MissionSuccess, Art.Icons.Trophy, Theme.Green),
            failurePanel = Outcome(UIDB.rowIds.MissionFailed, Art.Icons.Skull, Theme.Red),
            skipButton = TextButton(
                "SkipMission", Upper(UIDB.rowIds.Skip), Theme.Blue, () => MissionResultsManager.Instance.SkipMission()),
            endMissionButton =
                TextButton("EndMission", Upper(UIDB.rowIds.EndMission), Theme.Green, MissionResultsManager.EndMission)
                .Sized(520, 130),
        };

        // The end-mission button is the only way out, since it leads to the rewards.
        return Menu(MenuIds.MissionResultsMenu,
                new Node("Sky", Scenery.Sky()).Fill().Blocking().With(new AndroidBackButtonInhibitor()),
                Column(24,
                    Tab(results.titleLabel, Theme.Blue, 740),
                    Row(40,
                        results.missionPicture.Holding(results.skillIcon.Pin(Align.TopLeft, 26, 26)),
                        new Node("Verdict", results.successRatePanel, results.successPanel, results.failurePanel)
                            .Sized(560, 285)),
                    Words(Upper(UIDB.rowIds.MissionLog)).Colored(Theme.Teal),
                    new Box(Theme.Deep, 40).Sized(Width, 1000).Holding(results.log))
                .Dock(Align.Top, 0, HubPages.ResourceBarHeight + 24),
                Footer(results.skipButton, results.endMissionButton))
            .With(results);
    }

    static Node Rate(Label number) => Column(0, Words(Upper(UIDB.rowIds.SuccessRate), 36).Sized(420, 50), number);

    static Node Outcome(UIDB.rowIds text, string icon, Color color) =>
        Ui.Panel(color, Image(icon, 120), Words(text.Text(), 52).Sized(480, 76));

    static Node Footer(params IEnumerable<Node> content) =>
        new Box(Theme.Deep).Fill(Axes.X).Sized(0, FooterHeight).Dock(Align.Bottom).Holding(Row(30, content));
}
