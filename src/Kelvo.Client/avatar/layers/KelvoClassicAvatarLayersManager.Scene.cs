namespace com.kelvo.avatar;

// Where things stand: baked layers wait far to the side, in front of a copy of the background that only the bake camera sees.
public sealed partial class KelvoClassicAvatarLayersManager
{
    public const float LAYERS_OFFSET_WHEN_BAKING = -99999;
    public const float NORMAL_BACKGROUND_Y_POSITION = 29.8f;
    public const float CLOSE_UP_BACKGROUND_Y_POSITION = 40.8f;

    // The stage is flat: a scale is one number for both axes, with no depth to keep at 1.
    public const float NORMAL_BACKGROUND_LOCAL_SCALE = 75.88f;
    public const float CLOSE_UP_BACKGROUND_LOCAL_SCALE = 28;

    // The bake camera and the baked quad's component are made with the manager, so neither field is ever null; start-up puts
    // each on the node that it creates for it.
    private readonly Camera _bakingCamera = new() { Size = QUAD_SIZE / 2, DrawsToScreen = false };
    private readonly KelvoClassicAvatarBakedRenderer _bakedRenderer = new();
    private Node _bgRenderQuadClone = null!;

    public enum AvatarRenderMode
    {
        Bake = 1,
        DontBake = 2,
    }

    public AvatarRenderMode avatarRenderMode { get; private set; } = AvatarRenderMode.Bake;

    public void SetAvatarRenderMode(AvatarRenderMode mode)
    {
        if (mode == avatarRenderMode)
        {
            return;
        }

        if (IsBakingInProgress)
        {
            AvatarLog.Info("Cannot change avatar render mode while baking");
            return;
        }

        AvatarLog.Info($"Avatar render mode: {avatarRenderMode} -> {mode}");
        avatarRenderMode = mode;

        // Before start-up there is no background copy to show or hide; start-up applies the mode taken here.
        if (_initializationComplete)
        {
            ApplyRenderMode();
        }
    }

    public void UpdateBackgroundQuadCloneTransform(bool isCloseup)
    {
        var (y, scale) = isCloseup
            ? (CLOSE_UP_BACKGROUND_Y_POSITION, CLOSE_UP_BACKGROUND_LOCAL_SCALE)
            : (NORMAL_BACKGROUND_Y_POSITION, NORMAL_BACKGROUND_LOCAL_SCALE);
        foreach (var quad in (Node[])[background.Quad, _bgRenderQuadClone])
        {
            quad.AnchoredPosition = quad.AnchoredPosition with { Y = y };
            quad.Scale = new Vector2(scale);
        }

        // A close-up's camera comes nearer and the background shrinks by as much to fill the same frame; sparkles shrink by
        // that ratio too, or they would look that much larger than in a full-length look.
        sparklesFxManager.Magnification = NORMAL_BACKGROUND_LOCAL_SCALE / scale;
    }

    private void CreateBakingCamera()
    {
        _bakingCamera.Subject = Node.Parent;
        _bakingCamera.Position = Node.WorldPosition + new Vector2(LAYERS_OFFSET_WHEN_BAKING, 0);
        Node.AddChild(new Node("BakingCamera")).Add(_bakingCamera);

        // It draws only when a bake asks it to, never to the screen. A flat camera has no depth or clip planes, and each bake
        // starts from a clear picture, so an earlier look never shows through where no background has loaded yet.
        AvatarLog.Info("Disabling baking camera");
    }

    private void CreateBakedRenderer()
    {
        var node = Node.AddChild(new Node("BakedRenderer"));
        node.SendToBack();
        node.Add(_bakedRenderer).Initialize(_bakingTextures[CurrentBakingResolution], QUAD_SIZE);
    }

    private void CreateBackgroundClone()
    {
        _bgRenderQuadClone = background.CopyQuad("BackgroundRenderQuadCloneForAvatarClassic");
        _bgRenderQuadClone.AnchoredPosition = new Vector2(LAYERS_OFFSET_WHEN_BAKING, 0);

        // The scene's quad comes unit-sized and unplaced, so both take the normal placement now; a close-up challenge moves
        // them when it is dressed.
        UpdateBackgroundQuadCloneTransform(isCloseup: false);
    }

    private void ApplyRenderMode()
    {
        var bakes = avatarRenderMode == AvatarRenderMode.Bake;
        SetLayerRenderersEnabled(!bakes);
        _bgRenderQuadClone.Active = bakes;
        _bakedRenderer.SetRendererEnabled(bakes);
        _layersContainer.AnchoredPosition = _layersContainer.AnchoredPosition with { X = bakes ? LAYERS_OFFSET_WHEN_BAKING : 0 };
    }

    private void SetLayerRenderersEnabled(bool enable)
    {
        foreach (var layer in _layers.Values)
        {
            layer.SetRendererEnabled(enable);
        }
    }
}
