using com.kelvo.network;
using com.kelvo.rating;

namespace com.kelvo.debug;

/// <summary>The challenge results that are built into the game.</summary>
public sealed class MockChallengeResultDataContainer(IReadOnlyList<ChallengeResultsModel> data)
{
    public ChallengeResultsModel[] GetAll() => [.. data];

    public ChallengeResultsModel? GetResult(string challengeId) => data.FirstOrDefault(result => result.Id == challengeId);
}

/// <summary>Answers like a backend, after a short wait, with the sample results that are built into the game.</summary>
public static class MockChallengeResultDataSource
{
    private const string ResourceName = nameof(MockChallengeResultDataContainer);

    public static async Task<List<ChallengeResultsModel>> GetAllChallengeResults() => [.. (await Load())?.GetAll() ?? []];

    public static async Task<ChallengeResultsModel?> GetChallengeResult(string challengeId) => (await Load())?.GetResult(challengeId);

    private static async Task<MockChallengeResultDataContainer?> Load() =>
        await MockData.Read<ChallengeResultsModel>(ResourceName, ResourceName) is { } results ? new(results) : null;
}
