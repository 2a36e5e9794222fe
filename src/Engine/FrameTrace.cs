using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Quillocks.Engine;

/// <summary>
/// Where the time of a world's slowest frames went, for a bench that looks for hitches. Each frame's steps are timed, with
/// the code compiled and the collections paused for on the way; detailed, so is each outermost call into a component, a
/// timer, a routine or a node's drawing, by its kind.
/// </summary>
public sealed class FrameTrace(int framesKept, bool detailed)
{
    /// <summary>Costs below this are not told.</summary>
    const double LeastTold = 0.3;

    readonly List<Frame> slowest = [];
    readonly Dictionary<object, string> labels = [];
    Dictionary<string, double> costs = [];
    long lapStart;
    TimeSpan compiledBefore, pausedBefore;
    int collectionsBefore, depth;

    /// <summary>One frame, and its costs from the greatest down. Those of calls are part of their step's.</summary>
    public sealed record Frame(long Number, double Milliseconds, IReadOnlyList<(string Name, double Milliseconds)> Costs)
    {
        public override string ToString() =>
            $"{Milliseconds:0.0} ms: {string.Join(", ", Costs.Select(cost => cost.Milliseconds > 0 ? $"{cost.Name} {cost.Milliseconds:0.0}" : cost.Name))}";
    }

    /// <summary>The frames kept, the slowest first.</summary>
    public IReadOnlyList<Frame> Slowest => slowest;

    public void BeginFrame()
    {
        costs = [];
        lapStart = Stopwatch.GetTimestamp();
        compiledBefore = JitInfo.GetCompilationTime(currentThread: true);
        pausedBefore = GC.GetTotalPauseDuration();
        collectionsBefore = GC.CollectionCount(0);
    }

    /// <summary>Charges the time since the last lap, or the frame's start, to a step.</summary>
    public void Lap(string step)
    {
        long now = Stopwatch.GetTimestamp();
        Add(step, Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds);
        lapStart = now;
    }

    /// <summary>Keeps the frame if it is among the slowest. A frame that does not count, as one that a cover hid, is not ended.</summary>
    public void EndFrame(long number, double milliseconds)
    {
        if (slowest.Count == framesKept && slowest[^1].Milliseconds >= milliseconds)
            return;
        Add("of which compiling", (JitInfo.GetCompilationTime(currentThread: true) - compiledBefore).TotalMilliseconds);
        Add("of which collecting", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
        int collections = GC.CollectionCount(0) - collectionsBefore;
        var told = costs.Where(cost => cost.Value >= LeastTold).OrderByDescending(cost => cost.Value)
            .Select(cost => (cost.Key, cost.Value)).ToList();
        if (collections > 0)
            told.Add(($"collections {collections}", 0));
        slowest.Add(new Frame(number, milliseconds, told));
        slowest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
        if (slowest.Count > framesKept)
            slowest.RemoveAt(framesKept);
    }

    internal void Add(string name, double milliseconds) =>
        costs[name] = costs.GetValueOrDefault(name) + milliseconds;

    /// <summary>Runs a call into game code, timed by its kind if it is the outermost.</summary>
    internal void Run<T>(T subject, Action<T> action)
    {
        if (!detailed || depth > 0)
        {
            action(subject);
            return;
        }

        depth++;
        long start = Stopwatch.GetTimestamp();
        try
        {
            action(subject);
        }
        finally
        {
            depth--;
            Add(Label(subject, action), Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>What a call is, by the first thing it is given: a component's type, a delegate's class and method.</summary>
    string Label<T>(T subject, Action<T> action)
    {
        object key = subject switch
        {
            ITuple { Length: > 0 } tuple when tuple[0] is { } first => first is Delegate call ? call.Method : first.GetType(),
            Delegate call => call.Method,
            { } single => single.GetType(),
            _ => action.Method,
        };
        if (labels.TryGetValue(key, out var label))
            return label;
        return labels[key] = key switch
        {
            MethodInfo method => $"{Outermost(method.DeclaringType)}.{Readable(method.Name)}",
            Type type when type.IsAssignableTo(typeof(Node)) => $"drawing {type.Name}",
            Type type => type.Name,
            _ => key.ToString() ?? "?",
        };
    }

    /// <summary>The class that a lambda was written in, rather than the one that the compiler made for it.</summary>
    static string Outermost(Type? type)
    {
        while (type?.DeclaringType is { } outer && type.Name.StartsWith('<'))
            type = outer;
        return type?.Name ?? "?";
    }

    /// <summary>A lambda's method is named after the method that it is written in, between angle brackets.</summary>
    static string Readable(string method) =>
        method.StartsWith('<') && method.IndexOf('>') is > 1 and var end ? method[1..end] : method;
}
