namespace Quillocks.Engine;

/// <summary>The current world's random numbers.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A draw for looks alone, which leaves the game's own sequence untouched.</summary>
    public static float Cosmetic(float min, float max) => min + (max - min) * World.Current.CosmeticRandom.NextSingle();

    /// <summary>An item drawn for looks alone, as by <see cref="Cosmetic"/>.</summary>
    public static T CosmeticPick<T>(IReadOnlyList<T> items) => items[Math.Min(items.Count - 1, (int)Cosmetic(0, items.Count))];
}
