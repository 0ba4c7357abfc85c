using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The feed's tiles in display order, and the challenges that the player may enter again.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed class HomeFeedData(List<BaseTileData> scrollList, List<HomeFeedChallengeData> alreadyPlayedChallenges)
{
    public readonly List<BaseTileData> ScrollList = scrollList;

    public readonly List<HomeFeedChallengeData> AlreadyPlayedChallenges = alreadyPlayedChallenges;
}
