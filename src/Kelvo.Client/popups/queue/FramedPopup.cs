namespace com.kelvo.popups;

/// <summary>
/// A queued popup in the shared frame. A view builds <see cref="Frame"/> round its panel and fills itself in <see cref="Display"/>.
/// </summary>
public abstract class FramedPopup<TData> : Popup
    where TData : IPopupData
{
    private PopupTransitionController _transition = null!;

    public sealed override void Show(IPopupData data)
    {
        if (data is not TData typed)
        {
            KelvoLogger.LogError(LogFeature, $"Invalid data type for {GetType().Name}");
            return;
        }

        Node.Active = true;
        base.Show(data);
        Display(typed);
        _transition.Show(() => OnShowFinished?.Invoke());
    }

    public override void Hide()
    {
        if (!IsHiding)
        {
            base.Hide();
            _transition.Hide(FinishHiding);
        }
    }

    /// <summary>The feature that a popup shown the wrong data reports under.</summary>
    protected virtual KelvoLoggerFeatureTypes LogFeature => KelvoLoggerFeatureTypes.Common;

    protected abstract void Display(TData data);

    /// <summary>The panel comes and goes in <paramref name="seconds"/>.</summary>
    protected Node Frame(string name, IElement panel, TransitionMode? mode = null, float seconds = 0.3f)
    {
        var frame = new PopupFrame(name, panel, mode, seconds: seconds);
        (_transition, _outerTouchArea) = (frame.Transition, frame.Background);
        return frame.Node;
    }
}
