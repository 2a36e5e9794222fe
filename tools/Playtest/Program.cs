using System.CommandLine;
using Quillocks.Playtest.Bench;

return new RootCommand("Plays and measures the game") { BenchCommand.Create() }.Parse(args).Invoke();
