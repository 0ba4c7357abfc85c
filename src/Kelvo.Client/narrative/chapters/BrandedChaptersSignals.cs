using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>The signals of a chapters service, each its own and each replaceable.</summary>
/// <remarks>A base of the real service and of the do-nothing one, so that both carry the same twelve signals.</remarks>
public abstract class BrandedChaptersSignals
{
    public Signal<BrandedChaptersTaskData> OnShowTask { get; set; } = new();

    public Signal OnHideTask { get; set; } = new();

    public Signal<short, short> OnPinClaimed { get; set; } = new();

    public Signal<short> OnPinActive { get; set; } = new();

    public Signal<short> OnChapterReadyToClaim { get; set; } = new();

    public Signal<short> OnPinReadyToClaim { get; set; } = new();

    public Signal<short> OnPinNavigate { get; set; } = new();

    public Signal<BrandedChaptersEndOfEventData> OnChapterCompleted { get; set; } = new();

    public Signal<CurrencyValues, CurrencyValues> OnSkipCurrencyMissing { get; set; } = new();

    public Signal<BrandedChaptersEndOfEventData> OnTimeRunsOut { get; set; } = new();

    public Signal<short> OnMarkedAsOpened { get; set; } = new();

    public Signal<Action> OnMapPane { get; set; } = new();
}
