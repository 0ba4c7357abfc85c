using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>A title that unfolds into its options, and counts those that are on.</summary>
/// <remarks>The overlay makes a section for each model it is handed; <see cref="SetData"/> moves a section to another one. The
/// section is built in code: its title row is the header button, plus and minus are its expand and collapse icons, and each
/// option button is made new where a template would be copied.</remarks>
public abstract class FilterSection(FilterSectionViewModel viewModel) : Component
{
    /// <summary>How long a text tab takes to open or close.</summary>
    protected const float ResizeSeconds = 0.2f;

    private readonly Label categoryTitleText = Label(Font.Caps, viewModel.title);
    private readonly Picture tapButtonImage = Icon(Icons.Plus, 16);
    // How many of its options are on shows beside the title, so that a folded section still tells what it filters by.
    private readonly Label _count = Label(Font.SmallStrong, color: Palette.GoldInk);
    private readonly Node optionsSection = Flow("Options", Space.S);
    private readonly List<FilterOptionView> _options = [];
    private (float Target, bool IsOpen)? _resizing;
    private FilterSectionViewModel _viewModel = viewModel;

    /// <summary>Told the attribute and the ids of its options that are on, whenever they change.</summary>
    /// <remarks>A callback field rather than an event: it reports to the one overlay that made the section, which sets it as it
    /// makes it.</remarks>
    public Action<FilterAttributeTypes, List<int>>? FilterApplied;

    /// <summary>Follows another model from now on, with its title and its options.</summary>
    public void SetData(FilterSectionViewModel newViewModel)
    {
        _viewModel.StateChanged -= StateChanged;
        _viewModel.ApplyFilters -= OnApplyFilters;
        _viewModel = newViewModel;
        _viewModel.StateChanged += StateChanged;
        _viewModel.ApplyFilters += OnApplyFilters;
        Refresh();
    }

    /// <summary>Shows the model's title and one button for each of its options.</summary>
    /// <remarks>The buttons of the options shown before go first: kept, they would stand beside the new ones.</remarks>
    public void Refresh()
    {
        categoryTitleText.Text = _viewModel.title;
        foreach (var old in _options)
        {
            old.Release();
            old.Node.Destroy();
        }

        _options.Clear();
        foreach (var option in OptionsOf(_viewModel))
        {
            var view = optionsSection.AddChild(NewOption());
            view.SetData(option);
            view.OnToggle = OnOptionToggled;
            _options.Add(view);
        }

        ShowCount();
    }

    /// <summary>Switches every option off, without raising anything.</summary>
    public void ClearFilters()
    {
        _options.ForEach(option => option.Reset());
        _viewModel.ClearFilters();
        ShowCount();
    }

    // A tap is handled whole within its frame, so the header takes no second one meanwhile and needs no disabling.
    public void HandleOptionsView() => _viewModel.Toggle();

    // A section folds to the height of the overlay's rows, and opens to its options under that row with the overlay's own
    // spacing below them, so that it lines up with the rows around it.
    public float GetTargetContainerHeight() => FilterStyling.RowHeight + optionsSection.Size.Y + Space.L;

    /// <summary>Folds up at once, without an animation.</summary>
    /// <remarks>A resize under way is given up rather than only stopped: one still on record would be completed later (as a
    /// swatch tab is disabled, or before its next resize), and set the folded tab back to the height it was heading for.</remarks>
    public void SetCollapsed()
    {
        AbandonResize();
        tapButtonImage.Sprite = Icons.Plus;
        optionsSection.Active = false;
        Node.High(FilterStyling.RowHeight);
    }

    /// <summary>How long opening to that height takes.</summary>
    protected virtual float ExpandSeconds(float targetHeight) => ResizeSeconds;

    /// <summary>How long folding up takes.</summary>
    protected virtual float CollapseSeconds => ResizeSeconds;

    protected abstract FilterOptionView NewOption();

    /// <summary>The options of a model of this section's kind.</summary>
    protected abstract IEnumerable<FilterOptionViewModel> OptionsOf(FilterSectionViewModel model);

    protected override Node Build() =>
        Box($"{_viewModel.title}Section",
            FilterStyling.SectionRow($"Filter{_viewModel.title}", categoryTitleText, _count, tapButtonImage)
                .DockTop().Tappable(HandleOptionsView, ButtonFeedback.None),
            optionsSection.DockTop(new Insets(Top: FilterStyling.RowHeight)).Hidden())
            .High(FilterStyling.RowHeight).Clipped();

    protected override void OnCreated()
    {
        _viewModel.StateChanged += StateChanged;
        _viewModel.ApplyFilters += OnApplyFilters;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _viewModel.StateChanged -= StateChanged;
        _viewModel.ApplyFilters -= OnApplyFilters;
    }

