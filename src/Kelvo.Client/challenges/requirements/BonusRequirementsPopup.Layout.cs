/*
 * Builds the toast as one row: a star box holding the sparkles and both emblems, then the amount
 * and the title. Build fills the fields that SetData switches and writes to, so it must have run
 * before Show.
 */
namespace com.kelvo.challenges;

public sealed partial class BonusRequirementsPopup
{
    private const float StarSize = 28;

    private Picture _redStar;
    private Picture _brokenRedStar;
    private Particles _sparkles;
    private Label _amount;
    private Label _title;

    protected override Node Build() =>
        Frame("BonusToast",
            Row("Toast", gap: Space.S, padding: (Space.L, 0, Space.XL, 0),
                Box("Star",
                    _sparkles = Glitter.Burst(count: 18),
                    _redStar = Emblem(Icons.Named("red-star"), StarSize),
                    _brokenRedStar = Emblem(Icons.Named("red-star-broken"), StarSize))
                    .Sized(StarSize),
                _amount = Label(Font.LargeFigures),
                _title = Label(Font.Title))
                .High(56).Card(Corners.Round))
            .PassThrough();
}
