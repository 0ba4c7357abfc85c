using com.kelvo.ui.navigation;

namespace com.kelvo.popups;

/// <summary>What every popup stands in: the dimmed screen, a panel on it, and their way in and out.</summary>
public sealed class PopupFrame : IElement
{
    /// <summary>
    /// Unless told otherwise, a sheet rises from the bottom edge and any other panel fades into place: a dialog in the middle of
    /// the screen that rose from the bottom edge would sweep across the whole page that it covers.
    /// </summary>
    public PopupFrame(string name, IElement panel, TransitionMode? mode = null, string? unknownModeText = null, float seconds = 0.3f)
    {
        var isSheet = panel.Node.AnchorMax.Y == 0;
        Outside = Background.Tappable(feedback: ButtonFeedback.None);
        Content = Box("Content", panel);
        Transition = new PopupTransitionController(
            Content,
            Background.Node,
            mode ?? (isSheet ? TransitionMode.APPEAR_FROM_BOTTOM : TransitionMode.FADE_WITH_SMALL_MOVEMENT),
            unknownModeText,
            seconds);
        Node = Box(name, Background, Content).Overlay().With(Transition).With(new DisableUserControl());
    }

    public Node Node { get; }

    public Shape Background { get; } = Dimmer("Outside");

    /// <summary>Clicked by a tap beside the panel.</summary>
    public Button Outside { get; }

    public Node Content { get; }

    public PopupTransitionController Transition { get; }

    /// <summary>The icon on a pale gold disc that heads a dialog.</summary>
    public static Node Crest(Sprite icon) =>
        Box("Crest", Box("Disc", Icon(icon, 28, Palette.GoldInk)).Sized(60).Background(Palette.GoldWash, Corners.Round)).High(64);
}
