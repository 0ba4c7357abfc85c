namespace com.kelvo.ui.components;

/// <summary>A ring, open at the bottom, that shows a fraction with a dot at its tip. Its children sit inside it.</summary>
/// <remarks>The fill that stands for the whole, <c>maxFillValue</c>, is given when the ring is made rather than kept as a field
/// to change later, since the track's length and the dial's turn that centres the opening are built from it.
/// The dot is a child of the turning hand, so it follows the fill's tip without being moved there on every step.</remarks>
public sealed partial class CircleProgressBar(float thickness = 4, float maxFillValue = 0.83f) : Component
{
    private const float ANIMATION_DURATION = 0.2f;
    private const float MAX_ROTATION_DEGREES = 360;

    public void SetData(float currentValue, float maxValue, bool animated)
    {
        var targetFill = GetFillValue(currentValue, maxValue);
        var isFull = currentValue >= maxValue;
        if (animated)
        {
            AnimateProgressBar(targetFill, targetFill * -MAX_ROTATION_DEGREES, isFull);
            return;
        }

        // A fill still animating would finish after this one and put back the value that it was heading for.
        this.KillTweens();
        _rotationReferenceObject.KillTweens();
        ShowFill(targetFill);
        _progressIndicator.Node.Active = !isFull;
    }

    // A value past the maximum would close the ring over its opening, and a maximum of 0 gives no fraction at all:
    // the fill stays between empty and the ring's full length.
    public float GetFillValue(float currentValue, float maxValue) =>
        maxValue > 0 ? Math.Clamp(currentValue / maxValue, 0, 1) * maxFillValue : 0;

    public void AnimateProgressToMax() => AnimateProgressBar(maxFillValue, maxFillValue * -MAX_ROTATION_DEGREES, isIndicatorHidden: true);

    /// <summary>Moves the fill and turns the hand that carries the dot together; the dot shows once they stop, unless hidden.</summary>
    public void AnimateProgressBar(float targetFill, float targetRotation, bool isIndicatorHidden)
    {
        this.KillTweens();
        _rotationReferenceObject.KillTweens();
        // The dot is settled as the fill stops, not on a timer of its own, so a fill cut short by a newer one leaves the dot
        // to the newer one; a full ring hides it.
        Tween.Value(_fillImage.Amount, targetFill, ANIMATION_DURATION, fill => _fillImage.Amount = fill).Eased(Ease.OutQuad).OwnedBy(this)
            .OnComplete(() => _progressIndicator.Node.Active = !isIndicatorHidden);
        _rotationReferenceObject.TweenRotation(targetRotation, ANIMATION_DURATION).Eased(Ease.OutQuad);
    }

    private void ShowFill(float fill)
    {
        _fillImage.Amount = fill;
        _rotationReferenceObject.Rotation = fill * -MAX_ROTATION_DEGREES;
    }
}
