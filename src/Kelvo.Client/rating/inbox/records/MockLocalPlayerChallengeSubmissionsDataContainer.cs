namespace com.kelvo.rating;

/// <summary>A ready-made picture for one submitted look.</summary>
public sealed record MockLocalPlayerChallengeSubmissionData(string ChallengeId, string EntryId, Sprite? EntryImage);

/// <summary>Ready-made pictures that the inbox service may be given for the looks that await their result.</summary>
public sealed class MockLocalPlayerChallengeSubmissionsDataContainer(
    IReadOnlyList<MockLocalPlayerChallengeSubmissionData> data, Sprite? defaultSubmissionImage)
{
    public Sprite? Get(string entryId) => data.FirstOrDefault(record => record.EntryId == entryId)?.EntryImage ?? defaultSubmissionImage;

    public MockLocalPlayerChallengeSubmissionData[] GetAll() => [.. data];
}
