/*
 * Pairs each mission skill's name with a function that reads its value from a Character, so one
 * loop over the table can handle all four.
 */
using Quillocks.Core.Text;

namespace Quillocks.Core.Roster;

/// <summary>One of the four mission skills.</summary>
sealed record HeroSkill(UIDB.RowIds Name, Func<Character, int> Of)
{
    public static readonly HeroSkill[] All =
    [
        new(UIDB.RowIds.Combat, hero => hero.Combat),
        new(UIDB.RowIds.Intel, hero => hero.Intel),
        new(UIDB.RowIds.Support, hero => hero.Support),
        new(UIDB.RowIds.Medic, hero => hero.Medic),
    ];

    public string Icon => $"Skills/{Name}";

    /// <summary>
    /// A level below every bound in the skill table rates "E".
    /// </summary>
    public static string Rating(int level) => CharacterDataUtility.Instance.GetRatingOfSkillLevel(level);
}
