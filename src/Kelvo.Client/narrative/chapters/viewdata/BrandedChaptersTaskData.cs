using com.kelvo.rewards;
using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>Where a prize pin stands between locked and claimed.</summary>
public enum BrandedChapterTaskStates
{
    ACTIVE,
    LOCKED,
    READY_TO_CLAIM,
    CLAIMED,
}

/// <summary>The task card of a prize pin.</summary>
public sealed class BrandedChaptersTaskData
{
    public short Id { get; init; }

    public short PinId { get; init; }

    /// <summary>The editorial pin that the task's button leads to.</summary>
    public short PinToNavigateId { get; init; }

    public BrandedChapterTaskStates State { get; init; }

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public int Progress { get; init; }

    public int MaxProgress { get; init; }

    public bool Completed { get; init; }

    public CurrencyValues? SkipValues { get; init; }

    public RewardShowcaseDetail? RewardShowcaseDetail { get; init; }

    public bool ContainsVideo { get; init; }

    /// <summary>A task of rating looks, whose button leads to the rater rather than to the feed.</summary>
    public bool LeadsToRater { get; init; }

    public string GetProgressString() => $"{Progress}/{MaxProgress}";

    public string GetDetailString() => $"Task id : {Id}, Title : {Title}, Progress : {GetProgressString()}";

    public bool IsSkippable() => State == BrandedChapterTaskStates.ACTIVE && SkipValues is { HasAnyCurrency: true };

    public override string ToString() => JsonConvert.SerializeObject(this);
}
