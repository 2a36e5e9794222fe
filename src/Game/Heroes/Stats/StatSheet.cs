/*
 * Builds a hero's stat tiles once and rewrites them in place for each hero shown. The constructor
 * lays out two trees, Main and Details, and gathers their tiles into one array; Show hands each
 * tile the hero and two records to compare, and the tile works out its own value and gain.
 * ShowDamage has to run after the tiles, because it writes over the value that the damage tile has
 * just set. It also sets the boosted flag, which the looping pulse made in the constructor reads.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;
using static Quillocks.UiKit.Ui;
using Word = Quillocks.Core.Text.UIDB.RowIds;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>All the numbers of the stats page: the four main ones, and the details of its stats tab.</summary>
sealed class StatSheet
{
    /// <summary>
    /// Factor on damage and on the elemental sum while an event battle is being set up; ShowDamage
    /// uses 1 in every other case.
    /// </summary>
    const int EventBonus = 2;
    const float Gap = 14;

    /// <summary>
    /// The order matters twice: it is the order of the tiles in both rows, and the first element
    /// with power above 0 lends the damage badge its icon and colour. Power returns an int, so the
    /// tile's float reader wraps it in a lambda, while Resist is passed as it is.
    /// </summary>
    static readonly (Word Name, Color Color, Func<Character, int> Power, Func<Character, float> Resist)[] Elements =
    [
        (Word.Burn, Theme.Orange, hero => hero.Burn, hero => hero.BurnResist),
        (Word.Cryo, Theme.Blue, hero => hero.Cryo, hero => hero.CryoResist),
        (Word.Shock, Theme.Yellow, hero => hero.Shock, hero => hero.ShockResist),
        (Word.Acid, Theme.Green, hero => hero.Acid, hero => hero.AcidResist),
    ];

    /// <summary>
    /// Kept in a field, unlike the other main tiles, because ShowDamage rewrites its value, colour
    /// and header.
    /// </summary>
    readonly StatTile power = new(Word.Damage, Art.Icons.Power, hero => hero.Power);
    readonly StatTile super = new(Word.Power, Art.Icons.Star, hero => hero.SuperValue);
    readonly StatTile ability = new(Word.Power, Art.Icons.Star, hero => hero.AbilityValue);
    readonly Label elementalBonusLabel = Words("", 32);
    readonly Label superNameLabel = Words(""), superDescriptionLabel = Body("", Theme.SmallText);
    readonly Label abilityNameLabel = Words(""), abilityDescriptionLabel = Body("", Theme.SmallText);
    readonly Picture elementalIcon = Image(null, 44), superIcon = Image(null, 130);
    readonly Node elementalBonus;
    /// <summary>
    /// Every tile of both trees, so that Show and DisableAllLevelUpDeltas also reach those that
    /// have no field.
    /// </summary>
    readonly StatTile[] tiles;
    /// <summary>
    /// Set by ShowDamage and read by the pulse on each step, so the pulse starts and stops without
    /// being made anew.
    /// </summary>
    bool boosted;

    public StatSheet()
    {
        // The bonus beside the damage is told of on the stats tab, under the elements, and a tap on it turns there.
        elementalBonus = power.Add(Clickable("ElementalBonus", () => HeroStatsManager.Instance.ShowStatsTab(),
            Row(0, elementalIcon, elementalBonusLabel)).Sized(130, 48).Pin(Align.BottomLeft, 40, -2));
        // The scale swings between 0.9 and 1.1: phase 0.25 gives 1.1 and phase 0.75 gives 0.9.
        // Without a boost it is written as 1, so a pulse cut short leaves no odd size behind.
        power.Value.Looping(1, (label, phase) => label.Scale = new(boosted ? 1 + 0.1f * MathF.Sin(phase * MathF.Tau) : 1));
        Main = Row(Gap,
            new StatTile(Word.Hp, Art.Icons.Heart, hero => hero.Hp),
            power,
            new StatTile(Word.Shots, Art.Icons.Shots, hero => hero.Shots),
            new StatTile(Word.Defense, Art.Icons.Shield, hero => hero.Defense));
        // The talents' names, descriptions and the super's icon are blank here and get their
        // content in Show; the ability's crown is fixed.
        Details = Column(20,
            Heading(Word.Abilities),
            Talent(superIcon, superNameLabel, superDescriptionLabel, super),
            Talent(Image(Art.Icons.Crown, 130), abilityNameLabel, abilityDescriptionLabel, ability),
            Heading(Word.Elemental),
            Body(OwnText.Of(OwnKeys.Heroes.ElementalInfo), Theme.SmallText).Aligned(Align.Center).Named("ElementalInfo"),
            Row(Gap, Elements.Select(each => new StatTile(each.Name, ElementIcon(each.Name), hero => each.Power(hero)))),
            Heading(Word.Resistance),
            Row(Gap, Elements.Select(each => new StatTile(each.Name, ElementIcon(each.Name), each.Resist, Percent))),
            Row(Gap,
                new StatTile(Word.Stasis, Art.Status.STASIS, hero => hero.StasisResist, Percent),
                new StatTile(Word.Hack, Art.Status.HACK, hero => hero.HackResist, Percent),
                new StatTile(Word.Decay, Art.Status.DECAY, hero => hero.DecayResist, Percent),
                new StatTile(Word.Panic, Art.Status.PANIC, hero => hero.PanicResist, Percent)),
            Heading(Word.MissionSkills),
            Row(Gap, HeroSkill.All.Select(skill => new StatTile(skill.Name, skill.Icon, hero => skill.Of(hero), Rated))));
        // Must follow the building of both trees, since the tiles are found by walking them; a
        // StatTile added to either tree above is picked up with no further change.
        tiles = [.. Main.Subtree().Concat(Details.Subtree()).OfType<StatTile>()];

        // Equals side by side read at one size: the tiles' names, and the super's name with the ability's.
        new SizeGroup().With(tiles.Select(tile => tile.Header));
        new SizeGroup().With(superNameLabel, abilityNameLabel);
    }

    public Node Main { get; }
    public Node Details { get; }

    /// <summary>Beside each stat stands what the next level adds to it, or in battle how far it is from normal.</summary>
    public void Show(Character shown, HeroCard card)
    {
        // The card's own record is the base of the comparison, while the values themselves are
        // read from the shown character.
        var (own, roster) = (card.CharacterData, CharacterDataManager.Instance);
        // A tile's gain is its reading of "to" less its reading of "from". In battle a record with
        // 120 Hp against 100 for the same name and level gives +20; elsewhere the same two numbers
        // at levels 4 and 5 give +20 as the next level's gain.
        var (from, to) = SceneNames.InGame
            ? (roster.GetCharacterData(own.Name, own.Level), own)
            : (own, roster.GetCharacterData(own.Name, own.Level + 1));
        Array.ForEach(tiles, tile => tile.Show(shown, from, to, card));
        // After the tiles, or their plain power would replace the doubled and capped damage.
        ShowDamage(shown);
        superIcon.Source = shown.GetSuperIcon();
        (superNameLabel.Text, superDescriptionLabel.Text) =
            (shown.GetSuperName().ToUpperInvariant(), shown.GetSuperDescription());
        abilityNameLabel.Text = shown.GetAbilityName().ToUpperInvariant();
        abilityDescriptionLabel.Text = shown.GetAbilityDescription();
    }

    public void DisableAllLevelUpDeltas() => Array.ForEach(tiles, tile => tile.Delta.DisableRender());

    static string Percent(float value, string places) => LocalForms.Percent(value, places);

    /// <summary>
    /// The number format is ignored: the skill is cut to a whole number, so 7.9 is written as 7,
    /// and the rating is taken from that same whole number.
    /// </summary>
    static string Rated(float skill, string places) => $"{(int)skill} ({HeroSkill.Rating((int)skill)})";

    /// <summary>
    /// The path is made from the row id's own name, so Word.Burn gives "Elements/BURN"; renaming
    /// the id changes which picture is asked for.
    /// </summary>
    static string ElementIcon(Word element) => $"Elements/{element.ToString().ToUpperInvariant()}";

    static Node Heading(Word text) => Words(HeroLook.Upper(text), 38).Colored(Theme.Teal);

    static Node Talent(Picture icon, Label name, Label description, StatTile strength) => Row(Gap,
        icon,
        Column(0, name.Colored(Theme.Yellow).Aligned(Align.Left).Sized(600, 54), description.Aligned(Align.Left)).Sized(600, 0),
        strength);

    void ShowDamage(Character hero)
    {
        // A battle's record has the event's bonus in it already.
        bool doubled = hero.HasEventBonus && HeroPanelManager.InstanceOrNull?.PanelMode == HeroPanelMode.EVENT_COMBAT_SETUP;
        // True in an event battle too, where the number is not doubled again but still gets the
        // colour and the pulse.
        boosted = doubled || (hero.HasEventBonus && SpawnManager.InstanceOrNull?.LevelData.LevelType == LevelType.Event);
        // The damage is kept uncapped here, because the header below compares it with the limit.
        int factor = doubled ? EventBonus : 1, damage = hero.Power * factor, limit = (int)GameSettings.DominanceMaxDamage;
        // Only the doubled figure is capped. With a limit of 1000, a power of 600 doubles to 1200
        // and is shown as 1000.
        power.Value.Text = $"{(doubled ? Math.Min(damage, limit) : damage)}";
        power.Value.Color = boosted ? Theme.Teal : Color.White;
        // Written on every call, in both cases, since the tile's own Show leaves the header alone
        // and "Maxed" would otherwise stay for the next hero.
        power.Header.Text = HeroLook.Upper(boosted && damage >= limit ? Word.Maxed : Word.Damage);

        // FindIndex gives -1 when no element has power, and the whole badge is then hidden, its
        // tap included.
        int first = Array.FindIndex(Elements, element => element.Power(hero) > 0);
        elementalBonus.Active = first >= 0;
        if (first >= 0)
        {
            (elementalIcon.Source, elementalBonusLabel.Color) = (ElementIcon(Elements[first].Name), Elements[first].Color);
            // The sum runs over all the elements, though only the first lends its icon: Cryo 30
            // and Acid 20 show the Cryo icon with "+50", or "+100" when doubled.
            elementalBonusLabel.Text = $"+{Elements.Sum(element => element.Power(hero)) * factor}";
        }
    }
}
