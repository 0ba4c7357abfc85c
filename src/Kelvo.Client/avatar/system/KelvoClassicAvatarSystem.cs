using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar.classic;

/// <summary>Owns what is on the avatar, and turns lists of actions into layers and a baked picture.</summary>
/// <remarks>
/// Each part of the look keeps its own state; this component runs the lists through them in turn. A part holds one map whose
/// entries carry an item together with its layer, in place of a map of items beside a map of layers: two maps that must hold the
/// same keys can drift apart after a failed step, one cannot. For the same reason what is not known yet is null (no hair,
/// modesty places not learned) rather than a number that stands for none; only the model's id and body type keep -1 for none,
/// a number that no item carries, so that no make-up is taken for the missing model's. The layer stack and the background
/// controller come with the component, so it cannot start without them. The parts, and the maps of what is worn within them,
/// are made with the component rather than at start-up, so that a question asked before then (what is worn, what a list would
/// download) answers for an empty look instead of failing.
/// </remarks>
public sealed class KelvoClassicAvatarSystem : Component
{
    public const int MODESTY_BRA_ID = 687;
    public const int MODESTY_BRA_CATEGORY_ID = 110;
    public const int MODESTY_PANTIES_ID = 688;
    public const int MODESTY_PANTIES_CATEGORY_ID = 111;
    public const int MAKEUP_LASHES_VARIATION_ID = 10;
    public const int MAKEUP_BROWS_VARIATION_ID = 11;
    public const int MODEL_ASSET_FORMAT = 2;
    public const int HAIR_BACK_LAYER_Z_INDEX = 1;
    public const int BODY_LAYER_Z_INDEX = 2;
    public const int HAIR_MID_LAYER_Z_INDEX = 1998;
    public const int EARS_LAYER_Z_INDEX = 1999;
    public const int FACE_LAYER_Z_INDEX = 2001;
    public const int BROWS_LAYER_Z_INDEX = 2015;
    public const int LASHES_LAYER_Z_INDEX = 2017;
    public const int HAIR_FRONT_LAYER_Z_INDEX = 2018;
    public const int HAND_LAYER_Z_INDEX = 2019;

    private readonly KelvoClassicAvatarLayersManager _avatarLayersManager;
    private readonly BackgroundController _backgroundController;
    private readonly AvatarSteps _steps;
    private readonly AvatarModel _model;
    private readonly AvatarHair _hair;
    private readonly AvatarGarments _garments;
    private readonly AvatarMakeup _makeup;
    private readonly AvatarModesty _modesty;
    private readonly AvatarDownloadForecast _downloads;
    private Task _latestApplication = Task.CompletedTask;
    private bool _initializationComplete;

    public KelvoClassicAvatarSystem(KelvoClassicAvatarLayersManager layersManager, BackgroundController background)
    {
        (_avatarLayersManager, _backgroundController) = (layersManager, background);
        _steps = new AvatarSteps(layersManager);
        _model = new AvatarModel(_steps, ReapplyItemsWithNewBodyType, WornMakeupVariations);
        _hair = new AvatarHair(_steps);
        _modesty = new AvatarModesty(_steps);
        _garments = new AvatarGarments(_steps, _model, _modesty);
        _makeup = new AvatarMakeup(_steps, _model);
        _downloads = new AvatarDownloadForecast(_steps, _model, _hair, _garments, _makeup, background);
    }

    /// <summary>Chooses the assets of the next actions; it does not affect what is already worn.</summary>
    public ChallengeTypes CurrentChallengeType
    {
        get => _steps.CurrentChallengeType;
        set => _steps.CurrentChallengeType = value;
    }

    public bool IsBakingInProgress => _avatarLayersManager.IsBakingInProgress;

    /// <summary>Whether a list is being applied or waits for its turn, so that the picture is behind the look.</summary>
    public bool IsApplyingActions => !_latestApplication.IsCompleted;

    /// <summary>A copy of what is worn, modesty items included.</summary>
    public List<AvatarItem> GetAppliedGarmentItems() => _garments.GetAppliedGarmentItems();

    /// <summary>How many archives the list will download; a model's own is never counted.</summary>
    public int GetNumAssetsToDownloadForAvatarActions(List<AvatarAction> avatarActions) =>
        _downloads.GetNumAssetsToDownloadForAvatarActions(avatarActions);

    /// <summary>One action's share of the count.</summary>
    /// <param name="modelId">Carries the body type of the model that the action is counted for.</param>
    public int GetNumAssetsToDownloadForAvatarAction(AvatarAction avatarAction, int modelId) =>
        _downloads.GetNumAssetsToDownloadForAvatarAction(avatarAction, modelId);

    /// <summary>Applies the list after those given before it. An item that fails is logged and stays off; null when nothing ran.</summary>
    public Task<ApplyActionsResult?> ApplyActions(List<AvatarAction>? avatarActions, bool applyBake, bool isUserInteraction)
    {
        var listing = string.Concat(avatarActions?.Select(action => $"{action}\n") ?? []);
        AvatarLog.Info($"ApplyActions ({avatarActions?.Count ?? 0} actions, applyBake: {applyBake})\n{listing}");
        if (!_initializationComplete)
        {
            AvatarLog.Error("KelvoClassicAvatarSystem not initialized.", this);
            return Task.FromResult<ApplyActionsResult?>(null);
        }

        if (avatarActions is null or [])
        {
            AvatarLog.Warning("No actions to apply.");
            return Task.FromResult<ApplyActionsResult?>(null);
        }

        return ApplyInTurn(avatarActions, applyBake, isUserInteraction);
    }

