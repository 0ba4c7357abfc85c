namespace com.kelvo.tests;

/// <summary>Plays each script of tests/journeys in a process and an empty data folder of its own.</summary>
public sealed class JourneyTests : IDisposable
{
    private static readonly string Folder = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys");

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-journey-");

    public static TheoryData<string> Journeys => [.. Directory.GetFiles(Folder, "*.txt").Select(file => Path.GetFileName(file)).Order()];

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Journeys))]
    public async Task ReachesItsEnd(string journey) =>
        (await GameProcess.Run("--headless", "--developer", "--data-dir", _data.FullName, "--script", Path.Combine(Folder, journey)))
            .AssertSuccess();
}
