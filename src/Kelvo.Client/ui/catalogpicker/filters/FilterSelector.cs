namespace com.kelvo.ui.catalogpicker;

/// <summary>A section's line that leads to a screen of its own, and sums up what was chosen there.</summary>
public sealed class FilterSelector(FilterSelectorViewModel viewModel) : Component
{
    private readonly Label _titleText = Label(Font.Caps, viewModel.title);
    private readonly Label _buttonText = Label(Font.Small, color: Palette.InkSoft);
    private FilterSelectorViewModel _viewModel = viewModel;

    public event Action? OnClick;

    public FilterSelectorViewModel ViewModel => _viewModel;

    /// <summary>Stands for another attribute from now on, under its title.</summary>
    public void SetData(FilterSelectorViewModel newViewModel) => (_viewModel, _titleText.Text) = (newViewModel, newViewModel.title);

    public void SetButtonText(string text) => _buttonText.Text = text;

    protected override Node Build() =>
        Row($"Filter{_viewModel.title}", gap: Space.S, _titleText.Grow(), _buttonText, Icon(Icons.ChevronRight, 16))
            .High(FilterStyling.RowHeight).Tappable(() => OnClick?.Invoke(), ButtonFeedback.None).Node;
}
