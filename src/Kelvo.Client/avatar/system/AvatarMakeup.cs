/*
 * Puts make-up on the avatar as layers of a shared stack, and takes it off again. Putting an item
 * on checks it against the current model, reads its folder, clears the slot it needs and then adds
 * its layer. A slot may cover a layer of the model's own, such as the lashes; that layer leaves
 * the stack when make-up is added there and returns when the make-up is removed. The dictionary of
 * worn items, the stack and those model layers must therefore change together, through the add and
 * remove helpers below.
 */
using com.kelvo.avatar.classic;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>The make-up on the avatar: each item is drawn for one model, and each make-up variation is a slot for one item.</summary>
internal sealed class AvatarMakeup(AvatarSteps steps, AvatarModel model)
{
    /// <summary>
    /// Keyed by item id, not by slot. That a slot holds one item is kept by FillMakeupSlot, which
    /// searches the values for an occupant before adding.
    /// </summary>
    private readonly Dictionary<int, WornMakeup> _appliedMakeup = [];

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows later changes; copy it before putting on
    /// or taking off make-up in a loop.
    /// </summary>
    public IEnumerable<KelvoClassicAvatarLayerConfig> Layers => _appliedMakeup.Values.Select(worn => worn.Layer);

    /// <summary>The slots in use.</summary>
    public IEnumerable<int> Variations => _appliedMakeup.Values.Select(worn => worn.Selection.VariationId);

    /// <summary>
    /// A refused, failed or unreadable item is only logged. Reading comes before the slot is
    /// touched, so a failed reading leaves the earlier make-up on.
    /// </summary>
    public async Task PutOnMakeup(AvatarItem item)
    {
        AvatarLog.Info($"PutOnMakeup {item.Id}");
        if (item.ModelId != model.ModelId)
        {
            AvatarLog.Error(
                $"PutOnMakeup: Makeup item id:{item.Id} model Id:{item.ModelId} is different to the current modelId:{model.ModelId}");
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

    public void TakeOffMakeup(AvatarItem item)
    {
        AvatarLog.Info($"TakeOffMakeup (id: {item.Id}, avatarId: {item.ModelId})");
        RemoveMakeupLayer(item.Id);
    }

    public void TakeOffAllMakeup()
    {
        AvatarLog.Info("TakeOffAllMakeup");
        // The keys are copied first because each removal changes the dictionary.
        _appliedMakeup.Keys.ToList().ForEach(RemoveMakeupLayer);
    }

    /// <summary>False for make-up of another model and for what is worn; any failure counts as a download.</summary>
    public bool MakeupAssetWillBeDownloaded(AvatarItem item)
    {
        try
        {
            // The cheap checks come first, so the repository is asked only about an item that
            // PutOnMakeup would go on to read.
            return item.ModelId == model.ModelId
                && !_appliedMakeup.ContainsKey(item.Id)
                && !AvatarSteps.Repository.IsMakeupAvailableLocally(item.Id, item.ModelId, steps.UsesCloseUp(item), steps.ScaleOf(item));
        }
        catch (Exception error)
        {
            // Counted as a download all the same, but said in the log: a failing look-up would otherwise show a spinner
            // again and again without a trace of why.
            AvatarLog.Warning($"Makeup {item.Id} could not be looked for on the device: {error.Message}");
            return true;
        }
    }

    /// <summary>
    /// Null means the failure is already logged; exceptions pass on to PutOnMakeup.
    /// </summary>
    private async Task<KelvoClassicAvatarMakeupConfig?> ReadMakeup(AvatarItem item, ItemLoadReport report)
    {
        if (await AvatarSteps.Repository.GetMakeup(item.Id, item.ModelId, steps.UsesCloseUp(item), steps.ScaleOf(item)) is not { } fetched)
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
        // The slot is MakeupVariationId; VariationId serves the report and the error message here.
        // If item 7 is worn in slot 3 and item 9 also has slot 3, 7 leaves the stack, 9 is added,
        // and only then are the textures of 7 released.
        var slot = item.MakeupVariationId;
        var occupant = _appliedMakeup.Values.FirstOrDefault(worn => worn.Selection.VariationId == slot);
        if (occupant is not null)
        {
            RemoveMakeupLayer(occupant.Selection.Id, releaseTextures: false);
        }

        report.Times.PreviousLayersRemovalTime = report.Lap();
        AddMakeupLayer(item.Id, item.ModelId, slot, CreateMakeupLayerConfig(config, item.Id, slot));
        report.Times.LayersCreationTime = report.Lap();

        // The replaced make-up's picture is let go only now, so that the report tells its unloading from its removal.
        occupant?.Layer.ReleaseTextures();
        report.Times.ResourcesUnloadingTime = report.Lap();
    }

    /// <summary>Takes its z-index from the make-up variation's type.</summary>
    private KelvoClassicAvatarLayerConfig CreateMakeupLayerConfig(
        KelvoClassicAvatarMakeupConfig config, int makeupItemId, int variationId) => steps.NewLayer(
            $"Makeup_{makeupItemId}_{variationId}", GameData.instance.binaryData.MakeupVariations[variationId].MakeupType, config.Layer);

    private void AddMakeupLayer(int makeupId, int makeupAvatarId, int makeupVariationId, KelvoClassicAvatarLayerConfig layerConfig)
    {
        _appliedMakeup[makeupId] = new WornMakeup(new(makeupId, makeupAvatarId, makeupVariationId), layerConfig);
        steps.Stack.AddLayer(layerConfig);
        HideAvatarConflictingLayer(makeupVariationId);
        AvatarLog.Info($"AddMakeupLayer: Makeup item id:{makeupId}, item Variant:{makeupVariationId} added");
    }

    private void RemoveMakeupLayer(int makeupItemId) => RemoveMakeupLayer(makeupItemId, releaseTextures: true);

    /// <summary>
    /// With releaseTextures false, the caller takes over the layer's textures and must release them
    /// itself.
    /// </summary>
    private void RemoveMakeupLayer(int makeupItemId, bool releaseTextures)
    {
        if (!_appliedMakeup.Remove(makeupItemId, out var worn))
        {
            AvatarLog.Error($"RemoveMakeupLayer: Makeup item id:{makeupItemId} not found");
            return;
        }

        steps.RemoveFromStack(worn.Layer);
        if (releaseTextures)
        {
            worn.Layer.ReleaseTextures();
        }

        // Uses the slot recorded when the item was put on, so the caller needs only the id.
        ShowAvatarConflictingLayer(worn.Selection.VariationId);
        AvatarLog.Info($"RemoveMakeupLayer: Makeup item id:{makeupItemId}, item variant:{worn.Selection.VariationId} removed");
    }

    /// <summary>
    /// Does nothing for a slot that covers no model layer, or while no model is on. The layer
    /// leaves only the stack: the model keeps it with its textures, so ShowAvatarConflictingLayer
    /// can add it back without reading.
    /// </summary>
    private void HideAvatarConflictingLayer(int variationId)
    {
        if (model.FindConflictingLayer(variationId) is { } modelsOwn)
        {
            steps.RemoveFromStack(modelsOwn);
        }
    }

    private void ShowAvatarConflictingLayer(int variationId)
    {
        if (model.FindConflictingLayer(variationId) is { } modelsOwn)
        {
            steps.Stack.AddLayer(modelsOwn);
        }
    }

    private sealed record WornMakeup(KelvoClassicAvatarMakeupSelection Selection, KelvoClassicAvatarLayerConfig Layer);
}
