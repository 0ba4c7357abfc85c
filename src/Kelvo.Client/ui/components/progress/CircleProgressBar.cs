namespace com.kelvo.ui.components;

/// <summary>A ring, open at the bottom, that shows a fraction with a dot at its tip. Its children sit inside it.</summary>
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
            AnimateProgressBar(targetFill, isFull);
            return;
        }

        this.KillTweens();
        ShowFill(targetFill);
        _progressIndicator.Node.Active = !isFull;
    }

    // A value past the maximum would close the ring over its opening, and a maximum of 0 gives no fraction at all:
    // the fill stays between empty and the ring's full length.
    public float GetFillValue(float currentValue, float maxValue) =>
        maxValue > 0 ? Math.Clamp(currentValue / maxValue, 0, 1) * maxFillValue : 0;

    public void AnimateProgressToMax() => AnimateProgressBar(maxFillValue, isIndicatorHidden: true);

    private void AnimateProgressBar(float targetFill, bool isIndicatorHidden)
    {
        this.KillTweens();
        Tween.Value(Arc.Amount, targetFill, ANIMATION_DURATION, ShowFill).Eased(Ease.OutQuad).OwnedBy(this)
            .OnComplete(() => _progressIndicator.Node.Active = !isIndicatorHidden);
    }

    private void ShowFill(float fill)
    {
        Arc.Amount = fill;
        _rotationReferenceObject.Rotation = fill * -MAX_ROTATION_DEGREES;
    }
}
