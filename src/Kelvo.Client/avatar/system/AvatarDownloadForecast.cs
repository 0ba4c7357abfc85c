namespace com.kelvo.avatar;

/// <summary>Foresees downloads without changing the look, so that the scene shows a spinner only when there will be a wait.</summary>
internal sealed class AvatarDownloadForecast(
    AvatarSteps steps, AvatarModel model, AvatarHair hair, AvatarGarments garments, AvatarMakeup makeup, BackgroundController background)
{
    /// <summary>How many archives the list will download; a model's own is never counted, only what it makes wear anew.</summary>
    public int GetNumAssetsToDownloadForAvatarActions(List<AvatarAction> avatarActions)
    {
        var (count, bodyType) = (0, model.BodyType);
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

    /// <param name="modelId">Carries the body type counted so far: of the model only that matters to the count.</param>
    /// <remarks>An action without the item it needs counts nothing, as its application skips it.</remarks>
    public int GetNumAssetsToDownloadForAvatarAction(AvatarAction avatarAction, int modelId) => avatarAction switch
    {
        (AvatarActionType.SetModel, { } item) => GetNumAssetsToDownloadForModel(item),
        (AvatarActionType.SetBackground, { } item) when background.BackgroundAssetsWillBeDownloaded(item.Id, steps.UsesCloseUp(item)) => 1,
        (AvatarActionType.SetHair, { } item) => GetNumAssetsToDownloadForHair(item),
        (AvatarActionType.PutOnGarment, { } item) => GetNumAssetsToDownloadForGarment(item, modelId),
        (AvatarActionType.PutOnMakeup, { } item) => GetNumAssetsToDownloadForMakeup(item),
        _ => 0,
    };

    private int GetNumAssetsToDownloadForHair(AvatarItem item) => hair.HairAssetWillBeDownloaded(item) ? 1 : 0;

    private int GetNumAssetsToDownloadForGarment(AvatarItem item, int bodyType) =>
        garments.GarmentAssetWillBeDownloaded(item, bodyType) ? 1 : 0;

    private int GetNumAssetsToDownloadForMakeup(AvatarItem item) => makeup.MakeupAssetWillBeDownloaded(item) ? 1 : 0;

    private int GetNumAssetsToDownloadForModel(AvatarItem modelItem)
    {
        var bodyType = KelvoClassicAvatarSystemUtils.FindBodyType(modelItem);
        if (bodyType is { } newBodyType && newBodyType != model.BodyType)
        {
            return GetNumAssetsToDownloadForBodyType(modelItem, newBodyType);
        }

        if (bodyType is not null && modelItem.Id == model.ModelId)
        {
            AvatarLog.Info($"ModelAssetsWillBeDownloaded: Model {model.ModelId} (Body type: {modelItem.VariationId}) already loaded");
        }

        return 0;
    }

    /// <summary>The worn garments that are not on the device for the new body type.</summary>
    private int GetNumAssetsToDownloadForBodyType(AvatarItem modelItem, int bodyType)
    {
        try
        {
            return garments.GetAppliedGarmentItems().Sum(garment => GetNumAssetsToDownloadForGarment(garment, bodyType));
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading avatar {modelItem.Id}: {error.Message}");
            return 0;
        }
    }
}
