using com.kelvo.gamedata;
using com.kelvo.ui.components;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>One challenge card of the home feed.</summary>
public sealed class HomeFeedChallengeData : BaseTileData
{
    public const float Height = 458.75f;

    private const float CollapseSeconds = 2;

    private static readonly Action<short, Texture> NoTextureHandler = (_, _) => { };

    public HomeFeedChallengeData(ChallengeModel challengeModel)
    {
        ChallengeModel = challengeModel;
        RewardTierModels = [.. RewardTierModelUsecase.Instance.GetRewardTierModels(challengeModel.RewardGroupMergedTiers)];
        (isExpanded, expandedSize) = (true, Height);
        (tweenType, tweenTimeCollapse) = (Ease.Linear, CollapseSeconds);
    }

    public bool IsChallengeSubmitted;

    /// <summary>A copy of the challenge as it was when the feed was built.</summary>
    public readonly ChallengeModel ChallengeModel;

    public readonly RewardTierModel[] RewardTierModels;

    /// <summary>The cover, once the card has loaded it.</summary>
    [JsonIgnore]
    public Texture? challengeTexture;

    /// <summary>The card currently showing this tile.</summary>
    [JsonIgnore]
    public ChallengeView? view;

    // The two callbacks are set privately: only Attach adds a handler, and it holds each one once.
    [JsonIgnore]
    public Action<HomeFeedChallengeData>? onPlayClicked { get; private set; }

    [JsonIgnore]
    public Action<short, Texture>? onTextureLoaded { get; private set; } = NoTextureHandler;

    public bool HasReEnterableChallengeAlreadySubmitted() => ChallengeModel.IsReEnterable && IsChallengeSubmitted;

    /// <summary>Each handler is held once, however often it is attached.</summary>
    public void Attach(Action<HomeFeedChallengeData> onPlay, Action<short, Texture> onTexture)
    {
        onPlayClicked = onPlayClicked - onPlay + onPlay;
        onTextureLoaded = onTextureLoaded - onTexture + onTexture;
    }

    // The cover, the card and the callbacks have no written form, so the log line holds the record's data without them.
    public override string ToString() => JsonConvert.SerializeObject(this);
}
