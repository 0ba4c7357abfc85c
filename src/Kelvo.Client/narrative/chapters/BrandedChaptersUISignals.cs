using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>What the player does on the chapter screens. Only the presenter listens.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public static class BrandedChaptersUISignals
{
    public static readonly Signal<PinData> OnPrizePinClicked = new();
    public static readonly Signal<EditorialPinData> OnEditorialPinClicked = new();
    public static readonly Signal OnClaimClicked = new();
    public static readonly Signal<CurrencyValues> OnSkipClicked = new();

    /// <summary>Raised with an editorial pin, or with 0 for the feed.</summary>
    public static readonly Signal<short> OnGoClicked = new();

    /// <summary>Raised by the button of a task of rating looks.</summary>
    public static readonly Signal OnRateClicked = new();

    public static readonly Signal<string> OnEditorialButtonClicked = new();
    public static readonly Signal<EditorialVideoData> OnVideoClicked = new();
    public static readonly Signal<short> OnBannerClicked = new();
    public static readonly Signal<short> OnLockedBannerBackgroundClicked = new();
}
