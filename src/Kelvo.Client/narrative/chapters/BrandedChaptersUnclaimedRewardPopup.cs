namespace com.kelvo.narrative;

/// <summary>Marks the popup of a chapter reward left unclaimed; the claim popup it sits on does the work.</summary>
public sealed class BrandedChaptersUnclaimedRewardPopup : Component
{
}
