/*
 * Compares the folder uses measured in the compiled client with the map written as table rows in
 * docs/architecture.md. The fixture measures once and shares the result, while the map is read
 * afresh by each test that needs it. Two tests pull in opposite directions: one fails on a use the
 * map does not allow, the other on an exception no code needs, so map and code must change
 * together.
 */
using System.Text.RegularExpressions;

namespace com.kelvo.tests.architecture;

/// <summary>Measures the client's folder edges once for all the checks of the map.</summary>
public sealed class MeasuredClient
{
    public string Sources { get; } = FolderEdges.ClientSources();

    public IReadOnlyList<FolderEdges.Use> Uses { get; }

    public IReadOnlyDictionary<string, string[]> SpreadTypes { get; }

    public MeasuredClient()
    {
        // One call yields both results, which spares a second compilation. Sources is already set,
        // since property initialisers run before the constructor's body.
        Uses = FolderEdges.Measure(Sources, out var spread);
        SpreadTypes = spread;
    }
}

/// <summary>
/// The client's folders keep to the map of docs/architecture.md: a folder uses the folders of the layers below its own, and
/// beyond them only those that its row names.
/// </summary>
public sealed partial class FolderMapTests(MeasuredClient client) : IClassFixture<MeasuredClient>
{
    private sealed record Row(int Layer, IReadOnlySet<string> AlsoUses);

    [Fact]
    public void EveryFolderUsesOnlyWhatTheMapAllows()
    {
        var map = ReadMap(client.Sources);
        // Checked first because the map lookups below throw on a folder without a row, which would
        // hide the list of missing names.
        var unknown = client.Uses.Select(use => use.From).Distinct().Where(folder => !map.ContainsKey(folder)).ToList();
        Assert.True(unknown.Count == 0, "The map has no row for " + string.Join(", ", unknown));

        // A folder in layer 3 may use layer 2 freely, but another folder in layer 3 or above only
        // if its row names it. Each forbidden pair is reported once, with its first use as the
        // example.
        var forbidden = client.Uses
            .Where(use => map[use.To].Layer >= map[use.From].Layer && !map[use.From].AlsoUses.Contains(use.To))
            .GroupBy(use => (use.From, use.To))
            .Select(edge => $"{edge.Key.From} → {edge.Key.To}: {edge.First().File} uses {edge.First().Symbol}")
            .ToList();
        Assert.True(forbidden.Count == 0, "Uses that the map does not allow:\n" + string.Join("\n", forbidden));
    }

    [Fact]
    public void TheMapNamesNoUseThatIsGone()
    {
        var measured = client.Uses.Select(use => (use.From, use.To)).ToHashSet();
        var gone = ReadMap(client.Sources)
            .SelectMany(row => row.Value.AlsoUses.Select(to => (From: row.Key, To: to)))
            .Where(edge => !measured.Contains(edge))
            .Select(edge => $"{edge.From} → {edge.To}")
            .ToList();
        Assert.True(gone.Count == 0, "The map still allows uses that the code no longer makes, strike them:\n" + string.Join("\n", gone));
    }

    [Fact]
    public void NoPartialTypeSpansTwoFolders()
    {
        var spread = client.SpreadTypes.Select(type => $"{type.Key}: {string.Join(", ", type.Value)}").ToList();
        Assert.True(spread.Count == 0, "Partial types whose files lie in more than one folder:\n" + string.Join("\n", spread));
    }

    [Fact]
    public void TheMeasureBindsEachNameToItsDeclaration()
    {
        // Were the sources not bound, no use would be found and the map would hold trivially.
        Assert.Contains(client.Uses, use => use is { From: "app", To: "social", Symbol: "com.kelvo.social.GlobalPlayer" });
        Assert.DoesNotContain(client.Uses, use => use.From == use.To);
    }

    private static Dictionary<string, Row> ReadMap(string clientSources)
    {
        var document = Path.Combine(clientSources, "..", "..", "docs", "architecture.md");
        var rows = new Dictionary<string, Row>();
        foreach (var line in File.ReadLines(document))
        {
            var match = MapRow().Match(line);
            if (!match.Success)
                continue;
            // Only names in backquotes count, so other words in the cell are ignored. Adding a
            // folder that already has a row throws.
            var also = Regex.Matches(match.Groups["also"].Value, "`([^`]+)`").Select(name => name.Groups[1].Value).ToHashSet();
            rows.Add(match.Groups["folder"].Value, new Row(int.Parse(match.Groups["layer"].Value), also));
        }

        Assert.True(rows.Count > 0, "docs/architecture.md has no map of the folders");
        return rows;
    }

    /// <summary>
    /// The layer is a single digit; a row with any other layer does not match and is skipped like
    /// ordinary text.
    /// </summary>
    [GeneratedRegex(@"^\| `(?<folder>[^`]+)` \| (?<layer>\d) \| (?<also>.*)\|\s*$")]
    private static partial Regex MapRow();
}
