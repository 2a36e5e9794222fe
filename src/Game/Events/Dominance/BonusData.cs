using Quillocks.Core.Tables;
using Quillocks.Engine;

namespace Quillocks.Game.Events.Dominance;

/// <summary>What shifty coins buy in an endless battle.</summary>
enum Bonus
{
    FullHeal,
    ExtraShot,
    SuperTeam,
    Shield,
    MaxHpUp,
    ClearBlocks,
    HackAll,
    StunAll,
    PanicAll,
    DecayAll,
}

/// <summary>An offensive bonus needs an enemy to hit.</summary>
enum ItemType
{
    Normal,
    Offensive,
}

/// <summary>The bonus shop's tuning, from content/data/Bonuses.json.</summary>
sealed class BonusData
{
    const int MostExtraShots = 2;

    /// <summary>The price of each bonus's first purchase.</summary>
    public Dictionary<Bonus, int> BonusBaseCost = [];
    public int MaxHpUpValue = 100;

    public static BonusData Shipped => GameData.Table<BonusData>("Bonuses");

    /// <summary>Distinct bonuses, of those that may still be bought.</summary>
    public static List<Bonus> Draw(int count, IReadOnlyDictionary<Bonus, int> purchased)
    {
        var candidates = Enum.GetValues<Bonus>().ToList();
        if (purchased.GetValueOrDefault(Bonus.ExtraShot) >= MostExtraShots)
            candidates.Remove(Bonus.ExtraShot);
        Rng.Shuffle(candidates);
        return candidates[..count];
    }

    public int GetCost(Bonus bonus, int timesBought) => BonusBaseCost[bonus] * (timesBought + 1);
}
