/*
 * Builds the three start screens over one poster of sky, rays, logo and team, so the backdrop
 * looks the same from one scene to the next. The splash loads the preloader scene after a fixed
 * time. The preloader adds a loading bar and a first-launch panel, both handed to its Preloader
 * component, and the title adds a start button and two corner labels. Poster builds new nodes on
 * each call, so the screens share a layout but no nodes.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Shell.Settings;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>
/// Builds the splash screen, the preloader and the title, which share one picture so that they run into each other.
/// </summary>
static class StartupViews
{
    const float SplashSeconds = 0.2f;

    /// <summary>
    /// Activation sets the time scale to 1, so a slowed or stopped clock does not carry over into
    /// the start.
    /// </summary>
    public static Node Splashscreen() => Poster().With(
        new Hooks { Activated = _ => World.Current.Clock.TimeScale = 1 },
        new AutoSceneLoader(SceneNames.Preloader, SplashSeconds));

    public static Node Preloader()
    {
        var panel = new Column { Gap = 26 }.Named("FirstLaunch").Dock(Align.Bottom, 0, -90).Inactive();
        var bar = Ui.Bar(Theme.Teal, 720, 52);
        var loading = new Column(bar, Words(UIDB.RowIds.Initializing.Text(), 44)) { Gap = 30 }
            .At(0, 560).With(new FakeLoader(bar)).Inactive();
        // Made after the empty panel, which it refers to, and before the panel is filled, because
        // the buttons below take its methods as handlers.
        var preloader = new Preloader { InitLaunchCanvas = panel, FakeLoaderGroup = loading };
        panel.With(new Hooks { Activated = _ => panel.PopIn() }).AddAll(
            Words(OwnText.Of(OwnKeys.Shell.Welcome), 64),
            TextButton("PlayAsGuest", UIDB.RowIds.PlayAsGuest.Text(), Green, preloader.PlayAsGuest).Sized(720, 150).Silent(),
            TextButton("GameService", UIDB.RowIds.GoogleAccount.Text(), Blue, preloader.LaunchWithGameService).Sized(720, 130)
                .Silent(),
            Words(OwnText.Of(OwnKeys.Shell.SignInHint), 34).Sized(800, 0));
        return Poster().Holding(loading, panel).With(preloader);
    }

    /// <summary>
    /// The corner labels start empty, and each is handed to the renderer attached to it.
    /// </summary>
    public static Node Title() => Menu(MenuIds.TitleMenu,
        Poster().Blocking(),
        TextButton("TitleStart", UIDB.RowIds.Play.Text(), Green, TitleStartButton.StartGame)
            .Behaving(new TitleStartButton()).Sized(440, 130).Scaled(1.4f).At(0, 560),
        Words("", 30).Dock(Align.BottomLeft, 30, -30).Also(label => label.With(new VersionCodeRenderer(label))),
        Words("", 30).Dock(Align.BottomRight, -30, -30).Also(label => label.With(new SupportIDRenderer(label))))
        .With(new TitleScreen());

    static Node Poster() => new Node("Poster",
        Scenery.Sky(),
        Scenery.Rays(1500, Blue).At(0, 40),
        Scenery.Logo().At(0, -420),
        Scenery.FirstTeam().At(0, 60)).Fill();
}
