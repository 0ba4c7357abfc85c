namespace com.kelvo.narrative;

/// <summary>A chapter reward being claimed: the reward, its pin, and the key that it is claimed under.</summary>
public sealed record KeptChapterClaim(string RewardId, short PinId, string Key);
