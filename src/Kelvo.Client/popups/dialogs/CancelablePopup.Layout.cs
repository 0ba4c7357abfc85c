using com.kelvo.store;

namespace com.kelvo.popups;

public partial class CancelablePopup
{
    protected Shape? background;
    protected Label? titleLabel;
    protected Label? messageLabel;
    protected CurrencyAndItemTexts? _secondaryMessageLabel;
    // A pill button carries its own label: the two buttons' labels are their texts, with no label fields beside them.
    protected PillButton? confirmButton;
    protected PillButton? cancelButton;
    protected Button? _xButton;
    protected Button? cancelBackground;

    private const float LightDimAlpha = 0.35f;

    private PopupTransitionController _transition = null!;

    /// <summary>The plain dialog. A derived view puts its own panel in <see cref="Frame"/> and assigns the parts that it has.</summary>
    protected override Node Build() =>
        Frame("CancelablePopup",
            Dialog("Dialog",
                Words(),
                Row("Buttons", gap: Space.M,
                    cancelButton = OutlineButton("Cancel", "").Split(),
                    confirmButton = PrimaryButton("Confirm", "").Split())))
            .Also(_ => background!.Alpha = LightDimAlpha);

    protected Node Frame(string name, IElement panel, TransitionMode? mode = null, bool cancelsOutside = true)
    {
        var frame = new PopupFrame(name, panel, mode, "Unknown transition mode: {0}");
        (_transition, background, cancelBackground) = (frame.Transition, frame.Background, cancelsOutside ? frame.Outside : null);
        return frame.Node;
    }

    /// <summary>The title over the message, centred.</summary>
    protected Node Words() =>
        Column("Words", gap: Space.S, padding: (Space.S, Space.XS, Space.S, Space.S),
            titleLabel = Label(Font.Title).Centered().Named("Title"),
            messageLabel = Label(Font.Body, color: Palette.InkSoft).Centered().Named("Message"));
}