    public void DebugLogAllResolutionsByCategories()
    {
        // Without any game data there is no category repository either, which is said rather than failed on.
        if (GameData.instance?.categoriesRepository is not { } categories)
        {
            AvatarLog.Error("CategoriesRepository is null.");
            return;
        }

        var lines = categories.GetAllCategories().Select(category =>
            $"Category '{category.Key}' for Photoshoot Challenges - {category.Value}: {_steps.ScaleOf(category.Key, isCloseUp: false)}\n"
            + $"Category '{category.Key}' for CloseUp Challenges- {category.Value}: {_steps.ScaleOf(category.Key, isCloseUp: true)}\n");
        AvatarLog.Info($"DEBUG - All Resolutions By Categories:\n{string.Concat(lines)}");
    }

    public void DebugLogAllLayers() => _avatarLayersManager.DebugLogAllLayers();

    protected override void OnCreated()
    {
        _modesty.CreateModestyItemViewModels();
        _steps.AssetScales.SetDefaultAssetScalesFromGameConfig();
        _initializationComplete = true;
    }

    // The engine has no sweep of unused assets, so the textures of what was worn are released here with the avatar, as each
    // step releases those of the layers that it replaces.
    protected override void OnDestroyed()
    {
        // A destroyed avatar has no stack left to draw on, so it refuses later lists as one that never started would.
        _initializationComplete = false;
        AvatarSteps.Release([.. _model.Layers, .. _hair.Layers, .. _garments.Layers, .. _makeup.Layers]);
        _garments.ReleaseTakenOff();
    }

    /// <summary>The model's part calls on the garments once it has a new body type.</summary>
    private Task ReapplyItemsWithNewBodyType() => _garments.ReapplyItemsWithNewBodyType();

    private IEnumerable<int> WornMakeupVariations() => _makeup.Variations;

    /// <remarks>
    /// Lists run one after another, never interleaved at their waits: two at once share the maps of what is worn, and one could
    /// put back a layer of an item that the other has just taken off.
    /// </remarks>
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

        // An avatar destroyed while a list waits (the scene left mid-load) takes no more layers, modesty or bake, and answers
        // nothing: its stack is gone, and a result would describe a picture that no one will see.
        foreach (var action in avatarActions.TakeWhile(_ => !IsDestroyed))
        {
            sparklesTime += await Apply(action, isUserInteraction);
        }

        if (IsDestroyed)
        {
            return null;
        }

        await _modesty.SetupModesty(_garments, isUserInteraction: false);
        var bakes = applyBake && _avatarLayersManager.avatarRenderMode == KelvoClassicAvatarLayersManager.AvatarRenderMode.Bake;
        var bake = bakes
            ? await AvatarSteps.Timings.MeasureAsync(BenchmarkStrings.SetAvatarConfiguration_Bake, _avatarLayersManager.Bake)
            : null;
        var result = new ApplyActionsResult(applyBake, bake, sparklesTime);
        AvatarLog.Info(result.didBake
            ? $"ApplyActions: {avatarActions.Count} actions (didBake = {result.didBake}, bake time = {result.BakeTime} ms.)"
            : $"ApplyActions: {avatarActions.Count} actions (didBake = false)");
        AvatarSignals.OnAvatarActionsApplied.Dispatch(avatarActions, result);
        return result;
    }

    /// <summary>Answers the milliseconds spent on sparkles.</summary>
    /// <remarks>
    /// An action that needs an item and has none is skipped like one of an unknown type: each step would fail on the missing
    /// item, and that would cost the rest of the list, the modesty step and the bake.
    /// </remarks>
    private async Task<int> Apply(AvatarAction action, bool isUserInteraction)
    {
        switch (action)
        {
            case (AvatarActionType.PutOnGarment, { } item):
                return await _garments.PutOnGarment(item, isUserInteraction && item.Type == CatalogItemTypes.Garment);
            case (AvatarActionType.SetModel, { } item):
                await _model.SetModel(item);
                break;
            case (AvatarActionType.SetBackground, { } item):
                await SetBackground(item);
                break;
            case (AvatarActionType.SetHair, { } item):
                await _hair.SetHair(item);
                break;
            case (AvatarActionType.PutOnMakeup, { } item):
                await _makeup.PutOnMakeup(item);
                break;
            case (AvatarActionType.TakeOffGarment, { } item):
                _garments.TakeOffGarment(item);
                break;
            case (AvatarActionType.TakeOffMakeup, { } item):
                _makeup.TakeOffMakeup(item);
                break;
            case (AvatarActionType.TakeOffAllMakeup, _):
                _makeup.TakeOffAllMakeup();
                break;
            case (AvatarActionType.TakeOffAllGarments, _):
                _garments.TakeOffAllGarments();
                break;
        }

        return 0;
    }

    private async Task SetBackground(AvatarItem item)
    {
        try
        {
            _avatarLayersManager.UpdateBackgroundQuadCloneTransform(CurrentChallengeType.IsCloseup());
            await _backgroundController.SetBackground(item.Id, _steps.UsesCloseUp(item));
        }
        catch (Exception error)
        {
            // As with a garment: one failed background must not cost the rest of the list its bake.
            AvatarLog.Error($"Error loading Background {item.Id}: {error.Message}");
        }
    }
}
