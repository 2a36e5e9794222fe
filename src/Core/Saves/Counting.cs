namespace Quillocks.Core.Saves;

/// <summary>The arithmetic of saved numbers: at the ends of an int it stops, where plain arithmetic would wrap or throw.</summary>
static class Counting
{
    public static int Plus(this int value, int more) => Saturated((long)value + more);

    public static int Minus(this int value, int less) => Saturated((long)value - less);

    /// <summary>The sum, however many and however large the numbers.</summary>
    public static int Total(this IEnumerable<int> values) => Saturated(values.Sum(value => (long)value));

    public static int Total<T>(this IEnumerable<T> items, Func<T, int> value) => items.Select(value).Total();

    static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
