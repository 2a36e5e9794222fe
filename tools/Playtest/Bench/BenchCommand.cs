/*
 * Measures either one benchmark in this process or the whole list, each in a child process. A
 * child is this same program started with a benchmark's name, so it takes the first path and
 * prints the figures itself. The exit code is 0 only if every run succeeded.
 */
using System.CommandLine;
using System.Diagnostics;
using Quillocks.Desktop;

namespace Quillocks.Playtest.Bench;

/// <summary>The <c>bench</c> verb: prints a <c>name value</c> line for each figure.</summary>
static class BenchCommand
{
    const string Verb = "bench";
    const string TraceOption = "--trace";

    /// <summary>
    /// The order here is the order of the runs. Names must differ, since the lookup by name throws
    /// when two match.
    /// </summary>
    static readonly IBenchmark[] Benchmarks =
    [
        new FloorBenchmark(),
        new EngineBenchmark(),
        new WritesBenchmark(),
        new SignInBenchmark(),
        new LeaderboardBenchmark(),
        new BattleBenchmark(),
        new SimulationBenchmark(),
        new HubBenchmark(),
        new HeapBenchmark(),
        new WorstFrameBenchmark(),
        new StartBenchmark(),
        new ScreensBenchmark(),
    ];

    /// <summary>Whether a figure of frames tells their costs call by call, which slows them a little.</summary>
    public static bool Tracing { get; private set; }

    public static Command Create()
    {
        var only = new Argument<string?>("name") { Description = "Run this one only", Arity = ArgumentArity.ZeroOrOne };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var trace = new Option<bool>(TraceOption) { Description = "Tells where the time of the slowest frames went, call by call" };
        var command = new Command(Verb, "Measures speed and memory") { only, trace };
        command.SetAction(parsed =>
        {
            // Set before either path starts, because RunApart reads it to hand the option on to
            // the child.
            Tracing = parsed.GetValue(trace);
            // Max goes through the whole list, so one failed benchmark makes the result 1 while
            // those after it still run.
            return parsed.GetValue(only) is { } name
                ? RunHere(Benchmarks.Single(benchmark => benchmark.Name == name))
                : Benchmarks.Max(RunApart);
        });
        return command;
    }

    static int RunHere(IBenchmark benchmark)
    {
        try
        {
            foreach (Figure figure in benchmark.Measure())
            {
                Console.WriteLine($"{figure.Name} {figure.Value:0.##}");
                foreach (string note in figure.Notes ?? [])
                {
                    Console.WriteLine($"# {note}");
                }
            }

            return 0;
        }
        catch (StartupException refusal)
        {
            // Only a refusal to start becomes exit code 1 here; other exceptions leave the method.
            // The message goes to the error stream, which keeps the figures' lines apart from it.
            Console.Error.WriteLine($"{benchmark.Name}: {refusal.Message}");
            return 1;
        }
    }

    static int RunApart(IBenchmark benchmark)
    {
        // Started through "dotnet", the program is that command's first argument.
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        // The child's output is not redirected, so its lines land on the same console. Waiting for
        // its end keeps two benchmarks from disturbing each other.
        using var process = Process.Start(host, [.. program, Verb, benchmark.Name, .. Tracing ? [TraceOption] : Array.Empty<string>()]);
        process.WaitForExit();
        // A crashed child can give a negative code, which Max would lose behind a 0, so whatever
        // is not 0 becomes 1.
        return process.ExitCode == 0 ? 0 : 1;
    }
}
