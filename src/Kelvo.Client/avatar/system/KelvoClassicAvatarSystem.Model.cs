/*
 * Swaps the avatar's base model: body, face, ears, brows and lashes, plus a hand in jewelry
 * challenges. SetModel settles the body type first, which reapplies the worn items when it
 * changes, then reads the model's files for that type and trades the old layers for new ones.
 * _modelLayers keeps the current set between calls, so the next swap knows what to take off the
 * stack and release.
 */
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

public sealed partial class KelvoClassicAvatarSystem
{
    public const int MODEL_ASSET_FORMAT = 2;
    public const int BODY_LAYER_Z_INDEX = 2;
    public const int EARS_LAYER_Z_INDEX = 1999;
    public const int FACE_LAYER_Z_INDEX = 2001;
    public const int BROWS_LAYER_Z_INDEX = 2015;
    public const int LASHES_LAYER_Z_INDEX = 2017;
    public const int HAND_LAYER_Z_INDEX = 2019;

    private List<KelvoClassicAvatarLayerConfig> _modelLayers = [];
    private int _currentModelId = None;
    private int _currentModelBodyType = None;

    private async Task SetModel(AvatarItem modelItem)
    {
        AvatarLog.Info($"SetModel: modelId {modelItem.Id}");
        // A model with no body type is turned away here, before the id, the body type or the
        // layers change.
        if (KelvoClassicAvatarSystemUtils.FindBodyType(modelItem) is not { } bodyType)
        {
            return;
        }

        try
        {
            var report = new ItemLoadReport(modelItem.Id, modelItem.VariationId);
            // Has to come before ReadModel, which passes _currentModelBodyType on to choose what
            // is read.
            await SetBodyType(bodyType);
            _currentModelId = modelItem.Id;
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

    private async Task SetBodyType(int bodyType)
    {
        // Moving between two models of the same body type leaves the worn items as they are.
        if (bodyType == _currentModelBodyType)
        {
            return;
        }

        using var timing = Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_ReapplyItemsWithNewBodyType);
        AvatarLog.Info($"Body type set to {bodyType}");
        _currentModelBodyType = bodyType;
        await ReapplyItemsWithNewBodyType();
    }

    private async Task<KelvoClassicAvatarConfig?> ReadModel(AvatarItem model, ItemLoadReport report)
    {
        var fetched = await Timings.MeasureAsync(
            BenchmarkStrings.SetAvatarConfiguration_GetAvatarFiles,
            () => GameData.instance.avatarsRepository.Get(model.Id, ScaleOf(model), MODEL_ASSET_FORMAT));
        var read = await Timings.MeasureAsync(
            BenchmarkStrings.SetAvatarConfiguration_ReadUncompressedAvatarFilesFromDirectory,
            () => KelvoClassicAvatarModelArchiver.ReadUncompressedAvatarFilesFromDirectory(model.Id, _currentModelBodyType, fetched));
        // Null makes SetModel skip ReplaceModelLayers and the report, so the previous model's
        // layers stay on the stack.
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
        Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_RemoveModelLayersIfTheyExists, () => RemoveFromStack(replaced));
        report.Times.PreviousLayersRemovalTime = report.Lap();
        _modelLayers = CreateModelLayerConfigs(config);
        Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_AddModelLayersToManager, AddModelLayersToManager);
        report.Times.LayersCreationTime = report.Lap();
        // The old layers are released only after they have left the stack, so it never holds one
        // that is already released.
        Timings.Measure(BenchmarkStrings.SetAvatarConfiguration_UnloadUnusedAssets, () => Release(replaced));
        report.Times.ResourcesUnloadingTime = report.Lap();
    }

    private List<KelvoClassicAvatarLayerConfig> CreateModelLayerConfigs(KelvoClassicAvatarConfig avatarConfig)
    {
        // List order is not Z order: the ears (1999) come after the face (2001) here, yet have the
        // lower index.
        List<KelvoClassicAvatarLayerConfig> layers =
        [
            NewLayer("Body", BODY_LAYER_Z_INDEX, avatarConfig.BodyTex),
            NewLayer("Face", FACE_LAYER_Z_INDEX, avatarConfig.FaceTex),
            NewLayer("Ears", EARS_LAYER_Z_INDEX, avatarConfig.EarsTex),
            NewLayer("Brows", BROWS_LAYER_Z_INDEX, avatarConfig.BrowsTex),
            NewLayer("Lashes", LASHES_LAYER_Z_INDEX, avatarConfig.LashesTex),
        ];
        if (CurrentChallengeType == ChallengeTypes.Jewelry)
        {
            return [.. layers, NewLayer("Hand", HAND_LAYER_Z_INDEX, avatarConfig.HandTex)];
        }

        // Outside jewelry challenges no layer takes the hand texture, so a later release of the
        // layers would not reach it.
        avatarConfig.HandTex.Dispose();
        return layers;
    }

    private void AddModelLayersToManager()
    {
        // Layers that conflict with worn make-up are kept off the stack but stay in _modelLayers.
        // The query is lazy, so it runs again for each layer tested.
        var displaced = _appliedMakeup.Values.Select(worn => FindConflictingLayer(worn.Selection.VariationId));
        foreach (var layer in _modelLayers.Where(layer => !displaced.Contains(layer)))
        {
            layersManager.AddLayer(layer);
        }
    }
}
