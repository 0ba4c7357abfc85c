using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace com.kelvo.tests.architecture;

/// <summary>
/// Which top-level folders of the client use which: a folder uses another where one of its files names a type, or calls a
/// member, that is declared in the other. Found by compiling the client's sources, so that a name is bound to the type it
/// means rather than to every type that bears it.
/// </summary>
public static class FolderEdges
{
    private const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq; "
        + "global using System.Threading; global using System.Threading.Tasks;";

    /// <summary>The client's source folder, found from where the tests run.</summary>
    public static string ClientSources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var sources = Path.Combine(dir.FullName, "src", "Kelvo.Client");
            if (File.Exists(Path.Combine(dir.FullName, "Kelvo.slnx")) && Directory.Exists(sources))
                return sources;
        }
        throw new DirectoryNotFoundException("The client's sources are not above " + AppContext.BaseDirectory);
    }

    /// <summary>One file's use of a type or member declared in another folder.</summary>
    public sealed record Use(string From, string To, string File, string Symbol);

    /// <summary>Every use that crosses from one top-level folder into another, once per file and symbol.</summary>
    public static IReadOnlyList<Use> Measure(string clientSources) => Measure(clientSources, out _);

    /// <summary>
    /// The uses, and each type whose declarations lie in more than one folder, with those folders: a name of such a type
    /// would count as a use of every folder it spans.
    /// </summary>
    public static IReadOnlyList<Use> Measure(string clientSources, out IReadOnlyDictionary<string, string[]> spread)
    {
        var files = Directory.GetFiles(clientSources, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(clientSources, path))
            .ToArray();
        var trees = files.AsParallel()
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), CSharpParseOptions.Default, path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings))
            .ToArray();
        var compilation = CSharpCompilation.Create("FolderEdges", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        spread = compilation.GetSymbolsWithName(_ => true, SymbolFilter.Type)
            .OfType<INamedTypeSymbol>()
            .Select(type => (Name: type.ToDisplayString(), Folders: DeclaringFolders(clientSources, type).Order().ToArray()))
            .Where(type => type.Folders.Length > 1)
            .ToDictionary(type => type.Name, type => type.Folders);

        var uses = new ConcurrentDictionary<Use, bool>();
        trees.Where(tree => tree.FilePath.Length > 0).AsParallel().ForAll(tree =>
        {
            var from = FolderOf(clientSources, tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                // In "Type.Member" both count: the type is named even where the member is inherited from another folder.
                var symbol = Declared(model.GetSymbolInfo(name));
                foreach (var to in symbol == null ? [] : DeclaringFolders(clientSources, symbol))
                {
                    if (to != from)
                        uses.TryAdd(new Use(from, to, Path.GetRelativePath(clientSources, tree.FilePath), symbol!.ToDisplayString()), true);
                }
            }
        });
        return [.. uses.Keys.OrderBy(use => use.From).ThenBy(use => use.To).ThenBy(use => use.File).ThenBy(use => use.Symbol)];
    }

    private static ISymbol? Declared(SymbolInfo info)
    {
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        if (symbol is IMethodSymbol { IsGenericMethod: true } generic)
            symbol = generic.OriginalDefinition;
        if (symbol is INamedTypeSymbol type)
            symbol = type.OriginalDefinition;
        return symbol is INamedTypeSymbol or IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol ? symbol : null;
    }

    private static IEnumerable<string> DeclaringFolders(string clientSources, ISymbol symbol)
    {
        return symbol.DeclaringSyntaxReferences
            .Select(reference => reference.SyntaxTree.FilePath)
            .Where(path => path.StartsWith(clientSources, StringComparison.Ordinal))
            .Select(path => FolderOf(clientSources, path))
            .Distinct();
    }

    /// <summary>
    /// A file's feature: its top-level folder, but under `ui` the folder below, since `ui` only gathers the catalogue picker,
    /// the navigation, the widgets and the theme, which are features of their own.
    /// </summary>
    private static string FolderOf(string clientSources, string path)
    {
        var parts = Path.GetRelativePath(clientSources, path).Split(Path.DirectorySeparatorChar);
        if (parts.Length == 1)
            return ".";
        return parts[0] == "ui" && parts.Length > 2 ? parts[0] + "/" + parts[1] : parts[0];
    }

    private static bool IsBuildOutput(string clientSources, string path) =>
        FolderOf(clientSources, path) is "obj" or "bin";

    private static IEnumerable<MetadataReference> References()
    {
        var assemblies = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        return assemblies
            .Where(path => Path.GetFileNameWithoutExtension(path) != "Kelvo.Client")
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
