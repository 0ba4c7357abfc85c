namespace com.kelvo.ui.catalogpicker;

/// <summary>The face of a tab: its icon and name, on a ground that tells whether it is selected or open.</summary>
public sealed class CatPickerTabBarItemAdapter(CatPickerTabBarItemViewModel viewModel) : Component
{
    private CatPickerTabBarItemViewModel _viewModel = viewModel;

    // The bar stands on the theme's white paper, where white grounds would not show: the selected and the open tab take the
    // theme's light gold instead, at two strengths that keep them apart as the two whites did. Every tab takes the same two, and
    // nothing sets them per tab, so they are kept once for all tabs.
    private static readonly Rgba BackgroundSelectedColor = Palette.GoldLight.WithAlpha(0.45f);
    private static readonly Rgba BackgroundOpenColor = Palette.GoldLight.WithAlpha(0.16f);

    private readonly Shape _background = Fill(Rgba.Clear, Radii.Card).Overlay((1, 2));
    // The face adds the category's name under the icon, so that a tab reads as what it holds without its icon being learnt first.
    private readonly Label _caption = Label(Font.TinyCaption, viewModel.Model.Name).Centered().OneLine();

    public readonly Picture icon = Icon(viewModel.Model.Icon, 26);

    public bool IsModelIdMatching(int modelId) => _viewModel.Model.Id == modelId;

    /// <summary>Paints another tab's view model from now on.</summary>
    public void SetData(CatPickerTabBarItemViewModel viewModel)
    {
        var listening = Enabled && Node.ActiveInTree;
        if (listening)
        {
            _viewModel.StateChanged -= OnStateChanged;
        }

        _viewModel = viewModel;
        Refresh();
        if (listening)
        {
            _viewModel.StateChanged += OnStateChanged;
        }
    }

    public void SetInk(Rgba color) => icon.Color = _caption.Color = color;

    public void Refresh()
    {
        (icon.Sprite, _caption.Text) = (_viewModel.Model.Icon, _viewModel.Model.Name);
        _background.Color = _viewModel.IsSelected ? BackgroundSelectedColor
            : _viewModel.State == CatPickerTabBarItemViewModel.States.Open ? BackgroundOpenColor
            : Rgba.Clear;
    }

    protected override Node Build() => Column("Face", gap: 1, _background, icon, _caption).CenterChildren();

    protected override void OnEnabled()
    {
        _viewModel.StateChanged += OnStateChanged;
        Refresh();
    }

    protected override void OnDisabled() => _viewModel.StateChanged -= OnStateChanged;

    private void OnStateChanged(CatPickerTabBarItemViewModel.States state) => Refresh();
}
