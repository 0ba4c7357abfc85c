/*
 * Lays out the result notice as a single row: a star, the two labels that Refresh fills, and a
 * button that runs GoToResultsScreen when tapped.
 */
namespace com.kelvo.rating;

public sealed partial class ChallengeResultNotificationPopupWidget
{
    private readonly Label titleLabel = Label(Font.Subtitle).Lines(1);
    private readonly Label contentLabel = Label(Font.Small, color: Palette.InkSoft);

    protected override Node Build() =>
        Row("ResultNotice", gap: Space.M,
            Emblem(Icons.GoldStar, 36),
            Column("Words", gap: Space.XS, titleLabel, contentLabel).Split(),
            PrimaryButton("SeeResult", LocalizedTexts.INBOX_SEE_RESULT, GoToResultsScreen).Small());
}
