using com.kelvo.avatar;
using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Photographs the finished look: upright for the polaroid, and square for the other players.</summary>
public sealed class SubmissionCamera(AvatarWorld world) : Component
{
    private const int SquareSide = 2048;
    private const int PolaroidWidth = 840;
    private const int PolaroidHeight = 1120;

    private readonly Camera _cam = new() { Subject = world.Node, DrawsToScreen = false, Background = Palette.Ink };

    // A property whose setter is private, rather than a field: the camera alone sets it as it comes and clears it as it goes.

    /// <summary>The dressing scene's camera, while it is there.</summary>
    public static SubmissionCamera? Instance { get; private set; }

    // The two pictures are properties with a private setter, not fields: the camera alone draws and disposes them, so the
    // sequence that shows them only reads them.

    /// <summary>The polaroid's picture, from <see cref="Render"/> until <see cref="ClearTargetTexture"/>.</summary>
    public Texture? photoshootTexture { get; private set; }

    /// <summary>The last square picture taken by <see cref="RenderTheTextures(Action)"/>, which the camera owns.</summary>
    public Texture? photoshootSquareTexture { get; private set; }

    /// <summary>
    /// A close-up frames the face; any other look the whole height of the layer square, so that the tips of pointed shoes, which
    /// reach its lower edge, stay in the picture.
    /// </summary>
    public void UpdateValuesByChallengeType(ChallengeTypes type) =>
        (_cam.Position, _cam.Size) = type.IsCloseup() ? (new Vector2(0, 54.53f), 6.25f) : (new Vector2(0, 32.5f), 32.5f);

    public void Render()
    {
        ClearTargetTexture();
        photoshootTexture = WithoutSparkles(() => _cam.Render(PolaroidWidth, PolaroidHeight));
    }

    /// <summary>
    /// The square picture, taken once the avatar wears everything that was picked. The caller owns it. The camera draws into a
    /// new texture when asked, so the picture is handed back rather than announced at the end of a frame's rendering, and the
    /// submission is given the scene's camera rather than looking for one.
    /// </summary>
    public async Task<Texture> RenderTheTextures()
    {
        await Clock.Until(() => !world.AvatarSystem.IsApplyingActions);
        return await WithoutSparkles(() => _cam.RenderAsync(SquareSide, SquareSide));
    }

    /// <summary>
    /// Takes the square picture with the scene's camera, keeps it as <see cref="photoshootSquareTexture"/> and then runs
    /// <paramref name="onRenderComplete"/>. Without a camera nothing happens and the action never runs, so whoever waits for
    /// it gives up on its own. The action is kept by the routine that takes the picture, not in a field of the camera, as no
    /// later notification has to find it.
    /// </summary>
    public static void RenderTheTextures(Action onRenderComplete) => Instance?.RenderSquare(onRenderComplete).Forget();

    // The camera never draws to the screen, where the dressing scene shows the avatar by itself: it only draws the pictures
    // that it is asked for, so to clear its target is to let go of the polaroid's picture.
    public void ClearTargetTexture()
    {
        photoshootTexture?.Dispose();
        photoshootTexture = null;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        ClearTargetTexture();
        photoshootSquareTexture?.Dispose();
        photoshootSquareTexture = null;
    }

    private async Task RenderSquare(Action onRenderComplete)
    {
        var square = await RenderTheTextures();
        if (IsDestroyed)
        {
            // The scene went while the picture was being drawn: nobody is left to show it.
            square.Dispose();
            return;
        }

        photoshootSquareTexture?.Dispose();
        photoshootSquareTexture = square;
        onRenderComplete();
    }

    // A piece just put on sparkles for a moment; the pictures are of the look, not of that moment.
    private T WithoutSparkles<T>(Func<T> shoot)
    {
        world.Sparkles.Node.Alpha = 0;
        var picture = shoot();
        world.Sparkles.Node.Alpha = 1;
        return picture;
    }
}
