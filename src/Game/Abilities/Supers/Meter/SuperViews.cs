/*
 * Builds the node trees for the super meters, the announcement banner and the high noon screen,
 * and attaches the components that drive them. The builders catch the inner nodes they need
 * through out parameters and hand them to the component's constructor or initialiser, so the
 * component holds direct references. What is transient starts inactive or fully faded, and waits
 * for its component to show it.
 */
using Quillocks.Core.Party;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Supers.Looks;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Abilities.Supers.Meter;

/// <summary>The supers' part of the battle's interface.</summary>
static class SuperViews
{
    const float Side = 190, Spacing = 320, RowWidth = 1080, ShareTabX = 72;

    public static Node Buttons()
    {
        var buttons = new SuperButton[PartyData.TeamSize];
        // The spread runs the Select at once, and each Slot call fills its place in buttons, so
        // the array is complete before the manager receives it. Slots 0, 1 and 2 land at x = -320,
        // 0 and 320; the offset of 1 centres a team of three.
        Node[] slots = [.. buttons.Select((_, slot) => Slot(slot, out buttons[slot]).At((slot - 1) * Spacing, 0))];
        // Not made inactive, unlike the lock panel, and placed last among the children so that it
        // lies over the buttons; clicks stay blocked until ToggleSuperBlock is called with false.
        var superBlock = new Node("SuperBlock").Fill().Blocking();
        var noSuperPanel = new Node("NoSuperPanel", slots.Select(slot => Image(Art.Icons.Lock, 110).At(slot.Position.X, 0)));
        return new Node("Supers", [.. slots, noSuperPanel.Inactive(), superBlock]).Sized(RowWidth, Side + 20)
            .With(new CharacterSuperManager(buttons, superBlock, noSuperPanel));
    }

    public static Node Banner()
    {
        var banner = new Node("SuperBanner",
            new Box(Ink).Sized(1200, 200), new Box(Yellow).Sized(1200, 180), new Box(Purple).Sized(1200, 148),
            Image(Art.Fx.Rays, 520).Tinted(Yellow).At(-350, 0).Spinning(4),
            Image(Art.Supers.Null, 260).At(-350, 0).As(out var icon),
            Words("", 88).Sized(680, 140).At(150, 0).As(out var name)).At(0, 170).Rotated(-3).Faded(0);
        // The key has to be the state that ShowSkillAnnouncement plays, or the banner stays at the
        // zero opacity it is built with.
        var anim = new Animator { [SuperAnnouncementManager.ShownState] = new Clip(1.1f, t => BannerViews.Sweep(banner, t)) };
        return new Node("SuperAnnouncer", banner).Fill().With(anim, new SuperAnnouncementManager(anim, name, icon));
    }

    public static Node ScreenEffects()
    {
        var noon = new Node("HighNoon",
            new Box(Color.Hex(0xff8a2b).WithAlpha(0.3f)).Fill(),
            Image(Art.Fx.Rays, 1500).Tinted(Yellow).Faded(0.6f).Dock(Align.Top, 0, -520).Spinning(14),
            new Box(Ink).Sized(RowWidth, 180).Dock(Align.Top),
            new Box(Ink).Sized(RowWidth, 220).Dock(Align.Bottom),
            Image(Art.Supers.HighNoon, 260).Dock(Align.Top, 0, 40).Pulsing()).Fill();
        var canvas = new Node("Canvas", noon).Fill().Inactive();
        return new Node("ScreenEffects", canvas).Fill().With(new CombatScreenEffect(canvas, [noon]));
    }

    static Node Slot(int slot, out SuperButton button)
    {
        // Initialisers run from top to bottom, so Charge, which declares share, has to stay above
        // ChargeShare, which uses it.
        var meter = button = new SuperButton(slot)
        {
            Face = Face(Color.White, 44).Tinted(Navy),
            Icon = new Picture().Sized(148).At(0, -5),
            IconGlow = new Node("Charged",
                Image(Art.Fx.Glow, 400).Tinted(Yellow).Pulsing(), Image(Art.Fx.Rays, 330).Spinning(5)).Inactive(),

            ReadyRing = new Box(Color.Clear, 52) { BorderColor = Yellow, BorderWidth = 12 }.Sized(Side + 24)
                .Pulsing(0.05f, 0.8f).Inactive(),

            // Upside down, so that the charge rises from the bottom. It spans what lies inside the face's outline, so that the
            // share it covers is the share of the charge still missing.
            Fill = new Picture(Art.Battle.SuperCover) { FillMode = FillMode.FromBottom }.Sized(Side - 2 * Plate.Outline).Rotated(180),
            // How full a charging meter is, on a tab at its lower right, clear of the rising charge; gone once the super is ready.
            Charge = new Node("Charge", new Box(Ink.WithAlpha(0.85f), 22).Sized(120, 54), Words("", 40).Sized(110, 50).As(out var share))
                .At(ShareTabX, Side / 2 - 28),
            ChargeShare = share,
            Hack = new Box(Ink.WithAlpha(0.8f), 44).Sized(Side).Blocking().Holding(Image(Art.Status.HACK, 130)).Inactive(),
        };
        var press = Clickable($"SuperButton{slot}", meter.ActivateSuper, meter.Face, meter.Icon, meter.Fill).Sized(Side).Silent();
        // The order matters: the glow lies behind the press, and the hack cover comes last, over
        // the rest, so that it can swallow the clicks.
        return new Node($"Super{slot}", meter.IconGlow, press, meter.ReadyRing, meter.Charge, meter.Hack).Sized(Side).With(meter);
    }
}
