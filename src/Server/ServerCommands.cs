/*
 * Builds the command tree and runs the command that the arguments name against a backend opened
 * for that run. Root joins serve to the operator's commands, and both kinds go through
 * WithBackendAsync, which checks for ICU, settles on a database, opens the backend, runs the
 * command's delegate and turns the outcome into an exit code. The two options are fields because
 * Root registers them and WithBackendAsync reads them back through the same instances.
 */
using System.CommandLine;
using System.Data.Common;
using Quillocks.Backend;
using Quillocks.Protocol;

namespace Quillocks.Server;

/// <summary>The command line: "serve", and the operator's commands, which work straight on the database.</summary>
sealed class ServerCommands
{
    const string DatabaseVariable = "QUILLOCKS_DATABASE";

    /// <summary>
    /// Recursive lets the option stand before or after the command's name. It has no default value,
    /// so that a null tells WithBackendAsync to try the environment variable next.
    /// </summary>
    readonly Option<string?> database = new("--database")
    {
        Description = $"A SQLite file or a PostgreSQL connection string. Without it: ${DatabaseVariable}, or else backend.db",
        Recursive = true,
    };

    readonly Option<string> content = new("--content")
    {
        Description = "The backend's content folder",
        DefaultValueFactory = _ => ShippedContent,
        Recursive = true,
    };

    /// <summary>The copy of content/backend that the build puts beside the program.</summary>
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "backend-content");

    public static RootCommand Create() => new ServerCommands().Root();

    RootCommand Root()
    {
        var player = new Argument<string>("PLAYER") { Description = "The player id that the game's settings show" };
        var key = new Argument<string>("KEY") { Description = "Such as LevelBalancing or Cheater" };
        var value = new Argument<string>("VALUE");
        var item = new Argument<string>("ITEM") { Description = "A gift of mail.json, or an item code such as HCOgift.1000" };
        var title = new Argument<string>("TITLE");
        var body = new Argument<string>("BODY");
        // The parser refuses other words, so "open" is an error; without this the comparison with
        // "on" below would take it as "off" and close the store.
        var state = new Argument<string>("STATE").AcceptOnlyFromAmong("on", "off");
        // Each delegate looks up its values by the same Argument instances that its command was
        // given, so the two lists must stay in step.
        return new RootCommand("The Quillocks server")
        {
            database,
            content,
            Serve(),
            Operation(new("set", "Write one of a player's read-only values") { player, key, value },
                (to, given) =>
                    to.SetAsync(given.GetRequiredValue(player), given.GetRequiredValue(key), given.GetRequiredValue(value))),
            Operation(new("mail", "Put an item in a player's mailbox") { player, item },
                (to, given) => to.MailAsync(given.GetRequiredValue(player), given.GetRequiredValue(item))),
            Operation(new("push", "Show a message in every registered game") { title, body },
                (to, given) => to.PushAsync(given.GetRequiredValue(title), given.GetRequiredValue(body))),
            Operation(new("store", "Open or close the store") { state },
                (to, given) => to.SetStoreOpenAsync(given.GetRequiredValue(state) == "on")),
        };
    }

    Command Serve()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; separate several addresses with semicolons",
            DefaultValueFactory = _ => GameServer.DefaultUrl,
        };
        var rate = new Option<int>("--rate")
        {
            Description = "Requests a second that one address may make; 0 for no limit",
            DefaultValueFactory = _ => GameServer.DefaultRate,
        };
        var serve = new Command("serve", "Answer games over HTTP") { urls, rate };
        serve.SetAction((given, stop) => WithBackendAsync(given, mayCreate: true, async backend =>
        {
            // Disposed when this delegate ends, before WithBackendAsync disposes the backend that
            // the server's requests use.
            await using var server = GameServer.Create(backend, given.GetRequiredValue(urls), given.GetValue(rate));
            await server.StartAsync(stop);
            // Written only after the start, when Urls holds the addresses really bound, such as
            // the port chosen for port 0.
            await given.InvocationConfiguration.Output.WriteLineAsync($"Listening on {string.Join(' ', server.Urls)}");
            // Returning would dispose the server and the backend, so the delegate waits here until
            // shutdown.
            await server.WaitForShutdownAsync(stop);
        }));
        return serve;
    }

    Command Operation(Command command, Func<Operator, ParseResult, Task> operate)
    {
        command.SetAction((given, _) => WithBackendAsync(given, mayCreate: false, async backend =>
        {
            await operate(backend.Operator, given);
            // Reached only when the operation did not throw; a refusal goes to the error output
            // instead, with exit code 1.
            await given.InvocationConfiguration.Output.WriteLineAsync("Done.");
        }));
        return command;
    }

    async Task<int> WithBackendAsync(ParseResult given, bool mayCreate, Func<GameBackend, Task> work)
    {
        // Without ICU no name could be checked, and every request that brings one would fail.
        if (Names.MissingUnicodeData() is { } missing)
        {
            await given.InvocationConfiguration.Error.WriteLineAsync(missing);
            return 1;
        }

        try
        {
            string source = given.GetValue(database) ?? Environment.GetEnvironmentVariable(DatabaseVariable) ?? "backend.db";
            // Only serve may start on a new database. The exception thrown here is an IOException,
            // so the catch below prints its message and returns 1.
            if (!mayCreate && GameBackend.IsMissingFile(source))
            {
                // A mistyped name would make a new database, and the command would seem to have worked.
                throw new FileNotFoundException("That database file does not exist. Name the server's with --database.");
            }

            // The content is loaded before Open is called, so an unreadable content folder ends
            // the command before the database is touched.
            using var backend = GameBackend.Open(BackendContent.Load(given.GetRequiredValue(content)), source);
            await work(backend);
            return 0;
        }
        catch (Exception problem) when (problem
            is RefusalException or InvalidDataException or DbException or IOException or ArgumentException or FormatException)
        {
            // Failures of the listed kinds are shown as a message without a stack; an exception of
            // another type passes through.
            await given.InvocationConfiguration.Error.WriteLineAsync(problem.Message);
            return 1;
        }
    }
}
