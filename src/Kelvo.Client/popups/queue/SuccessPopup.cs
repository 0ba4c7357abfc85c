namespace com.kelvo.popups;

/// <summary>A panel that rises into place, stays a while and floats away by itself.</summary>
public abstract class SuccessPopup : Popup
{
    private const float SHOW_TWEEN_DURATION = 0.3f;
    private const float HIDE_TWEEN_DURATION = 0.8f;
    private const float DISTANCE_TO_MOVE = 180;

    protected float _showDuration = 2.5f;
    protected float _finalPosY = 90;

    // The moving panel. A node fades as a group of its own, so it is the popup's alpha group as well. It is pinned to the middle
    // of the popup, whose pivot is its middle too, so its anchored height is its local height and the rise moves the former.
    private Node _rectTransform = null!;
    private Tween? _delayedTween;

    public override void Show(IPopupData data)
    {
        // A way out still under way would otherwise pull the panel back down as it rises and switch the popup off once it ends.
        _rectTransform.KillTweens();
        _rectTransform.Alpha = 0;
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = _finalPosY - DISTANCE_TO_MOVE };
        Node.Active = true;
        _rectTransform.TweenAlpha(1, SHOW_TWEEN_DURATION);
        _rectTransform.TweenY(_finalPosY, SHOW_TWEEN_DURATION).Eased(Ease.OutQuad);
        // A self-hide left over from an earlier showing would cut this one short.
        _delayedTween?.Kill();
        _delayedTween = Tween.After(_showDuration, Hide, this).Unscaled();
        base.Show(data);
    }

    public override void Hide()
    {
        if (IsHiding)
        {
            return;
        }

        // A rise still under way, as when the popup is hidden early, would fight the way out for the panel.
        _rectTransform.KillTweens();
        _rectTransform.TweenAlpha(0, HIDE_TWEEN_DURATION);
        // To 180 itself, not 180 above the resting place. The popup is switched off as it says it has gone, so that a clear
        // panel takes no more taps.
        _rectTransform.TweenY(DISTANCE_TO_MOVE, HIDE_TWEEN_DURATION).Eased(Ease.OutQuad).OnComplete(FinishHiding);
        base.Hide();
    }

    /// <summary>Centres the panel on the screen. With an outer area the popup takes every tap while it shows.</summary>
    protected Node Frame(string name, IElement panel, bool withOuterArea = false)
    {
        _outerTouchArea = withOuterArea ? Dimmer("Outside") : null;
        return Box(name, _outerTouchArea, _rectTransform = panel.Node.Pin(Anchor.Center)).Overlay();
    }

    protected override void OnDisabled() => _delayedTween?.Kill();
}
