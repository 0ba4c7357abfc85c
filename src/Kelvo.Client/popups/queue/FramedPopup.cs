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
        Node.Active = true;
        base.Show(data);
        Display((TData)data);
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

    protected abstract void Display(TData data);

    protected Node Frame(string name, IElement panel, TransitionMode? mode = null)
    {
        var frame = new PopupFrame(name, panel, mode);
        (_transition, _outerTouchArea) = (frame.Transition, frame.Background);
        return frame.Node;
    }
}
