using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootUndoRedo
{
    public void Record(CatalogItemViewModel itemViewModel)
    {
        if (_canRecord)
        {
            SaveChangesToUndoStack(itemViewModel);
        }
    }

    /// <summary>The first non-empty default rule of the model for an item of that type; empty rules are passed over quietly.</summary>
    public bool TryGetDefaultItem(CategoryType categoryType, [NotNullWhen(true)] out int[]? defaultItem) =>
        (defaultItem = _stateController.GetState().SelectedModel?.Defaults
            .FirstOrDefault(rule => rule.Length > 0 && GameData.instance.binaryData.GetCategoryType(rule[0]) == categoryType)) is not null;

    // An entry of one value, an item stored without its variation, is taken with variation 0 rather than read past its end.
    private static PhotoshootStateItemData ToItemData(int[] pair) => new(pair[0], pair.ElementAtOrDefault(1));

    private void SaveChangesToUndoStack(CatalogItemViewModel item)
    {
        var now = _stateController.GetPhotoshootProgress();
        Note($"Current Progress: {_lastChallengeProgress.ContentsToString()}");
        Note($"New Progress: {now.ContentsToString()}");
        if (DescribeTap(item, now) is not { } delta)
        {
            return;
        }

        Note($"Selected Item: {delta.ClickedItem}");
        delta.AffectedItems.ForEach(displaced => Note($"Affected Items: {displaced}"));
        _undoRedoManager.Record(delta);
        Note($"UndoRedoManager State: {_undoRedoManager}");
        // The snapshot taken above stands for a new one: it was built afresh from the look, which nothing has changed since.
        _lastChallengeProgress = now;
        RefreshUI();
    }

    private PhotoshootStateDelta? DescribeTap(CatalogItemViewModel item, ChallengeProgress now)
    {
        var tapped = new PhotoshootStateItemData(item.Id, item.SelectedVariationId);
        // An empty entry is a model or background that the look did not have before: there is nothing to put back for it.
        var displaced = now.GetSymmetricDifference(_lastChallengeProgress)
            .Where(entry => entry.Length > 0 && !entry.IsSame(tapped.GetIntArray()) && !entry.IsSame([item.Id]))
            .Select(ToItemData)
            .ToList();
        return item.Type switch
        {
            CatalogItemTypes.Background => DescribeBackgroundTap(tapped, displaced, now),
            CatalogItemTypes.Hair => DescribeHairTap(tapped with { VariantId = item.HairColorId }, displaced, now),
            _ => new(displaced, tapped),
        };
    }

    // A tap that takes a background off is kept as a tap on the default that took its place.
    private PhotoshootStateDelta DescribeBackgroundTap(
        PhotoshootStateItemData tapped, List<PhotoshootStateItemData> displaced, ChallengeProgress now) =>
        _stateController.IsCurrentBackgroundIsDefault()
        && now.selectedBackground.IsDifferent(_lastChallengeProgress.selectedBackground)
        && _stateController.GetDefaultBackground() is { } standard
        && standard.Id != tapped.ItemId
            ? new([.. displaced, tapped], new(standard.Id, standard.SelectedVariationId))
            : new(displaced, tapped);

    private PhotoshootStateDelta? DescribeHairTap(
        PhotoshootStateItemData tapped, List<PhotoshootStateItemData> displaced, ChallengeProgress now)
    {
        if (!TryGetDefaultItem(CategoryType.Hair, out var rule))
        {
            KelvoLogger.LogError(
                Feature,
                $"Encountered problem when trying to find default hair on applying Item: {tapped}. Returning from here and not recording");
            return null;
        }

        var standard = ToItemData(rule);
        displaced.RemoveAll(entry => entry.ItemId == tapped.ItemId);
        var wasTakenOff = now.selectedHairId != _lastChallengeProgress.selectedHairId
            && now.selectedHairId == standard.ItemId
            && tapped.ItemId != standard.ItemId;
        return wasTakenOff ? new([.. displaced, tapped], standard) : new(displaced, tapped);
    }
}
