using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Quillocks.Generators;

/// <summary>
/// Names the content that code refers to, so that a name misspelt, or a row or file removed, fails the build where the
/// code names it rather than on the screen that plays it. A project names what it is given as additional files:
/// <list type="bullet">
/// <item>the keys of the own texts, <c>content/text/own/*.csv</c>: <c>OwnKeys.Shell.Yes</c> is "Shell.Yes";</item>
/// <item>the sound events, <c>content/sound/effects/Group.json</c> and <c>content/sound/music/Name.json</c>:
/// <c>Sounds.UI.Confirm</c> is "event:/UI/Confirm" and <c>Sounds.BGM.ThemeBGM</c> is "event:/BGM/ThemeBGM";</item>
/// <item>the pictures, <c>content/art/**.svg</c>: <c>Art.Icons.Close</c> is "Icons/Close".</item>
/// </list>
/// </summary>
[Generator]
public sealed class ContentNamesGenerator : IIncrementalGenerator
{
    const string OwnFolder = "text/own/", EffectsFolder = "sound/effects/", MusicFolder = "sound/music/", ArtFolder = "art/";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Select(static (file, _) => (File: file, Path: ContentFiles.InContent(file)))
            .Where(static each => each.Path is not null);

        var ownKeys = files
            .Where(static each => Within(each.Path!, OwnFolder, ".csv"))
            .Select(static (each, cancel) => ContentFiles.FirstColumn(each.File.GetText(cancel))
                .Select(key => (Path: key.Split('.'), Value: key, From: each.Path!)).ToArray())
            .Collect();
        context.RegisterSourceOutput(ownKeys, static (output, found) => Write(output, "OwnKeys", "Quillocks.Core.Text",
            "the keys of the own texts, content/text/own/*.csv: OwnText.Of takes them", found));

        var sounds = files
            .Where(static each => Within(each.Path!, EffectsFolder, ".json") || Within(each.Path!, MusicFolder, ".json"))
            .Select(static (each, cancel) => SoundEvents(each.Path!, each.File, cancel)
                .Select(name => (Path: name.Split('/').Skip(1).ToArray(), Value: name, From: each.Path!)).ToArray())
            .Collect();
        context.RegisterSourceOutput(sounds, static (output, found) => Write(output, "Sounds", "Quillocks.Engine.Audio",
            "the sound events of content/sound: the mixer plays them by these names", found));

        var pictures = files
            .Where(static each => Within(each.Path!, ArtFolder, ".svg"))
            .Select(static (each, _) => each.Path!.Substring(ArtFolder.Length, each.Path!.Length - ArtFolder.Length - ".svg".Length))
            .Select(static (name, _) => new[] { (Path: name.Split('/'), Value: name, From: "content/art") })
            .Collect();
        context.RegisterSourceOutput(pictures, static (output, found) => Write(output, "Art", "Quillocks.Engine.Graphics",
            "the pictures of content/art, by their paths there without the extension", found));
    }

    static bool Within(string path, string folder, string extension) =>
        path.StartsWith(folder, System.StringComparison.Ordinal) && path.EndsWith(extension, System.StringComparison.Ordinal);

    /// <summary>"event:/UI/Name" for each effect of sound/effects/UI.json; "event:/BGM/Name" for sound/music/Name.json.</summary>
    static List<string> SoundEvents(string path, AdditionalText file, System.Threading.CancellationToken cancel)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return path.StartsWith(MusicFolder, System.StringComparison.Ordinal)
            ? [$"event:/BGM/{name}"]
            : ContentFiles.TopKeys(file.GetText(cancel)).Select(effect => $"event:/{name}/{effect}").ToList();
    }

    /// <summary>Writes the class of the names found, each by its path of groups, in a project that was given files of its kind.</summary>
    static void Write(SourceProductionContext output, string name, string space, string what,
        ImmutableArray<(string[] Path, string Value, string From)[]> found)
    {
        var tree = new ContentFiles.Tree();
        var clashes = new List<(string, string, string)>();
        foreach (var (path, value, from) in found.SelectMany(static each => each))
            tree.Add(path, value, from, clashes);
        if (tree.IsEmpty)
            return;
        ContentFiles.Report(output, clashes);
        var text = new StringBuilder()
            .AppendLine($"// Written by the build from {what}.")
            .AppendLine($"namespace {space};")
            .AppendLine()
            .AppendLine($"/// <summary>The names of {what}.</summary>")
            .AppendLine($"public static class {name}")
            .AppendLine("{");
        tree.Write(text, "    ");
        output.AddSource($"{name}.g.cs", text.AppendLine("}").ToString());
    }
}
