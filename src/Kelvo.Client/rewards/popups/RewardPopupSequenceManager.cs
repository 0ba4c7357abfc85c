using com.kelvo.popups;
using com.kelvo.store;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.rewards;

/// <summary>Shows a reward of several currencies as one popup after another: gems, dollars, then style credits.</summary>
public sealed class RewardPopupSequenceManager : Component
{
    private const int GEM_POPUP_INDEX = 0;
    private const int DOLLARS_POPUP_INDEX = 1;
    private const int CREDITS_POPUP_INDEX = 2;

    // The popups pay the reward, so a sequence that is asked for during another waits its turn instead of replacing it.
    private readonly Queue<RewardSequence> _sequences = [];

    // Get-only properties in place of fields: the popup manager and others listen to the signals, and none may replace them.
    public Signal OnOpened { get; } = new();

    public Signal OnClosed { get; } = new();

    // Static: the slot of a currency is fixed, whichever manager asks.
    public static int GetOrderIndexAccordingToCurrencyType(InGameCurrencies currency)
    {
        if (!Enum.IsDefined(currency))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Unknown currency type: {currency}");
        }

        return currency switch
        {
            InGameCurrencies.KelvoDollars => DOLLARS_POPUP_INDEX,
            InGameCurrencies.StyleCredit => CREDITS_POPUP_INDEX,
            _ => GEM_POPUP_INDEX,
        };
    }

    /// <param name="product">What was bought: its currencies are shown, each with the cost that was paid.</param>
    /// <param name="claimType">How the product was come by.</param>
    /// <param name="showShadow">Whether the screen behind each popup is dimmed.</param>
    /// <param name="isVIPPass">Whether the popups speak of the VIP pass.</param>
    /// <param name="sequenceCompleted">
    /// Told when the last popup has gone: the store shows a product's items only once its currencies have been counted in.
    /// </param>
    public void ShowRewardPopupsInSequence(
        StoreProduct product, ClaimType claimType, bool showShadow, bool isVIPPass, Action? sequenceCompleted = null)
    {
        var exchanged = new CurrencyValues(product.Cost ?? []) is { HasAnyCurrency: true } cost ? cost : null;
        var popups = PopupsFor(new CurrencyValues(product.Currencies), exchanged);
        Begin(new RewardSequence(popups, claimType, showShadow, isVIPPass, sequenceCompleted));
    }

    public void ShowRewardPopupsInSequence(
        CurrencyValues values, ClaimType claimType, bool showShadow, bool isVIPPass, Action? sequenceCompleted) =>
        Begin(new RewardSequence(PopupsFor(values, null), claimType, showShadow, isVIPPass, sequenceCompleted));

    protected override Node Build() => Box("RewardSequences");

    // Every amount that is not zero has its popup; a negative one is left to the popup manager, which shows no popup for it.
    private static Queue<RewardPopupDataLegacy> PopupsFor(CurrencyValues values, CurrencyValues? exchanged) => new(
        values.GetCurrenciesInArray()
            .Select((amount, index) => (Type: CurrencyValues.GetCurrencyType(index), Amount: amount))
            .Where(value => value.Amount != 0)
            .OrderBy(value => GetOrderIndexAccordingToCurrencyType(value.Type))
            .Select(value => new RewardPopupDataLegacy(RewardPopupDataLegacy.Type.Currency, new(value.Type, value.Amount), exchanged)));

    private void Begin(RewardSequence sequence)
    {
        OnOpened.Dispatch();
        if (sequence.Popups.Count == 0)
        {
            End(sequence);
            return;
        }

        _sequences.Enqueue(sequence);
        if (_sequences.Count == 1)
        {
            Step();
        }
    }

    // Each step takes the next entry that the sequence built, so none of them is ever found missing.
    private void Step()
    {
        // Routines run only on a live component: a manager taken down with its scene has no popup left to show.
        if (!IsLive)
        {
            return;
        }

        var sequence = _sequences.Peek();
        if (sequence.Popups.TryDequeue(out var popup))
        {
            Run(Show(sequence, popup));
            return;
        }

        _sequences.Dequeue();
        if (_sequences.Count > 0)
        {
            Step();
        }

        End(sequence);
    }

    private IEnumerable<Wait> Show(RewardSequence sequence, RewardPopupDataLegacy popup)
    {
        yield return Wait.EndOfFrame;
        var title = StoreTexts.ProductClaimed(sequence.ClaimType, popup.CurrencyClaimed, popup.CurrencyExchanged);
        PopupManager.Instance.ShowRewardPopup(
            title, popup.CurrencyClaimed, sequence.ShowShadow, onDismiss: Step, isVIPPass: sequence.IsVIPPass);
    }

    private void End(RewardSequence sequence)
    {
        OnClosed.Dispatch();
        sequence.OnCompleted?.Invoke();
    }

    // What the manager would otherwise keep in fields of its own (the popups left, the claim type, the two flags and the
    // completion action) is kept per sequence, so that a waiting sequence keeps its own; the popups left stand for the index.
    private sealed record RewardSequence(
        Queue<RewardPopupDataLegacy> Popups, ClaimType ClaimType, bool ShowShadow, bool IsVIPPass, Action? OnCompleted);
}
