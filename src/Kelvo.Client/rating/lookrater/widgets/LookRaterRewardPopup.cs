using com.kelvo.rewards;

namespace com.kelvo.rating;

/// <summary>A currency popup whose end does not concern those who wait for the shared one.</summary>
/// <remarks>It lives in the ratings' namespace, as every client type lives in its folder's.</remarks>
public sealed class LookRaterRewardPopup : RewardPopupBaseLegacy
{
    public static Action onComplete = () => { };

    internal static void ResetStatics() => onComplete = () => { };

    protected override void OnComplete() => onComplete();
}
