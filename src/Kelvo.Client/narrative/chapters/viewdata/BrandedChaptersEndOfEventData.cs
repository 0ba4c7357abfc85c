using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>The popup that closes a chapter, and the pin whose reward it offers.</summary>
public sealed record BrandedChaptersEndOfEventData(short ChapterId, short RewardPinId, ClaimAllPopupData ClaimAllPopupData);
