using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Quillocks.Generators;

/// <summary>
/// What the name generators share: where a file sits in the content folder, the ids in a table's first column and the
/// top-level keys of a JSON object, and the nested classes of constants that name them.
/// </summary>
static class ContentFiles
{
    static readonly DiagnosticDescriptor Clash = new(
        "QL0101", "Two content names clash", "{0} and {1} would both be named {2}", "Content",
        DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>The path of a file under the content folder with forward slashes ("art/Icons/Close.svg"), or null.</summary>
    public static string? InContent(AdditionalText file)
    {
        string path = file.Path.Replace('\\', '/');
        int at = path.LastIndexOf("/content/", System.StringComparison.Ordinal);
        return at < 0 ? null : path.Substring(at + "/content/".Length);
    }

    /// <summary>The first cell of each line of a table, below its heading. A quoted cell may hold commas and line breaks.</summary>
    public static List<string> FirstColumn(SourceText? text)
    {
        var ids = new List<string>();
        if (text is null)
            return ids;
        string all = text.ToString();
        var cell = new StringBuilder();
        bool quoted = false, first = true, heading = true;
        for (int i = 0; i < all.Length; i++)
        {
            char c = all[i];
            if (quoted)
            {
                if (c != '"')
                    cell.Append(c);
                else if (i + 1 < all.Length && all[i + 1] == '"')
                    cell.Append(all[++i]);
                else
                    quoted = false;
            }
            else if (c == '"')
                quoted = true;
            else if (c == ',' || c == '\n')
            {
                if (first && !heading)
                    ids.Add(cell.ToString().Trim('\r', '\uFEFF'));
                cell.Clear();
                first = c == '\n';
                heading &= c != '\n';
            }
            else
                cell.Append(c);
        }

        if (first && !heading && cell.ToString().Trim('\r').Length > 0)
            ids.Add(cell.ToString().Trim('\r'));
        return ids.Where(id => id.Length > 0).ToList();
    }

    /// <summary>The keys of the outermost object of a JSON file, in their order.</summary>
    public static List<string> TopKeys(SourceText? text)
    {
        var keys = new List<string>();
        if (text is null)
            return keys;
        string all = text.ToString();
        int depth = 0;
        for (int i = 0; i < all.Length; i++)
        {
            char c = all[i];
            if (c == '"')
            {
                var word = new StringBuilder();
                for (i++; i < all.Length && all[i] != '"'; i++)
                    word.Append(all[i] == '\\' ? all[++i] : all[i]);
                int next = i + 1;
                while (next < all.Length && char.IsWhiteSpace(all[next]))
                    next++;
                if (depth == 1 && next < all.Length && all[next] == ':')
                    keys.Add(word.ToString());
            }
            else if (c is '{' or '[')
                depth++;
            else if (c is '}' or ']')
                depth--;
        }

        return keys;
    }

    /// <summary>A name as C# can hold it: its letters and digits, spaces dropped ("Time Rift Intro" is TimeRiftIntro).</summary>
    public static string Identifier(string name)
    {
        var text = new StringBuilder();
        foreach (char c in name.Where(c => char.IsLetterOrDigit(c) || c == '_'))
            text.Append(c);
        return text.Length == 0 || char.IsDigit(text[0]) ? "_" + text : text.ToString();
    }

    /// <summary>
    /// Nested static classes of string constants: each name's path makes the classes, its last part the constant, which
    /// holds the value. C# lets no member share its class's name, so such a constant ends in "Key" ("SignIn.SignIn" is
    /// <c>SignIn.SignInKey</c>).
    /// </summary>
    public sealed class Tree
    {
        readonly SortedDictionary<string, Tree> classes = new(System.StringComparer.Ordinal);
        readonly SortedDictionary<string, (string Value, string From)> constants = new(System.StringComparer.Ordinal);

        public bool IsEmpty => classes.Count == 0 && constants.Count == 0;

        public void Add(IReadOnlyList<string> path, string value, string from, List<(string, string, string)> clashes)
        {
            var tree = this;
            for (int i = 0; i < path.Count - 1; i++)
            {
                string part = Identifier(path[i]);
                if (tree.constants.TryGetValue(part, out var file))
                    clashes.Add(($"{file.Value} ({file.From})", $"{string.Join("/", path.Take(i + 1))}/ ({from})", part));
                if (!tree.classes.TryGetValue(part, out var inner))
                    tree.classes[part] = inner = new Tree();
                tree = inner;
            }

            string name = Identifier(path[path.Count - 1]);
            if (path.Count > 1 && name == Identifier(path[path.Count - 2]))
                name += "Key";
            if (tree.constants.TryGetValue(name, out var taken))
                clashes.Add(($"{taken.Value} ({taken.From})", $"{value} ({from})", name));
            else if (tree.classes.ContainsKey(name))
                clashes.Add(($"{value} ({from})", $"{value}/ ({from})", name));
            else
                tree.constants[name] = (value, from);
        }

        public void Write(StringBuilder text, string indent)
        {
            foreach (var constant in constants)
            {
                text.AppendLine($"{indent}public const string {constant.Key} = {Literal(constant.Value.Value)};");
            }

            foreach (var inner in classes.Where(inner => !constants.ContainsKey(inner.Key)))
            {
                text.AppendLine($"{indent}public static class {inner.Key}");
                text.AppendLine($"{indent}{{");
                inner.Value.Write(text, indent + "    ");
                text.AppendLine($"{indent}}}");
            }
        }
    }

    /// <summary>Reports each clash as an error, so that the build names the two files or rows.</summary>
    public static void Report(SourceProductionContext output, IEnumerable<(string One, string Other, string Name)> clashes)
    {
        foreach (var (one, other, name) in clashes)
            output.ReportDiagnostic(Diagnostic.Create(Clash, Location.None, one, other, name));
    }

    public static string Literal(string value) =>
        "\"" + value.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
