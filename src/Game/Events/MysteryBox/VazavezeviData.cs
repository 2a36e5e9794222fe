namespace Quillocks.Game.Events.MysteryBox;

/// <summary>The mystery box's tuning. Every list has an entry for each tier, and chances are in percent.</summary>
sealed class VazavezeviData
{
    public required int maxRollTiers { get; init; }
    public required List<int> vazavezeviCost { get; init; }
    public required List<float> legendaryHeroChances { get; init; }
    public required List<float> medalChances { get; init; }
    public required List<float> crystalChances { get; init; }
    public required List<int> legendaryHeroQuantities { get; init; }
    public required List<int> medalQuantities { get; init; }
    public required List<int> crystalQuantities { get; init; }
    public required List<int> lootQuantities { get; init; }

    /// <summary>The position of the card that a draw from 0 to 100 wins.</summary>
    public static int Winner(float[] chances, float draw)
    {
        int position = 0;
        for (float sum = chances[0]; sum < draw && position < chances.Length - 1; sum += chances[position])
            position++;
        return position;
    }

    public int[] Quantities(int tier) =>
    [
        lootQuantities[tier], lootQuantities[tier], legendaryHeroQuantities[tier], crystalQuantities[tier], medalQuantities[tier],
    ];
}
