using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.leaderboards;

/// <summary>The leaderboard's banner with its title, the time left and the way to its rules.</summary>
public sealed class LeaderboardHeader : Component
{
    private readonly DownloadableImage _background = new();
    private readonly TimerWithBackground _timer = new();
    private readonly Label _firstText = Label(Font.PageTitle, color: Palette.Paper).Lines(2);
    private readonly Label _secondText = Label(Font.Small, color: Palette.Paper).Lines(2);

    public void SetData(LeaderboardHeaderData header)
    {
        (_firstText.Text, _secondText.Text) = (header.FirstText, header.SecondText);
        _timer.SetDataForLeaderboardHeader(header.EndDate - Clock.UtcNow, LocalizedTexts.TIME_UTILS_ENDS_IN, Palette.Paper, Palette.Ink);
        _background.DownloadImage(header.ImageUrl, header.ImageUrl);
    }

    protected override Node Build() =>
        Box("LeaderboardHeader",
            Photo().Also(photo => photo.Placeholder = Palette.Night).With(_background).Overlay(),
            Fill(Gradient.Across(Palette.Night.WithAlpha(0.85f), Palette.Night.WithAlpha(0))).Overlay(),
            _timer.Pin(Anchor.TopLeft, Space.L, Space.L),
            Column("Words", gap: Space.XS, _firstText, _secondText).Wide(190).Pin(Anchor.BottomLeft, Space.L, Space.L),
            // Bound once when the banner is made rather than again with each week: the tap only raises the page's signal.
            RoundButton("LeaderboardInfo", Icons.Info, LeaderboardUISignals.OnLeaderboardInfoButtonClicked.Dispatch)
                .Pin(Anchor.TopRight, Space.M, Space.M))
            .High(188);
}
