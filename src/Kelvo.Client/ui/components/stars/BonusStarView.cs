/*
 * SetData picks the style for a drama level, which sets the star's picture at once and the number
 * of glints that later PlayParticles calls emit.
 */
namespace com.kelvo.ui.components;

/// <summary>A star that shows a bonus multiplier, the more splendid the higher its drama level.</summary>
public partial class BonusStarView : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.15f;

    /// <summary>
    /// Starts at level 0, so a burst played before SetData emits that row's 10 glints.
    /// </summary>
    private DramaStyle _style = DramaStyle.Of(0);

    public virtual void SetData(int multiplier, int newDramaLevel)
    {
        _style = DramaStyle.Of(newDramaLevel);
        _image.Sprite = _style.Star;
        SetText(multiplier);
    }

    public void SetText(int multiplier) => _text.Text = "×" + multiplier.ToInvariantString();

    public void PlayParticles() => _particles.Emit(_style.Glints);

    public void PlayShineAnimation() => _shine.Play();

    public void PlayPulsingAnimation() =>
        Tween.Sequence(this).Append(_star.TweenScale(PulseScale, PulseSeconds)).Append(_star.TweenScale(1, PulseSeconds));
}
