namespace com.kelvo.ui.catalogpicker;

/// <summary>Two pills of which one or neither is on.</summary>
/// <remarks>
/// A pill is drawn rather than pictured: the one that is on is filled dark under a white title, the other is white under a dark
/// title, so no active and inactive pictures are kept.
/// </remarks>
public sealed class FilterToggleOption(string firstTitle, string secondTitle) : Component
{
    private readonly Label _firstOptionTitle = Label(Font.Small, firstTitle);
    private readonly Label _secondOptionTitle = Label(Font.Small, secondTitle);
    private Node _firstOptionButton = null!;
    private Node _secondOptionButton = null!;

    public enum States
    {
        FirstActive,
        SecondActive,
        None,
    }

    public event Action<States>? OnToggle;

    /// <summary>Changed only through the toggle's own methods; all but <see cref="ResetState"/> also show the state they set.</summary>
    public States state { get; private set; } = States.None;

    public void ToggleFirstButton(bool preventCallback) =>
        Set(state == States.FirstActive ? States.None : States.FirstActive, preventCallback);

    public void ToggleSecondButton(bool preventCallback) =>
        Set(state == States.SecondActive ? States.None : States.SecondActive, preventCallback);

    public void DisableAll(bool preventCallback) => Set(States.None, preventCallback);

    /// <summary>Forgets the choice without showing it or telling anybody.</summary>
    public void ResetState() => state = States.None;

    public void Set(States next, bool preventCallback)
    {
        state = next;
        _firstOptionButton.DressAsChoice(_firstOptionTitle, next == States.FirstActive);
        _secondOptionButton.DressAsChoice(_secondOptionTitle, next == States.SecondActive);
        if (!preventCallback)
        {
            OnToggle?.Invoke(next);
        }
    }

    protected override Node Build()
    {
        _firstOptionButton = Option(_firstOptionTitle, ToggleFirstButton);
        _secondOptionButton = Option(_secondOptionTitle, ToggleSecondButton);
        DisableAll(preventCallback: true);
        return Row("Choice", gap: Space.S, _firstOptionButton, _secondOptionButton);
    }

    // Each button is heard for the toggle's whole life rather than only while it is enabled: a switched-off node takes no taps,
    // so the two come to the same, and there is nothing to undo when it is switched off.
    private static Node Option(Label title, Action<bool> toggle) =>
        Row($"Filter{title.Text}", gap: 0, padding: (FilterOption.SidePadding, 0), title)
            .High(Space.SmallButtonHeight).Tappable(() => toggle(false)).Node;
}
