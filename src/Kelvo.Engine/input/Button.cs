namespace com.kelvo.engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a button answers the pointer by itself.</summary>
public enum ButtonFeedback
{
    /// <summary>Pales under the pointer, sinks when pressed and is faint when disabled.</summary>
    Fade,

    /// <summary>Only swells and sinks a little: for cards and tiles.</summary>
    Sink,

    None,
}

/// <summary>The colour that a button gives its target in each state.</summary>
public sealed record ButtonColors(Rgba Normal, Rgba Hovered, Rgba Pressed, Rgba Selected, Rgba Disabled)
{
    public Rgba this[ButtonState state] => state switch
    {
        ButtonState.Hovered => Hovered,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Makes its node's rectangle tappable.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>How far a pressed button's longer side shrinks, so that cards and icons seem to sink equally deep.</summary>
    private const float SinkDistance = 4;

    private bool _isHovered;
    private bool _isPressed;
    private Routine? _fade;

    /// <summary>Raised when the player taps any button that can act, before that button does.</summary>
    public static event Action? AnyTapped;

    public event Action? Clicked;

    /// <summary>Raised instead of <see cref="Clicked"/> while the button is not interactable.</summary>
    public event Action? DisabledClicked;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool Selected { get; set => Change(ref field, value); }

    public ButtonFeedback Feedback { get; set => Change(ref field, value); }

    public Visual? Target { get; set => Change(ref field, value); }

    public ButtonColors? Colors { get; set => Change(ref field, value); }

    public float FadeSeconds { get; set; } = 0.1f;

    public bool CanAct => Interactable && Node.InteractableInTree;

    /// <summary>Whether a tap now would be answered: by acting, or by whoever listens for taps while it cannot act.</summary>
    public bool AnswersTap => CanAct || AnswersTapWhileUnable;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : _isPressed && _isHovered ? ButtonState.Pressed
        : Selected ? ButtonState.Selected
        : _isHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    protected virtual bool AnswersTapWhileUnable => DisabledClicked is not null;

    /// <summary>Acts as a tap would.</summary>
    public void Click() => (CanAct ? Clicked : DisabledClicked)?.Invoke();

    public void RemoveClickHandlers() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (CanAct)
        {
            AnyTapped?.Invoke();
        }

        Click();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, CanAct);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    public virtual void OnPointerEnter() => Change(ref _isHovered, true);

    public virtual void OnPointerExit() => Change(ref _isHovered, false);

    /// <summary>
    /// A button switched off forgets its hover, as it hears no exit while off. Switched on again under a pointer that has not
    /// moved, as a scrolled list's cell is when it is filled anew, it takes the hover back: the router sends no second enter
    /// to the node it already hovers.
    /// </summary>
    protected override void OnEnabled()
    {
        _isHovered = Pointer.IsHoverOwner(Node);
        OnStateChanged(State, instant: true);
    }

    protected override void OnDisabled()
    {
        (_isHovered, _isPressed) = (false, false);
        OnStateChanged(State, instant: true);
    }

    /// <summary>Shows a state. Override it to answer in another way.</summary>
    protected virtual void OnStateChanged(ButtonState state, bool instant)
    {
        _fade?.Stop();
        var (from, to) = (Node.Emphasis, EmphasisOf(state));
        var (fromColor, toColor) = (Target?.Color, Colors?[state]);
        if (instant || FadeSeconds <= 0)
        {
            Blend(1);
        }
        else
        {
            _fade = Run(Fade());
        }

        IEnumerable<Wait> Fade()
        {
            for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Clock.UnscaledDelta)
            {
                Blend(elapsed / FadeSeconds);
                yield return Wait.Frame;
            }

            Blend(1);
        }

        void Blend(float t)
        {
            Node.Emphasis = (float.Lerp(from.Scale, to.Scale, t), float.Lerp(from.Alpha, to.Alpha, t));
            if (fromColor is { } start && toColor is { } end)
            {
                Target?.Color = Rgba.Lerp(start, end, t);
            }
        }
    }

    private (float Scale, float Alpha) EmphasisOf(ButtonState state)
    {
        var sink = MathF.Min(0.08f, SinkDistance / MathF.Max(1, MathF.Max(Node.Size.X, Node.Size.Y)));
        return (Feedback, state) switch
        {
            (ButtonFeedback.Fade, ButtonState.Hovered) => (1, 0.86f),
            (ButtonFeedback.Fade, ButtonState.Pressed) => (1 - sink, 0.72f),
            (ButtonFeedback.Fade, ButtonState.Disabled) => (1, 0.35f),
            (ButtonFeedback.Sink, ButtonState.Hovered) => (1 + sink / 2, 1),
            (ButtonFeedback.Sink, ButtonState.Pressed) => (1 - sink, 1),
            _ => (1, 1),
        };
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return;
        }

        property = value;
        if (IsLive)
        {
            OnStateChanged(State, instant: false);
        }
    }
}
