using System.CommandLine;
using Quillocks.Playtest.Bench;
using Quillocks.Playtest.Checks;
using Quillocks.Playtest.Gallery;
using Quillocks.Playtest.Scripts;

return new RootCommand("Plays and measures the game")
{
    RunCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
