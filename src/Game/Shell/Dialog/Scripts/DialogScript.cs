using Quillocks.Core.Text;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>A dialog's text, cut into its styles block and its named sequences. Either kind of line end will do.</summary>
sealed class DialogScript(string data)
{
    public const string RootPath = "DialogData/", Entry = "Entry";

    /// <summary>The part of a tutorial's dialog that teaches a control, which skipping the talk before it leads to.</summary>
    public const string Lesson = "Lesson";

    const string End = "End", MarkerStart = "=== ", MarkerEnd = " ===";

    readonly string[] lines = data.ReplaceLineEndings("\n").Split('\n');

    public IEnumerable<string> SequenceNames => lines
        .Where(line => line.StartsWith(MarkerStart, StringComparison.Ordinal) && line != Marker(End))
        .Select(line => line.After(MarkerStart).BeforeLast(MarkerEnd));

    public static string PathOf(string name, Language language) => $"{RootPath}{name}/{language}/{name}";

    public static string Marker(string sequence) => MarkerStart + sequence + MarkerEnd;

    public Dictionary<string, DialogStyle> Styles(ContentIndex content)
    {
        Dictionary<string, DialogStyle> styles = [];
        foreach (var (name, style) in Between("<styles>", "</styles>").Select(line => DialogStyle.Parse(line, content)))
        {
            if (!styles.TryAdd(name, style))
                throw new FormatException($"the style {name} comes twice");
        }

        return styles;
    }

    /// <summary>The segment's offset is the index of its first line in the file.</summary>
    public ArraySegment<string> Sequence(string name) => Between(Marker(name), Marker(End));

    ArraySegment<string> Between(string opening, string closing)
    {
        int first = Find(opening, 0) + 1;
        return new ArraySegment<string>(lines, first, Find(closing, first) - first);
    }

    int Find(string mark, int from) => Array.FindIndex(lines, from, line => line.Contains(mark)) is >= 0 and int index
        ? index
        : throw new FormatException($"\"{mark}\" is missing");
}
