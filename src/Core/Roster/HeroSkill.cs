using Quillocks.Core.Text;

namespace Quillocks.Core.Roster;

/// <summary>One of the four mission skills.</summary>
sealed record HeroSkill(UIDB.rowIds Name, Func<Character, int> Of)
{
    public static readonly HeroSkill[] All =
    [
        new(UIDB.rowIds.Combat, hero => hero.combat),
        new(UIDB.rowIds.Intel, hero => hero.intel),
        new(UIDB.rowIds.Support, hero => hero.support),
        new(UIDB.rowIds.Medic, hero => hero.medic),
    ];

    public string Icon => $"Skills/{Name}";

    public static string Rating(int level) => CharacterDataUtility.Instance.GetRatingOfSkillLevel(level);
}
