using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quillocks.Generators;

/// <summary>
/// Gives a class marked <c>[TuningOf(typeof(RECORD))]</c> a static property for each value of the record, which reads
/// that value of the class's instance. A value is declared once, in its record; <c>[ReadAs("name")]</c> gives its property
/// another name, and <c>[NoProperty]</c> gives it none.
/// </summary>
[Generator]
public sealed class TuningGenerator : IIncrementalGenerator
{
    const string Namespace = "Quillocks.Core.Tuning";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var classes = context.SyntaxProvider.ForAttributeWithMetadataName(
            $"{Namespace}.TuningOfAttribute",
            static (node, _) => true,
            static (found, _) => Source((INamedTypeSymbol)found.TargetSymbol, found.Attributes[0]));
        context.RegisterSourceOutput(classes, static (output, source) =>
        {
            if (source is { } written)
                output.AddSource($"{written.Name}.Tuning.g.cs", written.Text);
        });
    }

    static (string Name, string Text)? Source(INamedTypeSymbol owner, AttributeData marked)
    {
        if (marked.ConstructorArguments.Length != 1 || marked.ConstructorArguments[0].Value is not INamedTypeSymbol record)
            return null;
        var text = new StringBuilder()
            .AppendLine("// Written by the build from the values of " + record.Name + ": change them there.")
            .AppendLine("#nullable enable")
            .Append(Usings(record))
            .AppendLine($"namespace {owner.ContainingNamespace.ToDisplayString()};")
            .AppendLine()
            .AppendLine($"partial class {owner.Name}")
            .AppendLine("{");
        foreach (var value in record.GetMembers().OfType<IPropertySymbol>().Where(IsValue))
        {
            if (Marked(value, "NoPropertyAttribute") is not null)
                continue;
            string name = Marked(value, "ReadAsAttribute")?.ConstructorArguments[0].Value as string ?? value.Name;
            string type = Unseen(value.Type) ? Written(value) : value.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            text.AppendLine($"    public static {type} {name} => Instance.Data.{value.Name};");
        }

        return (owner.Name, text.AppendLine("}").ToString());
    }

    /// <summary>
    /// True for a type that other generators write, such as a text table's ids: this one cannot see it, so it writes the
    /// type as the record does, under the record's usings.
    /// </summary>
    static bool Unseen(ITypeSymbol type) => type switch
    {
        IErrorTypeSymbol => true,
        IArrayTypeSymbol array => Unseen(array.ElementType),
        INamedTypeSymbol named => named.TypeArguments.Any(Unseen) || named.ContainingType is { } outer && Unseen(outer),
        _ => false,
    };

    static string Written(IPropertySymbol value) => value.DeclaringSyntaxReferences[0].GetSyntax() switch
    {
        PropertyDeclarationSyntax property => property.Type.ToString(),
        ParameterSyntax { Type: { } type } => type.ToString(),
        _ => value.Type.ToDisplayString(),
    };

    static string Usings(INamedTypeSymbol record) => string.Concat(record.DeclaringSyntaxReferences
        .Select(reference => reference.SyntaxTree.GetRoot())
        .OfType<CompilationUnitSyntax>()
        .SelectMany(unit => unit.Usings)
        .Select(each => each.ToString() + "\n")
        .Distinct());

    static bool IsValue(IPropertySymbol property) =>
        property is { DeclaredAccessibility: Accessibility.Public, IsStatic: false, IsIndexer: false }
        && property.Name != "EqualityContract";

    static AttributeData? Marked(ISymbol symbol, string attribute) =>
        symbol.GetAttributes().FirstOrDefault(each =>
            each.AttributeClass?.Name == attribute && each.AttributeClass.ContainingNamespace.ToDisplayString() == Namespace);
}
