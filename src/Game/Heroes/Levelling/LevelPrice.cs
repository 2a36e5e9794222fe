/*
 * Pairs the coins and cards that one level step takes, and tells whether the coins are there.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Roster;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>What it costs a hero to leave a level.</summary>
readonly record struct LevelPrice(int Gold, int Cards)
{
    /// <summary>
    /// The tables are keyed by the level being reached: leaving level 9 looks up 10.
    /// </summary>
    public static LevelPrice After(int level) => new(
        CharacterDataUtility.Instance.GetCostToLevel(level + 1), CharacterDataUtility.Instance.GetCardQuantityToLevel(level + 1));

    public bool HasGold => PlayerDataManager.Instance.GetPlayerGold() >= Gold;

    public static bool IsAtCap(Character hero) => hero.Level == HeroRank.LevelCap(hero.GetRank());
}
