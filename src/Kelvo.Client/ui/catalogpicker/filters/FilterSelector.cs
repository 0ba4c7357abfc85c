namespace com.kelvo.ui.catalogpicker;

/// <summary>A section's line that leads to a screen of its own, and sums up what was chosen there.</summary>
public sealed class FilterSelector(FilterSelectorViewModel viewModel) : Component
{
    private readonly Label titleText = Label(Font.Caps, viewModel.title);
    private readonly Label buttonText = Label(Font.Small, color: Palette.InkSoft);
    private FilterSelectorViewModel _viewModel = viewModel;

    public event Action? OnClick;

    public FilterSelectorViewModel ViewModel => _viewModel;

    /// <summary>Stands for another attribute from now on, under its title.</summary>
    public void SetData(FilterSelectorViewModel newViewModel) => (_viewModel, titleText.Text) = (newViewModel, newViewModel.title);

    public void SetButtonText(string text) => buttonText.Text = text;

    // The button is heard for the selector's whole life, and nothing is removed when it is disabled: a switched-off node takes no
    // taps, so that comes to the same as hearing it only while enabled.
    protected override Node Build() =>
        Row($"Filter{_viewModel.title}", gap: Space.S, titleText.Grow(), buttonText, Icon(Icons.ChevronRight, 16))
            .High(FilterStyling.RowHeight).Tappable(() => OnClick?.Invoke(), ButtonFeedback.None).Node;
}
