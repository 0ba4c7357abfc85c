using com.kelvo.network;
using com.kelvo.rating;

namespace com.kelvo.debug;

/// <summary>Answers like a backend, after a short wait, with the sample results that are built into the game.</summary>
public static class MockChallengeResultDataSource
{
    private const string ResourceName = "MockChallengeResultDataContainer";

    public static Task<List<ChallengeResultsModel>> GetAllChallengeResults() =>
        MockData.Load<ChallengeResultsModel>(ResourceName, ResourceName);

    public static async Task<ChallengeResultsModel?> GetChallengeResult(string challengeId) =>
        (await GetAllChallengeResults()).Find(result => result.Id == challengeId);
}
