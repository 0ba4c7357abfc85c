/*
 * Turns a tap on a catalogue item, or an undo or redo step, into a list of avatar actions and
 * applies it. On both roads the action builder makes the list, ApplySwapTo works on it, and
 * ApplyAvatarActions starts sending it to the avatar while the caller carries on with saving and
 * refreshing the widget. Only the tap road reports the tap, checks whether the item may be used
 * and raises OnClickedItemApplied. SendToAvatar blocks further picks for as long as the avatar
 * works and turns an exception into a null result.
 */
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class Photoshoot
{
    private static void LogUndo(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Undo_Redo, message);

    /// <summary>
    /// Subscribed to the same event after OnCatalogueItemSelected, so the tutorial hears of the tap
    /// once the pick has been handled, even when the pick was refused.
    /// </summary>
    private static void OnCatalogueItemSelectedFTUE(CatalogItemViewModel item, bool isWearingTab) =>
        Tutorial.OnCatalogueItemSelectedFTUE(item);

    private void OnCatalogueItemSelected(CatalogItemViewModel item, bool isWearingTab) =>
        ApplyCatalogueItemVariationSequenceOnItemClicked(item, isWearingTab, AvatarActionBuilder.NoVariation);

    private void OnCatalogueItemVariationSelected(CatalogItemViewModel item, bool isWearingTab, int variationId) =>
        ApplyCatalogueItemVariationSequenceOnItemClicked(item, isWearingTab, variationId);

    private void SendItemTappedAnalytics(CatalogItemViewModel item) =>
        BackendAnalyticsService.Instance.LogEventItemTapped(item.Id, item.CategoryId, _challengeModel.Id);

    /// <summary>
    /// Removing expired items also comes through here, with isWearingTab true, so a check added
    /// here applies to that removal as well.
    /// </summary>
    private void ApplyCatalogueItemVariationSequenceOnItemClicked(CatalogItemViewModel item, bool isWearingTab, int variationId)
    {
        // Sent ahead of the checks, so a refused tap is reported too.
        SendItemTappedAnalytics(item);
        if (!IsItemInteractableInWearingTab(item, isWearingTab))
        {
            return;
        }

        if (item.IsLockedCantUseNotLinkedProduct())
        {
            ShowLockedItemPopup();
            return;
        }

        var actions = _actionBuilder.GetAvatarActionsForItem(item, isWearingTab, variationId);
        // Works on the very list that is sent next, so it has to run before the avatar gets it.
        _actionBuilder.ApplySwapTo(actions, item);
        // Not awaited: the lines below run without waiting for the avatar to finish, and a failure
        // there does not stop them.
        ApplyAvatarActions(actions, item, isUserInteraction: true).Forget();
        ShowItemKitPopupAndMarkAsInteracted(item);
        RefreshWearingTabHeaderAndBonusBar();
        ChallengeUISignals.OnSelectedCatalogItem.Dispatch();
        // An empty list means the tap changed nothing, so nothing is stored and the undo history
        // gets no step.
        if (actions.Count > 0)
        {
            KeepLook();
            OnClickedItemApplied.Dispatch(item);
        }
        else
        {
            PhotoshootLog.Info($"The item with id {item.Id} is already applied to the avatar");
        }
    }

    /// <summary>
    /// Leaves OnClickedItemApplied alone, since raising it would record the undo or redo itself as
    /// a new pick.
    /// </summary>
    private void ApplyCatalogueItemVariationSequenceOnUndoRedo(CatalogItemViewModel item, int variationId)
    {
        LogUndo($"Trying to apply item {item.Id} of variation {variationId}");
        var actions = _actionBuilder.GetAvatarActionsForItem(item, isWearingTab: false, variationId);
        actions.ForEach(action => LogUndo(
            $"Executing avatar actions: Item type: {action.Type}, id: {action.Item?.Id}, variation: {action.Item?.VariationId}"));
        _actionBuilder.ApplySwapTo(actions, item);
        ApplyAvatarActions(actions, item, isUserInteraction: true).Forget();
        KeepLook();
        if (_ui.IsInWearingTab())
        {
            _ui.RefreshWearingTab();
        }
        else
        {
            _ui.UpdateItemView(item);
        }

        RefreshWearingTabHeaderAndBonusBar();
        LogUndo($"Applied item {item.Id} of variation {variationId}");
    }

    /// <summary>A starting item that the challenge does not offer could never be put back, so it cannot be taken off.</summary>
    private bool IsItemInteractableInWearingTab(CatalogItemViewModel item, bool isWearingTab) =>
        !isWearingTab || !_challengeModel.IsInStartingItemIds(item.Id) || _challengeModel.IsInAllowedItemIds(item.Id);

    private void ShowLockedItemPopup()
    {
        _lockedPopup.SetDataSingleConfirmButton(
            LocalizedTexts.PHOTOSHOOT_LOCKED_POPUP_TITLE,
            LocalizedTexts.PHOTOSHOOT_LOCKED_POPUP_MESSAGE,
            LocalizedTexts.PHOTOSHOOT_LOCKED_POPUP_BUTTON,
            onConfirmClicked: HideLockedPopup,
            darkBackground: true,
            dismissOnConfirm: false);
        _lockedPopup.Show();
    }

    private void HideLockedPopup() => _lockedPopup.Hide();

    private void ShowItemKitPopupAndMarkAsInteracted(CatalogItemViewModel item)
    {
        // The selection is read after the pick, so an item that was just taken off matches neither
        // case. The kit offer comes first: an item that is both kit-locked and newly unlocked gets
        // the offer and is not marked.
        if (item is { selected: true, IsExtenderLockedWithoutCharges: true })
        {
            _catalogService.ShowExtenderKitsToasterPopup(item.ExtenderKitId, item.Id);
        }
        else if (item is { selected: true, NewUnlock: true })
        {
            _photoshootUnlockItemController.MarkUnlockItemAsInteracted(item);
        }
    }

    private void RefreshWearingTabHeaderAndBonusBar()
    {
        _ui.RefreshWearingTapHeader();
        _ui.UpdateBonusBar(isAnimated: true);
    }

    // The scene builds its avatar system with the avatar itself and never drops it, so there is no missing system to report here.
    private async Task ApplyAvatarActions(List<AvatarAction> actions, CatalogItemViewModel? clickedItem, bool isUserInteraction)
    {
        if (actions.Count == 0)
        {
            PhotoshootLog.Warning("No avatar actions to apply.");
            return;
        }

        PhotoshootLog.Info(clickedItem is null
            ? "Send ApplyActions; itemClickedByPlayer is null"
            : $"Send ApplyActions; itemClickedByPlayer {clickedItem.Name} ({clickedItem.Id}), CategoryId {clickedItem.CategoryId}");
        // Null stands for a thrown error as well as for no result, so the loaded event is sent
        // only for a look that went on, and only when an item was clicked.
        if (await SendToAvatar(actions, isUserInteraction) is not { } result)
        {
            PhotoshootLog.Error("ApplyActionsResult is null.");
        }
        else if (clickedItem is not null)
        {
            BackendAnalyticsService.Instance.LogEventItemLoaded(
                clickedItem.Id, clickedItem.CategoryId, _challengeModel.Id,
                result.BakeTime, (int)result.BakeResolution, (int)result.MinBakeResolution, (int)result.MaxBakeResolution,
                result.sparklesProcessingTime, clickedItem.ReportedVariationId);
        }
    }

    /// <summary>
    /// An avatar that fails to apply the list is told like one that gave no result, so that the pick still ends with selection unblocked.
    /// </summary>
    private async Task<ApplyActionsResult?> SendToAvatar(List<AvatarAction> actions, bool isUserInteraction)
    {
        try
        {
            var downloads = AvatarSystem.GetNumAssetsToDownloadForAvatarActions(actions);
            PhotoshootLog.Info($"Avatar assets to download: {downloads}");
            // Picks are blocked whatever the count; only the icon depends on it. With 0 downloads
            // the block shows no icon, with 3 it does.
            _ui.BlockSelectionAndShowLoadingSpinner(showLoadingIcon: downloads > 0);
            return await AvatarSystem.ApplyActions(actions, applyBake: true, isUserInteraction);
        }
        catch (Exception error)
        {
            PhotoshootLog.Error($"The avatar could not apply its actions: {error}");
            return null;
        }
        finally
        {
            // Runs after success and failure alike, before the caller sees the result, so picks
            // are open again by the time the loaded event is sent.
            _ui.UnlockSelectionAndStopLoadingSpinner();
        }
    }
}
