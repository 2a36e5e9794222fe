using Quillocks.Desktop;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;

namespace Quillocks.Playtest.Driving;

/// <summary>What the verbs share.</summary>
static class Verbs
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Verbs).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Plays a game and gives the exit code. A failure is told with its seed and a picture.</summary>
    /// <param name="report">Where a failure is told; the standard error if none.</param>
    public static int Play(string name, DriverOptions options, Action<GameDriver> play, TextWriter? report = null)
    {
        report ??= Console.Error;
        GameDriver? game = null;
        try
        {
            play(game = new GameDriver(options));
            return 0;
        }
        catch (Exception failure)
        {
            // A fault of the content names its file; its place in our code would only bury that line.
            string reason = failure is PlaytestFailure or ContentException or StartupException or InvalidDataException
                ? failure.Message
                : failure.ToString();
            report.WriteLine($"{name} failed with seed {options.Seed}: {reason}");
            if (game is not null)
            {
                string picture = Path.Combine("artifacts", "failures", $"{name}-{options.Seed}.png");
                using var renderer = new Renderer();
                renderer.SavePng(game.World, picture);
                report.WriteLine($"The screen: {picture}");
                string log = Path.Combine("artifacts", "failures", $"{name}-{options.Seed}.log");
                File.WriteAllLines(log, game.RecentLog);
                report.WriteLine($"The log: {log}");
            }

            return 1;
        }
        finally
        {
            game?.Dispose();
        }
    }
}
