using com.kelvo.gamedata;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>One challenge card of the home feed.</summary>
public sealed class HomeFeedChallengeData(ChallengeModel challengeModel) : BaseTileData
{
    public bool IsChallengeSubmitted { get; set; }

    public ChallengeModel ChallengeModel { get; } = challengeModel;

    /// <summary>The cover, once the card has loaded it.</summary>
    public Texture? challengeTexture { get; set; }

    public Action<HomeFeedChallengeData>? onPlayClicked { get; set; }

    public Action<short, Texture>? onTextureLoaded { get; set; }

    public bool HasReEnterableChallengeAlreadySubmitted() => ChallengeModel.IsReEnterable && IsChallengeSubmitted;
}
