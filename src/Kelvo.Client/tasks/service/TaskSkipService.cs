using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.tasks;

/// <summary>Lets the player pay to have a daily task counted as done. The server's message then completes it.</summary>
public sealed class TaskSkipService
{
    // An empty task until the first skip rather than none: the two steps of a skip are public, and before any skip they meet
    // a task whose price is nothing.
    private GameTask _gameTask = new();
    private Action<bool>? _onTaskSkipped;
    private Action? _onTaskRequestedStarted;

    public event Action? OnStoreButtonPressed;

    private CurrencyValues Price => new(_gameTask.SkippableCosts);

    private static UserWallet Wallet => GlobalPlayer.Instance.userwallet;

    /// <summary>Neither callback runs if the player closes the confirmation.</summary>
    public void SkipTask(GameTask gameTask, Action<bool>? onTaskSkipped, Action? OnTaskRequestedStarted)
    {
        (_gameTask, _onTaskSkipped, _onTaskRequestedStarted) = (gameTask, onTaskSkipped, OnTaskRequestedStarted);
        ShowCancellableConfirmationPopup();
    }

    public void ShowCancellableConfirmationPopup() =>
        PopupManager.Instance.ShowCancelablePopupXButton(
            LocalizedTexts.SKIP_TASK_POPUP_TITLE,
            LocalizedTexts.SKIP_TASK_POPUP_DESCRIPTION_DAILY_TASKS,
            LocalizedTexts.SKIP_TASK_POPUP_BUTTON_TEXT.ToString(Price.GetPriceTextWithIconTinted()),
            product: null,
            OnConfirmationConfirmedClicked);

    public void OnConfirmationConfirmedClicked()
    {
        if (Wallet.IsDeductible(Price, out var missing))
        {
            Skip(Price).Forget();
            return;
        }

        ServiceLocator.Require<OutOfCurrencyService>().ShowOutOfCurrencyPopup(
            missing,
            onCompleted: ShowCancellableConfirmationPopup,
            onCancelled: ShowCancellableConfirmationPopup,
            isMissingAmount: true,
            onStoreButtonPressed: StoreButtonPressed);
    }

    public void StoreButtonPressed() => OnStoreButtonPressed?.Invoke();

    public void OnPopupCanceled() => _onTaskSkipped?.Invoke(false);

    private async Task Skip(CurrencyValues price)
    {
        _onTaskRequestedStarted?.Invoke();
        var request = TaskTrackingAPI.SkipDailyTask(_gameTask.TaskId);
        var isSkipped = await TaskLog.Attempt(request) && (await request).errors.Count == 0;
        if (isSkipped)
        {
            Wallet.DeductWalletAmount(price);
        }

        _onTaskSkipped?.Invoke(isSkipped);
    }
}
