namespace com.kelvo.rewards;

/// <summary>The one currency popup that the popup manager shows for every feature.</summary>
public sealed class RewardPopupLegacy : RewardPopupBaseLegacy
{
    /// <summary>Raised just before a popup has gone.</summary>
    /// <remarks>An event that starts empty rather than with a do-nothing handler: it is raised only through a null check.</remarks>
    public static event Action? OnAnimComplete;

    internal static void ResetStatics() => OnAnimComplete = null;

    protected override void OnComplete() => OnAnimComplete?.Invoke();
}
