using com.kelvo.analytics;
using com.kelvo.challenges;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One requirement chip: how many of what, whether that is met, and whether its items are being browsed.</summary>
/// <remarks>Its looks are built with it in code, so there is no editing in an editor to refresh it after.</remarks>
public sealed partial class TappableRequirementWidget(TappableRequirementData data) : Component
{
    private TappableRequirementData _data = data;

    // The chip is made in code by its row, so the two switches that a template would carry are given as it is made; they are
    // init-only because a chip keeps them for its whole life, and the row makes a new chip rather than change them.

    /// <summary>Set on the brief's chips, which never look selected.</summary>
    public bool IgnoreSelectedState { get; init; }

    /// <summary>Whether an unmet requirement's words are set in bold.</summary>
    public bool idleBoldText { get; init; }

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

    /// <summary>The plain look of a met or an unmet requirement; an unmet one keeps its shine playing.</summary>
    public void SetState(TappableRequirementData.States state)
    {
        var isMet = state == TappableRequirementData.States.Achieved;
        ShowIcons(isMet);
        Dress(isMet ? AchievedLook : IdleLook);
        _label.Style = !isMet && idleBoldText ? BoldLabelFont : LabelFont;
        if (isMet)
        {
            _pill.Stop();
        }
        else
        {
            Highlight();
        }
    }

    public void UpdateRequirementView(TappableRequirementData.States state, bool selected)
    {
        _label.Style = LabelFont;
        if (!selected)
        {
            SetState(state);
            return;
        }

        _pill.Stop();
        Dress(SelectedLook);
        ShowIcons(state == TappableRequirementData.States.Achieved);
    }

    /// <summary>Gives the chip the colour of an unmet requirement and sets the shine going; it starts once and keeps playing.</summary>
    public void Highlight()
    {
        _pill.ImageColor = IdleLook.Fill;
        _pill.Play();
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

    private void ShowIcons(bool isMet) => (_tickIcon.Node.Active, _searchIcon.Node.Active) = (isMet, !isMet);
}
