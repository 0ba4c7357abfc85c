using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class Photoshoot
{
    private void OnSubmitButtonClicked()
    {
        if (_photoshootSubmissionController.TryClickedSubmit(_challengeModel))
        {
            CheckPurchaseItemsOnSubmission();
        }
    }

    private void CheckPurchaseItemsOnSubmission()
    {
        if (_photoshootLockedPromptController.TryPromptExtenderKitUnlock(_challengeModel.Id))
        {
            PhotoshootLog.Info("Due to locked item selected, ignore next step on challenge submission.");
            return;
        }

        // Both ways on hold the notices, so they are held once, before the ways part.
        HoldGameNotification();

        // A challenge's entry cost is taken when the look is sent, so a look that is paid for still goes by the popup when the entry
        // costs something: the player sees the price first, and a balance that cannot meet it stops here, not at the server.
        var entryCost = ServiceLocator.Get<IChallengeSubmissionService>()?.EntryCost(_challengeModel) ?? new();
        if (_stateController.GetState().GetAllUnpurchasedSelectedViewModels().Count == 0 && !entryCost.HasAnyCurrency)
        {
            ShowConfirmationPanel();
            return;
        }

        _buyAndSubmitPopup.ShowPopup(_stateController, _challengeModel.Id, entryCost);
        _ui.ShrinkView();
        if (Tutorial.IsMandatoryPartTutorialDone())
        {
            _ui.CatalogPicker.NavigateToWearingTab();
            _ui.StopAndDisableSubmitButtonAnimation();
        }
    }

    /// <summary>Keeps the notices of tasks, quests and chapters back while a submission is under way.</summary>
    private static void HoldGameNotification() => GameNotifications.Hold();

    private void ShowConfirmationPanel()
    {
        var isGuided = Tutorial.IsInActiveState() && !Tutorial.IsMandatoryPartTutorialDone();
        if (isGuided && Tutorial.alertAboutNewCatogories)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "Alert about new Categories");
            TutorialManager.RaiseAndSend(GameEvent.ON_ALERT_BEFORE_CHALLENGE_SUBMITTION);
            Tutorial.alertAboutNewCatogories = false;
            return;
        }

        if (isGuided && Tutorial.SkipSubmitPopup)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "Direct Submit Challenge Async");
        }

        StartSubmittingChallenge();
    }

    // The submission is handed the scene's camera rather than a square picture: the camera takes the picture once the avatar
    // wears everything that was picked, where the square texture it keeps is only the last one it took, which may predate the look.
    private void StartSubmittingChallenge() =>
        _photoshootSubmissionController.StartSubmittingChallenge(
            _submissionCamera, _challengeModel, RemoveExpiredItemsFromAvatarAndUI).Forget();

    private void HideBuyAndSubmitPanel()
    {
        _photoshootSubmissionController.ResumeGameNotification();
        _buyAndSubmitPopup.Hide();
    }

    private void OnItemPurchasedPromptCancel() => HideBuyAndSubmitPanel();

    private async Task BuyAndSubmitPopupOnConfirmButtonClicked()
    {
        // A second tap while the popup fades out would buy and submit twice.
        if (_buyAndSubmitPopup.IsHiding)
        {
            return;
        }

        _buyAndSubmitPopup.Hide();
        var items = _buyAndSubmitPopup.UnPurchasedItems;
        ReportBuyAndSubmitTapped(items);
        _ui.IsBuyingOnChallengeSubmission(true);

        // Nothing is touched while the look is paid for: a pick now would change what the payment was for.
        _ui.IsSubmitting = true;
        var entryCost = ServiceLocator.Get<IChallengeSubmissionService>()?.EntryCost(_challengeModel);
        var isPaid = await TryPurchaseAllItems(() => _ui.IsSubmitting = false, entryCost);
        if (isPaid != true)
        {
            // The out-of-currency popup may never lead back here, so the notices are not left held for a submission that waits.
            GameNotifications.Resume();

            // A request that failed opened no out-of-currency popup, so nothing of this submission is waiting on one: left set,
            // the flag would bring the buy-and-submit popup up unasked when a later buy-all's out-of-currency popup closes.
            if (isPaid is null)
            {
                _ui.IsBuyingOnChallengeSubmission(false);
            }

            return;
        }

        _ui.IsBuyingOnChallengeSubmission(false);
        items.ForEach(item => AnalyticsSignals.Items.ON_ITEM_PURCHASED.Dispatch(new(item.CategoryId, item.Id)));
        StartSubmittingChallenge();
    }

    // The widget's event takes a plain action, so its handler starts the awaited buy-all and lets it run on; a fault that escapes it
    // is logged rather than lost.
    private void OnPurchaseAllItemButtonClicked() => PurchaseAllFromPicker().Forget();

    private async Task PurchaseAllFromPicker()
    {
        PhotoshootLog.Info("Click on Buy All button.");
        if (_photoshootLockedPromptController.TryPromptExtenderKitUnlock(_challengeModel.Id))
        {
            PhotoshootLog.Info("Due to locked item selected, ignore next step on buy all functional.");
            return;
        }

        var items = _stateController.GetState().GetAllUnpurchasedSelectedViewModels();

        // Beyond the tile's loading view and the submit button, picks wait too: one made meanwhile would change what is bought.
        _ui.BlockSelectionAndShowLoadingSpinner(showLoadingIcon: true);
        var isPaid = await TryPurchaseAllItems(_ui.UnlockSelectionAndStopLoadingSpinner);
        if (isPaid is not null)
        {
            _ui.RefreshWearingTapHeader();
            ReportBuyAllTapped(items, "cat_picker");
        }
    }

    /// <summary>
    /// Whether everything is paid for now; null when the request itself failed, which the player has then been told. Both buy-alls
    /// catch every failure: one left to the handler would leave the expired garments on, the picks blocked behind the progress
    /// shown, and the player without a word. A failed request takes the expired garments off and ends the progress shown before
    /// the player is told.
    /// A server's refusal for a known reason is told in plain words, anything else by the purchase error popup.
    /// </summary>
    private async Task<bool?> TryPurchaseAllItems(Action endProgress, CurrencyValues? entryCost = null)
    {
        bool isPaid;
        try
        {
            isPaid = await _purchaseService.PurchaseAllItems(entryCost);
        }
        catch (Exception error)
        {
            RemoveExpiredItemsFromAvatarAndUI();
            endProgress();
            await BuyAllFailure.Tell(error);
            return null;
        }

        if (!isPaid)
        {
            RemoveExpiredItemsFromAvatarAndUI();
        }

        endProgress();
        return isPaid;
    }

    private void RenewCatalogItem(CatalogItemViewModel item) => _renewItemUseCase.RenewCatalogItem(item);

    private void RemoveExpiredItemsFromAvatarAndUI()
    {
        foreach (var item in _stateController.GetState().GetExpiredSelectedItems())
        {
            ApplyCatalogueItemVariationSequenceOnItemClicked(item, isWearingTab: true, item.SelectedVariationId);
        }
    }

    private void ReportBuyAndSubmitTapped(List<CatalogItemViewModel> items)
    {
        if (items.Count > 0)
        {
            ReportBuyAllTapped(items, "submission_pop_up");
            return;
        }

        BackendAnalyticsService.Instance.LogOnSubmitButtonClicked(
            _challengeModel.Id, isSubmitButtonEnabled: false, isTapLocationCanvas: false);
        AnalyticsSignals.Challenge.SUBMIT_BUTTON_TAPPED.Dispatch(new($"{_challengeModel.Id}"));
    }

    private void ReportBuyAllTapped(List<CatalogItemViewModel> items, string tapLocation)
    {
        // A model's default rules may have put the same garment on twice, and a map holds each id once.
        var names = items.DistinctBy(item => item.Id).ToDictionary(item => item.Id, item => item.Name);
        BackendAnalyticsService.Instance.LogEventBuyAllTapped(
            $"{_challengeModel.Id}", _challengeModel.Name, names, names.Count, tapLocation);
    }
}
