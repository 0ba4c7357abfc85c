namespace com.kelvo.ui.catalogpicker;

/// <summary>A section's line that leads to a screen of its own, and sums up what was chosen there.</summary>
public sealed class FilterSelector(FilterSelectorViewModel viewModel) : Component
{
    private readonly Label _buttonText = Label(Font.Small, color: Palette.InkSoft);

    public event Action? OnClick;

    public void SetButtonText(string text) => _buttonText.Text = text;

    protected override Node Build() =>
        FilterStyling.SectionRow($"Filter{viewModel.title}", viewModel.title, _buttonText, Icon(Icons.ChevronRight, 16))
            .Tappable(() => OnClick?.Invoke(), ButtonFeedback.None).Node;
}
