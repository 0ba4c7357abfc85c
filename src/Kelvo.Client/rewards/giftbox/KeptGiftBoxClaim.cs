namespace com.kelvo.rewards;

/// <summary>A gift box being claimed: the box, the occasion that the claim names, and the key that it is sent under.</summary>
public sealed record KeptGiftBoxClaim(int GiftBoxId, string Memo, int TutorialStep, string Key);
