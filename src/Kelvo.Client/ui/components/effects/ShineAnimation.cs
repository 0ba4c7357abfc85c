namespace com.kelvo.ui.components;

/// <summary>What an animation does at its end.</summary>
public enum WrapMode
{
    Once,
    Loop,
}

/// <summary>Sweeps a band of light over its parent. Later siblings lie above the light.</summary>
/// <remarks>
/// The engine has no animation clips or shader materials, so the sweep is timed here and the band is a shape's shine rather
/// than a material's offset; a mask above clips the band as it clips any drawing, so no stencil is sent either. The band
/// rests at its start, before the shape, which is where stopping puts it: a stopped shine is gone at once, as a switched-off
/// image would be. The game is the only place where it plays: there is no edit mode to run in as well. The wrap mode is
/// given where the shine is made, in place of a field that an editor would fill, and is an init-only property because a
/// read-only field cannot be set in an object initializer.
/// </remarks>
public sealed class ShineAnimation(Corners radius = default) : Component
{
    private readonly Shape _image = ShineBand.Surface(radius);
    private readonly Rgba _tintColor = ShineBand.Light;
    private WrapMode? _passingWrapMode;
    private float _elapsed;

    public WrapMode wrapMode { get; init; }

    public float Seconds { get; init; } = 0.8f;

    /// <summary>The pause between sweeps while it loops.</summary>
    public float RestSeconds { get; init; } = 1;

    public bool IsPlaying { get; private set; }

    // A property, so that writing the offset paints the band at once in place of a copy to a material each frame; only the
    // sweep writes it.
    public float Offset
    {
        get;
        private set => _image.Shine = ShineBand.At(field = value, _tintColor);
    } = ShineBand.Start;

    public void Play() => (IsPlaying, _elapsed, Offset) = (true, 0, ShineBand.Start);

    public void Stop() => (IsPlaying, Offset) = (false, ShineBand.Start);

    public void UpdateWrapMode(WrapMode wrapMode) => _passingWrapMode = wrapMode;

    public void ResetWrapMode() => _passingWrapMode = null;

    protected override Node Build() => _image.Node;

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        _elapsed += Clock.Delta;
        Offset = float.Lerp(ShineBand.Start, ShineBand.End, Ease.InOutSine.At(_elapsed / Seconds));
        IsPlaying = _elapsed < Seconds || (_passingWrapMode ?? wrapMode) == WrapMode.Loop;
        _elapsed %= Seconds + RestSeconds;
    }
}
