using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.core.BenchmarkStrings;

namespace com.kelvo.photoshoot;

// The look with which a challenge opens: a saved one, its starting items or a fresh one.
public sealed partial class PhotoshootStateController
{
    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    public void InitializeState(ChallengeProgress? progress)
    {
        if (progress is null)
        {
            PhotoshootLog.Info("InitializeState");
            StartFreshLook();
        }
        else
        {
            PhotoshootLog.Info("InitializeState LoadProgress");
            Timings.Measure(PhotoshootOnEnable_LoadProgress, () => LoadProgress(progress));
        }

        Timings.Measure(PhotoshootOnEnable_LoadBonusBarMultipliers, LoadBonusBarMultipliers);
    }

    /// <summary>Starts from the challenge's saved look, else from its starting items, else from the defaults.</summary>
    public void LoadLookOf(ChallengeModel challenge) =>
        InitializeState(
            ServiceLocator.Require<IChallengeProgressService>().GetChallengeProgress(challenge.Id)
            ?? (challenge.StartingItemIds.Length > 0 ? GetItemsAsProgress(challenge.StartingItemIds) : null));

    /// <summary>Rebuilds a look, less what has expired or left the catalogue since.</summary>
    public void LoadProgress(ChallengeProgress progress)
    {
        PhotoshootLog.Info($"Loading progress:\n{progress.ContentsToString()}");
        Timings.Measure(LoadProgress_ResetState, ResetState);
        Timings.Measure(LoadProgress_InitRequirements, InitRequirements);
        Timings.Measure(LoadProgress_AddPurchaseableItems, () => RestoreGarments(progress));
        Timings.Measure(LoadProgress_AddPurchaseableMakeup, () => RestoreMakeup(progress));
        Timings.Measure(LoadProgress_UpdateDefaultBackgroundId, UpdateDefaultBackgroundId);
        Timings.Measure(LoadProgress_UpdateSelectedBackgroundState, () => RestoreBackground(progress));
        Timings.Measure(LoadProgress_SetAvatarModelNotPurchasableOrRechargeable, () => RestoreModel(progress));
        Timings.Measure(LoadProgress_UpdateSelectedHair, () => RestoreHair(progress));
        Timings.Measure(LoadProgress_UpdateRequirementState, UpdateRequirementState);
        PhotoshootLog.Info($"Resulting state:\n{_state.ContentsToString()}");
    }

    /// <summary>Turns a challenge's starting items into the record of a look.</summary>
    public ChallengeProgress GetItemsAsProgress(IEnumerable<short> itemsIds)
    {
        List<int> ids = [.. itemsIds];
        var items = InOrderOf(catalogDataSource.GetSpecificItems(ids, isSelected: true, ignoreHairColorId: true), ids.IndexOf)
            .ToLookup(item => TypeOf(item.Id));
        return new(
            challengeManager.CurrentChallengeId,
            PairOf(items[CategoryType.Model].LastOrDefault()),
            items[CategoryType.Hair].LastOrDefault()?.Id ?? 0,
            selectedHairColorVariantId: 0,
            PairOf(items[CategoryType.Background].LastOrDefault()),
            [.. items[CategoryType.Garment].Select(PairOf)],
            [.. items[CategoryType.Makeup].Select(PairOf)],
            purchasableItemsIds: []);
    }

    private static bool CanBeRestored(CatalogItemViewModel item) => !item.HasNoChargesAndExpired();

    // A fresh look starts from an empty state even when the scene did not empty it first: whatever an earlier challenge left
    // in it would otherwise be worn into this one. The hair survives, as it does every reset.
    private void StartFreshLook()
    {
        ResetState();
        Timings.Measure(PhotoshootOnEnable_InitRequirements, InitRequirements);
        Timings.Measure(PhotoshootOnEnable_UpdateDefaultBackgroundId, UpdateDefaultBackgroundId);
        Timings.Measure(PhotoshootOnEnable_SetDefaultBackgroundState, SetDefaultBackgroundState);
        Timings.Measure(PhotoshootOnEnable_RandomizeModelSelection, RandomizeModelSelection);
        Timings.Measure(PhotoshootOnEnable_AddPurchasableItem, () => AddPurchasableItem(_state.SelectedBackground));
    }

    // The catalogue hands items back sorted for its grid; a look keeps the order in which they were put on, as it was saved or
    // listed.
    private static IEnumerable<CatalogItemViewModel> InOrderOf(IEnumerable<CatalogItemViewModel> items, Func<int, int> placeOf) =>
        items.OrderBy(item => placeOf(item.Id));

    private IEnumerable<CatalogItemViewModel> Restore(List<int[]> pairs)
    {
        var items = catalogDataSource.GetSpecificItems(pairs, isSelected: true);
        return InOrderOf(items, id => pairs.FindIndex(pair => pair is [var first, ..] && first == id)).Where(CanBeRestored);
    }

    private CatalogItemViewModel? Restore(int[] pair, int? hairColor = null) =>
        catalogDataSource.GetSpecificItem(pair, isSelected: true, hairColor) is { } item && CanBeRestored(item) ? item : null;

    private void RestoreGarments(ChallengeProgress progress)
    {
        _state.SelectedItems.AddRange(Restore(progress.selectedItems));

        // The chosen variations hold one entry for each item, so a garment that a look wears twice is listed once.
        _state.SelectedItems.ForEach(AddSelectedVariation);
        _state.SelectedItems.ForEach(AddPurchasableItem);
    }

    private void RestoreMakeup(ChallengeProgress progress)
    {
        _state.SelectedMakeup.AddRange(Restore(progress.selectedMakeup));
        _state.SelectedMakeup.ForEach(AddPurchasableItem);
    }

    private void RestoreBackground(ChallengeProgress progress)
    {
        _state.SelectedBackground = Restore(progress.selectedBackground);
        if (_state.SelectedBackground is null)
        {
            Timings.Measure(LoadProgress_SetDefaultBackgroundState, SetDefaultBackgroundState);
        }

        Timings.Measure(LoadProgress_AddPurchasableItem, () => AddPurchasableItem(_state.SelectedBackground));
    }

    private void RestoreModel(ChallengeProgress progress)
    {
        if (Restore(progress.selectedModel) is not { } model)
        {
            Timings.Measure(LoadProgress_RandomizeModelSelection, RandomizeModelSelection);
            return;
        }

        // Starting items name a model but no body type, and the avatar cannot be drawn without one. The model's variation is
        // listed among the chosen ones, as it is for a model picked afresh, so that the body type reads as chosen.
        SelectModel(model, model.SelectedVariationId is not 0 and var bodyVariation ? bodyVariation : DefaultBodyVariation);
    }

    private void RestoreHair(ChallengeProgress progress)
    {
        if (progress.selectedHairId > 0)
        {
            // A model that was picked just now has brought her own hair, and perhaps its price.
            RemovePurchasableItems(_state.PurchasableItems.Find(item => item == _state.SelectedHair));
            _state.SelectedHair = Restore([progress.selectedHairId], progress.selectedHairColorVariantId);
        }

        if (_state.SelectedHair is { } hair)
        {
            AddPurchasableItem(hair);
            hair.selected = true;
            return;
        }

        // The default hair has been counted among the purchases as it was put on, so it is not counted again. The record is
        // the one that the saved looks keep, and it is brought in line with the hair now worn, id and colour alike.
        SetCurrentModelDefaultHair();
        progress.selectedHairId = _state.SelectedHair?.Id ?? 0;
        progress.selectedHairColorVariantId = _state.SelectedHair?.HairColorId ?? 0;
    }
}
