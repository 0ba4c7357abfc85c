namespace com.kelvo.ui.components;

/// <summary>Restyles a button's graphics and texts while it is pressed or disabled.</summary>
/// <remarks>
/// The button, the two state looks and the lists of graphics and texts are given when the controller is made, since no editor
/// sets them up; they never change afterwards. The controller hears the button from its creation to its destruction, and lets
/// go of it then, so that a button that outlives it does not keep restyling graphics that are gone.
/// </remarks>
public sealed class ButtonUIStateController(CustomButton button, ButtonUIStateAsset? pressedState, ButtonUIStateAsset? disabledState)
    : Component
{
    private ButtonUIState _normalState;

    public IReadOnlyList<Visual> affectedGraphics { get; init; } = [];

    public IReadOnlyList<Label> affectedText { get; init; } = [];

    public void OnButtonStateChanged(CustomButton.ButtonSelectionState newState)
    {
        var asset = newState switch
        {
            CustomButton.ButtonSelectionState.Pressed => pressedState,
            CustomButton.ButtonSelectionState.Disabled => disabledState,
            _ => null,
        };
        ApplyState(asset?.buttonUIState ?? _normalState);
    }

    public void ApplyState(ButtonUIState newStateSettings)
    {
        foreach (var graphic in affectedGraphics)
        {
            graphic.Color = newStateSettings.changeGraphicColor ? newStateSettings.graphicColor : graphic.Color;
            if (newStateSettings.changeGraphicMaterial && graphic is Shape shape)
            {
                shape.Gradient = newStateSettings.graphicMaterial;
            }
        }

        foreach (var text in affectedText)
        {
            text.Color = newStateSettings.changeTextColor ? newStateSettings.textColor : text.Color;
            if (newStateSettings.changeTextMaterial)
            {
                // A text always has a style: a state without one gives it back the style it had at rest.
                text.Style = newStateSettings.textMaterial ?? _normalState.textMaterial ?? text.Style;
            }
        }
    }

    protected override void OnCreated()
    {
        _normalState = new ButtonUIState(affectedGraphics.ElementAtOrDefault(0), affectedText.ElementAtOrDefault(0));
        button.onStateChanged -= OnButtonStateChanged;
        button.onStateChanged += OnButtonStateChanged;
    }

    protected override void OnDestroyed() => button.onStateChanged -= OnButtonStateChanged;
}
