/*
 * Assembles the settings window with its switches, nickname field, buttons and footnotes, and
 * places the achievements and credits windows beside it. Build creates the components first,
 * because the window and buttons take their methods as actions. Nodes that a component changes
 * later are made once and given both to it and to the layout. Captions passed as functions can be
 * read again after a language switch, which happens while this window is open.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Seasonal;
using Quillocks.Game.Services.Achievements;
using Quillocks.Game.Services.Links;
using Quillocks.Game.Services.Push;
using Quillocks.Game.Services.SignIn;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Builds the settings, and the windows that open from them.</summary>
static class SettingsView
{
    public static Node Entry() => new HubButton(
        "SettingsButton", Art.Icons.Gear, OwnText.Of(OwnKeys.Shell.Settings), () => MenuButton.ShowMenu(MenuIds.SettingsMenu));

    public static Node Build()
    {
        var achievements = new AchievementsView();
        // Made before the window, which needs the manager's CloseSettingsMenu as its close action.
        var switches = Switches(out var settings);
        return new Node("Settings",
            Window(MenuIds.SettingsMenu, Tab(Title(() => UIDB.RowIds.Settings.Text()), Blue), settings.CloseSettingsMenu,
                switches,
                Nickname(),
                Grid(2, 20, Buttons(new GameServicesButton(achievements.Show))).Also(grid => grid.CentersLastRow = true),
                Row(30, Footnote(label => new VersionCodeRenderer(label)), Footnote(label => new SupportIDRenderer(label))),
                Push(),
                SeasonalView.Spot(HidingPlace.Settings, Align.BottomRight, -120, -10)),
            achievements.Menu,
            CreditsView.Build()).Fill();
    }

    static Node Switches(out SettingsManager manager)
    {
        // One picture with two users: the language switch displays it and the LanguageToggler
        // changes its source.
        var flag = Image(null, 104).At(0, -4);
        var settings = manager = new SettingsManager
        {
            BgmSlash = Slash(),
            SfxSlash = Slash(),
            BatteryImage = Image(null, 76).At(-36, -4),
            FpsLabel = Words("", 30).At(38, -4),
            LanguageToggler = new LanguageToggler(flag),
        };
        // Both components are attached to the row, so they become active with it and refresh the
        // slashes, power state and flag. The language button is silenced because ToggleLanguage
        // plays its own sound. Children[0] relies on Switch putting the clickable part first in
        // its column.
        return Row(10,
            Switch(OwnKeys.Settings.Music, settings.ToggleMusic, Image(Art.Icons.Music, 96).At(0, -4), settings.BgmSlash),
            Switch(OwnKeys.Settings.Sound, settings.ToggleSound, Image(Art.Icons.Sound, 96).At(0, -4), settings.SfxSlash),
            Switch(OwnKeys.Settings.Power, settings.TogglePowerSave, settings.BatteryImage, settings.FpsLabel),
            Switch(OwnKeys.Language.Title, settings.LanguageToggler.ToggleLanguage, flag)
                .Also(language => language.Children[0].Silent()))
            .With(settings, settings.LanguageToggler);
    }

    /// <summary>
    /// The caption is a text key, not the text itself: it names the button and is looked up for the
    /// label below. The face comes first in the content, with the given look after it.
    /// </summary>
    static Node Switch(string caption, Action onClick, params IEnumerable<Node> look) => Column(8,
        Clickable(caption, onClick, [Face(Blue), .. look]).Sized(176, 150),
        Words("", SmallText).Saying(() => OwnText.Of(caption)).Sized(192, 44));

    /// <summary>
    /// Returns a new node on each call, as music and sound show and hide their slashes separately.
    /// </summary>
    static Node Slash() => new Box(Red, 10) { BorderColor = Ink, BorderWidth = 5 }.Named("Slash").Sized(150, 24).Rotated(-40);

    static Node Nickname()
    {
        // The limit is the same constant that NicknameManager checks on submission. A minimum
        // cannot be enforced while typing, so that is left to the check.
        var field = Field("Nickname", Body("").Saying(() => OwnText.Of(OwnKeys.Settings.Nickname)), 690)
            .Also(field => field.MaxLength = UpdateDisplayName.MaxLength);
        var group = Row(20, Image(Art.Icons.Edit, 84), field);
        // The manager sits on the outer node and not on the group that it hides when nobody is
        // logged in. Hiding the group therefore leaves the manager's own node active, ready to
        // show the group at a later activation.
        return new Node("", group).With(new NicknameManager(field, group));
    }

    static Node[] Buttons(GameServicesButton achievements)
    {
        // The link's state sits on the cloud, inside the button: at the corner it read as a close button.
        var badge = Image(GameServicesLinkButton.UnlinkedBadge, 30);
        var status = new Box(Navy, 22) { BorderColor = Ink, BorderWidth = 4 }.Sized(44, 44).Holding(badge)
            .Pin(Align.BottomLeft, 64, -22);
        // Held in a variable because the link component and the button's look must share this
        // plate; the other options let Option make theirs.
        var face = Face(Blue);
        var link = new GameServicesLinkButton(badge, face);
        var gift = Image(Art.Icons.Crystal, 70).Pin(Align.TopRight, -24, 10).Pulsing();
        // Created ahead of the array, since each is used twice below: its method is the click
        // action, and the component itself is attached to the button.
        var (social, community, reset) = (new SocialPageButton(gift), new WebLoader(), new ResetGameButton());
        return
        [
            Option("Link", Art.Icons.Cloud, () => UIDB.RowIds.GoogleAccount.Text(), face, link.OnButtonClicked)
                .Silent().Holding(status).With(link),
            Option("Achievements", Art.Icons.Trophy, () => OwnText.Of(OwnKeys.Achievements.Title), Green, achievements.ShowAchievements).Silent(),
            Option("Social", Art.Icons.Heart, () => OwnText.Of(OwnKeys.Settings.Follow), Purple, () => social.GoToWebURL(GameSettings.SocialPage))
                .Behaving(social).Holding(gift),
            Option("Community", Art.Icons.Chat, () => OwnText.Of(OwnKeys.Settings.Community), Purple,
                () => community.GoToWebURL(GameSettings.CommunityPage))
                .Behaving(community).Reporting(PlayerAction.OnViewCommunity),
            Option("Review", Art.Icons.Star, () => UIDB.RowIds.RateUs.Text(), Blue, AppReviewButton.RequestReview),
            Option("Feedback", Art.Icons.Mail, () => UIDB.RowIds.SendFeedback.Text(), Blue, FeedbackButton.EmailUs),
            Option("Credits", Art.Icons.Info, () => UIDB.RowIds.Credits.Text(), Blue, () => MenuButton.ShowMenu(CreditsView.MenuId)),
            Option("Intro", Art.Icons.Play, () => UIDB.RowIds.ReplayIntro.Text(), Blue,
                () => TransitionManager.Instance.TransitionOut(SceneNames.Intro)),
            Option("Reset", Art.Icons.Trash, () => UIDB.RowIds.ResetData.Text(), Red, reset.OnClickResetGame).Behaving(reset),
        ];
    }

    /// <summary>
    /// For buttons whose plate nobody else needs: makes one in the given colour and passes it on.
    /// </summary>
    static Button Option(string name, string icon, Func<string> caption, Color color, Action onClick) =>
        Option(name, icon, caption, Face(color), onClick);

    /// <summary>
    /// The name gets "Button" added, so "Link" becomes "LinkButton". The icon starts at 20 and is
    /// 76 wide, ending at 96, so the caption's margin of 102 keeps it 6 clear. A larger icon needs
    /// a larger margin.
    /// </summary>
    static Button Option(string name, string icon, Func<string> caption, Plate face, Action onClick) => Clickable(
        name + "Button",
        onClick,
        face,
        Image(icon, 76).Dock(Align.Left, 20, -4),
        Words("", 34).Saying(() => caption().ToUpperInvariant()).Fill().Margins(new Insets(102, 12, 16, 22))).Sized(390, 132);

    /// <summary>A tab's title, in capitals like every other, that follows the language switch.</summary>
    static Label Title(Func<string> text) => Words("", TitleText).Saying(() => TextFormat.OneLine(text()).ToUpperInvariant());

    /// <summary>
    /// The renderer needs the label it writes to, so the label is made first and then handed to the
    /// factory, whose component is attached to that same label.
    /// </summary>
    static Label Footnote(Func<Label, Component> renderer) =>
        Words("", 30).Colored(Silver).Also(label => label.With(renderer(label)));

    static Node Push()
    {
        // The label starts empty and is caught on the way, so that the notification component and
        // the button hold the same one.
        var push = new PushNotificationButton(Words("").As(out var label));
        return TextButton("PushButton", label, Blue, push.TogglePushNotifications).Behaving(push).Float();
    }
}
