namespace com.kelvo.tests;

/// <summary>
/// The journeys' scripts and references and the game's build, copied as they stand when a run of the journeys begins. A run
/// plays and compares only these copies, so what the working tree takes in meanwhile (a merge that writes references anew, a
/// build that replaces the game's files) changes nothing that the run sees: without them, a play begun on the old build was
/// compared with the new references and named as differing, and its second play, on the new build, passed.
/// </summary>
public sealed class JourneyTree : IDisposable
{
    private JourneyTree(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>The scripts, with the references in their own folder beneath them.</summary>
    public string Journeys => Path.Combine(Folder, "journeys");

    public string References => Path.Combine(Journeys, "references");

    /// <summary>The folder that holds the game's program and everything it reads beside it.</summary>
    public string Program => Path.Combine(Folder, "game");

    /// <summary>Where each play of a journey saves its shots, apart from every other play's, also another run's in the same tree.</summary>
    public string ShotsOf(string journey, bool again) =>
        Path.Combine(Folder, "shots", $"{Path.GetFileNameWithoutExtension(journey)}{(again ? ".again" : "")}");

    public static JourneyTree Take(string journeys, string build)
    {
        var tree = new JourneyTree(Directory.CreateTempSubdirectory("kelvo-journey-run-").FullName);
        Copy(journeys, tree.Journeys);
        Copy(build, tree.Program);
        return tree;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
