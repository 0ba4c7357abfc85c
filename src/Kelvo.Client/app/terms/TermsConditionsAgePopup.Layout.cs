/*
 * Lays out the age popup and holds the controls its handlers change. Build assigns the button,
 * label, chevron and panel fields, so it must run before Display, OnEnabled or Hide uses them.
 */
using com.kelvo.ui.components;

namespace com.kelvo.app;

public sealed partial class TermsConditionsAgePopup
{
    private readonly DateSelectorView _dateSelector = new();
    /// <summary>
    /// Display supplies the addresses; a tapped one goes to WebPages.Open, which picks the reading
    /// sheet or the browser.
    /// </summary>
    private readonly TextLinkRedirector _links = new() { Open = WebPages.Open };
    private readonly ShineAnimation _shine = new(Corners.Round) { wrapMode = WrapMode.Loop, RestSeconds = 2 };
    private PillButton _acceptButton;
    private Button _ageSelectorButton;
    private Label _ageText;
    private Picture _chevron;
    private Node _panel;
    /// <summary>
    /// Copied from the date selector by OnDateUpdated; RefreshAcceptButton reads it to set both the
    /// button and the shine.
    /// </summary>
    private bool _hasSelectedAge;

    /// <summary>
    /// The buttons get their handlers in OnEnabled. The up chevron is the one
    /// OnToggleAgeSelectorSection pairs with an open selector.
    /// </summary>
    protected override Node Build() =>
        Frame("AgePopup",
            _panel = Sheet("Sheet",
                Label(Font.Title, LocalizedTexts.TERMS_CONDITIONS_AGE_POPUP_STATEMENT).Centered(),
                Gap(0),
                _ageSelectorButton = Row("AgeSelector", gap: Space.M, padding: (Space.L, 0),
                    Icon(Icons.Calendar, 20, Palette.GoldInk),
                    Label(Font.Caps, LocalizedTexts.TERMS_BORN, Palette.InkSoft).Grow(),
                    _ageText = Label(Font.BodyStrong).Lines(1),
                    _chevron = Icon(Icons.ChevronUp, 18, Palette.InkFaint))
                    .High(52).Background(Palette.Page, Radii.Card).Tappable(),
                _dateSelector,
                Box("Statement",
                    Label(Font.Small, LocalizedTexts.TERMS_CONDITIONS_AGE_POPUP_TNC_STATEMENT, Palette.InkSoft)
                        .Centered().Named("Links").With(_links)),
                _acceptButton = PrimaryButton("AcceptTerms", LocalizedTexts.ACCEPT_AND_PLAY)
                    .Also(button => button.Node.AddChild(_shine.Overlay()))));
}
