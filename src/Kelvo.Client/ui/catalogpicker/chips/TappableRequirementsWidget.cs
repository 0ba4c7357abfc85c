using com.kelvo.photoshoot;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Holds a list of chips and keeps it in step with the look.</summary>
/// <remarks>
/// The list is given as the widget is made, in code, in place of a field that a scene would fill. The engine's node carries its
/// own alpha and input switches, so <see cref="ShowUI"/> sets them on the widget's node and no canvas group is kept.
/// </remarks>
public class TappableRequirementsWidget(TappableRequirementsListWidget listWidget) : Component
{
    private TappableRequirementsDataList? _viewModel;

    protected CatalogTappableRequirementsListWidget? Row => listWidget as CatalogTappableRequirementsListWidget;

    public TappableRequirementsDataList? GetViewModel() => _viewModel;

    public void SetData(TappableRequirementsDataList? viewModel, bool ignoreRefresh)
    {
        _viewModel = viewModel;
        if (viewModel is not null && !ignoreRefresh)
        {
            Refresh();
        }
    }

    public void OnUpdateRequirementsState(ChallengeRequirementData data)
    {
        if (_viewModel is null)
        {
            return;
        }

        _viewModel.Follow(data);
        _viewModel.Data.ForEach(chip => chip.Selected = chip.ID == data.SelectedRequirementStateId);
        Refresh();
    }

    // The engine lays the row out again on the next frame by itself, so the list needs no second refresh to settle its layout.
    // Without a view model there is no list to hand over, and the row keeps its chips as they stand rather than fail.
    public virtual void Refresh()
    {
        if (_viewModel is not null)
        {
            listWidget.SetData(_viewModel.Data);
        }
    }

    public void ShowUI(bool show) => (Node.Alpha, Node.BlocksInput, Node.Interactable) = (show ? 1 : 0, show, show);

    public void ShakeTheFirstUnmetRequirement() => Row?.ScrollToAndShakeTheFirstUnmetRequirement();

    public void ScrollToAndSelectFirstUnmetRequirement() => Row?.ScrollToAndSelectFirstUnmetRequirement();

    // The chips' data is let go with the chips, so that a state update arriving later cannot bring back the chips of a challenge
    // that was left.
    public void Clear()
    {
        _viewModel = null;
        listWidget.Clear();
    }

    protected override Node Build() => Box("Requirements", listWidget);

    // The tutorial finds the first and second chips among the children of the node it is given, so the list hands over its chips'
    // parent rather than itself.
    protected override void OnEnabled()
    {
        TutorialSceneReferenceHolder.Instance.tappableRequirementsListWidget = listWidget.Container;
        if (_viewModel is not null)
        {
            Refresh();
        }
    }
}

/// <summary>The picker's chips, in a row that scrolls, after a pill that counts the standard requirements that are met.</summary>
/// <remarks>
/// Its row is built to fill the room after the pill, with the margin before the first chip in its content, so nothing is resized
/// or padded when it is enabled. The pill stands outside the scrolling row, so the chips alone are its children, and it is shown
/// and hidden with them.
/// </remarks>
public sealed class CatalogTappableRequirementsWidget() : TappableRequirementsWidget(new CatalogTappableRequirementsListWidget())
{
    private readonly RequirementsButton _requirementsButton = new();

    /// <summary>Raised by a tap on the requirements pill.</summary>
    public event Action? RequirementsButtonClicked;

    public override void Refresh()
    {
        base.Refresh();
        CountMetRequirements();
        Row?.ScrollSelectedRequirementIntoView();
    }

    // The pill is heard for the widget's whole life: while the chips are hidden their widget takes no taps, pill included.
    protected override Node Build()
    {
        _requirementsButton.Clicked += () => RequirementsButtonClicked?.Invoke();
        return Row("Requirements", gap: 0, padding: (Space.L, 0, 0, 0),
            _requirementsButton,
            base.Build().Named("Chips").Grow().GrowTall());
    }

    // The count is of standard requirements, as the look's achieved amount is; a challenge whose requirements are all bonuses has
    // nothing to count, and shows no pill rather than a finished "0/0".
    private void CountMetRequirements()
    {
        if (GetViewModel() is not { } viewModel)
        {
            return;
        }

        var standard = viewModel.Data.Count(chip => chip.RequirementType == RequirementType.Standard);
        _requirementsButton.Node.Active = standard > 0;
        _requirementsButton.SetText(viewModel.AchievedRequirements, standard);
    }
}
