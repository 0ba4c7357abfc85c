/*
 * Reads each journey script as plain text, without playing it, and gathers the breaches of all the
 * scripts into one list, so that a single failing run names every one.
 */
namespace com.kelvo.tests;

/// <summary>The journeys keep to the rules that CONTRIBUTING.md gives them, so that a shot's name says which journey took it.</summary>
public sealed class JourneyScriptTests
{
    private static readonly string Folder = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys");

    [Fact]
    public void EveryJourneySaysWhatItPlaysAndShootsUnderItsOwnName()
    {
        var scripts = Directory.GetFiles(Folder, "*.txt");
        // An empty list of scripts would yield no faults and pass, so at least 21 must be found
        // before the rules are checked.
        Assert.True(scripts.Length > 20, $"Only {scripts.Length} journeys were found in {Folder}");

        var faults = scripts.SelectMany(Faults).ToList();
        Assert.True(faults.Count == 0, "Journeys that break their rules:\n" + string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(string script)
    {
        var journey = Path.GetFileNameWithoutExtension(script);
        var lines = File.ReadAllLines(script);
        if (lines.Length == 0 || !lines[0].StartsWith('#'))
        {
            yield return $"{journey}: the first line is not a comment that says what it plays";
        }

        foreach (var (words, number) in lines.Select((line, index) => (line.Split(' ', StringSplitOptions.RemoveEmptyEntries), index + 1)))
        {
            // Only lines of exactly two words match. In inbox.txt, "shot inbox/tab.png" passes and
            // "shot feed/tab.png" is reported; "shot Inbox/tab.png" is too, as case counts.
            if (words is ["shot" or "shot-now", var name] && !name.StartsWith(journey + "/", StringComparison.Ordinal))
            {
                yield return $"{journey}, line {number}: {name} is not under {journey}/";
            }
        }
    }
}
