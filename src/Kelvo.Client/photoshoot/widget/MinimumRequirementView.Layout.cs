using com.kelvo.popups;

namespace com.kelvo.photoshoot;

public sealed partial class MinimumRequirementView
{
    private const float RingSize = 44;

    /// <summary>Where the bust, the thighs and the feet are in the avatar's world.</summary>
    private static readonly float[] PartHeights = [44.5f, 28, 5];

    private Node[] missingComponentsIndicator = null!;
    private Node minimumCoverErrorMessageView = null!;

    // The dimmed screen stands between the player and the rest of the page, so a tap on it closes the prompt, as a tap beside
    // any popup does, rather than leaving the player nowhere to go but the tabs it offers.
    protected override Node Build() =>
        Box("CoverPrompt", Fill(Palette.Night.WithAlpha(0.3f)).Named("Outside").Tappable(Hide, ButtonFeedback.None))
            .Holding(missingComponentsIndicator =
            [
                Indicator(Covers.Top, LocalizedTexts.COVER_PROMPT_TOP),
                Indicator(Covers.Bottom, LocalizedTexts.COVER_PROMPT_BOTTOM),
                Indicator(Covers.Shoes, LocalizedTexts.COVER_PROMPT_SHOES),
            ])
            .Holding(minimumCoverErrorMessageView =
                Sheet("Message",
                    PopupFrame.Crest(Icons.Hanger),
                    Label(Font.Title, LocalizedTexts.COVER_PROMPT_TITLE).Centered(),
                    Label(Font.Body, LocalizedTexts.COVER_PROMPT_MESSAGE, Palette.InkSoft).Centered(),
                    Gap(Space.M),
                    PrimaryButton("CompleteLook", LocalizedTexts.COVER_PROMPT_BUTTON, CompleteLooksCliked))
                    .Justify(Align.Center).High(400))
            .Hidden();

    /// <summary>A ring on the bare part, with a line to its button on the left.</summary>
    /// <remarks>
    /// The ring lightens the dimmed screen over the part by itself, so no separate mask is kept for it; and the prompt draws
    /// over the scene by its place in the scene's tree, so it keeps no drawing order of its own.
    /// </remarks>
    private Node Indicator(Covers part, string text) =>
        Row($"Missing{part}", gap: 0, padding: (Space.M, 0, (Display.Width - RingSize) / 2, 0),
            Pill($"Add{part}", text, PillStyle.Light, () => RedirectToSpecificCategory((int)part)).Small(),
            Fill(Palette.Paper).High(1).Grow(),
            Fill(Palette.Paper.WithAlpha(0.25f), Corners.Round).Outlined(Palette.Paper, 1.5f).Sized(RingSize))
            .Sized(Display.Width, RingSize).Pin(Anchor.Center);
}
