using System.Diagnostics;
using com.kelvo.analytics;

namespace com.kelvo.avatar;

public sealed partial class KelvoClassicAvatarLayersManager
{
    private const int FramesOfABake = 2;

    private readonly Stopwatch _bakingStopwatch = new();
    private readonly Dictionary<PowerOf2Resolution, Surface> _bakingTextures = [];
    private PowerOf2Resolution? _currentShownResolution;

    public static PowerOf2Resolution CurrentBakingResolution => QualityManager.Instance.AvatarBakeResolution;

    /// <summary>The bake's only guard; a property that only a bake sets, so no field is kept beside it.</summary>
    public bool IsBakingInProgress { get; private set; }

    public Surface? BakingTexture => _bakingTextures.GetValueOrDefault(CurrentBakingResolution);

    /// <summary>The milliseconds that a bake took, its resolution and the range that this device allows.</summary>
    /// <remarks>Read-only fields, set once, so that no reader can alter a bake's result.</remarks>
    public sealed class BakeResult(
        int bakeTime, PowerOf2Resolution bakeResolution, PowerOf2Resolution minBakeResolution, PowerOf2Resolution maxBakeResolution)
    {
        public readonly int bakeTime = bakeTime;
        public readonly PowerOf2Resolution bakeResolution = bakeResolution;
        public readonly PowerOf2Resolution minBakeResolution = minBakeResolution;
        public readonly PowerOf2Resolution maxBakeResolution = maxBakeResolution;
    }

    public static int GetResolution(PowerOf2Resolution textureQuality) => textureQuality switch
    {
        PowerOf2Resolution.Res512 => 512,
        PowerOf2Resolution.Res1K => 1024,
        PowerOf2Resolution.Res2K => 2048,
        _ => 4096,
    };

    /// <summary>Draws the layers as they are now into the baked image, in two frames or more; null while another bake runs.</summary>
    public async Task<BakeResult?> Bake()
    {
        if (IsBakingInProgress)
        {
            AvatarLog.Error("Baking process: Already in progress.");
            return null;
        }

        AvatarLog.Info("Baking process: Start");
        var lastFrame = Clock.TimedFrameNumber + FramesOfABake;
        IsBakingInProgress = true;
        _bakingStopwatch.Restart();
        try
        {
            await DrawAndShow(CurrentBakingResolution);
            await Clock.Until(() => Clock.TimedFrameNumber >= lastFrame);
            _bakingStopwatch.Stop();
        }
        // A drawing that fails still ends the bake, or every later bake would be refused as already in progress.
        finally
        {
            IsBakingInProgress = false;
        }

        var bakeTime = (int)_bakingStopwatch.ElapsedMilliseconds;
        AvatarLog.Info("Baking process: End");
        AvatarLog.Info($"Baking process: time {bakeTime} ms.");
        var quality = QualityManager.Instance;
        return new BakeResult(bakeTime, CurrentBakingResolution, quality.AvatarMinResolution, quality.AvatarMaxResolution);
    }

    private async Task DrawAndShow(PowerOf2Resolution resolution)
    {
        // A resolution chosen without its change being announced would have no surface yet; one is made rather than drawing
        // into nothing and showing an empty avatar.
        if (BakingTexture is null)
        {
            CreateBakingTexture();
        }

        // The camera's view is noted when the drawing is asked for, not at the end of a frame, so the layers are on for that
        // call alone; the bake still ends no sooner than its third frame, and later when the painting takes longer.
        var target = _bakingTextures[resolution];
        SetLayerRenderersEnabled(true);
        var drawing = target.Draw(_bakingCamera);
        SetLayerRenderersEnabled(false);
        await drawing;

        // The quad takes a new surface only once the bake is in it, so a change of resolution never shows an empty frame.
        _bakedRenderer.SetBakeRenderTexture(target);
        _currentShownResolution = resolution;
    }

    // A camera has no target of its own: each bake draws it into the surface of the resolution then current, so a change of
    // resolution needs only its surface made.
    private void CreateBakingTexture()
    {
        var resolution = CurrentBakingResolution;
        if (_bakingTextures.ContainsKey(resolution))
        {
            AvatarLog.Info($"Avatar Bake render texture for size {resolution} already available, skipping creation ad reusing it.");
            return;
        }

        // A surface has no filtering, wrapping or mip-map settings of its own: the engine chooses how to sample its picture
        // wherever it draws it.
        var side = GetResolution(resolution);
        AvatarLog.Info($"Creating a new Avatar Bake render texture for size {resolution}: {side}x{side}.");
        _bakingTextures[resolution] = new Surface(side, side) { Name = $"Avatar bake {side}" };
        KelvoTelemetry.AddBreadcrumb($"Create Avatar Bake Render Texture | resolution: {side}");
    }

    private void ReleaseUnusedBakingTextures()
    {
        AvatarLog.Info("Start unused avatar baking render textures cleanup");
        // A stored surface is released only here and when the manager is destroyed, which also stops this listening, so no
        // stored surface is ever found gone.
        foreach (var (resolution, texture) in _bakingTextures.ToList())
        {
            if (resolution != CurrentBakingResolution && resolution != _currentShownResolution)
            {
                AvatarLog.Info($"Releasing avatar baking render texture for resolution {resolution}");
                KelvoTelemetry.AddBreadcrumb($"Release Avatar Bake Render Texture | resolution: {resolution}");
                texture.Dispose();
                _bakingTextures.Remove(resolution);
            }
        }

        AvatarLog.Info("End unused avatar baking render textures cleanup");
    }
}
