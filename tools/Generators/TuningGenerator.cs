using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;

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
            .AppendLine($"namespace {owner.ContainingNamespace.ToDisplayString()};")
            .AppendLine()
            .AppendLine($"partial class {owner.Name}")
            .AppendLine("{");
        foreach (var value in record.GetMembers().OfType<IPropertySymbol>().Where(IsValue))
        {
            if (Marked(value, "NoPropertyAttribute") is not null)
                continue;
            string name = Marked(value, "ReadAsAttribute")?.ConstructorArguments[0].Value as string ?? value.Name;
            string type = value.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            text.AppendLine($"    public static {type} {name} => Instance.data.{value.Name};");
        }

        return (owner.Name, text.AppendLine("}").ToString());
    }

    static bool IsValue(IPropertySymbol property) =>
        property is { DeclaredAccessibility: Accessibility.Public, IsStatic: false, IsIndexer: false }
        && property.Name != "EqualityContract";

    static AttributeData? Marked(ISymbol symbol, string attribute) =>
        symbol.GetAttributes().FirstOrDefault(each =>
            each.AttributeClass?.Name == attribute && each.AttributeClass.ContainingNamespace.ToDisplayString() == Namespace);
}
