namespace com.kelvo.avatar.classic;

/// <summary>One flat image of the avatar, less what the masks of the layers in front of it cover.</summary>
public sealed class KelvoClassicAvatarLayer : Component
{
    public const int MAX_MASKS = 14;
    public const float LAYER_PHYSICAL_SEPARATION = 0.1f;

    private const string MaskKeywordPrefix = "MASK_";

    private readonly MaskedPicture _renderer = new();
    private MaterialIntKeywordSet _masksKeywordSet = null!;
    private float _quadSize;
    private DrawMode _drawMode;
    private Cutout _texture = null!;
    private bool _canBeMasked;
    private bool _initialized;

    public enum DrawMode
    {
        FitTextureInSquareQuad,
        ExpandQuadToFitTexture,
    }

    /// <summary>What this layer hides of the maskable layers behind it.</summary>
    public Cutout? Mask { get; set; }

    public LayerMaterial Material { get; private set; } = null!;
    public LayerMesh Mesh { get; private set; } = null!;

    /// <summary>0 for the backmost layer, and lower towards the camera.</summary>
    public float Depth { get; private set; }

    /// <summary>The coordinates that centre a picture in a square with its aspect kept; all zero, after an error, without one.</summary>
    /// <remarks>Coordinates beyond the picture draw nothing and mask nothing, as the clear border of a layer image would.</remarks>
    public static Vector2[] GetUVsForTexture(Cutout? tex)
    {
        if (tex is null)
        {
            AvatarLog.Error("GetUVsForTexture received a null texture.");
            return new Vector2[LayerMesh.CornerCount];
        }

        var size = new Vector2(tex.Width, tex.Height);
        var excess = (new Vector2(Math.Max(tex.Width, tex.Height)) / size - Vector2.One) / 2;
        return LayerMesh.Corners(-excess, Vector2.One + excess);
    }

    public static Vector4[] PackUVs(Vector2[] uv1, Vector2[] uv2) =>
        [.. uv1.Zip(uv2, (first, second) => new Vector4(first, second.X, second.Y))];

    /// <remarks>
    /// The layer is painted by the engine's masked picture, which blends by mode and has no shader: there is no shader to pass
    /// in or to find missing, and the material stands for the one the layer shader would be given. The picture is the layer's
    /// mesh holder and renderer at once, and a flat picture has no shadows, motion vectors or probes to switch off.
    /// </remarks>
    public void Initialize(KelvoClassicAvatarLayerConfig config, float quadSize)
    {
        if (FindRefusal(config, quadSize) is { } refusal)
        {
            AvatarLog.Error($"KelvoClassicAvatarLayer cannot be initialized {refusal}.", this);
            return;
        }

        (_quadSize, _drawMode, _texture, _canBeMasked, Mask) = (quadSize, config.DrawMode, config.Texture, config.CanBeMasked, config.Mask);
        Material = new LayerMaterial(_texture);
        _masksKeywordSet = new MaterialIntKeywordSet(Material, MaskKeywordPrefix, 0, MAX_MASKS, minValueIsDisabled: true);
        Node.Add(_renderer);
        BuildMesh(null);
        _initialized = true;
    }

    /// <summary>Takes the masks of the layers in front, the highest first; a layer that cannot be masked ignores them.</summary>
    public void RefreshLayer(IReadOnlyList<Cutout> masks)
    {
        if (!_canBeMasked)
        {
            BuildMesh(null);
            return;
        }

        if (masks.Count > MAX_MASKS)
        {
            AvatarLog.Warning($"KelvoClassicAvatarLayer can only apply up to {MAX_MASKS} masks.", this);
        }

        BuildMesh(masks);
        FillMaskSlots(masks);
        Present();
    }

    /// <summary>The engine draws siblings back to front, so the order is the layer's place among them as well as its depth.</summary>
    public void SetLayerOrder(int order)
    {
        Depth = order * -LAYER_PHYSICAL_SEPARATION;
        Node.SiblingIndex = order;
    }

    public void SetRendererEnabled(bool enable) => _renderer.Enabled = enable;

    /// <summary>Replaces the quad; without a list of masks it has no mask channels.</summary>
    public void BuildMesh(IReadOnlyList<Cutout>? masks)
    {
        var size = new Vector2(_texture.Width, _texture.Height);
        (Vector2 Shape, Vector2[] UVs)? built = _drawMode switch
        {
            DrawMode.ExpandQuadToFitTexture => (size / MathF.Min(size.X, size.Y), LayerMesh.Corners(Vector2.Zero, Vector2.One)),
            DrawMode.FitTextureInSquareQuad => (Vector2.One, GetUVsForTexture(_texture)),
            _ => null,
        };
        // Without a known draw mode the quad is empty: the layer keeps its place in the stack but draws nothing. It keeps its
        // mask channels all the same, for the masks of the layers in front are read from them.
        var half = Vector2.Zero;
        var mainUVs = LayerMesh.Corners(Vector2.Zero, Vector2.Zero);
        if (built is var (shape, uvs))
        {
            (half, mainUVs) = (shape * _quadSize / 2, uvs);
        }
        else
        {
            AvatarLog.Error($"Unexpected draw mode: {_drawMode}", this);
        }

        Mesh = new LayerMesh(LayerMesh.Corners(-half, half), mainUVs, masks is null ? [] : BuildMaskChannels(masks));

        Present();
    }

    private static Vector4[][] BuildMaskChannels(IReadOnlyList<Cutout> masks) =>
    [
        .. Enumerable.Range(0, MAX_MASKS)
            .Select(slot => slot < masks.Count ? GetUVsForTexture(masks[slot]) : new Vector2[LayerMesh.CornerCount])
            .Chunk(LayerMesh.SlotsPerChannel)
            .Select(pair => PackUVs(pair[0], pair[1])),
    ];

    private string? FindRefusal(KelvoClassicAvatarLayerConfig config, float quadSize) =>
        _initialized ? "twice"
        : config.Texture is null ? "with a null texture"
        : quadSize <= 0 ? "with a quadSize of 0 or less"
        : null;

    private void FillMaskSlots(IReadOnlyList<Cutout> masks)
    {
        for (var slot = 0; slot < MAX_MASKS; slot++)
        {
            Material.MaskTextures[slot] = masks.ElementAtOrDefault(slot);
        }

        _masksKeywordSet.EnableKeywordNum(Math.Min(masks.Count, MAX_MASKS));
    }

    private void Present()
    {
        Node.SizeDelta = Mesh.Size;
        _renderer.Image = new MappedCutout(Material.MainTexture, Mesh.MainCoordinates);
        // A mesh built without mask channels places no mask, whatever the keyword in force says: there are no coordinates to
        // read the masks by.
        var masksInUse = Mesh.MaskChannels.Length == 0 ? 0 : _masksKeywordSet.keywordNum;
        _renderer.Masks =
        [
            .. Material.MaskTextures.Take(masksInUse).OfType<Cutout>()
                .Select((mask, slot) => new MappedCutout(mask, Mesh.MaskCoordinates(slot))),
        ];
    }
}
