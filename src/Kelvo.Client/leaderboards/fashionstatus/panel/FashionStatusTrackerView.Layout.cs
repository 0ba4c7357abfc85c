using com.kelvo.rewardtrack;
using com.kelvo.ui.components;
using static com.kelvo.leaderboards.FashionStatusTrackerTypes;

namespace com.kelvo.leaderboards;

public sealed partial class FashionStatusTrackerView
{
    private const float DialSize = 54;
    private const float TimerLift = 6;
    private const int TooltipOrder = 1;

    private readonly CircleProgressBar _progressBar = new(thickness: 3);
    private readonly TimerWithBackground _timer = new();
    // Each tracker shows a single kind of data, so it holds the one tooltip of its kind. The rank has no tooltip: its field is
    // made with the tracker but never put on the card, and nothing is written to it.
    private readonly TooltipPointer _tooltip = new();
    private readonly Label _title = Label(Font.Caption, color: Palette.InkSoft).Centered().OneLine();
    private readonly Label _progressText = Label(Font.Figures with { Size = 11, LineHeight = 1 }).Centered();
    private readonly Label _claimedText = Label(Font.TinyCaption, LocalizedTexts.FASHION_STATUS_CLAIMED_TEXT, Palette.GoldInk).Centered();
    private readonly Picture _claimedIcon = Icon(Icons.Check, 16, Palette.GoldInk);
    private readonly Picture _lockIcon = Icon(Icons.Lock, 12, Palette.InkFaint);
    private Node _trackerIcon = null!;
    private Button _bodyButton = null!;
    private Button _claimButton = null!;

    protected override Node Build() =>
        Box("Tracker",
            _bodyButton = Column(NameOf(type), gap: Space.XS,
                Box("Dial",
                    // The rank has no goal to fill, so its dial is a round wash where the others have their ring.
                    type == RANK ? Fill(Palette.GoldWash, Corners.Round).Overlay() : _progressBar.Overlay(),
                    Column("Face", gap: 2, TrackerIconOf(type), _claimedIcon, _lockIcon, _progressText, _claimedText)
                        .CenterChildren().Wide(DialSize).Pin(Anchor.Center))
                    .Sized(DialSize),
                _title)
                .CenterChildren().Tappable(OnBodyClicked),
            _claimButton = Badge($"Claim{NameOf(type)}", Palette.Gold, Label(Font.TinyCaps, LocalizedTexts.FASHION_STATUS_CLAIM_BUTTON))
                .High(20).Pin(Anchor.Bottom, y: Space.L).Tappable(() => FashionStatusUISignals.OnClaimButtonClicked.Dispatch(type)),
            // Built with the tracker and kept hidden, the countdown takes its place above it with the first daily goal, which
            // looks the same as making it then.
            type == DAILY_GOAL
                ? _timer.High(18).Outlined().Pin(Anchor.Top, y: -TimerLift).Also(timer => timer.Node.Pivot = Anchor.Bottom).Hidden()
                : null,
            type == RANK
                ? null
                : _tooltip.Pin(Anchor.Bottom, y: -Space.S).Sorted(Sorting.Top(TooltipOrder)).Also(tip => tip.Node.Pivot = Anchor.Top));

    private static string NameOf(FashionStatusTrackerTypes type) => type switch
    {
        RANK => "Ranking",
        DAILY_GOAL => "DailyGoal",
        _ => "FiveStarLooks",
    };

    // The five-star tracker's star is its icon, and gives way to the claimed mark; the five beside it stays, so that a claimed
    // milestone still says which one it was.
    private Node TrackerIconOf(FashionStatusTrackerTypes type)
    {
        switch (type)
        {
            case RANK:
                return _trackerIcon = Icon(Icons.Trophy, 20, Palette.GoldInk).Node;
            case DAILY_GOAL:
                return _trackerIcon = Emblem(Icons.GoldGift, 20).Node;
            default:
                var five = Label(Font.Subtitle with { LineHeight = 1 }, "5", Palette.GoldInk);
                return Row("FiveStars", gap: 1, five, _trackerIcon = Emblem(Icons.GoldStar, 14).Node);
        }
    }
}
