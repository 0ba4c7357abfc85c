namespace com.kelvo.ui.components;

/// <summary>A shine over its parent whose position and strength follow two curves.</summary>
/// <remarks>
/// The engine has no shader materials, so the band is a shape's shine, with no material, stencil or starting offset to set.
/// Its player and its surface are made with it, so neither can be missing and no call needs to refuse. The curves are
/// properties that only the shine writes (through <see cref="OverrideAnimationCurves"/>), and the start switch is given where
/// the shine is made, in place of a field that an editor would fill, as an init-only property because a read-only field
/// cannot be set in an object initializer.
/// </remarks>
public sealed class ShineAnimationWithCurves : Component
{
    private readonly Shape image;

    public ShineAnimationWithCurves(Corners radius = default)
    {
        image = ShineBand.Surface(radius).With(animationPlayer);
        animationOffsetCurve = Curve.Smooth((0, ShineBand.Start), (0.8f, ShineBand.End));
        imageOpacityCurve = Curve.Smooth((0, 0), (0.2f, 1), (0.6f, 1), (0.8f, 0));
        HandCurvesToPlayer();
    }

    public readonly SimpleAnimationPlayer animationPlayer = new();

    /// <summary>Where the band is, from <see cref="ShineBand.Start"/> before the surface to <see cref="ShineBand.End"/> past it.</summary>
    public Curve animationOffsetCurve { get; private set; }

    public Curve imageOpacityCurve { get; private set; }

    public bool startsPlaying { get; init; }

    public void Play() => animationPlayer.Play();

    public void Stop() => animationPlayer.Stop();

    public void SetAnimationSpeed(float speed) => animationPlayer.SetAnimationSpeed(speed);

    public void OverrideAnimationCurves(Curve inAnimationOffsetCurve, Curve inImageOpacityCurve)
    {
        (animationOffsetCurve, imageOpacityCurve) = (inAnimationOffsetCurve, inImageOpacityCurve);
        HandCurvesToPlayer();
    }

    protected override Node Build() => image.Node;

    protected override void OnStart()
    {
        if (startsPlaying)
        {
            Play();
        }
    }

    private void HandCurvesToPlayer() =>
        animationPlayer.SetCurvesAndActions([animationOffsetCurve, imageOpacityCurve], [UpdateAnimationOffset, UpdateImageOpacity]);

    private void UpdateAnimationOffset(float offset) => image.Shine = ShineBand.At(offset, ShineBand.Light);

    // The surface itself is clear and only carries the band, so the strength goes on the whole node.
    private void UpdateImageOpacity(float opacity) => image.Node.Alpha = opacity;
}
