/*
 * Checks the namespace each client file declares against the one its folder calls for, and lists
 * the files that disagree. The expected name comes from the path and the declared one from a text
 * match, so nothing is compiled.
 */
using System.Text.RegularExpressions;

namespace com.kelvo.tests.architecture;

/// <summary>A client file's namespace is its feature's, so that a using names the folder that the map speaks of.</summary>
public sealed partial class NamespaceTests
{
    [Fact]
    public void EveryClientFileIsInItsFeaturesNamespace()
    {
        var sources = FolderEdges.ClientSources();
        var files = Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(sources, path).Split(Path.DirectorySeparatorChar))
            .Where(parts => parts.Length > 1 && parts[0] is not ("obj" or "bin"))
            .ToList();
        // Guards against a wrong folder or filter, with which the check below would pass having
        // looked at nothing.
        Assert.True(files.Count > 1000, $"Only {files.Count} files were found under {sources}");

        // Deeper namespaces are allowed: under avatar, com.kelvo.avatar.classic passes, but
        // com.kelvo.avatars does not, because of the added dot.
        var astray = files
            .Select(parts => (Path: string.Join('/', parts), Expected: Feature(parts), Declared: DeclaredIn(sources, parts)))
            .Where(file => file.Declared != file.Expected && !file.Declared.StartsWith(file.Expected + ".", StringComparison.Ordinal))
            .Select(file => $"{file.Path}: {file.Declared}, not {file.Expected}")
            .ToList();
        Assert.True(astray.Count == 0, "Files outside their feature's namespace:\n" + string.Join("\n", astray));
    }

    /// <summary>`ui` gathers features of its own, as the map has them.</summary>
    private static string Feature(string[] parts) =>
        "com.kelvo." + (parts[0] == "ui" && parts.Length > 2 ? "ui." + parts[1] : parts[0]);

    private static string DeclaredIn(string sources, string[] parts) =>
        Namespace().Match(File.ReadAllText(Path.Combine([sources, .. parts]))) is { Success: true } match
            ? match.Groups[1].Value
            : "no namespace";

    /// <summary>
    /// Matches only the file-scoped form ending in a semicolon; a namespace with braces is reported
    /// as "no namespace".
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Namespace();
}
