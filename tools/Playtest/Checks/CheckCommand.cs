using System.CommandLine;

namespace Quillocks.Playtest.Checks;

/// <summary>Rules for some of the content. Every such class is run by <c>check</c>, in a game that stands in the hub.</summary>
interface IContentCheck
{
    IEnumerable<string> Problems();
}

/// <summary>The <c>check</c> verb: prints every problem in the content.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Validates all content");
        command.SetAction(_ => Verbs.Play("check", new DriverOptions { Progress = 30 }, game =>
        {
            game.ArriveIn(SceneNames.Menu);
            var problems = Verbs.All<IContentCheck>().SelectMany(check => check.Problems()).ToList();
            game.Step();
            if (problems.Count > 0)
                throw new PlaytestFailure(string.Join("\n", [$"{problems.Count} problems", .. problems]));
            Console.WriteLine("The content is sound.");
        }));
        return command;
    }
}
