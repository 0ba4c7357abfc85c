using System.Diagnostics;
using com.kelvo.avatar.classic;

namespace com.kelvo.avatar;

/// <summary>Keeps the avatar's layers in z order, hands each the masks in front of it, and bakes them into one image.</summary>
/// <remarks>
/// The background controller and the sparkles manager come with the manager, and the view builds its own layers container,
/// so none of them can be missing at start-up. Layers are painted with blend modes rather than shaders, so no shader is looked up.
/// The bake camera draws only what lies under its subject, the avatar and its background copy, so no rendering layer is set.
/// </remarks>
public sealed partial class KelvoClassicAvatarLayersManager(BackgroundController background, SparklesFxManager sparklesFxManager)
    : Component
{
    public const float QUAD_SIZE = 65;

    /// <summary>The depth-buffer bits of a bake's surface; a flat surface of the engine has none, and needs none.</summary>
    public const int BAKING_TEX_DEPTH = 32;

    // The maps are made with the manager rather than at start-up: nothing is added to them before then, and HasLayer and
    // Layers answer for an empty stack instead of failing.
    private readonly Dictionary<int, int> _zIndexToPerId = [];
    private readonly SortedList<int, KelvoClassicAvatarLayer> _layers = [];
    private readonly Node _layersContainer = new("Layers");
    private bool _initializationComplete;

    /// <summary>Logs an error when it is not.</summary>
    public bool IsInitialized
    {
        get
        {
            if (!_initializationComplete)
            {
                AvatarLog.Error("KelvoClassicAvatarLayersManager not initialized.", this);
            }

            return _initializationComplete;
        }
    }

    /// <summary>The layers by z-index, from back to front.</summary>
    public IReadOnlyDictionary<int, KelvoClassicAvatarLayer> Layers => _layers;

    public bool HasLayer(int layerId) => _zIndexToPerId.ContainsKey(layerId);

    /// <summary>Refuses a z-index that is taken. Answers the milliseconds spent on placing sparkles.</summary>
    /// <remarks>Sparkles are off unless asked for: only a garment's layer may sparkle, never the body's, hair's or make-up's.</remarks>
    public int AddLayer(KelvoClassicAvatarLayerConfig layerConfig, bool showSparklesEffect = false)
    {
        if (!IsInitialized)
        {
            return 0;
        }

        if (_layers.ContainsKey(layerConfig.ZIndex))
        {
            AvatarLog.Error($"A layer with the ZIndex of {layerConfig.ZIndex} already exists.", this);
            return 0;
        }

        layerConfig.LayerObject = _layersContainer.AddChild(new Node(layerConfig.Name));
        var layer = layerConfig.LayerObject.Add<KelvoClassicAvatarLayer>();
        layer.Initialize(layerConfig, QUAD_SIZE);
        layer.SetRendererEnabled(avatarRenderMode == AvatarRenderMode.DontBake);
        _zIndexToPerId[layerConfig.ID] = layerConfig.ZIndex;
        _layers[layerConfig.ZIndex] = layer;
        ReorderAndApplyMasksOnLayers();
        var sparkles = showSparklesEffect && GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_AVATAR_SPARKLES_EFFECT);
        return sparkles ? Sparkle(layer) : 0;
    }

    /// <summary>The layer's textures stay with whoever holds its config.</summary>
    public void RemoveLayer(int layerId)
    {
        if (!IsInitialized)
        {
            return;
        }

        if (!_zIndexToPerId.Remove(layerId, out var zIndex))
        {
            AvatarLog.Error($"Layer with id {layerId} not found for removing on _zIndexToPerId.");
            return;
        }

        if (!_layers.Remove(zIndex, out var layer))
        {
            AvatarLog.Error($"Layer with zIndex {zIndex} not found for removing on _layers.");
            return;
        }

        layer.Node.DestroyNow();
        ReorderAndApplyMasksOnLayers();
    }

    public void ReorderAndApplyMasksOnLayers()
    {
        List<Cutout> masksInFront = [];
        for (var order = _layers.Count - 1; order >= 0; order--)
        {
            var layer = _layers.Values[order];
            layer.RefreshLayer(masksInFront);
            if (layer.Mask is { } mask)
            {
                masksInFront.Add(mask);
            }

            layer.SetLayerOrder(order);
        }
    }

    public void DebugLogAllLayers()
    {
        var lines = _layers.Select((layer, position) => $"Layer {position} [zIndex: {layer.Key}]: {layer.Value.Node.Name}\n");
        AvatarLog.Info($"DEBUG - All Layers:\n{string.Concat(lines)}");
    }

    protected override Node Build() => new("Avatar", _layersContainer);

    protected override void OnCreated()
    {
        CreateBakingTexture();
        CreateBakingCamera();
        CreateBakedRenderer();
        CoreSignals.OnAvatarBakeResolutionChanged.AddListener(CreateBakingTexture);
        CoreSignals.OnAvatarBakeResolutionIsStable.AddListener(ReleaseUnusedBakingTextures);
        CreateBackgroundClone();
        ApplyRenderMode();
        _initializationComplete = true;
    }

    // A manager that is gone neither hears the quality signals, which outlive it, nor keeps its bake surfaces.
    protected override void OnDestroyed()
    {
        CoreSignals.OnAvatarBakeResolutionChanged.RemoveListener(CreateBakingTexture);
        CoreSignals.OnAvatarBakeResolutionIsStable.RemoveListener(ReleaseUnusedBakingTextures);
        _bakingTextures.Values.ToList().ForEach(texture => texture.Dispose());
        _initializationComplete = false;
    }

    private int Sparkle(KelvoClassicAvatarLayer layer)
    {
        // A layer made here was initialised with its config's texture, which every config has, so it always has a material
        // and a picture whose outline can be traced; there is no missing renderer or texture to report.
        var stopwatch = Stopwatch.StartNew();

        // The layer itself may be parked far away; the sparkles belong where the avatar is seen.
        sparklesFxManager.GenerateSparkles(layer, Rect.Around(Node.WorldPosition, layer.Mesh.Size));
        var milliseconds = (int)stopwatch.ElapsedMilliseconds;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.AvatarSystem, $"Sparkles effect processing time: {milliseconds} ms");
        return milliseconds;
    }
}
