/*
 * Turns a text script into calls on a running game. The action gathers the options, opens the
 * script and gives Verbs.Play a callback that reads it line by line. Play maps a line's first word
 * to a step and runs it before the next line is read, so the steps ahead of a bad line have
 * already taken effect. With a server address, backend calls go through AwaitedTransport, which
 * blocks until the reply is in or its wait runs out.
 */
using System.CommandLine;
using System.Globalization;
using Quillocks.Engine.Interaction;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Scripts;

/// <summary>The <c>run</c> verb: plays a script of one step a line.</summary>
static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo?>("file")
        {
            Description = "The script; standard input if none",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var folder = new Option<string?>("--data-dir") { Description = "Keep the saves in this folder" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // The default is read from a fresh DriverOptions, so the verb and the driver can't drift
        // apart.
        var clock = new Option<DateTimeOffset>("--clock") { DefaultValueFactory = _ => new DriverOptions().Clock };
        var offline = new Option<bool>("--offline");
        var server = new Option<string?>("--server") { Description = "Join the server at this address" };
        var progress = new Option<int?>("--progress") { Description = "Start from a save with this many levels won" };
        var command = new Command("run", "Plays a script") { file, folder, seed, clock, offline, server, progress };
        command.SetAction(parsed =>
        {
            var options = new DriverOptions
            {
                DataFolder = parsed.GetValue(folder),
                Seed = parsed.GetValue(seed),
                Clock = parsed.GetValue(clock),
                Offline = parsed.GetValue(offline),
                Backend = parsed.GetValue(server) is { } address
                    ? new AwaitedTransport(new HttpTransport(new Uri(address)))
                    : null,
                Progress = parsed.GetValue(progress),
            };
            // With no file argument the null falls through to standard input, so a script can be
            // piped in.
            using var script = parsed.GetValue(file)?.OpenText() ?? Console.In;
            return Verbs.Play("run", options, game =>
            {
                while (script.ReadLine() is { } line)
                    Play(game, line.Trim());
            });
        });
        return command;
    }

    static void Play(GameDriver game, string line)
    {
        // The line comes in trimmed, so an indented # is skipped too. Past this check words[0]
        // exists.
        if (line is "" or ['#', ..])
            return;
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line rather than joined from the words, so that runs of spaces inside a
        // label or typed text survive.
        string rest = line[words[0].Length..].Trim();
        // The switch only picks the step; its arguments are parsed when it runs. "drag 10 20 30
        // 40" reads words 1 and 2 as the start (10, 20), and words 3 and 4 as the end (30, 40).
        Action step = words[0] switch
        {
            "wait" => () => game.Wait(Number(1)),
            "until" => () => game.Until(rest),
            "click" => () => game.Click(rest),
            "tap" => () => game.Tap(Point(1)),
            "drag" => () => game.Drag(Point(1), Point(3)),
            "key" => () => game.Press(Enum.Parse<Key>(rest, ignoreCase: true)),
            "type" => () => game.Type(rest),
            "fire" => () => InBattle().Fire(Number(1)),
            "autoplay" => () => InBattle().Autoplay(),
            "dialog" => game.ClickThroughDialog,
            "skip" => () => game.Skip(Number(1)),
            "restart" => game.Restart,
            "hub" => game.EnterHub,
            "texts" => () => Console.WriteLine(string.Join(" | ", game.Texts())),
            "shot" => () => game.Shot(rest),
            _ => throw new PlaytestFailure($"No such step: {line}"),
        };
        step();

        // A word that isn't there comes back as null, which fails to parse like a malformed one,
        // so both end in the same failure.
        float Number(int index) => float.TryParse(words.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new PlaytestFailure($"A number is missing: {line}");

        Vector2 Point(int index) => new(Number(index), Number(index + 1));

        // Battle steps go through here so that ArriveIn has run for the Game scene before the bot
        // is used.
        Battles.BattleBot InBattle()
        {
            game.ArriveIn(SceneNames.Game);
            return game.Bot;
        }
    }

    /// <summary>
    /// Waits for each answer, since the simulated clock would run a request out of time before a real server replies.
    /// </summary>
    sealed class AwaitedTransport(IBackendTransport inner) : IBackendTransport
    {
        static readonly TimeSpan longestWait = TimeSpan.FromSeconds(10);

        public bool IsReachable => inner.IsReachable;

        public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
        {
            var reply = inner.SendAsync(call, cancellation);
            // WaitAny doesn't throw when the task fails, and gives up after the longest wait.
            // Either way the caller gets the task itself, and meets the failure or goes on waiting
            // there.
            Task.WaitAny([reply], longestWait);
            return reply;
        }
    }
}
