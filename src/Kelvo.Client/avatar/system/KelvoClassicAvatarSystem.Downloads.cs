/*
 * Walks a list of avatar actions without performing them and counts the archives that are missing
 * locally. Each kind of action has a check that mirrors the early exits and the asset key of the
 * step that would carry it out, so a change to how hair, garments or make-up are fetched must be
 * made here too.
 */
namespace com.kelvo.avatar;

// Foresees downloads, so that the scene shows a spinner only when there will be a wait.
public sealed partial class KelvoClassicAvatarSystem
{
    /// <summary>How many archives the list will download; a model's own is never counted.</summary>
    public int GetNumAssetsToDownloadForAvatarActions(List<AvatarAction> avatarActions)
    {
        // A local copy follows the body type through the list, so that garments after a model
        // change are checked for the new body while the avatar's own state stays untouched.
        var (count, bodyType) = (0, _currentModelBodyType);
        foreach (var action in avatarActions)
        {
            count += GetNumAssetsToDownloadForAvatarAction(action, bodyType);
            if (action.Type == AvatarActionType.SetModel)
            {
                bodyType = KelvoClassicAvatarSystemUtils.UpdateTempAvatarModel(action, bodyType);
            }
        }

        return count;
    }

    /// <summary>
    /// An action with no item, or whose guard fails, falls through to the last arm and counts as 0.
    /// </summary>
    public int GetNumAssetsToDownloadForAvatarAction(AvatarAction avatarAction, int bodyType) => avatarAction switch
    {
        (AvatarActionType.SetModel, { } item) => GetNumAssetsToDownloadForModel(item),
        (AvatarActionType.SetBackground, { } item) when background.BackgroundAssetsWillBeDownloaded(item.Id, UsesCloseUp(item)) => 1,
        (AvatarActionType.SetHair, { } item) when HairAssetWillBeDownloaded(item) => 1,
        (AvatarActionType.PutOnGarment, { } item) when GarmentAssetWillBeDownloaded(item, bodyType) => 1,
        (AvatarActionType.PutOnMakeup, { } item) when MakeupAssetWillBeDownloaded(item) => 1,
        _ => 0,
    };

    private int GetNumAssetsToDownloadForModel(AvatarItem modelItem)
    {
        var bodyType = KelvoClassicAvatarSystemUtils.FindBodyType(modelItem);
        if (bodyType is { } newBodyType && newBodyType != _currentModelBodyType)
        {
            // A new body means that what is worn must be fetched again for it: with five garments
            // on and two already stored for that body, the answer is 3.
            return GetAppliedGarmentItems().Count(garment => GarmentAssetWillBeDownloaded(garment, newBodyType));
        }

        if (bodyType is not null && modelItem.Id == _currentModelId)
        {
            AvatarLog.Info($"ModelAssetsWillBeDownloaded: Model {_currentModelId} (Body type: {modelItem.VariationId}) already loaded");
        }

        return 0;
    }

    /// <summary>
    /// The same key that SetHair compares: hair equal to the current one is skipped there, so it
    /// costs no download.
    /// </summary>
    private bool HairAssetWillBeDownloaded(AvatarItem item) =>
        HairAssetOf(item) is var hair
        && hair != _currentHair
        && !Repository.IsHairAvailableLocally(hair.Id, hair.ColorId, hair.IsCloseUp, hair.Scale);

    private bool GarmentAssetWillBeDownloaded(AvatarItem item, int bodyType) =>
        !Repository.IsGarmentAvailableLocally(
            item.Id, item.VariationId, item.JewelryVariationId, UsesCloseUp(item), bodyType, ScaleOf(item));

    /// <summary>
    /// PutOnMakeup refuses make-up for another model and ignores an item already on, so neither
    /// counts.
    /// </summary>
    private bool MakeupAssetWillBeDownloaded(AvatarItem item) =>
        item.ModelId == _currentModelId
        && !_appliedMakeup.ContainsKey(item.Id)
        && !Repository.IsMakeupAvailableLocally(item.Id, item.ModelId, UsesCloseUp(item), ScaleOf(item));
}
