using com.kelvo.gamedata;

namespace com.kelvo.avatar;

public sealed partial class KelvoClassicAvatarSystem
{
    private readonly OrderedDictionary<int, WornGarment> _appliedGarments = [];

    /// <summary>A copy of what is worn, modesty items included.</summary>
    public List<AvatarItem> GetAppliedGarmentItems() => [.. _appliedGarments.Values.Select(worn => worn.Item)];

    /// <summary>Answers the milliseconds spent on sparkles.</summary>
    private async Task<int> PutOnGarment(AvatarItem item, bool applySparklesEffect)
    {
        if (_appliedGarments.TryGetValue(item.Id, out var worn))
        {
            if (worn.Item.VariationId == item.VariationId)
            {
                AvatarLog.Info($"WearItem Item {item.Name} already applied");
                return 0;
            }

            TakeOffGarment(worn.Item);
        }

        try
        {
            var report = new ItemLoadReport(item.Id, item.VariationId);
            return await ReadGarment(item, report) is { } config ? await AddGarmentLayer(item, config, applySparklesEffect, report) : 0;
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Garment {item.Id}, Variation {item.VariationId}: {error.Message}");
            return 0;
        }
    }

    private async Task<KelvoClassicAvatarGarmentConfig?> ReadGarment(AvatarItem item, ItemLoadReport report)
    {
        if (await FetchGarmentFolder(item) is not { } fetched)
        {
            AvatarLog.Error($"Error fetching garment {item.Id}");
            return null;
        }

        if (await ReadGarmentFolder(item, fetched) is not { } read)
        {
            AvatarLog.Error("Error reading garment files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return read.Config;
    }

    private Task<KelvoAvatarAssetsFetchingInfo?> FetchGarmentFolder(AvatarItem item) => Repository.GetGarmentFetchingInfo(
        item.Id, item.VariationId, item.JewelryVariationId, UsesCloseUp(item), _currentModelBodyType, ScaleOf(item));

    private Task<FolderReadResult<KelvoClassicAvatarGarmentConfig>?> ReadGarmentFolder(
        AvatarItem item, KelvoAvatarAssetsFetchingInfo info) =>
        KelvoClassicAvatarGarmentsArchiver.ReadUncompressedGarmentFilesFromDirectory(
            info, item.Id, _currentModelBodyType, UsesCloseUp(item), item.JewelryVariationId);

    private async Task<int> AddGarmentLayer(AvatarItem item, KelvoClassicAvatarGarmentConfig config, bool sparkles, ItemLoadReport report)
    {
        _modestyLayerOrder ??= await GetModestyItemsLayerOrder();
        var zIndex = LearnedZIndexOf(item) ?? config.ZIndex;
        AvatarLog.Info($"Creating layer for garment {item.Id} with zIndex {zIndex}");
        var layer = NewLayer($"Garment {item.Id}", zIndex, config.MainTexture) with { Mask = config.Mask, CanBeMasked = true };
        _appliedGarments[item.Id] = new WornGarment(item, layer);
        var sparklesTime = layersManager.AddLayer(layer, sparkles);
        report.Times.LayersCreationTime = report.Lap();
        report.SendForGarment(item);
        return sparklesTime;
    }

    private void TakeOffGarment(AvatarItem item)
    {
        if (!_appliedGarments.Remove(item.Id, out var worn))
        {
            AvatarLog.Info($"TakeOffGarment can't remove item {item.Id} because it is not applied");
            return;
        }

        RemoveFromStack(worn.Layer);
        worn.Layer.ReleaseTextures();
    }

    private void TakeOffAllGarments()
    {
        AvatarLog.Info("TakeOffAllGarments");
        GetAppliedGarmentItems().ForEach(TakeOffGarment);
    }

    private async Task ReapplyItemsWithNewBodyType()
    {
        foreach (var garment in GetAppliedGarmentItems())
        {
            AvatarLog.Info($"Reapplying item: {garment.Name} for new body type: {_currentModelBodyType}");
            TakeOffGarment(garment);
            await PutOnGarment(garment, applySparklesEffect: false);
        }
    }

    private sealed record WornGarment(AvatarItem Item, KelvoClassicAvatarLayerConfig Layer);
}
