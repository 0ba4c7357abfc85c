using com.kelvo.popups;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>The terms, with nothing to do but accept them.</summary>
public sealed class TermsConditionMainPopup : FramedPopup<KelvoTncPopupData>
{
    private readonly TextLinkRedirector _links = new() { Open = WebPages.Open };
    private PillButton _acceptButton = null!;
    private Node _panel = null!;

    public override void Hide()
    {
        _panel.TweenAlpha(0, TermsPopups.PanelFadeSeconds);
        base.Hide();
    }

    protected override Node Build() =>
        Frame("TermsPopup",
            _panel = Sheet("Sheet",
                Column("Words", gap: Space.S, padding: (Space.L, Space.XS, Space.L, Space.M),
                    Label(Font.PageTitle, LocalizedTexts.TERMS_CONDITIONS_POPUP_TITLE).Centered(),
                    Label(Font.Body, LocalizedTexts.TERMS_CONDITIONS_POPUP_MESSAGE, Palette.InkSoft).Centered().Named("Links")
                        .With(_links)),
                _acceptButton = PrimaryButton("AcceptTerms", LocalizedTexts.TERMS_CONDITIONS_POPUP_BUTTON, AcceptTermAndCondition)));

    // Shown only with its own data: the popups service makes this view for that data alone (its view class), and the shared
    // frame refuses any other with an error rather than offer terms whose links are missing.
    protected override void Display(KelvoTncPopupData data)
    {
        _panel.Alpha = 1;
        _links.Initialize(null, data.legalLinks);
    }

    private void AcceptTermAndCondition()
    {
        _acceptButton.Interactable = false;
        UISignals.OnAcceptAndTermsAndConditionsTapped.Dispatch(0, 0);
        Hide();
    }
}
