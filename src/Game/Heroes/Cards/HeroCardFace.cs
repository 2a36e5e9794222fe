/*
 * Builds the card's whole node tree once, in the constructor, and keeps the parts in fields for
 * HeroCard to fill and switch. A hero lives under MainRoot and an empty slot under NullRoot; both
 * start inactive until SetCharacterData or SetNull turns one on and the other off. Taps on the
 * card and its buttons go straight to HeroCard's methods.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Cards;

/// <summary>The picture of a hero card. Its <see cref="HeroCard"/> says what each part shows.</summary>
sealed class HeroCardFace : Button
{
    public const float Width = 316, Height = 420;
    /// <summary>
    /// 316 - 44 = 272, the width the parts are measured from: the progress bar takes 272, the
    /// backdrop 280, the option buttons 256 and the status banner 242.
    /// </summary>
    const float Inner = Width - 44;

    public readonly Node MainRoot, NullRoot, Stars, GlowLayer, BonusEffect, Dim, SelectedIcon, DominationLock, ExpeditionStats;
    public readonly Node LevelUpArrowPanel, LevelUpBarFlash, UnlockButton, UnlockButtonFlash, TeaserPanel, OptionsPanel;
    public readonly Plate RarityFrame, LevelTag, CountTag;
    public readonly Box Backdrop, StatusBanner;
    public readonly Picture CardImage, ColorMarker, ArrowIcon;
    public readonly Label NameLabel, LevelLabel, QuantityLabel, StatusLabel;
    /// <summary>
    /// Made by an initializer, which runs before the constructor body, so the tree below can
    /// already take the labels by index. There is one per skill, in the order of HeroSkill.All,
    /// which HeroCard relies on when it writes the ratings.
    /// </summary>
    public readonly Label[] ExpeditionStatsLabel = [.. HeroSkill.All.Select(_ => Words("", 32))];
    public readonly Bar LevelProgressBar;
    public readonly Button StatButton, AssignButton;

    /// <summary>
    /// HeroCard calls this from its own constructor, so the card's Face is still null here. Handing
    /// over its methods as click handlers is fine, but nothing in this body may use the card's
    /// face.
    /// </summary>
    public HeroCardFace(string name, HeroCard card) : base(name, card.Interact)
    {
        Size = new(Width, Height);
        // The glow belongs to the button itself and not to MainRoot, so it does not depend on
        // whether the slot holds a hero. The negative margin lets it reach 14 beyond the card's
        // edges.
        GlowLayer = Add(new Box(Color.White, 46).Fill().Margins(-14).Inactive());
        NullRoot = Add(Inset(Theme.Deep, 34).Fill().Holding(Image(Art.Icons.Plus, 110).Faded(0.25f)).Inactive());
        // One expression builds the tree and assigns the readonly fields on the way, so a new part
        // needs its field set here too. Several parts share the same ground: ExpeditionStats lies
        // over the name and progress bar, and UnlockButton and TeaserPanel both sit at (0, 44).
        // ToggleDisplayBasedOnSort keeps such rivals from showing together. Texts and pictures
        // left blank or null here are filled by SetCardDisplay.
        MainRoot = Add(new Node("Hero",
            BonusEffect = new Box(Theme.Teal, 44).Fill().Margins(-10).Pulsing(0.02f).Inactive(),
            RarityFrame = Face(Theme.Silver),
            Backdrop = Inset(Theme.Navy).Sized(Inner + 8, 274).Dock(Align.Top, 0, 18).Holding(
                Glow(Color.White.WithAlpha(0.4f), 260),
                CardImage = Image(null, 250),
                ColorMarker = Image(null, 52).Dock(Align.TopRight, -6, 46)),
            Stars = Row(0).At(0, 76),
            NameLabel = Words("", 36).Sized(Inner, 46).At(0, 118),
            LevelProgressBar = Bar(Theme.Blue, Inner, 44).At(0, 164).Holding(LevelUpBarFlash = Flash(20).Ordered(-1)),
            ExpeditionStats = Inset(Theme.Deep).Sized(Inner + 8, 100).At(0, 140).Holding(Row(4, HeroSkill.All.Select(
                (skill, index) => Column(0, Image(skill.Icon, 44), ExpeditionStatsLabel[index].Sized(62, 40))))),
            LevelUpArrowPanel = new Node("Ready", ArrowIcon = Image(null, 72).Tinted(Theme.Green).Bobbing(6, 0.8f))
                .Sized(72).At(-Inner / 2 + 14, 150),
            Dim = new Box(Theme.Ink.WithAlpha(0.6f), 34).Fill().Inactive(),
            StatusBanner = Inset(Theme.Teal, 16).Sized(Inner - 30, 52).At(0, 24)
                .Holding(StatusLabel = Words("", 30).Fill().Margins(6)),
            UnlockButton = Option("Unlock", UIDB.RowIds.Unlock, Theme.Purple, card.TryUnlock).At(0, 44)
                .Holding(UnlockButtonFlash = Flash()),
            TeaserPanel = Inset(Theme.Deep).Sized(Inner, 64).At(0, 44)
                .Holding(Words(Upper(UIDB.RowIds.ComingSoon), 32).Fill().Margins(8)),
            // Wide enough for an unowned hero's name, which it carries in place of a level.
            LevelTag = new Plate(Theme.Blue, 22).Sized(226, 64).Dock(Align.TopLeft, -8, -8)
                .Holding(LevelLabel = Words("", 32).Fill().Margins(new Insets(6, 4, 6, 12))),
            // The cards held: of an unowned hero, none.
            CountTag = new Plate(Theme.Navy, 22).Sized(100, 64).Dock(Align.TopRight, 8, -8).Holding(Row(0,
                Image(Art.Icons.Cards, 36), QuantityLabel = Words("", 32).Sized(46, 44))),
            DominationLock = new Box(Theme.Red.WithAlpha(0.45f), 34).Fill().Holding(Image(Art.Icons.Lock, 150)).Inactive(),
            SelectedIcon = new Box(Color.Clear, 38) { BorderColor = Theme.Green, BorderWidth = 14 }.Fill().Margins(-6)
                .Holding(Face(Theme.Green).Also(plate => plate.Stretch = default).Sized(100).Dock(Align.TopRight, 6, -6)
                    .Holding(Image(Art.Icons.Check, 64).At(0, -4))).Inactive(),
            OptionsPanel = Column(6,
                StatButton = Option("HeroStats", UIDB.RowIds.Stats, Theme.Blue, card.ShowStats),
                AssignButton = Option("HeroAssign", UIDB.RowIds.Assign, Theme.Green, card.Assign))
                .Dock(Align.Bottom, 0, -22).Inactive()).Fill().Inactive());
    }

    /// <summary>Cuts the card down to a square with its frame and portrait.</summary>
    public HeroCardFace AsThumbnail(float side)
    {
        // Uses Visible because HeroCard keeps writing Active on many of these parts; a later
        // redraw therefore does not bring them back. Nothing here turns them visible again, so a
        // thumbnail stays one.
        foreach (var part in MainRoot.Children.Except([RarityFrame, Backdrop]))
        {
            part.Visible = false;
        }

        // The card becomes a square of 316 and is then scaled, so a side of 158 gives a factor of
        // 0.5 and the parts keep their proportions.
        return this.Sized(Width).Scaled(side / Width);
    }

    /// <summary>
    /// Silent because the handlers make their own sound: ShowStats and Assign both play the confirm
    /// sound, and a click sound would double it.
    /// </summary>
    static Button Option(string name, UIDB.RowIds text, Color color, Action onClick) =>
        TextButton(name, Words(Upper(text), 38), color, onClick).Sized(Inner - 16, 96).Silent();
}
