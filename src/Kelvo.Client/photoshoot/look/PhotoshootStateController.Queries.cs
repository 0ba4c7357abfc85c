/*
 * Answers questions about the look held in _state without changing what is selected. Searches by
 * item id go through Find, and those by variation read the id pairs in SelectedVariations.
 * GetChosenItems builds the look less its defaults, from which the wearing tab and the count of
 * locked items are both drawn. Its result depends on the default background id having been settled
 * and on the selected model's default rules.
 */
using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootStateController
{
    /// <summary>
    /// Empty places are dropped. The order differs from GetAllSelectedViewModels, which puts
    /// garments first and the model last, so an index from IsItemSelected does not fit this list.
    /// </summary>
    public List<CatalogItemViewModel> GetAllSelectedItems() => PhotoshootState.Present(
        [_state.SelectedModel, _state.SelectedHair, _state.SelectedBackground, .. _state.SelectedItems, .. _state.SelectedMakeup]);

    /// <summary>
    /// The variation is that of the worn model even when the answer is false, and 0 when no model
    /// is worn.
    /// </summary>
    public bool IsModelSelected(int modelId, out int variationId)
    {
        variationId = _state.SelectedModel?.SelectedVariationId ?? 0;
        return _state.SelectedModel?.Id == modelId;
    }

    /// <summary>
    /// The same hair in another colour counts as not selected.
    /// </summary>
    public bool IsHairSelected(int hairId, int hairColorId) =>
        _state.SelectedHair is { } hair && hair.Id == hairId && hair.HairColorId == hairColorId;

    public bool IsBackgroundSelected(int backgroundId) => _state.SelectedBackground?.Id == backgroundId;

    /// <summary>Searches the whole look, not only its garments.</summary>
    public bool IsItemSelected(int itemId, out int index) => Find(_state.GetAllSelectedViewModels(true), itemId, out _, out index);

    public bool IsMakeupSelected(int itemId, out int index) => GetSelectedMakeup(itemId, out _, out index);

    /// <summary>
    /// The index is a place in SelectedItems itself, not in the whole look.
    /// </summary>
    public bool GetSelectedItem(int itemId, [NotNullWhen(true)] out CatalogItemViewModel? item, out int index) =>
        Find(_state.SelectedItems, itemId, out item, out index);

    public bool GetSelectedMakeup(int itemId, [NotNullWhen(true)] out CatalogItemViewModel? item, out int index) =>
        Find(_state.SelectedMakeup, itemId, out item, out index);

    public bool GetPurchasableItem(int itemId, [NotNullWhen(true)] out CatalogItemViewModel? item) =>
        Find(_state.PurchasableItems, itemId, out item, out _);

    /// <summary>
    /// Each pair holds the item id and then the variation id. With the pairs [10, 2] and [11, 5],
    /// item 11 gives true and 5, and item 12 gives false and 0.
    /// </summary>
    public bool GetVariationSelected(int itemId, out int variationId)
    {
        var index = IndexOfVariation(itemId);
        variationId = index < 0 ? 0 : _state.SelectedVariations[index][1];
        return index >= 0;
    }

    public bool IsVariationSelected(int itemId, int variationId, out int index)
    {
        index = _state.SelectedVariations.FindIndex(pair => pair.IsSame([itemId, variationId]));
        return index >= 0;
    }

    /// <summary>
    /// With no background worn this is false even while the default id is NoBackground, because
    /// null does not equal -1.
    /// </summary>
    public bool IsCurrentBackgroundIsDefault() => IsBackgroundSelected(_state.CurrentDefaultBackgroundId);

    public bool IsCurrentHairIsDefault()
    {
        // A model without default rules is answered like no model at all, so the hair worn then
        // counts as chosen.
        if (_state.SelectedModel is not { Defaults: { Count: > 0 } rules })
        {
            PhotoshootLog.Info("Try to check if Current hair is default, but the selected model is null, return false.");
            return false;
        }

        // Only a hair rule of exactly two entries is compared, the same shape that SetDefaultHair
        // demands. From [501] and [502, 3], both hairs, the second is used; with no such rule the
        // answer is false.
        return rules.Find(rule => rule is [var id, _] && TypeOf(id) == CategoryType.Hair) is [var hairId, var colorId]
            && IsHairSelected(hairId, colorId);
    }

    /// <summary>What the player has chosen: items that wait for their kit first, and then the newest.</summary>
    public List<CatalogItemViewModel> GetWearingTabItems()
    {
        // True sorts above false in descending order, which brings the locked items to the front.
        // The sort is stable, so ties keep the order background, hair, garments, makeup.
        var items = GetChosenItems(hairNeedsModel: false)
            .OrderByDescending(item => item.IsExtenderLocked())
            .ThenByDescending(item => item.PurchasableFrom)
            .ToList();
        if (!TutorialManager.Instance.IsMandatoryPartTutorialDone())
        {
            var challenge = challengeManager.GetCurrentChallengeModel();
            // Until the mandatory tutorial is done, starting items that the challenge does not
            // allow are hidden; one that is both starting and allowed stays. Only this new list
            // shrinks, not the look.
            items.RemoveAll(item => challenge.IsInStartingItemIds(item.Id) && !challenge.IsInAllowedItemIds(item.Id));
        }

        // The flag is only ever raised here, and it stays on the item after the list is discarded.
        items.ForEach(item => item.PromptUnlock |= item.RequiresUnlockToBeUsed);
        return items;
    }

    /// <summary>
    /// With true, each locked item counts, even one that still has charges; with false, only those
    /// locked without charges.
    /// </summary>
    public int CountExtenderLockedItems(bool includeUsableItems) =>
        GetChosenItems(hairNeedsModel: true)
            .Count(item => includeUsableItems ? item.IsExtenderLocked() : item.IsExtenderLockedWithoutCharges);

    /// <summary>
    /// The category follows from the id alone, so a default rule can be sorted before its item is
    /// fetched from the catalogue.
    /// </summary>
    private static CategoryType TypeOf(int itemId) => GameData.instance.binaryData.GetCategoryType(itemId);

    /// <summary>The look less the model and what comes by default.</summary>
    /// <param name="hairNeedsModel">Leaves out a hair that is worn while no model is, as the count of kit-locked items does.</param>
    private List<CatalogItemViewModel> GetChosenItems(bool hairNeedsModel) => PhotoshootState.Present(
    [
        IsCurrentBackgroundIsDefault() ? null : _state.SelectedBackground,
        (hairNeedsModel && _state.IsNotInitialized()) || IsCurrentHairIsDefault()
            ? null
            : _state.SelectedHair,
        .. _state.SelectedItems,
        .. _state.SelectedMakeup,
    ]);
}