    private void OnApplyFilters(FilterAttributeTypes type, List<int> ids) => FilterApplied?.Invoke(type, ids);

    public void OnOptionToggled(int id, bool isActive)
    {
        _viewModel.SetFilter(id, isActive);
        ShowCount();
    }

    private void ShowCount() => _count.Text = _viewModel.activeFilterIds is [_, ..] ids ? ids.Count.ToInvariantString() : "";

    /// <summary>Ends a running resize before the next one starts.</summary>
    protected virtual void StopRunningResize() => CompleteResize();

    /// <summary>Stops a running resize where it has got to.</summary>
    protected void AbandonResize()
    {
        Tween.Kill(this);
        _resizing = null;
    }

    /// <summary>Ends a running resize where it was heading.</summary>
    protected void CompleteResize()
    {
        if (_resizing is { } resizing)
        {
            Tween.Kill(this);
            Node.High(resizing.Target);
            Settle(resizing.IsOpen);
        }
    }

    public void StateChanged(FilterSectionViewModel.States state)
    {
        var isOpen = state == FilterSectionViewModel.States.Open;

        // Closing a tab that is out of the scene changes only its state.
        if (!isOpen && !Node.ActiveInTree)
        {
            return;
        }

        tapButtonImage.Sprite = isOpen ? Icons.Minus : Icons.Plus;
        optionsSection.Active = true;

        // Laid out once here, so that the options' height is known; the engine lays the section out again at every frame of the
        // resize, so the options need no hiding and showing at each step to follow it.
        Node.LayOutNow();
        StopRunningResize();
        var target = isOpen ? GetTargetContainerHeight() : FilterStyling.RowHeight;
        _resizing = (target, isOpen);
        Tween.To(() => Node.PreferredSize.Y, height => Node.High(height), target, isOpen ? ExpandSeconds(target) : CollapseSeconds)
            .OwnedBy(this)
            .OnComplete(() => Settle(isOpen));
    }

    // The options stay shown when folded: the section's clipped edge hides them and keeps presses from reaching them. A section
    // that has opened is brought into sight, or one near the bottom of the sheet would open its options below the sheet's edge.
    private void Settle(bool isOpen)
    {
        _resizing = null;
        optionsSection.Active = true;
        if (isOpen && IsLive)
        {
            Node.GetInParents<ScrollView>()?.Reveal(Node, ResizeSeconds);
        }
    }
}

/// <summary>A section of words.</summary>
public sealed class FilterCategoryTab(FilterCategoryTabViewModel viewModel) : FilterSection(viewModel)
{
    /// <summary>How long opening or closing takes, in seconds.</summary>
    public float filterSpeed = ResizeSeconds;

    protected override float CollapseSeconds => filterSpeed;

    protected override FilterOptionView NewOption() => new FilterOption();

    /// <summary>Turns back from wherever a running resize has got to, rather than from where it was heading.</summary>
    /// <remarks>A text tab's resize starts from the height it has now, so the running one is only stopped: left running beside
    /// the next, the two would pull the height against each other.</remarks>
    protected override void StopRunningResize() => AbandonResize();

    protected override IEnumerable<FilterOptionViewModel> OptionsOf(FilterSectionViewModel model) =>
        (model as FilterCategoryTabViewModel)?.filterOptions ?? [];

    protected override float ExpandSeconds(float targetHeight) => filterSpeed;
}

/// <summary>A section of colour swatches, whose resizing lasts in proportion to the height it covers, up to a longest time.</summary>
public sealed class FilterImageTab(FilterImageTabViewModel viewModel) : FilterSection(viewModel)
{
    /// <summary>The longest a resize lasts, in seconds.</summary>
    public float _animationTimeMinimum = ResizeSeconds;

    /// <summary>Seconds per unit of height when opening.</summary>
    public float _expandTimeToScale = 0.002f;

    /// <summary>Seconds per unit of the folded height when folding up.</summary>
    public float _collapseTimeToScale = 0.004f;

    // Read from the rows rather than set apart: every section folds to the height of the overlay's rows.
    public float _collapseHeight => FilterStyling.RowHeight;

    protected override float CollapseSeconds => Math.Min(_collapseHeight * _collapseTimeToScale, _animationTimeMinimum);

    protected override FilterOptionView NewOption() => new FilterImageOption();

    protected override IEnumerable<FilterOptionViewModel> OptionsOf(FilterSectionViewModel model) =>
        (model as FilterImageTabViewModel)?.imageOptions ?? [];

    protected override float ExpandSeconds(float targetHeight) => Math.Min(targetHeight * _expandTimeToScale, _animationTimeMinimum);

    // A resize that the closing overlay cuts short is finished at once. The tab is not folded up as well: its state would still
    // say open, and the next tap on it would seem to do nothing.
    protected override void OnDisabled() => CompleteResize();
}
