/*
 * Turns one comma-separated line of a level file into items, then lets the caller read each name
 * as an enum value or a reward. List is lazy, so a malformed item throws only when the enumeration
 * reaches it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;

namespace Quillocks.Core.Levels;

/// <summary>One item of a level file's comma-separated lines: "2 BoomBlock+1 30%". All but the name may be left out.</summary>
readonly partial record struct LevelItem(int Count, string Name, int Shift, int Chance)
{
    const int Certain = 100;

    /// <exception cref="FormatException">An item cannot be understood.</exception>
    public static IEnumerable<LevelItem> List(string line) =>
        line.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse);

    public T As<T>() where T : struct, Enum => Is(Name, out T value) ? value : throw Unknown(typeof(T).Name);

    /// <summary>
    /// The first match wins: reward type, then hero, then loot, and last a tech name whose final
    /// digit is the tier index, so a tech name followed by 2 gets TechTierIndex 2.
    /// </summary>
    public Reward ToReward(Rarity chest) =>
        Is(Name, out RewardType type) ? new Reward(type, Count) { ChestRarity = type == RewardType.CHEST ? chest : default }
        : Is(Name, out CharacterNameDB.RowIds hero) ? new Reward(hero, Count, isNew: false)
        : Is(Name, out Loot loot) ? new Reward(loot, Count, isNew: false)
        : Is(Name[..^1], out TechType tech) && char.IsAsciiDigit(Name[^1])
            ? new Reward(RewardType.TECH, Count) { TechType = tech, TechTierIndex = Name[^1] - '0' }
            : throw Unknown("reward");

    static LevelItem Parse(string text) => Form().Match(text) is { Success: true, Groups: var parts }
        ? new LevelItem(Number(parts[1], 1), parts[2].Value, Number(parts[3], 0), Number(parts[4], Certain))
        : throw new FormatException($"\"{text}\" is not like \"2 Shotty+1\".");

    static int Number(Group digits, int otherwise) =>
        digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : otherwise;

    static bool Is<T>(string name, out T value) where T : struct, Enum => Enum.TryParse(name, out value);

    /// <summary>
    /// The name must start with a letter, which keeps Enum.TryParse from accepting a bare number.
    /// "2 BoomBlock+1 30%" gives 2, BoomBlock, 1 and 30; "Shotty" gives 1, Shotty, 0 and 100.
    /// </summary>
    [GeneratedRegex(@"^(?:(\d{1,9}) +)?([A-Za-z]\w*)([+-]\d{1,4})?(?: +(\d{1,3})%)?$")]
    private static partial Regex Form();

    FormatException Unknown(string what) => new($"\"{Name}\" is no {what}.");
}
