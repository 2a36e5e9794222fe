namespace Quillocks.Game.Events.MysteryBox;

/// <summary>The mystery box's tuning. Every list has an entry for each tier, and chances are in percent.</summary>
sealed class VazavezeviData
{
    public required int MaxRollTiers { get; init; }
    public required List<int> VazavezeviCost { get; init; }
    public required List<float> LegendaryHeroChances { get; init; }
    public required List<float> MedalChances { get; init; }
    public required List<float> CrystalChances { get; init; }
    public required List<int> LegendaryHeroQuantities { get; init; }
    public required List<int> MedalQuantities { get; init; }
    public required List<int> CrystalQuantities { get; init; }
    public required List<int> LootQuantities { get; init; }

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
        LootQuantities[tier], LootQuantities[tier], LegendaryHeroQuantities[tier], CrystalQuantities[tier], MedalQuantities[tier],
    ];
}
