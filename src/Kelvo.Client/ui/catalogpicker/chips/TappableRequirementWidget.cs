using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One requirement chip: how many of what, whether that is met, and whether its items are being browsed.</summary>
public sealed partial class TappableRequirementWidget(TappableRequirementData data) : Component
{
    private TappableRequirementData _data = data;

    /// <summary>Set on the brief's chips, which never look selected.</summary>
    public bool IgnoreSelectedState { get; init; }

    public RequirementType GetRequirementType() => _data.RequirementType;

    public void SetData(TappableRequirementData viewModel)
    {
        _data = viewModel;
        Refresh();
    }

    public void Refresh()
    {
        Node.Name = $"Tappable Requirement - {_data.ItemName}";
        SetText($"{_data.Amount}x {_data.ItemName}");
        UpdateRequirementView(_data.State, _data.Selected && !IgnoreSelectedState);
    }

    public void SetText(string? text) => _label.Text = text ?? "";

    public void UpdateRequirementView(TappableRequirementData.States state, bool selected)
    {
        var isMet = state == TappableRequirementData.States.Achieved;
        (_tickIcon.Node.Active, _searchIcon.Node.Active) = (isMet, !isMet);
        Dress(selected ? SelectedLook : isMet ? AchievedLook : IdleLook);
        if (isMet || selected)
        {
            _pill.Stop();
        }
        else
        {
            _pill.Play();
        }
    }

    public void OnButtonClick()
    {
        ChallengeRequirementsAnalyticsSender.SendRequirementsTappedEvent(
            _data.ChallengeId.ToInvariantString(), _data.ID.ToInvariantString(), _data.ItemName, IgnoreSelectedState);
        AnalyticsSignals.Challenge.REQUIREMENTS_TAPPED.Dispatch(new(_data.ID));
        SelectRequirement();
    }

    public void SelectRequirement() => TappableRequirementsUISignals.OnRequirementClicked.Dispatch(_data);

    public void Shake(float delay, float duration, float speed) => Node.Waggle(delay, duration, speed);
}
