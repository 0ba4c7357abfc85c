namespace com.kelvo.rewards;

/// <summary>The one currency popup that the popup manager shows for every feature.</summary>
public sealed class RewardPopupLegacy : RewardPopupBaseLegacy
{
    /// <summary>Raised just before a popup has gone.</summary>
    public static event Action? OnAnimComplete;

    internal static void ResetStatics() => OnAnimComplete = null;

    protected override void OnComplete() => OnAnimComplete?.Invoke();
}
