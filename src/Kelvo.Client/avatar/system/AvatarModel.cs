using com.kelvo.avatar.classic;
using com.kelvo.gamedata;
using static com.kelvo.avatar.classic.KelvoClassicAvatarSystem;

namespace com.kelvo.avatar;

/// <summary>The model on the avatar, its body type and its six layers.</summary>
/// <param name="reapplyItemsWithNewBodyType">Reloads what is worn once the body type has changed.</param>
/// <param name="wornMakeupVariations">The make-up slots in use, some of which stand in for the model's own layers.</param>
internal sealed class AvatarModel(AvatarSteps steps, Func<Task> reapplyItemsWithNewBodyType, Func<IEnumerable<int>> wornMakeupVariations)
{
    private const int None = -1;

    // One list in place of a field for each of the six layers: they are always made, added, removed and released together,
    // and a list without the hand is the look outside a Jewelry challenge; empty while no model is on.
    private List<KelvoClassicAvatarLayerConfig> _modelLayers = [];

    // The model's id and body type are properties with private setters: the garments and the make-up read them, and only a
    // change of model may set them.

    /// <summary>-1 while no model is on.</summary>
    public int ModelId { get; private set; } = None;

    /// <summary>-1 while no model is on.</summary>
    public int BodyType { get; private set; } = None;

    public IReadOnlyList<KelvoClassicAvatarLayerConfig> Layers => _modelLayers;

    public async Task SetModel(AvatarItem modelItem)
    {
        AvatarLog.Info($"SetModel: modelId {modelItem.Id}");
        if (KelvoClassicAvatarSystemUtils.FindBodyType(modelItem) is not { } bodyType)
        {
            return;
        }

        try
        {
            var report = new ItemLoadReport(modelItem.Id, modelItem.VariationId);
            await SetBodyType(bodyType);
            ModelId = modelItem.Id;
            report.Times.ItemsReapplicationTime = report.Lap();
            if (await ReadModel(modelItem, report) is { } config)
            {
                ReplaceModelLayers(config, report);
                report.SendForModel(modelItem);
            }
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading avatar {modelItem.Id}: {error.Message}");
        }
    }

    /// <summary>The model's own lashes or brows, which give way to make-up in that slot.</summary>
    public KelvoClassicAvatarLayerConfig? FindConflictingLayer(int variationId) => _modelLayers.Find(layer =>
        (variationId, layer.ZIndex)
            is (MAKEUP_LASHES_VARIATION_ID, LASHES_LAYER_Z_INDEX) or (MAKEUP_BROWS_VARIATION_ID, BROWS_LAYER_Z_INDEX));

    private async Task SetBodyType(int bodyType)
    {
        if (bodyType == BodyType)
        {
            return;
        }

        // Ends also when the refit throws, for the reason given at ReadModel.
        using var timing = AvatarSteps.Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_ReapplyItemsWithNewBodyType);
        AvatarLog.Info($"Body type set to {bodyType}");
        BodyType = bodyType;
        await reapplyItemsWithNewBodyType();
    }

    /// <remarks>
    /// Each timing ends with its phase, also when the phase fails or throws: one left running would be reported as already
    /// running the next time a model is set, and would keep its stopwatch from the pool for good.
    /// </remarks>
    private async Task<KelvoClassicAvatarConfig?> ReadModel(AvatarItem model, ItemLoadReport report)
    {
        var fetched = await AvatarSteps.Timings.MeasureAsync(
            BenchmarkStrings.SetAvatarConfiguration_GetAvatarFiles,
            () => GameData.instance.avatarsRepository.Get(model.Id, steps.ScaleOf(model), MODEL_ASSET_FORMAT));
        var read = await AvatarSteps.Timings.MeasureAsync(
            BenchmarkStrings.SetAvatarConfiguration_ReadUncompressedAvatarFilesFromDirectory,
            () => KelvoClassicAvatarModelArchiver.ReadUncompressedAvatarFilesFromDirectory(model.Id, BodyType, fetched));
        if (fetched is null || read is null)
        {
            AvatarLog.Error("Error reading avatar files from directory");
            return null;
        }

        report.NoteReading(fetched, read);
        return read.Config;
    }

    private void ReplaceModelLayers(KelvoClassicAvatarConfig config, ItemLoadReport report)
    {
        var replaced = _modelLayers;
        AvatarSteps.Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_RemoveModelLayersIfTheyExists, RemoveModelLayersIfTheyExists);
        report.Times.PreviousLayersRemovalTime = report.Lap();
        AvatarSteps.Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_AddModelLayersToManager, () =>
        {
            _modelLayers = CreateModelLayerConfigs(config);
            AddModelLayersToManager();
        });
        report.Times.LayersCreationTime = report.Lap();
        AvatarSteps.Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_UnloadUnusedAssets, () => AvatarSteps.Release(replaced));
        report.Times.ResourcesUnloadingTime = report.Lap();
    }

    private void RemoveModelLayersIfTheyExists() => steps.RemoveFromStack(_modelLayers);

    private List<KelvoClassicAvatarLayerConfig> CreateModelLayerConfigs(KelvoClassicAvatarConfig avatarConfig)
    {
        List<KelvoClassicAvatarLayerConfig> layers =
        [
            steps.NewLayer("Body", BODY_LAYER_Z_INDEX, avatarConfig.BodyTex),
            steps.NewLayer("Face", FACE_LAYER_Z_INDEX, avatarConfig.FaceTex),
            steps.NewLayer("Ears", EARS_LAYER_Z_INDEX, avatarConfig.EarsTex),
            steps.NewLayer("Brows", BROWS_LAYER_Z_INDEX, avatarConfig.BrowsTex),
            steps.NewLayer("Lashes", LASHES_LAYER_Z_INDEX, avatarConfig.LashesTex),
        ];
        if (steps.CurrentChallengeType == ChallengeTypes.Jewelry)
        {
            return [.. layers, steps.NewLayer("Hand", HAND_LAYER_Z_INDEX, avatarConfig.HandTex)];
        }

        // The reader reads the hand with the rest; outside a Jewelry challenge no layer takes it, so nothing would free it later.
        avatarConfig.HandTex.Dispose();
        return layers;
    }

    /// <remarks>
    /// Make-up stays on through a change of model, so make-up worn in the lashes or brows slot goes on standing in for the new
    /// model's own layer, as it did for the old one; adding that layer too would draw both.
    /// </remarks>
    private void AddModelLayersToManager()
    {
        var displaced = wornMakeupVariations().Select(FindConflictingLayer);
        foreach (var layer in _modelLayers.Where(layer => !displaced.Contains(layer)))
        {
            steps.Stack.AddLayer(layer);
        }
    }
}
