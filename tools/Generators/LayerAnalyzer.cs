using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quillocks.Generators;

/// <summary>
/// Holds the folders of the game's project to its layers: a layer uses only those below it, and the folders of one layer may
/// use each other. It looks at every name the code binds (a type named in full, a member, an attribute, a <c>typeof</c>, a
/// generic argument, what a <c>var</c> stands for, an import), not only the imports, and fails the build on one that reaches
/// up. A name's layer is that of the namespace declaring it, and each file's namespace must be its folder's.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LayerAnalyzer : DiagnosticAnalyzer
{
    const string Game = "Quillocks.Game";

    /// <summary>The game's top folders and their layers, as docs/architecture.md draws them.</summary>
    static readonly Dictionary<string, int> Folders = new()
    {
        ["Battle"] = 2,
        ["Abilities"] = 2,
        ["Heroes"] = 2,
        ["Economy"] = 2,
        ["Events"] = 2,
        ["Services"] = 2,
        ["Shell"] = 3,
        ["Scenes"] = 3,
    };

    static readonly string[] LayerNames = ["Core", "the kit", "the features", "the shell"];

    /// <summary>The top layer, which may use all the others, so that its code need not be looked at.</summary>
    const int Top = 3;

    public static readonly DiagnosticDescriptor ReachesUp = new(
        "QL0001", "Code uses a layer above its own",
        "{0} ({1}) uses {2}, which is of {3} ({4}): a layer uses only those below it, so hand it down instead",
        "Layers", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor OutOfFolder = new(
        "QL0002", "A file's namespace is not its folder's",
        "The namespace {0} is not that of the file's folder, {1}, and the layers go by it",
        "Layers", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor NoLayer = new(
        "QL0003", "A top folder of the game has no layer",
        "The folder {0} has no layer: give it one in LayerAnalyzer and in docs/architecture.md",
        "Layers", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly SymbolDisplayFormat InFull = new(
        typeQualificationStyle: SymbolDisplayTypeQualificationStyle.NameAndContainingTypesAndNamespaces,
        genericsOptions: SymbolDisplayGenericsOptions.IncludeTypeParameters,
        memberOptions: SymbolDisplayMemberOptions.IncludeContainingType);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [ReachesUp, OutOfFolder, NoLayer];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.RegisterCompilationStartAction(start =>
        {
            // The projects below the game are layers of their own, which the compiler holds by their references.
            if (start.Compilation.AssemblyName != Game)
                return;
            var layers = new ConcurrentDictionary<INamespaceSymbol, int?>(SymbolEqualityComparer.Default);
            start.RegisterSyntaxTreeAction(CheckFolder);
            start.RegisterSemanticModelAction(file =>
                CheckFile(file, space => layers.GetOrAdd(space, each => Layer(each.ToDisplayString()))));
        });
    }

    /// <summary>Every name in the code of a file, and every namespace it imports, against the layer of the file's namespace.</summary>
    static void CheckFile(SemanticModelAnalysisContext context, Func<INamespaceSymbol, int?> layerOf)
    {
        var model = context.SemanticModel;
        var root = (CompilationUnitSyntax)model.SyntaxTree.GetRoot(context.CancellationToken);
        var spaces = root.Members.OfType<BaseNamespaceDeclarationSyntax>().ToList();
        foreach (var declared in spaces)
        {
            string own = declared.Name.ToString();
            if (Layer(own) is not { } layer || layer == Top)
                continue;
            // The imports at the top of the file are the first namespace's; documentation comments are trivia, not code.
            SyntaxNode[] code = declared == spaces[0] ? [declared, .. root.Usings] : [declared];
            foreach (var node in code.SelectMany(each => each.DescendantNodesAndSelf()))
            {
                var used = node switch
                {
                    UsingDirectiveSyntax import => Imported(import, model),
                    SimpleNameSyntax name => Named(name, model),
                    _ => [],
                };
                foreach (var (at, space, name) in used)
                {
                    if (layerOf(space) > layer && !ThroughTypeName(at, model))
                        context.ReportDiagnostic(Diagnostic.Create(ReachesUp, at.GetLocation(),
                            Scope(own), LayerNames[layer], name, Scope(space.ToDisplayString()), LayerNames[layerOf(space)!.Value]));
                }
            }
        }
    }

    /// <summary>What a name in the code stands for: a type, or a member of one, with the namespace that declares it.</summary>
    static IEnumerable<(SyntaxNode At, INamespaceSymbol Space, string Name)> Named(SimpleNameSyntax name, SemanticModel model)
    {
        var info = model.GetSymbolInfo(name);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        if (symbol is IAliasSymbol alias)
            symbol = alias.Target;
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor } made)
            symbol = made.ContainingType; // an attribute
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension; // named by its class, not by what it extends
        var used = name.IsVar && symbol is ITypeSymbol inferred ? Parts(inferred) : [symbol];
        foreach (var each in used)
        {
            if (Declaring(each) is { } space)
                yield return (name, space, Shown(each!));
        }
    }

    /// <summary>A type or member in full; a member of an <c>extension</c> block by the class that holds the block.</summary>
    static string Shown(ISymbol symbol) => symbol.ContainingType is { TypeKind: TypeKind.Extension, ContainingType: { } holder }
        ? $"{holder.ToDisplayString(InFull)}.{symbol.Name}"
        : symbol.ToDisplayString(InFull);

    /// <summary>A namespace that a file imports; a type imported or aliased is a name of its own, which <see cref="Named"/> sees.</summary>
    static IEnumerable<(SyntaxNode At, INamespaceSymbol Space, string Name)> Imported(UsingDirectiveSyntax import, SemanticModel model)
    {
        if (model.GetSymbolInfo(import.NamespaceOrType).Symbol is INamespaceSymbol space)
            yield return (import.NamespaceOrType, space, space.ToDisplayString());
    }

    /// <summary>
    /// A member reached through a type's name (<c>HubView.Open</c>, <c>HubView.Tab</c>), whose layer is that type's: the type's
    /// own name is checked.
    /// </summary>
    static bool ThroughTypeName(SyntaxNode name, SemanticModel model)
    {
        ExpressionSyntax? left = name.Parent switch
        {
            MemberAccessExpressionSyntax access when access.Name == name => access.Expression,
            QualifiedNameSyntax qualified when qualified.Right == name => qualified.Left,
            _ => null,
        };
        return left is not null && model.GetSymbolInfo(left).Symbol is ITypeSymbol;
    }

    /// <summary>The types that a <c>var</c> stands for: the type, and those it is made of.</summary>
    static IEnumerable<ISymbol?> Parts(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => Parts(array.ElementType),
        IPointerTypeSymbol pointer => Parts(pointer.PointedAtType),
        INamedTypeSymbol named => named.TypeArguments.SelectMany(Parts).Prepend(named),
        _ => [type],
    };

    /// <summary>The namespace of a type, or of the type a member belongs to; none for a local, a parameter or a namespace.</summary>
    static INamespaceSymbol? Declaring(ISymbol? symbol) => symbol switch
    {
        IArrayTypeSymbol array => Declaring(array.ElementType),
        IPointerTypeSymbol pointer => Declaring(pointer.PointedAtType),
        INamedTypeSymbol type => type.ContainingNamespace,
        IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol => symbol.ContainingType?.ContainingNamespace,
        _ => null,
    };

    /// <summary>
    /// 0 for Core, 1 for the kit, 2 and 3 for the game's folders and 3 for its root namespace (<c>GameStart</c>); none for
    /// what lies below the game (the engine, the protocol, the framework) and for a folder with no layer.
    /// </summary>
    static int? Layer(string space)
    {
        if (Within(space, "Quillocks.Core"))
            return 0;
        if (Within(space, "Quillocks.UiKit"))
            return 1;
        if (space == Game)
            return 3;
        return Within(space, Game) && Folders.TryGetValue(Scope(space), out int layer) ? layer : null;
    }

    static bool Within(string space, string outer) =>
        space.StartsWith(outer, StringComparison.Ordinal) && (space.Length == outer.Length || space[outer.Length] == '.');

    /// <summary>The game's top folder (<c>Battle</c>), or the project below it (<c>Core</c>), that a namespace is of.</summary>
    static string Scope(string space)
    {
        string[] parts = space.Split('.');
        if (space == Game || parts.Length < 2 || parts[0] != "Quillocks")
            return space;
        return parts[1] == "Game" ? parts[2] : parts[1];
    }

    /// <summary>Each file's namespace is its folder's, so that a file moved to another folder takes that folder's layer.</summary>
    static void CheckFolder(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GlobalOptions;
        if (!options.TryGetValue("build_property.projectdir", out string? project) || project.Length == 0)
            return;
        string path = context.Tree.FilePath.Replace('\\', '/');
        project = project.Replace('\\', '/').TrimEnd('/') + "/";
        if (!path.StartsWith(project, StringComparison.Ordinal))
            return; // written by the build
        string[] folders = path.Substring(project.Length).Split('/');
        string expected = string.Join(".", folders.Take(folders.Length - 1).Prepend(Game));
        var root = (CompilationUnitSyntax)context.Tree.GetRoot(context.CancellationToken);
        var spaces = root.Members.OfType<BaseNamespaceDeclarationSyntax>().ToList();
        if (spaces.Count == 0)
            context.ReportDiagnostic(Diagnostic.Create(OutOfFolder, root.GetFirstToken().GetLocation(), "(none)", expected));
        foreach (var declared in spaces)
        {
            string space = declared.Name.ToString();
            if (space != expected)
                context.ReportDiagnostic(Diagnostic.Create(OutOfFolder, declared.Name.GetLocation(), space, expected));
            else if (folders.Length > 1 && !Folders.ContainsKey(folders[0]))
                context.ReportDiagnostic(Diagnostic.Create(NoLayer, declared.Name.GetLocation(), folders[0]));
        }
    }
}
