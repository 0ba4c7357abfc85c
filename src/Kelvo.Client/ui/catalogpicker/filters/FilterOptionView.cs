namespace com.kelvo.ui.catalogpicker;

/// <summary>A button that switches one filter option and shows its state.</summary>
public abstract class FilterOptionView : Component
{
    private FilterOptionViewModel? _viewModel;

    /// <summary>Told the option's id and whether it is on now.</summary>
    /// <remarks>A callback field rather than an event: it reports to the one tab that made the button, which sets it.</remarks>
    public Action<int, bool>? OnToggle;

    /// <summary>The option's id; -1 before it is given one.</summary>
    public int id => _viewModel?.id ?? -1;

    /// <summary>Off before it is given an option.</summary>
    public FilterOptionViewModel.States state => _viewModel?.State ?? FilterOptionViewModel.States.InActive;

    protected bool HasViewModel => _viewModel is not null;

    public void SetData(FilterOptionViewModel viewModel)
    {
        _viewModel?.StateChanged -= OnStateChanged;
        _viewModel = viewModel;
        viewModel.StateChanged += OnStateChanged;
        Node.Name = viewModel.title;

        // The option's own state is shown from the start, also for a swatch that is handed over already on: the view model is
        // what the view follows.
        Show(viewModel);
    }

    /// <summary>Shows the option's new state, then reports it.</summary>
    public void OnStateChanged(FilterOptionViewModel.States state)
    {
        if (_viewModel is { } option)
        {
            Show(option);
            OnToggle?.Invoke(option.id, option.IsActive);
        }
    }

    // A tap is handled whole within its frame, so no second one can reach the button meanwhile and it needs no disabling.
    public void ToggleOption()
    {
        if (_viewModel is { } option)
        {
            option.Toggle();
            FilterAnalytics.SendTapped(option.type.ToString(), option.title, option.IsActive);
        }
    }

    /// <summary>Switches off without telling anybody.</summary>
    public void Reset()
    {
        if (_viewModel is { } option)
        {
            option.Reset();
            Show(option);
        }
    }

    /// <summary>Lets go of the option, which another button may show next.</summary>
    public void Release()
    {
        _viewModel?.StateChanged -= OnStateChanged;
        _viewModel = null;
    }

    protected abstract void Show(FilterOptionViewModel option);

    protected override void OnDestroyed() => Release();
}

/// <summary>A word in a pill, black while it is on.</summary>
/// <remarks>The pill is dressed as a choice, on or off, in the look that every choice of the overlay shares, rather than with
/// two pictures of a button of its own.</remarks>
public sealed class FilterOption : FilterOptionView
{
    public const float SidePadding = Space.M + 2;

    private readonly Label titleText = Label(Font.Small).Lines(1);

    /// <summary>The title's colour while the option is on.</summary>
    public Rgba titleColorWhite = Rgba.FromBytes(255, 255, 255, 255);

    /// <summary>The title's colour while the option is off.</summary>
    public Rgba titleColorDark = Rgba.FromBytes(37, 37, 37, 255);

    public static float WidthOf(string title) => engine.Label.Measure(title, Font.Small, float.PositiveInfinity).X + 2 * SidePadding;

    /// <summary>The look of an option that is on, or off.</summary>
    public void UpdateViewState(FilterOptionViewModel.States state)
    {
        var isActive = state == FilterOptionViewModel.States.Active;
        Node.DressAsChoice(titleText, isActive);
        titleText.Color = isActive ? titleColorWhite : titleColorDark;
    }

    protected override void Show(FilterOptionViewModel option)
    {
        titleText.Text = option.title;
        UpdateViewState(option.State);
    }

    // An option can be switched off without a word while it is out of sight, so it is drawn again as it comes back.
    protected override void OnEnabled()
    {
        if (HasViewModel)
        {
            UpdateViewState(state);
        }
    }

    protected override Node Build() =>
        Row("Option", gap: 0, padding: (SidePadding, 0), titleText).High(Space.SmallButtonHeight).Tappable(ToggleOption).Node;
}

/// <summary>A swatch, ringed while it is on.</summary>
public sealed class FilterImageOption : FilterOptionView
{
    private readonly Picture buttonImage = Emblem(null, 28);
    private readonly Shape selectedOutline = Fill(Rgba.Clear, Corners.Round).Outlined(Palette.Ink, 1.5f);

    /// <summary>The swatch's name for <see cref="FilterOptionView.OnStateChanged"/>, which every option button follows.</summary>
    public void StateChanged(FilterOptionViewModel.States state) => OnStateChanged(state);

    protected override void Show(FilterOptionViewModel option) =>
        (buttonImage.Sprite, selectedOutline.Node.Active) = ((option as FilterImageOptionViewModel)?.sprite, option.IsActive);

    // The button is heard for the swatch's whole life rather than only while it is enabled: a switched-off node takes no taps, so
    // the two come to the same, and there is nothing to undo when it is switched off.
    protected override Node Build() => Box("Swatch", buttonImage, selectedOutline).Sized(35).Tappable(ToggleOption).Node;
}
