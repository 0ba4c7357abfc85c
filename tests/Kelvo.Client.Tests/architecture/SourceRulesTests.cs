using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace com.kelvo.tests.architecture;

/// <summary>The rules of CONTRIBUTING.md's Files section that a program can hold, over every source and test file.</summary>
public sealed class SourceRulesTests
{
    /// <summary>A file holds one idea: a type that outgrows this is split into partial files named for what each holds.</summary>
    private const int MostLines = 259;

    /// <summary>A view's look longer than this is read as a picture of its own, in the view's `.Layout.cs` file.</summary>
    private const int MostLinesOfLookBesideBehaviour = 15;

    private static readonly string Root = Path.GetFullPath(Path.Combine(FolderEdges.ClientSources(), "..", ".."));

    private static IEnumerable<string> CodeFiles() =>
        new[] { "src", "tests", "benchmarks" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !Path.GetRelativePath(Root, path).Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin"));

    [Fact]
    public void EveryFileStaysUnderItsLength()
    {
        var files = CodeFiles().ToList();
        Assert.True(files.Count > 1000, $"Only {files.Count} files were found under {Root}");
        var tooLong = files
            .Select(path => (Path: Path.GetRelativePath(Root, path), Lines: File.ReadLines(path).Count()))
            .Where(file => file.Lines > MostLines)
            .Select(file => $"{file.Path}: {file.Lines} lines")
            .ToList();
        Assert.True(tooLong.Count == 0, $"Files of more than {MostLines} lines:\n" + string.Join("\n", tooLong));
    }

    [Fact]
    public void ALongLookLivesInTheViewsLayoutFile()
    {
        var builds = Directory.GetFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".Layout.cs", StringComparison.Ordinal))
            .SelectMany(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: path).GetRoot()
                .DescendantNodes().OfType<MethodDeclarationSyntax>()
                .Where(method => method.Identifier.Text == "Build" && method.Modifiers.Any(SyntaxKind.OverrideKeyword))
                .Select(method => (Path: Path.GetRelativePath(Root, path), Lines: LinesOf(method))))
            .ToList();
        Assert.True(builds.Count > 100, $"Only {builds.Count} views build beside their behaviour: the measure is broken");
        var sprawling = builds.Where(build => build.Lines > MostLinesOfLookBesideBehaviour)
            .Select(build => $"{build.Path}: Build() has {build.Lines} lines")
            .ToList();
        Assert.True(sprawling.Count == 0, "Views whose long look is not in a .Layout.cs file:\n" + string.Join("\n", sprawling));
    }

    private static int LinesOf(SyntaxNode node)
    {
        var span = node.GetLocation().GetLineSpan();
        return span.EndLinePosition.Line - span.StartLinePosition.Line + 1;
    }
}
