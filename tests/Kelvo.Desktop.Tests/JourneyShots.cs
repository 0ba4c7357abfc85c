using System.Text;

namespace com.kelvo.tests;

/// <summary>
/// The shots that a journey takes, against the references kept in tests/journeys/references as grids of tile averages
/// (<see cref="TileGrid"/>). With <see cref="UpdateSetting"/> set, the journeys write their references instead of comparing.
/// </summary>
public static class JourneyShots
{
    public const string UpdateSetting = "KELVO_UPDATE_REFERENCES";

    /// <summary>Of 255 levels, how far a tile's average may move; a frame played twice moves no tile by more than a few.</summary>
    public const int Tolerance = 12;

    public static readonly string References = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "references");
    /// <summary>Where a run leaves the shots that it compared, for people to look at.</summary>
    public static readonly string Shots = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "shots");
    public static readonly string Differences = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "shot-differences");

    /// <summary>
    /// The log and the environment page show the port that the system gave the game's server and how long each request really
    /// took, and the low-memory error shows how much memory the process holds: none of it is the game's to choose.
    /// </summary>
    private static readonly string[] OfTheMachine =
    [
        "developer-tools/console.png", "developer-tools/environment.png", "developer-tools/log.png", "navigation/error.png",
    ];

    /// <summary>
    /// The shots whose frame is not the same from one play to the next, and why; they are taken and looked at, but not compared.
    /// A shot taken with <c>shot-now</c> catches the frame while something still loads, and is never compared either.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Unsteady = new[]
        {
            Because(OfTheMachine, "it shows what the machine chose"),
        }
        .SelectMany(shots => shots)
        .ToDictionary();

    public static bool Updating => Environment.GetEnvironmentVariable(UpdateSetting) is { Length: > 0 } and not "0";

    /// <summary>The shots of the script that are compared, as the names that it gives them.</summary>
    public static IEnumerable<string> Compared(string script) => File.ReadLines(script)
        .Select(line => line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words is ["shot", _])
        .Select(words => words[1])
        .Where(name => !Unsteady.ContainsKey(name));

    /// <summary>Every reference that the journeys keep, by the name of its shot.</summary>
    public static IEnumerable<string> Kept() => Directory.Exists(References)
        ? Directory.EnumerateFiles(References, "*.png", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(References, file).Replace(Path.DirectorySeparatorChar, '/'))
        : [];

    /// <summary>
    /// Compares the shots of the script that a play saved in its folder with the references in theirs, or writes the working
    /// tree's references from them; gives what differs, if anything.
    /// </summary>
    public static string? Check(string script, string shots, string references) =>
        Check(script, shots, references, Differences, Updating ? References : null);

    /// <summary>
    /// The same, with the folder where a shot that differs leaves its picture, and where references are written anew, if they
    /// are: a test of the comparing itself keeps both in a folder of its own, whatever the setting.
    /// </summary>
    internal static string? Check(string script, string shots, string references, string differences, string? writeTo)
    {
        var problems = new StringBuilder();
        foreach (var name in Compared(script))
        {
            var (shot, reference) = (Path.Combine(shots, name), Path.Combine(references, name));
            if (!File.Exists(shot))
            {
                problems.AppendLine($"The shot {name} was not taken.");
            }
            else if (writeTo is not null)
            {
                TileGrid.OfShot(shot).Save(Path.Combine(writeTo, name));
            }
            else if (!File.Exists(reference))
            {
                problems.AppendLine($"The shot {name} has no reference.");
            }
            else if (Compare(name, shot, reference, differences) is { } difference)
            {
                problems.AppendLine(difference);
            }
        }

        return problems.Length == 0
            ? null
            : problems.Append($"If the screens are meant to look so now, {UpdateSetting}=1 dotnet test tests/Kelvo.Desktop.Tests "
                + "--filter FullyQualifiedName~Journey writes the references anew.").ToString();
    }

    private static IEnumerable<KeyValuePair<string, string>> Because(string[] shots, string reason) =>
        shots.Select(shot => KeyValuePair.Create(shot, reason));

    private static string? Compare(string name, string shot, string reference, string differences)
    {
        var (kept, taken) = (TileGrid.Load(reference), TileGrid.OfShot(shot));
        if ((kept.Columns, kept.Rows) != (taken.Columns, taken.Rows))
        {
            return $"The shot {name} is {taken.Columns}×{taken.Rows} tiles of {TileGrid.TileSide} pixels, its reference "
                + $"{kept.Columns}×{kept.Rows}.";
        }

        var tiles = kept.Differences(taken, Tolerance);
        if (tiles.Count == 0)
        {
            return null;
        }

        var picture = Path.Combine(differences, name);
        TileGrid.DrawDifference(kept, shot, tiles, picture);
        const int Side = TileGrid.TileSide;
        var (left, top) = (tiles.Min(tile => tile.Column) * Side, tiles.Min(tile => tile.Row) * Side);
        var (right, bottom) = ((tiles.Max(tile => tile.Column) + 1) * Side, (tiles.Max(tile => tile.Row) + 1) * Side);
        return $"The shot {name} differs from its reference in {tiles.Count} tiles of {TileGrid.TileSide} pixels, between "
            + $"({left}, {top}) and ({right}, {bottom}), by up to {tiles.Max(tile => tile.By)} of 255; the reference and the shot "
            + $"stand side by side in {picture}.";
    }
}
