using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The feed's tiles in display order, and the challenges that the player may enter again.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed record HomeFeedData(List<BaseTileData> ScrollList, List<HomeFeedChallengeData> AlreadyPlayedChallenges);
