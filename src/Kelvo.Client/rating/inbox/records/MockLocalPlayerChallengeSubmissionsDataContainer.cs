namespace com.kelvo.rating;

/// <summary>A ready-made picture for one submitted look.</summary>
public sealed record MockLocalPlayerChallengeSubmissionData(string ChallengeId, string EntryId, Sprite? EntryImage);

/// <summary>Ready-made pictures that the inbox service may be given for the looks that await their result.</summary>
/// <remarks>
/// With no editor, the set is made in code, and the code that makes it may fill in its fields; nothing resets or validates it
/// as an editor would, so <see cref="Reset"/> and <see cref="OnValidate"/> are there for whoever makes one and wants the set's
/// own rules.
/// </remarks>
public sealed class MockLocalPlayerChallengeSubmissionsDataContainer(
    IReadOnlyList<MockLocalPlayerChallengeSubmissionData> data, Sprite? defaultSubmissionImage,
    IReadOnlyList<Sprite>? mockSubmissionImages = null)
{
    private const int ResetCount = 35;
    private const int FirstResetChallengeId = 101;

    /// <summary>The pictures by look, in the order they were made.</summary>
    public MockLocalPlayerChallengeSubmissionData[] data = [.. data];

    public Sprite? defaultSubmissionImage = defaultSubmissionImage;

    public Sprite[] mockSubmissionImages = [.. mockSubmissionImages ?? []];

    public Sprite? Get(string entryId) => data.FirstOrDefault(record => record.EntryId == entryId)?.EntryImage ?? defaultSubmissionImage;

    public MockLocalPlayerChallengeSubmissionData[] GetAll() => [.. data];

    /// <summary>Starts the set afresh: one record for each challenge from "101" to "135", with nothing else filled in.</summary>
    public void Reset() =>
        data = [.. Enumerable.Range(FirstResetChallengeId, ResetCount)
            .Select(id => new MockLocalPlayerChallengeSubmissionData($"{id}", "", null))];

    /// <summary>Gives every record without a picture one of the ready-made pictures, picked at random.</summary>
    public void OnValidate(Random? random = null)
    {
        if (mockSubmissionImages.Length == 0)
        {
            return;
        }

        var pick = random ?? Random.Shared;
        data = Array.ConvertAll(data, record =>
            record.EntryImage is null ? record with { EntryImage = mockSubmissionImages[pick.Next(mockSubmissionImages.Length)] } : record);
    }
}
