/*
 * Puts garments on and takes them off, keeping the worn ones by item id and a short list of those
 * lately removed. Putting one on fetches its folder, takes its images from the kept list or reads
 * them from disk, and then adds a layer to the stack. Taking one off removes the layer but moves
 * the images to the kept list, which frees the oldest when it is full. Images thus belong either
 * to a worn garment or to the kept list, and move between the two without being copied. A change
 * of body type runs each worn garment through both steps.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

public sealed partial class KelvoClassicAvatarSystem
{
    /// <summary>How many garments lately taken off keep their images, so that trying one on again needs no reading.</summary>
    private const int KeptGarments = 4;

    /// <summary>
    /// Keyed by item id, so an item is worn in one variation at a time; the order is that in which
    /// the garments were put on.
    /// </summary>
    private readonly OrderedDictionary<int, WornGarment> _appliedGarments = [];

    /// <summary>The readings of the garments lately taken off, the latest last; each owns its images until it is used or dropped.</summary>
    private readonly List<(GarmentReading Reading, KelvoClassicAvatarGarmentConfig Config)> _takenOff = [];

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

            // Another variation of the same item comes off before the new one is read, so if that
            // reading fails neither is worn.
            TakeOffGarment(worn.Item);
        }

        try
        {
            var report = new ItemLoadReport(item.Id, item.VariationId);
            // The pattern matches only when there is a value, so a null from ReadGarment, which
            // has already logged its error, ends here with 0.
            return await ReadGarment(item, report) is var (reading, config)
                ? await AddGarmentLayer(item, reading, config, applySparklesEffect, report)
                : 0;
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Garment {item.Id}, Variation {item.VariationId}: {error.Message}");
            return 0;
        }
    }

    private async Task<(GarmentReading, KelvoClassicAvatarGarmentConfig)?> ReadGarment(AvatarItem item, ItemLoadReport report)
    {
        if (await FetchGarmentFolder(item) is not { } fetched)
        {
            AvatarLog.Error($"Error fetching garment {item.Id}");
            return null;
        }

        // Built after the fetch because the folder, version, scale and variation tag come from
        // what was fetched. The kept images are reused only if all eight values are equal, so a
        // garment read for another body or as a close-up is read anew.
        var reading = new GarmentReading(
            fetched.Directory.FullName, item.Id, fetched.Version, fetched.Scale, fetched.VariationTag, _currentModelBodyType,
            UsesCloseUp(item), item.JewelryVariationId);
        if (_takenOff.FindIndex(kept => kept.Reading == reading) is >= 0 and var index)
        {
            var config = _takenOff[index].Config;
            // Leaving the list hands the images back to the worn garment; an entry left behind
            // would later be disposed while its images were still on show.
            _takenOff.RemoveAt(index);
            // Nothing was read, so the five reading times are zero; download and unpacking times
            // still come from the fetch.
            report.NoteReading(fetched, new FolderReadResult<KelvoClassicAvatarGarmentConfig>(config, 0, 0, 0, 0));
            return (reading, config);
        }

        if (await ReadGarmentFolder(item, fetched) is not { } read)
        {
            AvatarLog.Error("Error reading garment files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return (reading, read.Config);
    }

    private Task<KelvoAvatarAssetsFetchingInfo?> FetchGarmentFolder(AvatarItem item) => Repository.GetGarmentFetchingInfo(
        item.Id, item.VariationId, item.JewelryVariationId, UsesCloseUp(item), _currentModelBodyType, ScaleOf(item));

    private Task<FolderReadResult<KelvoClassicAvatarGarmentConfig>?> ReadGarmentFolder(
        AvatarItem item, KelvoAvatarAssetsFetchingInfo info) =>
        KelvoClassicAvatarGarmentsArchiver.ReadUncompressedGarmentFilesFromDirectory(
            info, item.Id, _currentModelBodyType, UsesCloseUp(item), item.JewelryVariationId);

    private async Task<int> AddGarmentLayer(
        AvatarItem item, GarmentReading reading, KelvoClassicAvatarGarmentConfig config, bool sparkles, ItemLoadReport report)
    {
        // Must come before the z-index is chosen, as a modesty item takes its place from it. A
        // null answer is not remembered, so the next garment asks again. The wait falls within
        // this garment's layer creation time.
        _modestyLayerOrder ??= await GetModestyItemsLayerOrder();
        var zIndex = LearnedZIndexOf(item) ?? config.ZIndex;
        AvatarLog.Info($"Creating layer for garment {item.Id} with zIndex {zIndex}");
        var layer = NewLayer($"Garment {item.Id}", zIndex, config.MainTexture) with { Mask = config.Mask, CanBeMasked = true };
        _appliedGarments[item.Id] = new WornGarment(item, layer, reading, config);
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
        _takenOff.Add((worn.Reading, worn.Config));
        // Checked after each addition, so the list is at most one over: the fifth garment taken
        // off pushes out the first, whose images are disposed before its entry goes.
        if (_takenOff.Count > KeptGarments)
        {
            ReleaseTextures(_takenOff[0].Config);
            _takenOff.RemoveAt(0);
        }
    }

    /// <summary>Clearing the whole look, as on leaving a challenge, also lets go of the images kept of garments taken off.</summary>
    private void TakeOffAllGarments()
    {
        AvatarLog.Info("TakeOffAllGarments");
        // Goes through a copy, since TakeOffGarment removes from the dictionary. With six worn and
        // nothing kept before, two are freed along the way and the last four by the call below.
        GetAppliedGarmentItems().ForEach(TakeOffGarment);
        ReleaseTakenOff();
    }

    private void ReleaseTakenOff()
    {
        _takenOff.ForEach(kept => ReleaseTextures(kept.Config));
        _takenOff.Clear();
    }

    private static void ReleaseTextures(KelvoClassicAvatarGarmentConfig config)
    {
        config.MainTexture.Dispose();
        config.Mask?.Dispose();
    }

    /// <summary>
    /// Needs _currentModelBodyType to hold the new body already, since the folders are fetched for
    /// it. Each garment goes to the end as it is put back, so the order survives: A, B, C becomes
    /// B, C, A, then C, A, B, then A, B, C. One that fails to load stays off.
    /// </summary>
    private async Task ReapplyItemsWithNewBodyType()
    {
        foreach (var garment in GetAppliedGarmentItems())
        {
            AvatarLog.Info($"Reapplying item: {garment.Name} for new body type: {_currentModelBodyType}");
            TakeOffGarment(garment);
            await PutOnGarment(garment, applySparklesEffect: false);
        }

        // What was kept fits the old body only.
        ReleaseTakenOff();
    }

    private sealed record WornGarment(
        AvatarItem Item, KelvoClassicAvatarLayerConfig Layer, GarmentReading Reading, KelvoClassicAvatarGarmentConfig Config);

    /// <summary>What makes two readings of a garment's folder alike: the folder, and what picks the images within it.</summary>
    private readonly record struct GarmentReading(
        string Folder, int ItemId, int Version, string Scale, string? VariationTag, int BodyType, bool IsCloseUp, int JewelryVariationId);
}
