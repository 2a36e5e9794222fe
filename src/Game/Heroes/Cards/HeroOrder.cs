/*
 * Maps a hero to a pair of numbers for a sort mode, so that sorting the pairs upwards lists the
 * collection.
 */
using Quillocks.Core.Roster;

namespace Quillocks.Game.Heroes.Cards;

/// <summary>The order of the collection: the lower key comes first.</summary>
static class HeroOrder
{
    public static bool IsSkill(this SortMode mode) => mode is >= SortMode.COMBAT and <= SortMode.MEDIC;

    public static (int, int) Key(SortMode mode, Character hero, bool owned)
    {
        // Pairs compare by their first number, so ownership outweighs merit except when sorting by
        // quantity: an owned hero at level 12 gives (0, -12), ahead of (0, -9).
        int group = owned ? 0 : 1;
        return mode == SortMode.QUANTITY ? (-hero.Quantity, group) : (group, -Merit(mode, hero));
    }

    /// <summary>
    /// Key negates this, so the higher value leads; rarity is negated here too, which puts its
    /// lower enum value first.
    /// </summary>
    static int Merit(SortMode mode, Character hero) => mode switch
    {
        SortMode.LEVEL => hero.Level,
        SortMode.RANK => hero.GetRank(),
        SortMode.POWER => hero.Power,
        SortMode.HP => hero.Hp,
        SortMode.COLOR => (int)hero.ColorType,
        SortMode.RARITY => -(int)hero.Rarity,
        SortMode.COMBAT or SortMode.INTEL or SortMode.SUPPORT or SortMode.MEDIC => HeroSkill.All[mode - SortMode.COMBAT].Of(hero),
        SortMode.QUANTITY => hero.Quantity,
    };
}
