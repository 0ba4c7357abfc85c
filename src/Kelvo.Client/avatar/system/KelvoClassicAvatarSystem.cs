using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar;

/// <summary>Owns what is on the avatar, and turns lists of actions into layers and a baked picture.</summary>
public sealed partial class KelvoClassicAvatarSystem(KelvoClassicAvatarLayersManager layersManager, BackgroundController background)
    : Component
{
    private const int None = -1;

    private readonly KelvoClassicAvatarAssetScaleProvider _assetScaleProvider = new();
    private Task _latestApplication = Task.CompletedTask;
    private bool _initializationComplete;
    private int _nextLayerId;

    /// <summary>Chooses the assets of the next actions; it does not affect what is already worn.</summary>
    public ChallengeTypes CurrentChallengeType { get; set; } = ChallengeTypes.Photoshoot;

    public bool IsBakingInProgress => layersManager.IsBakingInProgress;

    /// <summary>Whether a list is being applied or waits for its turn, so that the picture is behind the look.</summary>
    public bool IsApplyingActions => !_latestApplication.IsCompleted;

    private static KelvoClassicAvatarSystemRepository Repository => GameData.instance.KelvoClassicAvatarSystemRepository;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <summary>Applies the list after those given before it. An item that fails is logged and stays off; null when nothing ran.</summary>
    public Task<ApplyActionsResult?> ApplyActions(List<AvatarAction> avatarActions, bool applyBake, bool isUserInteraction)
    {
        var listing = string.Concat(avatarActions.Select(action => $"{action}\n"));
        AvatarLog.Info($"ApplyActions ({avatarActions.Count} actions, applyBake: {applyBake})\n{listing}");
        if (!_initializationComplete)
        {
            AvatarLog.Error("KelvoClassicAvatarSystem not initialized.", this);
            return Task.FromResult<ApplyActionsResult?>(null);
        }

        if (avatarActions.Count == 0)
        {
            AvatarLog.Warning("No actions to apply.");
            return Task.FromResult<ApplyActionsResult?>(null);
        }

        return ApplyInTurn(avatarActions, applyBake, isUserInteraction);
    }

    public void DebugLogAllResolutionsByCategories()
    {
        var lines = GameData.instance.categoriesRepository.GetAllCategories().Select(category =>
            $"Category '{category.Key}' for Photoshoot Challenges - {category.Value}: {ScaleOf(category.Key, isCloseUp: false)}\n"
            + $"Category '{category.Key}' for CloseUp Challenges- {category.Value}: {ScaleOf(category.Key, isCloseUp: true)}\n");
        AvatarLog.Info($"DEBUG - All Resolutions By Categories:\n{string.Concat(lines)}");
    }

    public void DebugLogAllLayers() => layersManager.DebugLogAllLayers();

    protected override void OnCreated()
    {
        CreateModestyItemViewModels();
        _assetScaleProvider.SetDefaultAssetScalesFromGameConfig();
        _initializationComplete = true;
    }

    protected override void OnDestroyed()
    {
        _initializationComplete = false;
        Release([.. _modelLayers, .. _hairLayers, .. _appliedGarments.Values.Select(worn => worn.Layer)]);
        Release(_appliedMakeup.Values.Select(worn => worn.Layer));
        ReleaseTakenOff();
    }

    private static void Release(IEnumerable<KelvoClassicAvatarLayerConfig> layers)
    {
        foreach (var layer in layers)
        {
            layer.ReleaseTextures();
        }
    }

    private async Task<ApplyActionsResult?> ApplyInTurn(List<AvatarAction> avatarActions, bool applyBake, bool isUserInteraction)
    {
        var previous = _latestApplication;
        var turn = new TaskCompletionSource();
        _latestApplication = turn.Task;
        try
        {
            await previous;
            return await Apply(avatarActions, applyBake, isUserInteraction);
        }
        finally
        {
            turn.SetResult();
        }
    }

    private async Task<ApplyActionsResult?> Apply(List<AvatarAction> avatarActions, bool applyBake, bool isUserInteraction)
    {
        var sparklesTime = 0;
        foreach (var action in avatarActions.TakeWhile(_ => !IsDestroyed))
        {
            sparklesTime += await Apply(action, isUserInteraction);
        }

        if (IsDestroyed)
        {
            return null;
        }

        await SetupModesty();
        var bakes = applyBake && layersManager.avatarRenderMode == KelvoClassicAvatarLayersManager.AvatarRenderMode.Bake;
        var bake = bakes ? await Timings.MeasureAsync(BenchmarkStrings.SetAvatarConfiguration_Bake, layersManager.Bake) : null;
        var result = new ApplyActionsResult(applyBake, bake, sparklesTime);
        AvatarLog.Info(result.didBake
            ? $"ApplyActions: {avatarActions.Count} actions (didBake = {result.didBake}, bake time = {result.BakeTime} ms.)"
            : $"ApplyActions: {avatarActions.Count} actions (didBake = false)");
        AvatarSignals.OnAvatarActionsApplied.Dispatch(avatarActions, result);
        return result;
    }

    /// <summary>Answers the milliseconds spent on sparkles.</summary>
    private async Task<int> Apply(AvatarAction action, bool isUserInteraction)
    {
        switch (action)
        {
            case (AvatarActionType.PutOnGarment, { } item):
                return await PutOnGarment(item, isUserInteraction && item.Type == CatalogItemTypes.Garment);
            case (AvatarActionType.SetModel, { } item):
                await SetModel(item);
                break;
            case (AvatarActionType.SetBackground, { } item):
                await SetBackground(item);
                break;
            case (AvatarActionType.SetHair, { } item):
                await SetHair(item);
                break;
            case (AvatarActionType.PutOnMakeup, { } item):
                await PutOnMakeup(item);
                break;
            case (AvatarActionType.TakeOffGarment, { } item):
                TakeOffGarment(item);
                break;
            case (AvatarActionType.TakeOffMakeup, { } item):
                TakeOffMakeup(item);
                break;
            case (AvatarActionType.TakeOffAllMakeup, _):
                TakeOffAllMakeup();
                break;
            case (AvatarActionType.TakeOffAllGarments, _):
                TakeOffAllGarments();
                break;
        }

        return 0;
    }

    private async Task SetBackground(AvatarItem item)
    {
        try
        {
            layersManager.UpdateBackgroundQuadCloneTransform(CurrentChallengeType.IsCloseup());
            await background.SetBackground(item.Id, UsesCloseUp(item));
        }
        catch (Exception error)
        {
            AvatarLog.Error($"Error loading Background {item.Id}: {error.Message}");
        }
    }

    private bool UsesCloseUp(AvatarItem item) => item.HasSpecificCloseUpAsset && CurrentChallengeType.IsCloseup();

    private AssetScale ScaleOf(int categoryId, bool isCloseUp) => _assetScaleProvider.GetAssetScaleOfCategory(categoryId, isCloseUp);

    private string ScaleOf(AvatarItem item) => ScaleOf(item.CategoryId, CurrentChallengeType.IsCloseup()).GetValueForNamingConventions();

    private KelvoClassicAvatarLayerConfig NewLayer(string name, int zIndex, Cutout image) => new(_nextLayerId++, name, zIndex, image);

    /// <summary>Takes out those of the layers that are in the stack: make-up may have displaced one, or the stack refused it.</summary>
    private void RemoveFromStack(params IEnumerable<KelvoClassicAvatarLayerConfig> layers)
    {
        foreach (var layer in layers.Where(layer => layersManager.HasLayer(layer.ID)))
        {
            layersManager.RemoveLayer(layer.ID);
        }
    }
}
