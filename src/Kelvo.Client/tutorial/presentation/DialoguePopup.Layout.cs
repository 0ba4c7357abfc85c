using com.kelvo.social;

namespace com.kelvo.tutorial;

/// <remarks>
/// Each kind of popup is built here from its <see cref="NarrativePopupType"/> rather than loaded as a template from a folder.
/// The bubble is measured at once (<c>LayOutNow</c>), so it waits no frames for its height before it is placed, and it is placed
/// against the real screen rather than an assumed height. Typing reveals the characters of a text that is set whole, so the
/// bubble has its final size from the start without drawing the text in a clear colour first; the buttons fade as one group.
/// </remarks>
public sealed partial class DialoguePopup
{
    private const string DefaultOkText = "OK";
    private const string NextText = "Next";
    private const float BubbleWidth = 328;
    private const float HeadSize = 56;
    private const float FigureSize = 360;
    private const float ArrowSize = 16;
    private const float HalfScreen = 0.5f;
    private const float IndicatorClearance = 15;

    private Spotlight _unmask = null!;
    private Shape? _effectOnButton;
    private Node _mainChild = null!;
    private Node _tooltipPointer = null!;
    private Node _topTooltipPointer = null!;
    private Node _buttons = null!;
    private Picture _characterImage = null!;
    private Node _portraitStandIn = null!;
    private Label _characterName = null!;
    private Label _surName = null!;
    private Label _message = null!;
    private Button _okBtn = null!;
    private Button _arrowOkButton = null!;
    private Button _nextBtn = null!;
    private Button _fullScreenOkBtn = null!;
    private Button _fullScreenNextBtn = null!;
    private Button _fastForwardNarrativeButton = null!;

    private bool IsFullBody =>
        detail.narrativePopupType is NarrativePopupType.FullBodyFrontalIntroPopup or NarrativePopupType.FullBodyBehindTooltipPopup;

    // A bubble at the foot of a phone with a home indicator keeps its buttons clear of it.
    private float HomeIndicatorInset =>
        detail.popupPosition == PopupPosition.Bottom && UtilityManager.instance.IsIphoneFamily() ? IndicatorClearance : 0;

    private string OkText =>
        detail is { forcedShowOkayButtonOnLastDialog: true, needCustomWords: true, okButtonCustomWords: { Length: > 0 } words }
            ? words
            : DefaultOkText;

    protected override Node Build() =>
        Box("Tooltip",
            _unmask = new Spotlight { Color = Palette.Night.WithAlpha(detail.GetBlackLayerColor().A), Softness = 1 },
            detail.narrativePopupType == NarrativePopupType.HeadBasicDarkHalfScreen ? LowerShade() : null,
            _effectOnButton = HasButtonEffect ? ButtonEffect() : null,
            _fullScreenNextBtn = Box("GuideAnywhereNext").Tappable(OnNextPressed, ButtonFeedback.None),
            _fullScreenOkBtn = Box("GuideAnywhereOk").Tappable(OnOkayPressed, ButtonFeedback.None),
            _mainChild = Bubble(),
            _fastForwardNarrativeButton = Box("GuideFastForward").Tappable(FastForwardNarration, ButtonFeedback.None));

    // Only the first requirement chip and the submit button ring to be pressed; every other target shows through its hole alone.
    private bool HasButtonEffect => Aim is PopupPositionTarget.Catalog_Requirement_1 or PopupPositionTarget.Challenge_Submit_Button;

    private static Shape ButtonEffect() =>
        new Shape { Color = Rgba.Clear, OutlineColor = Palette.GoldLight, OutlineWidth = 2 }
            .Named("EffectOnButton").Sized(0, 0).Pin(Anchor.Center).PassThrough();

    private static Shape LowerShade() => Fill(Palette.Scrim).Also(shade => shade.Node.AnchorMax = new Vector2(1, HalfScreen));

    private static Node Arrow(Vector2 edge, bool isShown) =>
        Fill(Palette.Paper, 3).Sized(ArrowSize, ArrowSize).Pin(edge).PassThrough().Node
            .Also(arrow => (arrow.Pivot, arrow.Rotation, arrow.Active) = (Anchor.Center, 45, isShown));

    private Node Bubble()
    {
        _characterImage = Picture();
        _portraitStandIn = Icon(Icons.Sparkle, color: Palette.GoldInk).Pin(Anchor.Center).Node;
        var bubble = Box("Bubble",
            IsFullBody ? Figure() : null,
            _tooltipPointer = Arrow(Anchor.Bottom, detail.needArrowPointer),
            _topTooltipPointer = Arrow(Anchor.Top, detail.needTopArrowPointer),
            Column("Words", gap: Space.M, padding: (Space.L, Space.L, Space.L, Space.L + HomeIndicatorInset),
                Row("Speech", gap: Space.M,
                    IsFullBody ? null : Head(),
                    Column("Text", gap: Space.XS,
                        Column("Speaker",
                            _characterName = Label(Font.Caps, color: Palette.GoldInk),
                            _surName = Label(Font.Caption, color: Palette.InkFaint)),
                        // Like the messages, the header takes the player's name where it leaves a place for it.
                        string.IsNullOrEmpty(detail.headerText) ? null : Label(Font.Title, StringUtils.ReplaceUserName(detail.headerText)),
                        _message = Label(Font.Body)).Grow())
                    .AlignChildren(Align.Start),
                _buttons = Row("Buttons",
                    Spacer(),
                    _nextBtn = OutlineButton("GuideNext", NextText, OnNextPressed).Small(),
                    _arrowOkButton = RoundButton("GuideDone", Icons.Check, OnOkayPressed),
                    _okBtn = PrimaryButton("GuideOk", OkText, OnOkayPressed).Small()))
                .Background(Palette.Paper, Radii.Sheet).Also(words => words.Get<Shape>()?.Hittable = false))
            .Wide(BubbleWidth).Pin(Anchor.Center);
        (bubble.FitHeight, bubble.Scale) = (Fit.Preferred, Vector2.Zero);
        return bubble;
    }

    private Node Head() =>
        Box("Portrait", _portraitStandIn, _characterImage).Sized(HeadSize, HeadSize).Background(Palette.GoldWash, HeadSize / 2)
            .Clipped(HeadSize / 2);

    private Picture Figure()
    {
        var side = detail.narrativePopupType == NarrativePopupType.FullBodyFrontalIntroPopup ? Anchor.Top : Anchor.TopRight;
        return _characterImage.Sized(FigureSize, FigureSize).Pin(side, 0, Space.XXL - FigureSize);
    }

    // The portrait is found by a name from the file, which may name none that the game ships: the round frame then shows the
    // guide's emblem, as an empty disc would read as a picture that failed to load.
    private void ShowPortrait(Sprite? portrait) => (_characterImage.Sprite, _portraitStandIn.Active) = (portrait, portrait is null);
}
