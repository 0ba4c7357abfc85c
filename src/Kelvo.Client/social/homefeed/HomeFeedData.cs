using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The feed's tiles in display order, and the challenges that the player may enter again.</summary>
public sealed record HomeFeedData(List<BaseTileData> ScrollList, List<HomeFeedChallengeData> AlreadyPlayedChallenges);
