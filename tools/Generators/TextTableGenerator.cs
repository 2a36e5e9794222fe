/*
 * Turns the first column of each CSV file directly under content/text into C# source during the
 * build. Initialize gathers the files into Table values and joins them with the compilation, and
 * Write works from both: one pass emits a partial class for each table whose class the project
 * declares, a second emits an enumeration for each assembly attribute that asks for one. A table
 * that follows another is compared with it by Problem before its ids are settled. A row's number
 * is its index in the list, so the order of rows decides the values that both outputs carry.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Quillocks.Generators;

/// <summary>
/// Writes each text table's ids from its file, <c>content/text/NAME.csv</c>: the rows in their order are its
/// <c>RowIds</c>, numbered from 0, with the table's <c>Instance</c>, its row class and the <c>Text()</c> of its ids. The project declares the table
/// (<c>public sealed partial class NAME() : TextTable&lt;…&gt;</c>); a row removed or renamed then fails the build where
/// code names it.
/// <para>A table marked <c>[RowsOf(nameof(OTHER))]</c> takes OTHER's ids, and its file must hold them in the same order.
/// <c>[assembly: EnumOfRows(nameof(TABLE), "Full.Name")]</c> writes an enumeration of the game from a table's rows.</para>
/// </summary>
[Generator]
public sealed class TextTableGenerator : IIncrementalGenerator
{
    /// <summary>
    /// The namespace serves three ends: table classes are looked up in it, their generated halves
    /// are written into it, and the marker attributes count only when declared in it.
    /// </summary>
    const string Namespace = "Quillocks.Core.Text", Folder = "text/";

    /// <summary>The names of a table's empty first row, which may differ between tables that follow each other.</summary>
    static readonly string[] EmptyIds = ["None", "Null", "NULL"];

    /// <summary>
    /// The whole message is passed as the argument, so this one descriptor serves for differing
    /// rows and for a file that is not given.
    /// </summary>
    static readonly DiagnosticDescriptor Disagree = new(
        "QL0102", "A table's rows are not the rows it follows", "{0}", "Content", DiagnosticSeverity.Error, isEnabledByDefault: true);

    sealed class Table(string name, List<string> ids)
    {
        public string Name { get; } = name;
        public List<string> Ids { get; } = ids;
    }

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The search for a further slash keeps subfolders out: text/Items.csv becomes the table
        // Items, while text/own/Items.csv is dropped.
        var tables = context.AdditionalTextsProvider
            .Select(static (file, _) => (File: file, Path: ContentFiles.InContent(file)))
            .Where(static each => each.Path is { } path && path.StartsWith(Folder, System.StringComparison.Ordinal)
                && path.EndsWith(".csv", System.StringComparison.Ordinal) && path.IndexOf('/', Folder.Length) < 0)
            .Select(static (each, cancel) => new Table(
                each.Path!.Substring(Folder.Length, each.Path!.Length - Folder.Length - ".csv".Length),
                ContentFiles.FirstColumn(each.File.GetText(cancel))))
            .Collect();
        // The compilation is joined in because Write looks up declared classes and attributes
        // there, so a change in code can run it again even when no table changed.
        context.RegisterSourceOutput(tables.Combine(context.CompilationProvider), static (output, both) => Write(output, both.Left, both.Right));
    }

    static void Write(SourceProductionContext output, ImmutableArray<Table> tables, Compilation compilation)
    {
        // Holds the tables that have no class here too, so another table can follow them and an
        // enumeration can be written from them.
        var byName = tables.ToDictionary(table => table.Name, table => table.Ids);
        foreach (var table in tables)
        {
            // A file with no class of its name in this assembly gets no table source and no row
            // check.
            if (compilation.Assembly.GetTypeByMetadataName($"{Namespace}.{table.Name}") is not { } declared)
                continue;
            var ids = table.Ids;
            string from = $"content/text/{table.Name}.csv";
            if (Marked(declared, "RowsOfAttribute") is { } rowsOf && rowsOf.ConstructorArguments[0].Value is string other)
            {
                // When AllRows is not named, the default pair holds a null value and this yields
                // true; only an explicit false lets a table stop short of the other's rows.
                bool all = rowsOf.NamedArguments.FirstOrDefault(named => named.Key == "AllRows").Value.Value as bool? ?? true;
                if (Problem(table.Name, ids, other, byName.TryGetValue(other, out var theirs) ? theirs : null, all) is { } problem)
                    output.ReportDiagnostic(Diagnostic.Create(Disagree, Location.None, problem));
                else
                {
                    // Keeps the table's own name for row 0 and takes the rest from the other:
                    // Null, A, B following None, A, B, C gives Null, A, B. Problem has returned
                    // null here, so theirs is not null and is at least as long.
                    ids = ids.Count == 0 ? ids : [ids[0], .. theirs!.Skip(1).Take(ids.Count - 1)];
                    from += $", which holds the rows of {other}.csv";
                }
            }

            // Reached after a reported disagreement as well, then with the table's own ids, so
            // code that names them still binds.
            output.AddSource($"{table.Name}.g.cs", Shell(table.Name, ids, from));
        }

        foreach (var asked in compilation.Assembly.GetAttributes().Where(IsEnumOfRows))
        {
            if (asked.ConstructorArguments.Length != 2
                || asked.ConstructorArguments[0].Value is not string name || asked.ConstructorArguments[1].Value is not string enumeration)
                continue;
            if (!byName.TryGetValue(name, out var ids))
            {
                output.ReportDiagnostic(Diagnostic.Create(Disagree, Location.None,
                    $"{enumeration} is written from content/text/{name}.csv, which the project is not given"));
                continue;
            }

            // Empty renames row 0 alone: rows None, A, B with Empty set to Zero give Zero = 0, A =
            // 1, B = 2.
            string? empty = asked.NamedArguments.FirstOrDefault(named => named.Key == "Empty").Value.Value as string;
            output.AddSource($"{enumeration}.g.cs", Enumeration(enumeration, name, empty is null ? ids : [empty, .. ids.Skip(1)]));
        }
    }

    /// <summary>What is wrong where a table should hold the rows of another, or null.</summary>
    static string? Problem(string name, List<string> ids, string other, List<string>? theirs, bool all)
    {
        string where = $"content/text/{name}.csv holds the rows of {other}.csv";
        if (theirs is null)
            return $"{where}, which the project is not given";
        if (all && ids.Count != theirs.Count)
            return $"{where}, but has {ids.Count} rows against {theirs.Count}";
        // Matters when all is false: a shorter table may be a leading part of the other. It also
        // keeps the index into theirs in range below.
        if (ids.Count > theirs.Count)
            return $"{where}, but has more rows than it";
        for (int row = 0; row < ids.Count; row++)
        {
            // Two different empty names agree at row 0 only: None against NULL passes there and is
            // reported at row 1.
            if (ids[row] != theirs[row] && !(row == 0 && EmptyIds.Contains(ids[row]) && EmptyIds.Contains(theirs[row])))
                return $"{where}, but its row {row} is {ids[row]} where {other}.csv has {theirs[row]}";
        }

        return null;
    }

    /// <summary>
    /// The instance sits in a nested class, so using RowIds does not construct the table, while
    /// reading Instance does. The declared class must be constructible without arguments. Each
    /// table adds its own Text overload to the partial class Texts, told apart by the RowIds type.
    /// </summary>
    static string Shell(string name, List<string> ids, string from)
    {
        var text = new StringBuilder()
            .AppendLine($"// Written by the build from {from}: change the rows there.")
            .AppendLine("#nullable enable")
            .AppendLine($"namespace {Namespace};")
            .AppendLine()
            .AppendLine($"partial class {name}")
            .AppendLine("{")
            .AppendLine($"    public static {name} Instance => Nested{name}.instance;")
            .AppendLine()
            .AppendLine($"    static class Nested{name}")
            .AppendLine("    {")
            .AppendLine($"        public static readonly {name} instance = new();")
            .AppendLine("    }")
            .AppendLine()
            .AppendLine("    /// <summary>The table's rows, numbered in their order in its file.</summary>");
        Members(text, "    public enum RowIds", "    ", ids);
        return text
            .AppendLine("}")
            .AppendLine()
            .AppendLine($"/// <summary>A row of <see cref=\"{name}\"/>.</summary>")
            .AppendLine($"public sealed class {name}Row(string id, params string[] cells) : TextRow(id, cells);")
            .AppendLine()
            .AppendLine("static partial class Texts")
            .AppendLine("{")
            .AppendLine($"    public static string Text(this {name}.RowIds id, params object?[] values) =>")
            .AppendLine($"        {name}.Instance.GetRow(id).Text(values);")
            .AppendLine("}")
            .ToString();
    }

    static string Enumeration(string fullName, string table, List<string> ids)
    {
        // Splits at the last dot, so A.B.Kind becomes Kind in namespace A.B; the name must
        // therefore include a namespace. The enumeration is written without a modifier, which
        // makes it internal.
        int dot = fullName.LastIndexOf('.');
        var text = new StringBuilder()
            .AppendLine($"// Written by the build from content/text/{table}.csv: change the rows there.")
            .AppendLine($"namespace {fullName.Substring(0, dot)};")
            .AppendLine()
            .AppendLine($"/// <summary>One for each row of <see cref=\"{Namespace}.{table}\"/>, numbered in their order there.</summary>");
        Members(text, $"enum {fullName.Substring(dot + 1)}", "", ids);
        return text.ToString();
    }

    static void Members(StringBuilder text, string declaration, string indent, List<string> ids)
    {
        text.AppendLine(declaration).AppendLine($"{indent}{{");
        // Values are written out from the index, so inserting a row in the middle of a file
        // renumbers those after it.
        for (int i = 0; i < ids.Count; i++)
            text.AppendLine($"{indent}    {ContentFiles.Identifier(ids[i])} = {i},");
        text.AppendLine($"{indent}}}");
    }

    static bool IsEnumOfRows(AttributeData attribute) =>
        attribute.AttributeClass is { Name: "EnumOfRowsAttribute" } type && type.ContainingNamespace.ToDisplayString() == Namespace;

    static AttributeData? Marked(ISymbol symbol, string attribute) =>
        symbol.GetAttributes().FirstOrDefault(each =>
            each.AttributeClass?.Name == attribute && each.AttributeClass.ContainingNamespace.ToDisplayString() == Namespace);
}
