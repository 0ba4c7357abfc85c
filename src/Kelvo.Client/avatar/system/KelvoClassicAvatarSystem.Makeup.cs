/*
 * Applies make-up to the current model, one item to a slot, and swaps the model's own lashes or
 * brows out and in around it. PutOnMakeup reads the item's picture before FillMakeupSlot empties
 * the slot, so a failed reading leaves the earlier make-up on. Adding and removing are mirror
 * images: adding takes the model's conflicting layer out of the stack, and removing puts it back.
 * That layer stays in _modelLayers throughout, which is how it is found again.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

// Make-up is drawn for one model, and each of its variations is a slot that holds one item.
public sealed partial class KelvoClassicAvatarSystem
{
    public const int MAKEUP_LASHES_VARIATION_ID = 10;
    public const int MAKEUP_BROWS_VARIATION_ID = 11;

    /// <summary>
    /// Keyed by item id, not by slot; FillMakeupSlot keeps to one item per slot by searching the
    /// values.
    /// </summary>
    private readonly Dictionary<int, WornMakeup> _appliedMakeup = [];

    private async Task PutOnMakeup(AvatarItem item)
    {
        AvatarLog.Info($"PutOnMakeup {item.Id}");
        // The picture fits one model's face, so an item for another model is refused before
        // anything is fetched.
        if (item.ModelId != _currentModelId)
        {
            AvatarLog.Error(
                $"PutOnMakeup: Makeup item id:{item.Id} model Id:{item.ModelId} is different to the current modelId:{_currentModelId}");
            return;
        }

        if (_appliedMakeup.ContainsKey(item.Id))
        {
            AvatarLog.Info($"PutOnMakeup: Makeup item id:{item.Id} already applied");
            return;
        }

        try
        {
            var report = new ItemLoadReport(item.Id, item.VariationId);
            if (await ReadMakeup(item, report) is { } config)
            {
                FillMakeupSlot(item, config, report);
                report.SendForMakeup(item);
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Makeup {item.Id}, Model {item.ModelId}, Variation {item.VariationId}: {error.Message}");
        }
    }

    private async Task<KelvoClassicAvatarMakeupConfig?> ReadMakeup(AvatarItem item, ItemLoadReport report)
    {
        if (await Repository.GetMakeup(item.Id, item.ModelId, UsesCloseUp(item), ScaleOf(item)) is not { } fetched)
        {
            AvatarLog.Error($"Error fetching makeup {item.Id}");
            return null;
        }

        if (await KelvoClassicAvatarMakeupArchiver.ReadUncompressedMakeupFilesFromDirectory(fetched.Directory) is not { } read)
        {
            AvatarLog.Error("Error reading makeup files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return read.Config;
    }

    private void FillMakeupSlot(AvatarItem item, KelvoClassicAvatarMakeupConfig config, ItemLoadReport report)
    {
        var slot = item.MakeupVariationId;
        // If item 7 holds slot 10 and item 9 comes for slot 10, item 7 is removed first. That
        // briefly restores the model's own lashes, which adding item 9 takes out again, so removal
        // must come before adding.
        if (_appliedMakeup.Values.FirstOrDefault(worn => worn.Selection.VariationId == slot) is { } occupant)
        {
            RemoveMakeupLayer(occupant.Selection.Id);
        }

        report.Times.PreviousLayersRemovalTime = report.Lap();
        // The depth comes from the game data for the slot, not from the item's folder, so items
        // that share a slot share a z-index.
        var zIndex = GameData.instance.binaryData.MakeupVariations[slot].MakeupType;
        AddMakeupLayer(new(item.Id, item.ModelId, slot), NewLayer($"Makeup_{item.Id}_{slot}", zIndex, config.Layer));
        report.Times.LayersCreationTime = report.Lap();
    }

    private void AddMakeupLayer(KelvoClassicAvatarMakeupSelection makeup, KelvoClassicAvatarLayerConfig layerConfig)
    {
        _appliedMakeup[makeup.Id] = new WornMakeup(makeup, layerConfig);
        if (FindConflictingLayer(makeup.VariationId) is { } modelsOwn)
        {
            // Only taken out of the stack, without freeing its images, because RemoveMakeupLayer
            // shows the same layer again.
            RemoveFromStack(modelsOwn);
        }

        layersManager.AddLayer(layerConfig);
        AvatarLog.Info($"AddMakeupLayer: Makeup item id:{makeup.Id}, item Variant:{makeup.VariationId} added");
    }

    private void RemoveMakeupLayer(int makeupItemId)
    {
        if (!_appliedMakeup.Remove(makeupItemId, out var worn))
        {
            AvatarLog.Error($"RemoveMakeupLayer: Makeup item id:{makeupItemId} not found");
            return;
        }

        RemoveFromStack(worn.Layer);
        // Unlike garments, make-up taken off keeps no images, so putting it on again reads the
        // folder anew. They are freed after the layer has left the stack.
        worn.Layer.ReleaseTextures();
        // Null for slots other than lashes and brows, and for a model without such a layer; then
        // there is nothing to put back.
        if (FindConflictingLayer(worn.Selection.VariationId) is { } modelsOwn)
        {
            layersManager.AddLayer(modelsOwn);
        }

        AvatarLog.Info($"RemoveMakeupLayer: Makeup item id:{makeupItemId}, item variant:{worn.Selection.VariationId} removed");
    }

    /// <summary>The model's own lashes or brows, which give way to make-up in that slot.</summary>
    private KelvoClassicAvatarLayerConfig? FindConflictingLayer(int variationId) => _modelLayers.Find(layer =>
        (variationId, layer.ZIndex)
            is (MAKEUP_LASHES_VARIATION_ID, LASHES_LAYER_Z_INDEX) or (MAKEUP_BROWS_VARIATION_ID, BROWS_LAYER_Z_INDEX));

    private void TakeOffMakeup(AvatarItem item)
    {
        AvatarLog.Info($"TakeOffMakeup (id: {item.Id}, avatarId: {item.ModelId})");
        RemoveMakeupLayer(item.Id);
    }

    private void TakeOffAllMakeup()
    {
        AvatarLog.Info("TakeOffAllMakeup");
        // The keys are copied first, since RemoveMakeupLayer takes entries out of the dictionary
        // as the loop runs.
        _appliedMakeup.Keys.ToList().ForEach(RemoveMakeupLayer);
    }

    private sealed record WornMakeup(KelvoClassicAvatarMakeupSelection Selection, KelvoClassicAvatarLayerConfig Layer);
}
