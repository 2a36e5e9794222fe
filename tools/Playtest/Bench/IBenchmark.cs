namespace Quillocks.Playtest.Bench;

/// <summary>One measurement. To add a figure, implement this and list the class in <see cref="BenchCommand"/>.</summary>
interface IBenchmark
{
    /// <summary>What selects it on the command line.</summary>
    string Name { get; }

    /// <summary>Runs in a fresh process, so that memory and start-up figures are its own.</summary>
    IEnumerable<Figure> Measure();
}

/// <summary>A result, whose name ends in its unit, with what explains it, a line each.</summary>
readonly record struct Figure(string Name, double Value, IReadOnlyList<string>? Notes = null)
{
    /// <summary>The middle sample, which other work on the machine disturbs least.</summary>
    public static Figure Median(string name, IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return new Figure(name, sorted[sorted.Length / 2]);
    }
}
