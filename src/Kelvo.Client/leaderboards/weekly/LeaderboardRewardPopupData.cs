using com.kelvo.rewards;

namespace com.kelvo.leaderboards;

/// <summary>The popup that closes the previous week's group, with the ids that go with it.</summary>
public sealed record LeaderboardRewardPopupData(
    short LeaderboardId,
    string PlayerRewardId,
    short LeaderboardRewardTierGroupId,
    string LeaderboardGroupId,
    ClaimAllPopupData ClaimAllPopupData);
