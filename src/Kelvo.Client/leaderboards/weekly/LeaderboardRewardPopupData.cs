using com.kelvo.rewards;

namespace com.kelvo.leaderboards;

/// <summary>The popup that closes the previous week's group, with the ids that go with it.</summary>
/// <remarks>A positional record, its members read-only properties rather than fields: the service makes it whole, and the
/// screen only reads it.</remarks>
public sealed record LeaderboardRewardPopupData(
    short LeaderboardId,
    string PlayerRewardId,
    short LeaderboardRewardTierGroupId,
    string LeaderboardGroupId,
    ClaimAllPopupData ClaimAllPopupData);
