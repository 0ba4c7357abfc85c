namespace com.kelvo.ui.components;

/// <summary>A button that reports its visual state, and the taps that it gets while disabled.</summary>
public class CustomButton : Button
{
    public enum ButtonSelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Selected,
        Disabled,
    }

    // The three are events, which have no listeners until one subscribes; raising one then does nothing.
    public event Action<ButtonSelectionState>? onStateChanged;

    public event Action<ButtonSelectionState>? onStateTransitionComplete;

    /// <summary>Raised for a tap while the button itself is disabled, but not while only its surroundings are.</summary>
    public event Action? onDisabledClick;

    protected override bool AnswersTapWhileUnable => base.AnswersTapWhileUnable || (!Interactable && onDisabledClick is not null);

    /// <summary>Hover and selection count as normal.</summary>
    public static ButtonSelectionState GetButtonSelectionState(ButtonState state) => state switch
    {
        ButtonState.Pressed => ButtonSelectionState.Pressed,
        ButtonState.Disabled => ButtonSelectionState.Disabled,
        _ => ButtonSelectionState.Normal,
    };

    // The engine's button calls this on every click, and OnStateChanged below on every change of its look.
    public override void OnClick(PointerEvent pointer)
    {
        // Read first: the tap that makes a button disable itself was not a tap on a disabled button.
        var wasDisabled = !Interactable;
        base.OnClick(pointer);
        if (wasDisabled)
        {
            onDisabledClick?.Invoke();
        }
    }

    protected override void OnStateChanged(ButtonState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        var newState = GetButtonSelectionState(state);
        onStateChanged?.Invoke(newState);

        // A button that is switched off runs no routine, so its change completes at once.
        if (instant || !IsLive)
        {
            CompleteButtonTransition(newState);
        }
        else
        {
            Run(CompleteButtonTransition_Routine(newState));
        }
    }

    /// <summary>Completes a change once the tint has blended, or a frame later for a button without tints.</summary>
    protected IEnumerable<Wait> CompleteButtonTransition_Routine(ButtonSelectionState newState)
    {
        yield return Colors is null ? Wait.Frame : Wait.Seconds(FadeSeconds);
        CompleteButtonTransition(newState);
    }

    protected void CompleteButtonTransition(ButtonSelectionState newState) => onStateTransitionComplete?.Invoke(newState);
}
