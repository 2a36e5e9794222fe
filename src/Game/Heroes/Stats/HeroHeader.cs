/*
 * Lays out the portrait, names, ability, rarity and traits of a hero, and fills them in on demand.
 * The constructor builds the fixed tree once around the nodes held in fields; Show then rewrites
 * their texts, pictures and colours, so it can be called again for another hero or a previewed
 * level. HeroStatsManager calls it from Draw, and the ability button goes back to that manager to
 * open the stats tab.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>The top of the stats page: who the hero is.</summary>
sealed class HeroHeader : Node
{
    const float TextWidth = 570, StarSide = 76;
    /// <summary>
    /// Indexed by the number of hero.Rarity, so the order must follow that enum: 0 reads Common and
    /// 3 reads Legendary.
    /// </summary>
    static readonly UIDB.RowIds[] RarityNames = [UIDB.RowIds.Common, UIDB.RowIds.Rare, UIDB.RowIds.Epic, UIDB.RowIds.Legendary];

    readonly Picture art = Image(null, 330), colorIcon = Image(null, 60), raceIcon = Image(null, 60);
    readonly Plate frame = Face(Theme.Silver, 48), rarityTag = new(Theme.Silver, 22);
    readonly Box backdrop = HeroLook.Inset(Theme.Navy, 32);
    readonly Node stars = Row(0), rays = Scenery.Rays(700, Color.White);
    readonly Label nameLabel = Words("", 80), titleLabel = Words("").Colored(Theme.Pale), rarityLabel = Words("", 36);
    readonly Label colorLabel = Words("", 34), raceLabel = Words("", 34);

    // The ability's name, as the battle shows it over the hero; a tap turns to the stats tab, which says what it does.
    readonly Label abilityLabel = Words("", 34).Colored(Theme.Yellow);

    public HeroHeader() : base("HeroHeader") => this.Sized(1000, 410).Holding(
        new Node("Portrait",
            rays,
            frame,
            backdrop.Fill().Margins(new Insets(20, 20, 20, 32)).Holding(Glow(Color.White.WithAlpha(0.4f), 340), art.Bobbing(5)),
            Row(0, HeroLook.Inset(Theme.Silver, 30).Float().Fill(), stars).Padded(new Insets(14, 2)).Pin(Align.Bottom, 0, -34))
            .Sized(400).Dock(Align.Left),
        Column(10,
            nameLabel.Sized(TextWidth, 96),
            titleLabel.Sized(TextWidth, 52),
            Clickable("HeroAbility", () => HeroStatsManager.Instance.ShowStatsTab(),
                new Box(Theme.Deep, 22).Float().Fill(),
                Row(10, Image(Art.Icons.Crown, 44), abilityLabel.Sized(TextWidth - 110, 48))).Sized(TextWidth - 40, 56),
            rarityTag.Sized(380, 76).Holding(rarityLabel.Fill().Margins(new Insets(16, 6, 16, 14))),
            Row(14, Trait(colorIcon, colorLabel), Trait(raceIcon, raceLabel))).Dock(Align.Right));

    /// <summary>
    /// The hero passed in may stand at a previewed level, while unlocked tells of the player's own
    /// card and greys the backdrop when false. ColorType is cast to ColorDB.RowIds to find its
    /// name, so the two enums must keep matching numbers.
    /// </summary>
    public void Show(Character hero, bool unlocked)
    {
        (art.Source, backdrop.Color, backdrop.Grey) = (hero.GetCard(), HeroLook.Backdrop(hero.ColorType), !unlocked);
        (nameLabel.Text, titleLabel.Text) = (hero.GetEntityDisplayName().ToUpperInvariant(), hero.GetEntityTitle());
        abilityLabel.Text = hero.GetAbilityName();
        frame.Color = rarityTag.Color = rays.Tint = Theme.Of(hero.Rarity);
        (rarityLabel.Text, rays.Active) = (HeroLook.Upper(RarityNames[(int)hero.Rarity]), hero.Rarity >= Rarity.EPIC);
        (colorIcon.Source, colorLabel.Text) =
            ($"Colors/{hero.ColorType}", ((ColorDB.RowIds)hero.ColorType).Text().ToUpperInvariant());
        (raceIcon.Source, raceLabel.Text) = ($"Races/{hero.Race}", hero.GetEntityRace().ToUpperInvariant());
        HeroLook.ShowRank(stars, hero, StarSide);
    }

    /// <summary>
    /// Two traits and the gap of 14 between them take 278 + 14 + 278 = 570, exactly TextWidth, so
    /// their row is as wide as the name above it.
    /// </summary>
    static Node Trait(Picture icon, Label name) => new Box(Theme.Deep, 24).Sized(278, 88)
        .Holding(icon.Dock(Align.Left, 14), name.Fill().Margins(new Insets(80, 16, 12, 16)));
}
