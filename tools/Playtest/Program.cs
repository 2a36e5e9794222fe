/*
 * Sets the invariant culture first, so that it holds before an argument is parsed or a verb runs,
 * then hands the command line to the verb it names and returns its exit code.
 */
using System.CommandLine;
using Quillocks.Playtest.Bench;
using Quillocks.Playtest.Campaign;
using Quillocks.Playtest.Checks;
using Quillocks.Playtest.Gallery;
using Quillocks.Playtest.Monkey;
using Quillocks.Playtest.Scripts;
using Quillocks.Playtest.Sounds;

Quillocks.Engine.Cultures.UseInvariant();
return new RootCommand("Plays and measures the game")
{
    RunCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    CampaignCommand.Create(),
    NewcomerCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    BenchCommand.Create(),
    NewsTour.Create(),
    SoundsCommand.Create(),
}.Parse(args).Invoke();
