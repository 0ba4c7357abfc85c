namespace com.kelvo.ui.catalogpicker;

/// <summary>A title that unfolds into its options, and counts those that are on.</summary>
public abstract class FilterSection(FilterSectionViewModel viewModel, IEnumerable<FilterOptionViewModel> options) : Component
{
    private const float ResizeSeconds = 0.2f;

    private readonly Picture _tapButtonImage = Icon(Icons.Plus, 16);
    private readonly Label _count = Label(Font.SmallStrong, color: Palette.GoldInk);
    private readonly Node _optionsSection = Flow("Options", Space.S);
    private readonly List<FilterOptionView> _options = [];

    /// <summary>Switches every option off, without raising anything.</summary>
    public void ClearFilters()
    {
        _options.ForEach(option => option.Reset());
        viewModel.ClearFilters();
        ShowCount();
    }

    public void HandleOptionsView() => viewModel.Toggle();

    public float GetTargetContainerHeight() => FilterStyling.RowHeight + _optionsSection.Size.Y + Space.L;

    protected abstract FilterOptionView NewOption();

    protected override Node Build() =>
        Box($"{viewModel.title}Section",
            FilterStyling.SectionRow($"Filter{viewModel.title}", viewModel.title, _count, _tapButtonImage)
                .DockTop().Tappable(HandleOptionsView, ButtonFeedback.None),
            _optionsSection.DockTop(new Insets(Top: FilterStyling.RowHeight)).Hidden())
            .High(FilterStyling.RowHeight).Clipped();

    protected override void OnCreated()
    {
        viewModel.StateChanged += StateChanged;
        foreach (var option in options)
        {
            var view = _optionsSection.AddChild(NewOption());
            view.SetData(option);
            view.OnToggle = OnOptionToggled;
            _options.Add(view);
        }
    }

    protected override void OnDestroyed() => viewModel.StateChanged -= StateChanged;

    private void OnOptionToggled(int id, bool isActive)
    {
        viewModel.SetFilter(id, isActive);
        ShowCount();
    }

    private void ShowCount() => _count.Text = viewModel.activeFilterIds is [_, ..] ids ? ids.Count.ToInvariantString() : "";

    private void StateChanged(FilterSectionViewModel.States state)
    {
        var isOpen = state == FilterSectionViewModel.States.Open;
        _tapButtonImage.Sprite = isOpen ? Icons.Minus : Icons.Plus;
        _optionsSection.Active = true;
        Node.LayOutNow();
        Tween.Kill(this);
        var target = isOpen ? GetTargetContainerHeight() : FilterStyling.RowHeight;
        Tween.To(() => Node.PreferredSize.Y, height => Node.High(height), target, ResizeSeconds)
            .OwnedBy(this)
            .OnComplete(() => Settle(isOpen));
    }

    private void Settle(bool isOpen)
    {
        _optionsSection.Active = isOpen;
        if (isOpen && IsLive)
        {
            Node.GetInParents<ScrollView>()?.Reveal(Node, ResizeSeconds);
        }
    }
}

/// <summary>A section of words.</summary>
public sealed class FilterCategoryTab(FilterCategoryTabViewModel viewModel) : FilterSection(viewModel, viewModel.filterOptions)
{
    protected override FilterOptionView NewOption() => new FilterOption();
}

/// <summary>A section of colour swatches.</summary>
public sealed class FilterImageTab(FilterImageTabViewModel viewModel) : FilterSection(viewModel, viewModel.imageOptions)
{
    protected override FilterOptionView NewOption() => new FilterImageOption();
}
