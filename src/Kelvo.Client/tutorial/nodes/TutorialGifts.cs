using com.kelvo.rewards;

namespace com.kelvo.tutorial;

/// <summary>Hands out the tutorial's gift boxes, which a restart may ask for a second time.</summary>
internal static class TutorialGifts
{
    /// <summary>Opens the claimed box or, when the claim fails, the one still pending. With neither, it calls back at once.</summary>
    /// <param name="onAnswered">Hears whether a box came, once the claim has been answered and before either box is opened.</param>
    public static async Task Claim(int giftBoxId, string memo, int tutorialStep, Action onNothingToOpen, Action<bool>? onAnswered = null)
    {
        var gifts = GiftBoxManager.Instance;
        try
        {
            await gifts.GetGiftBox(giftBoxId, memo, tutorialStep, isValidGift =>
            {
                TutorialLog.Info($"is valid Gift: {isValidGift}");
                onAnswered?.Invoke(isValidGift);
            });
        }
        catch (Exception error)
        {
            TutorialLog.Warning($"Gift box {giftBoxId} was not handed out: {error.Message}");
            // The pending box is reopened with the node still listening for its end. Other listeners to that end are left in
            // place, not cleared, as the result page and the reward flows wait on it too.
            if (gifts.AnyGiftBoxToReward())
            {
                gifts.RelaunchGiftExcecution();
            }
            else
            {
                onNothingToOpen();
            }
        }
    }
}
