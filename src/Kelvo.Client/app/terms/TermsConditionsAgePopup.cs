using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>The terms, which can be accepted once a month and a year of birth are chosen.</summary>
public sealed partial class TermsConditionsAgePopup : FramedPopup<AgePopupData>
{
    public int GetBirthMonth() => _dateSelector.GetMonth();

    public int GetBirthYear() => _dateSelector.GetYear();

    public override void Hide()
    {
        RemoveListeners();
        _panel.TweenAlpha(0, TermsPopups.PanelFadeSeconds);
        base.Hide();
    }

    // Shown only with its own data: the popups service makes this view for that data alone (its view class), and the shared
    // frame refuses any other with an error rather than offer terms whose links are missing.
    protected override void Display(AgePopupData data)
    {
        _panel.Alpha = 1;
        _dateSelector.Initialize(data.BaseYear, data.YearFrom);
        _links.Initialize(null, data.legalLinks);
        // The wheels start on their titles without reporting it, so the age line is written here once: it reads the two
        // titles until a month and a year are picked.
        OnDateUpdated();
    }

    protected override void OnEnabled()
    {
        _ageSelectorButton.Clicked += OnToggleAgeSelectorSection;
        _acceptButton.Clicked += OnAcceptTermAndCondition;
        _dateSelector.OnDateUpdated += OnDateUpdated;
        RefreshAcceptButton();
    }

    protected override void OnDisabled() => RemoveListeners();

    private void RemoveListeners()
    {
        _ageSelectorButton.Clicked -= OnToggleAgeSelectorSection;
        _acceptButton.Clicked -= OnAcceptTermAndCondition;
        _dateSelector.OnDateUpdated -= OnDateUpdated;
    }

    private void OnDateUpdated()
    {
        _hasSelectedAge = _dateSelector.HasSelectedDate();
        _ageText.Text = $"{_dateSelector.GetMonthName()}, {_dateSelector.GetYearName()}";
        _ageText.Color = _hasSelectedAge ? Palette.Ink : Palette.InkFaint;
        RefreshAcceptButton();
    }

    // The accept button is made with the popup, so it is never missing and no check for it is needed. The shine runs only
    // while the button can be tapped: a shine that invites a tap the button would refuse misleads.
    private void RefreshAcceptButton()
    {
        _acceptButton.Interactable = _hasSelectedAge;
        if (_hasSelectedAge)
        {
            _shine.Play();
        }
        else
        {
            _shine.Stop();
        }
    }

    private void OnToggleAgeSelectorSection()
    {
        _dateSelector.Node.Active = !_dateSelector.Node.Active;
        _chevron.Sprite = _dateSelector.Node.Active ? Icons.ChevronUp : Icons.ChevronDown;
        RefreshAcceptButton();
    }

    private void OnAcceptTermAndCondition()
    {
        _acceptButton.Interactable = false;
        UISignals.OnAcceptAndTermsAndConditionsTapped.Dispatch(GetBirthMonth(), GetBirthYear());
    }
}
