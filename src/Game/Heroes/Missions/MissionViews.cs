/*
 * Assembles the node trees of the mission list, the set-up and the results under one node that
 * fills its parent. Each screen method makes its labels, pictures and buttons, gives them to a
 * manager and places the same instances in the layout, so whatever the manager writes later
 * appears on the screen. The leave handlers hide their own menu and then report the action for the
 * screen the player returns to. Rate and Footer are shared by the set-up and the results.
 */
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
    /// <summary>
    /// The two heights size the summary and the footer, and also serve as the margins of
    /// HeroParent, so the space between the two bars stays free of overlap when either is changed.
    /// </summary>
    const float Width = 1030, SummaryHeight = 400, FooterHeight = 190;

    public static Node Build() => new Node("Missions", Missions(), Details(), Results()).Fill();

    /// <summary>
    /// As captures the column while the list is being built, so entries is already assigned when
    /// With receives the manager.
    /// </summary>
    static Node Missions() => Screen(MenuIds.MissionMenu, Tab(UIDB.RowIds.MissionControl.Text(), Theme.Blue), LeaveMissions,
        List(Column(20).As(out var entries)).With(new MissionListManager(entries)));

    /// <summary>
    /// The report matters beyond this menu: PlayerResourcesRenderer listens for OnViewMainHub and
    /// puts the ordinary stamina gauge back.
    /// </summary>
    static void LeaveMissions()
    {
        MenuButton.HideMenu(MenuIds.MissionMenu);
        PlayerAction.OnViewMainHub.Report();
    }

    static Node Details()
    {
        // RatingLabels and SkillPlates get one entry per skill, in the order of HeroSkill.All, and
        // Portraits one per team slot. The button looks up Instance only when pressed, because the
        // manager is still being constructed at this point.
        var details = new MissionDetailsManager
        {
            TitleLabel = Words("", 54),
            SuccessRateLabel = Words("", 88).Colored(Theme.Yellow),
            RatingLabels = [.. HeroSkill.All.Select(_ => Words("", 48))],
            SkillPlates = [.. HeroSkill.All.Select(_ => Face(Theme.Navy, 24))],
            Portraits = [.. Enumerable.Range(0, PartyData.TeamSize).Select(_ => Image(null, 130))],
            HeroParent = new Node("HeroParent").Fill().Margins(new Insets(0, SummaryHeight, 0, FooterHeight)),
            DeployButton =
                TextButton("Deploy", Upper(UIDB.RowIds.Deploy), Theme.Green, () => MissionDetailsManager.Instance.Deploy()),
        };
        // Walks HeroSkill.All in the same order as the initializer above, so the plate and the
        // label at an index belong to the skill at that index. Filtering or reordering one of the
        // walks alone would put ratings under the wrong skill.
        var summary = new Node("Summary",
            Face(Theme.Navy, 48),
            Row(12, details.Portraits.Select(portrait => Inset(Theme.Deep).Sized(160).Holding(portrait)))
                .Dock(Align.TopLeft, 40, 34),
            Rate(details.SuccessRateLabel).Dock(Align.TopRight, -30, 34),
            Row(8, HeroSkill.All.Select((skill, index) => new Node($"{skill.Name}",
                details.SkillPlates[index],
                Words(Upper(skill.Name), 30).Sized(210, 42).Dock(Align.Top, 0, 12),
                Amount(skill.Icon, details.RatingLabels[index]).At(0, 14)).Sized(234, 146))).Dock(Align.Bottom, 0, -38));

        // The reset hangs on the menu being hidden, not on the back button, so it also runs when
        // MainMenuReturn hides this menu without passing through LeaveDetails.
        return Screen(MenuIds.MissionDetailsMenu, Tab(details.TitleLabel, Theme.Blue, 740), LeaveDetails,
                details.HeroParent,
                summary.Sized(Width, SummaryHeight).Dock(Align.Top),
                Footer(Words(UIDB.RowIds.MissionInstruction.Text(), 40).Sized(540, 120),
                    details.DeployButton.Sized(400, 130).Silent()))
            .With(details).WhenHidden(details.ResetHeroMenu);
    }

    /// <summary>
    /// Goes back one step, to the mission list, where LeaveMissions goes back to the hub.
    /// </summary>
    static void LeaveDetails()
    {
        MenuButton.HideMenu(MenuIds.MissionDetailsMenu);
        PlayerAction.OnViewMissionMenu.Report();
    }

    static Node Results()
    {
        // One label with two users: the SuccessRateRenderer changes its text and tint, and the
        // panel made by Rate displays it. Both must get this same instance, or the replay would
        // animate a number that nobody sees.
        var rate = Words("", 130);
        var results = new MissionResultsManager
        {
            TitleLabel = Words("", 54),
            MissionPicture = new Picture().Sized(380, 285),
            SkillIcon = Image(null, 96),
            Log = List(Column(12)),
            SuccessRate = new(rate),
            SuccessRatePanel = Rate(rate),
            SuccessPanel = Outcome(UIDB.RowIds.MissionSuccess, Art.Icons.Trophy, Theme.Green),
            FailurePanel = Outcome(UIDB.RowIds.MissionFailed, Art.Icons.Skull, Theme.Red),
            SkipButton = TextButton(
                "SkipMission", Upper(UIDB.RowIds.Skip), Theme.Blue, () => MissionResultsManager.Instance.SkipMission()),
            EndMissionButton =
                TextButton("EndMission", Upper(UIDB.RowIds.EndMission), Theme.Green, MissionResultsManager.EndMission)
                .Sized(520, 130),
        };

        // The end-mission button is the only way out, since it leads to the rewards.
        return Menu(MenuIds.MissionResultsMenu,
                new Node("Sky", Scenery.Sky()).Fill().Blocking().With(new BackKeyInhibitor()),
                Column(24,
                    Tab(results.TitleLabel, Theme.Blue, 740),
                    Row(40,
                        results.MissionPicture.Holding(results.SkillIcon.Pin(Align.TopLeft, 26, 26)),
                        new Node("Verdict", results.SuccessRatePanel, results.SuccessPanel, results.FailurePanel)
                            .Sized(560, 285)),
                    Words(Upper(UIDB.RowIds.MissionLog)).Colored(Theme.Teal),
                    new Box(Theme.Deep, 40).Sized(Width, 1000).Holding(results.Log))
                .Dock(Align.Top, 0, HubPages.ResourceBarHeight + 24),
                Footer(results.SkipButton, results.EndMissionButton))
            .With(results);
    }

    /// <summary>
    /// Takes the label instead of creating it, so that the caller keeps a reference through which a
    /// manager can set the number.
    /// </summary>
    static Node Rate(Label number) => Column(0, Words(Upper(UIDB.RowIds.SuccessRate), 36).Sized(420, 50), number);

    static Node Outcome(UIDB.RowIds text, string icon, Color color) =>
        Ui.Panel(color, Image(icon, 120), Words(text.Text(), 52).Sized(480, 76));

    /// <summary>
    /// Spans the parent's width at FooterHeight, the strip that HeroParent's lower margin leaves
    /// free on the set-up screen.
    /// </summary>
    static Node Footer(params IEnumerable<Node> content) =>
        new Box(Theme.Deep).Fill(Axes.X).Sized(0, FooterHeight).Dock(Align.Bottom).Holding(Row(30, content));
}
