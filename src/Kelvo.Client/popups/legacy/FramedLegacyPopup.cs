namespace com.kelvo.popups;

/// <summary>A popup that is opened by kind and stands in the shared frame. A tap beside it closes it.</summary>
public abstract class FramedLegacyPopup : LegacyPopup
{
    private PopupTransitionController _transition = null!;

    protected Node Frame(string name, IElement panel, TransitionMode? mode = null)
    {
        var frame = new PopupFrame(name, panel, mode);
        frame.Outside.Clicked += OnTappedOutside;
        _transition = frame.Transition;
        return frame.Node;
    }

    protected virtual void OnTappedOutside() => Close();

    protected override Task TriggerOpening()
    {
        _transition.Show(OnOpened);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The closing is awaited until the popup has gone, where an animation trigger would be over at once: closing every popup
    /// destroys each one when its closing is done, and would otherwise cut its way out short.
    /// </summary>
    protected override Task TriggerClosing()
    {
        if (!_transition.IsLive)
        {
            OnClosed(disable: true);
            return Task.CompletedTask;
        }

        _transition.Hide(() => OnClosed(disable: true));
        return Clock.Until(() => !IsClosing() || !IsLive);
    }
}
