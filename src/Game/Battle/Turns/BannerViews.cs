/*
 * Builds the announcements that play over a battle: the turn's banner, three wave banners and the
 * light-speed streaks. Turn, Waves and LightSpeed each make their nodes with an Animator or
 * several, whose states are named by constants of the matching manager, and attach that manager so
 * that it can play them. Sweep is the movement that the turn and wave banners share. Banners and
 * streaks are built with alpha 0, so they stay unseen until a clip runs.
 */
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Turns;

/// <summary>The banners that sweep over the board, and the stars that streak by between waves.</summary>
static class BannerViews
{
    const float Width = 1200, BoardMiddle = -240;

    /// <summary>
    /// The turn's banner sweeps over the heroes, below the board: the blocks that fall as a turn begins, and those that blow
    /// up at the floor, stay in sight.
    /// </summary>
    const float BelowTheBoard = 440;

    public static Node Turn()
    {
        // The boxes lie over one another: the ink shows (190 - 170) / 2 = 10 above and below the
        // colour, and the darker middle, on which the text is read, leaves (170 - 134) / 2 = 18 of
        // bright colour on each side.
        var banner = new Node("Banner",
            new Box(Ink).Sized(Width, 190), new Box(Color.White).Sized(Width, 170).As(out var colors),
            new Box(Ink.WithAlpha(0.55f)).Sized(Width, 134),
            new Picture().Sized(280).At(-350, -55).As(out var portrait),
            // Whose turn it is, and the hero's shout beneath in quotes: alone, "I'M READY!" was read as the super's news.
            new Label("", new TextStyle(40) { Color = Yellow, Outline = Ink }).Sized(680, 50).At(160, -36).As(out var turnOf),
            Words("", 44).Sized(680, 70).At(160, 22).As(out var shoutOut)).At(0, BelowTheBoard).Rotated(-3).Faded(0);
        // Kept beside the banner and not in it, so that it does not tilt, fade or sweep along. It
        // starts inactive.
        var quickDraw = new Node("QuickDraw").Sized(1080, 1200).Dock(Align.Top, 0, 170).Inactive().With(new QuickDrawButton());
        // The hidden state takes no time: it cuts the banner's alpha to 0 wherever the sweep has
        // got to.
        var anim = new Animator
        {
            [TurnAnnouncerManager.ShownState] = new Clip(TurnAnnouncerManager.Seconds, t => Sweep(banner, t)),
            [TurnAnnouncerManager.HiddenState] = new Clip(0, _ => banner.Alpha = 0),
        };
        return new Node("TurnAnnouncer", banner, quickDraw).Fill().With(
            anim,
            new TurnAnnouncerManager
            {
                Anim = anim,
                Portrait = portrait,
                ShoutOut = shoutOut,
                TurnOf = turnOf,
                Colors = colors,
                QuickDraw = quickDraw,
            });
    }

    /// <summary>
    /// Each banner has its own Animator, so the manager can start one and leave the other two
    /// unseen.
    /// </summary>
    public static Node Waves() => new Node("WaveAnnouncer",
            Banner(Blue, out var waveAnim, Title(CombatDB.RowIds.Wave, 64), Words("", 130).As(out var wave)),
            Banner(Red, out var bossAnim,
                new Row(Image(Art.Icons.Skull, 80), Title(CombatDB.RowIds.Warning, 64), Image(Art.Icons.Skull, 80)) { Gap = 24 },
                Title(CombatDB.RowIds.BossBattle, 110)),
            Banner(Purple, out var dangerAnim, Image(Art.Icons.Alert, 100), Words("", 90).Sized(980, 120).As(out var danger)))
        .Fill()
        .With(new WaveAnnouncerManager
        {
            WaveText = wave,
            DangerText = danger,
            WaveAnim = waveAnim,
            BossAnim = bossAnim,
            DangerAnim = dangerAnim,
        });

    /// <summary>On the stage, so that it runs on game time.</summary>
    public static Node LightSpeed()
    {
        var streaks = new Particles(new(Art.Fx.Streak)
        {
            Life = 1,
            Speed = 2400,
            Drag = 0,
            Direction = 90,
            Spread = 0,
            Spin = 0,
            Area = new(3600, 2400),
            StartSize = 340,
            EndSize = 340,
            Colors = [Color.White, UnitColors.Bright(ColorType.Blue)],
        })
        { Rate = 90, Scale = new(0.3f, 1) }.At(0, 9).Faded(0);
        // The streaks reach 0.7 at t = 0.175 and stay there. The end state starts from that same
        // 0.7, so the change of clips does not show.
        var anim = new Animator
        {
            [LightSpeedManager.ShownState] = new Clip(LightSpeedManager.Seconds, t => streaks.Alpha = Math.Min(0.7f, t * 4))
                .At(0.45f, LightSpeedManager.SpeedUp).At(0.8f, LightSpeedManager.SpeedDown),
            [LightSpeedManager.EndState] = new Clip(0.3f, t => streaks.Alpha = 0.7f * (1 - t)),
        };
        return new Node("LightSpeed", streaks).With(anim, new LightSpeedManager(anim));
    }

    /// <summary>
    /// The cap of 980 keeps a long text inside the banner, which is 1200 wide.
    /// </summary>
    static Label Title(CombatDB.RowIds text, float size) =>
        Words(text.Text().ToUpperInvariant(), size).Also(label => label.MaxWidth = 980);

    /// <summary>
    /// The one clip needs no hidden state after it, as Sweep itself leaves the banner at alpha 0
    /// when t reaches 1.
    /// </summary>
    static Node Banner(Color color, out Animator anim, params Node[] lines)
    {
        var banner = new Node("Banner",
            new Box(Ink).Sized(Width, 320), new Box(color).Sized(Width, 300), new Box(Ink.WithAlpha(0.45f)).Sized(Width, 256),
            new Column(lines)).At(0, BoardMiddle).Rotated(-3).Faded(0);
        anim = new Animator { [WaveAnnouncerManager.ShownState] = new Clip(1.3f, t => Sweep(banner, t)) };
        return banner.With(anim);
    }

    /// <summary>In from the right, a slow drift, and out to the left.</summary>
    public static void Sweep(Node banner, float t)
    {
        // The first term falls from 1 to 0 over the first 18% of the time, and the second rises
        // from 0 to 1 over the last 14%. Between them only the drift is left.
        float coming = 1 - Ease.Out(Math.Min(1, t / 0.18f)), going = Ease.In(Math.Max(0, (t - 0.86f) / 0.14f));
        // X starts at 1200 + 20 = 1220, is 0 at t = 0.5 and ends at -1220. Y is kept, so each
        // banner stays at its own height.
        banner.Position = banner.Position with { X = Width * (coming - going) + 40 * (0.5f - t) };
        banner.Alpha = t < 1 ? 1 : 0;
    }
}
