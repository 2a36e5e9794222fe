using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Schedule;
using Quillocks.Game.Events.Seasonal;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Events;

/// <summary>Builds the choice between the campaign and the events that are running.</summary>
static class GameModeSelectionView
{
    public static readonly Vector2 EntrySize = new(960, 320);

    /// <summary>The events' entries are equals, so their titles share one size, and so do their subtitles.</summary>
    /// <param name="eventEntries">Up to three, each of <see cref="EntrySize"/>. An inactive one takes no room.</param>
    public static Node Build(params IEnumerable<Node> eventEntries)
    {
        Node[] entries = [Campaign(), .. eventEntries];
        var banners = entries.SelectMany(entry => entry.Subtree()).OfType<EventBanner>().ToList();
        new SizeGroup().With(banners.Select(banner => banner.TitleLabel));
        new SizeGroup().With(banners.Select(banner => banner.SubTitleLabel));
        return Menu(MenuIds.GameModeSelectionMenu,
            Scenery.Sky().Blocking(),
            new Node("Title", Face(Purple), Words(OwnText.Of(OwnKeys.Shell.Battle), 58).At(0, -6))
                .Sized(620, 124).Dock(Align.Top, 0, HubPages.ResourceBarHeight + 30),
            new Column(entries) { Gap = 24 }.At(0, 60),
            SeasonalView.Spot(HidingPlace.GameModes, Align.BottomRight, -110, -100),
            TextButton("GameModeBack", UIDB.RowIds.Back.Text(), Red, () => MenuButton.HideMenu(MenuIds.GameModeSelectionMenu))
                .Sounding(UiSounds.Back).Reporting(PlayerAction.OnViewMainHub).OnBackKey().Dock(Align.Bottom, 0, -40));
    }

    /// <summary>The look of an entry. Its text column takes further lines, such as a countdown.</summary>
    public static Button Entry(
        string name, Color color, string picture, string title, Action onClick, params IEnumerable<Node> lines) =>
        Clickable(name, onClick,
            Face(color, 48),
            Image(picture, 290).Dock(Align.Left, 24, -6).Bobbing(6),
            new Column([Words(title, 68).Sized(580, 90), .. lines])
            {
                Gap =
                8
            }.Dock(Align.Right, -40, -6)).Sized(EntrySize.X, EntrySize.Y);

    static Node Campaign() => Entry("CampaignButton", Blue, Art.Planets.Chapter0, OwnText.Of(OwnKeys.Shell.Campaign), OpenMap,
        Words(OwnText.Of(OwnKeys.Shell.CampaignHint), 38).Sized(560, 110)).Reporting(PlayerAction.OnViewChapterSelectMenu);

    static void OpenMap()
    {
        MenuButton.HideMenu(MenuIds.GameModeSelectionMenu);
        MenuButton.ShowMenu(MenuIds.LevelSelectMenu);
    }
}
