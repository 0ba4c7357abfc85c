using com.kelvo.avatar.classic;

namespace com.kelvo.avatar;

/// <summary>The garments on the avatar, one per item, each with its maskable layer.</summary>
internal sealed class AvatarGarments(AvatarSteps steps, AvatarModel model, AvatarModesty modesty)
{
    /// <summary>How many garments lately taken off keep their images, so that trying one on again needs no reading.</summary>
    private const int KeptGarments = 4;

    private readonly OrderedDictionary<int, WornGarment> _appliedGarments = [];

    /// <summary>The readings of the garments lately taken off, the latest last; each owns its images until it is used or dropped.</summary>
    private readonly List<(GarmentReading Reading, KelvoClassicAvatarGarmentConfig Config)> _takenOff = [];

    public IEnumerable<KelvoClassicAvatarLayerConfig> Layers => _appliedGarments.Values.Select(worn => worn.Layer);

    public bool IsWorn(int itemId) => _appliedGarments.ContainsKey(itemId);

    /// <summary>A copy of what is worn, modesty items included.</summary>
    public List<AvatarItem> GetAppliedGarmentItems() => [.. _appliedGarments.Values.Select(worn => worn.Item)];

    /// <summary>Answers the milliseconds spent on sparkles.</summary>
    public async Task<int> PutOnGarment(AvatarItem item, bool applySparklesEffect)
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
            return await ReadGarment(item, report) is var (reading, config)
                ? await AddGarmentLayer(item, reading, config, applySparklesEffect, report)
                : 0;
        }
        catch (Exception error)
        {
            // Like a missing folder, a malformed one only keeps this garment off. Letting it end the whole list would skip the
            // modesty step and the bake, and the picture would go on showing a look that the layers no longer hold.
            AvatarLog.Error($"Error loading Garment {item.Id}, Variation {item.VariationId}: {error.Message}");
            return 0;
        }
    }

    public void TakeOffGarment(AvatarItem item)
    {
        if (!_appliedGarments.Remove(item.Id, out var worn))
        {
            AvatarLog.Info($"TakeOffGarment can't remove item {item.Id} because it is not applied");
            return;
        }

        steps.RemoveFromStack(worn.Layer);
        _takenOff.Add((worn.Reading, worn.Config));
        if (_takenOff.Count > KeptGarments)
        {
            ReleaseTextures(_takenOff[0].Config);
            _takenOff.RemoveAt(0);
        }
    }

    /// <summary>Clearing the whole look, as on leaving a challenge, also lets go of the images kept of garments taken off.</summary>
    public void TakeOffAllGarments()
    {
        AvatarLog.Info("TakeOffAllGarments");
        GetAppliedGarmentItems().ForEach(TakeOffGarment);
        ReleaseTakenOff();
    }

    public void ReleaseTakenOff()
    {
        _takenOff.ForEach(kept => ReleaseTextures(kept.Config));
        _takenOff.Clear();
    }

    /// <summary>Garments are drawn per body type, so each is loaded again for the model's new one.</summary>
    public async Task ReapplyItemsWithNewBodyType()
    {
        foreach (var garment in GetAppliedGarmentItems())
        {
            AvatarLog.Info($"Reapplying item: {garment.Name} for new body type: {model.BodyType}");
            TakeOffGarment(garment);
            await PutOnGarment(garment, applySparklesEffect: false);
        }

        // What was kept fits the old body only.
        ReleaseTakenOff();
    }

    /// <summary>Whether the garment's folder for that body type is not on the device.</summary>
    /// <param name="modelId">Carries the body type that the garment would be worn on.</param>
    public bool GarmentAssetWillBeDownloaded(AvatarItem item, int modelId) =>
        !AvatarSteps.Repository.IsGarmentAvailableLocally(
            item.Id, item.VariationId, item.JewelryVariationId, steps.UsesCloseUp(item), modelId, steps.ScaleOf(item));

    private async Task<(GarmentReading, KelvoClassicAvatarGarmentConfig)?> ReadGarment(AvatarItem item, ItemLoadReport report)
    {
        if (await steps.FetchGarmentFolder(item, model.BodyType) is not { } fetched)
        {
            AvatarLog.Error($"Error fetching garment {item.Id}");
            return null;
        }

        var reading = new GarmentReading(
            fetched.Directory.FullName, item.Id, fetched.Version, fetched.Scale, fetched.VariationTag, model.BodyType,
            steps.UsesCloseUp(item), item.JewelryVariationId);
        if (_takenOff.FindIndex(kept => kept.Reading == reading) is >= 0 and var index)
        {
            var kept = _takenOff[index].Config;
            _takenOff.RemoveAt(index);
            report.NoteReading(fetched, new ReadUncompressedGarmentFilesFromDirectoryResult(0, 0, 0, 0, kept));
            return (reading, kept);
        }

        if (await steps.ReadGarmentFolder(item, fetched, model.BodyType) is not { } read)
        {
            AvatarLog.Error("Error reading garment files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return (reading, read.Config);
    }

    private async Task<int> AddGarmentLayer(
        AvatarItem item, GarmentReading reading, KelvoClassicAvatarGarmentConfig config, bool sparkles, ItemLoadReport report)
    {
        var zIndex = await modesty.LearnedZIndexOf(item, model.BodyType) ?? config.ZIndex;
        AvatarLog.Info($"Creating layer for garment {item.Id} with zIndex {zIndex}");
        var layer = steps.NewLayer($"Garment {item.Id}", zIndex, config.MainTexture, config.Mask, canBeMasked: true);
        _appliedGarments[item.Id] = new WornGarment(item, layer, reading, config);
        var sparklesTime = steps.Stack.AddLayer(layer, sparkles);
        report.Times.LayersCreationTime = report.Lap();
        report.SendForGarment(item);
        return sparklesTime;
    }

    private static void ReleaseTextures(KelvoClassicAvatarGarmentConfig config)
    {
        config.MainTexture.Dispose();
        config.Mask?.Dispose();
    }

    private sealed record WornGarment(
        AvatarItem Item, KelvoClassicAvatarLayerConfig Layer, GarmentReading Reading, KelvoClassicAvatarGarmentConfig Config);

    /// <summary>What makes two readings of a garment's folder alike: the folder, and what picks the images within it.</summary>
    private readonly record struct GarmentReading(
        string Folder, int ItemId, int Version, string Scale, string? VariationTag, int BodyType, bool IsCloseUp, int JewelryVariationId);
}
