/*
 * Parse ends in one of three ways: a checked record, null once a built-in option has done its
 * work, or a StartupException worded for the player. It looks at the parser's errors first, then
 * at built-in actions, and last applies the rules the parser does not know: the form of the
 * address, and --server against --offline.
 */
using System.CommandLine;

namespace Quillocks.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, Uri? Server, bool Offline, bool UseGpu)
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result would
    /// be empty and the data folder relative to the working directory.
    /// </summary>
    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillocks");

    /// <summary>Null when the arguments asked for the help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        var server = new Option<string>("--server") { Description = "Play on this server", HelpName = "URL" };
        var offline = new Option<bool>("--offline") { Description = "Play with no backend" };
        var noGpu = new Option<bool>("--no-gpu") { Description = "Draw on the processor instead of with OpenGL" };
        var command = new RootCommand("Quillocks, a battle game of bouncing shots") { dataFolder, server, offline, noGpu };

        ParseResult parsed = command.Parse(args);
        // This comes before the action check, since a failed parse carries an action too and would
        // end as null, a success to the caller.
        if (parsed.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} Try --help.");
        }

        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        var options = new LaunchOptions(
            parsed.GetRequiredValue(dataFolder),
            Address(parsed.GetValue(server)),
            parsed.GetValue(offline),
            UseGpu: !parsed.GetValue(noGpu));
        return options is { Offline: true, Server: not null }
            ? throw new StartupException("Choose --server or --offline, not both.")
            : options;
    }

    /// <summary>
    /// An absent option stays null. "localhost:8080" is refused: it parses as an absolute address,
    /// but with the scheme "localhost".
    /// </summary>
    static Uri? Address(string? text) => text switch
    {
        null => null,
        _ when Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" => address,
        _ => throw new StartupException($"--server needs an http or https address, not '{text}'."),
    };
}
