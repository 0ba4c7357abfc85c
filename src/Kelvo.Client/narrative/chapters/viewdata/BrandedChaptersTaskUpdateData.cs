using com.kelvo.rewards;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>News of a chapter's task, for the card that drops in from the top.</summary>
public sealed class BrandedChaptersTaskUpdateData
{
    public short ChapterId;

    public short Id;

    public short PinId;

    public string Description = "";

    public float Progress;

    public int MaxProgress;

    public bool Completed;

    public RewardShowcaseDetail? rewardShowcaseDetail;

    public string GetProgressString() => FormattableString.Invariant($"{Progress}/{MaxProgress}");

    public string GetDetailString() => $"Task id : {Id}, Progress : {GetProgressString()}";

    public override string ToString() => JsonConvert.SerializeObject(this);
}
