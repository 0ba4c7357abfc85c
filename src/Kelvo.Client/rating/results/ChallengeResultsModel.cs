using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>A summary of a result, as the developers' mock data describes one.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class ChallengeResultsModel
{
    public string? Id;
    public SerializableDateTime serializedTimestamp = new();
    public bool IsRead;
    public Sprite? ChallengeTileImage;
    public string? ChallengeTitle;
    public Sprite? GiftboxTypeImage;
    public Sprite? PlayerSubmissionImage;
    public float StarScore;
    public float UnwornBarScore;
    public int ChallengeId;
    public string? RewardId;
    public int[]? RewardCurrencyValues;
    public bool IsRewardClaimed;

    public DateTime Timestamp => serializedTimestamp.GetDateTime();

    public override string ToString() =>
        $"[{(IsRead ? "" : "(new) ")}{Timestamp} \"{ChallengeTitle}\": {StarScore} stars, {UnwornBarScore} unworn]";
}
