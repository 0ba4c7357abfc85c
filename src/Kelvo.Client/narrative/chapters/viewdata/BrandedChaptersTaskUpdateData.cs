using com.kelvo.rewards;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>News of a chapter's task, for the card that drops in from the top.</summary>
public sealed class BrandedChaptersTaskUpdateData
{
    public short ChapterId { get; init; }

    public short Id { get; init; }

    public short PinId { get; init; }

    public string Description { get; init; } = "";

    public float Progress { get; init; }

    public int MaxProgress { get; init; }

    public bool Completed { get; init; }

    public RewardShowcaseDetail? rewardShowcaseDetail { get; init; }

    public string GetProgressString() => FormattableString.Invariant($"{Progress}/{MaxProgress}");

    public string GetDetailString() => $"Task id : {Id}, Progress : {GetProgressString()}";

    public override string ToString() => JsonConvert.SerializeObject(this);
}
