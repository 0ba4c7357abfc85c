using com.kelvo.social;

namespace com.kelvo.leaderboards;

public sealed partial class LeaderboardPlayerCell
{
    private const float Height = 68;
    private const float LeaderHeight = 92;
    // The rank's font sizes, the plain background and the podium's three colours are one set for every row, as each cell is
    // built by code rather than set up one by one, so they are constants and static values rather than fields of each cell.
    private const int _digitsFontSize = 24;
    private const int _lettersFontSize = 12;

    private static readonly Rgba _defaultBackgroundColor = Palette.Paper.WithAlpha(0.7f);
    private static readonly Rgba[] _gradientColors = [Palette.GoldLight, Rgba.FromHex(0xDCDAE6), Rgba.FromHex(0xEBCDB8)];

    private readonly PlayerPortrait _portrait = new(isLeader ? 64 : 44);
    private readonly Label _name = Label(isLeader ? Font.Subtitle : Font.SmallStrong).Lines(1).Verbatim();
    private readonly Label _score = Label(Font.Figures, color: Palette.InkSoft);
    // Every character of a place on the podium sets its own size, so the label's own size counts only where the narrowed 2
    // measures its spacing: at the letters' size, the 2 and its space come to the room of a 2 alone, and the ordinal sits
    // beside it as it does beside a 1 or a 3. At a title's size the spacing outgrew the space and the ordinal ran into the 2.
    private readonly Label _topRank = Label(Font.Title with { Size = _lettersFontSize }).Centered().Lines(1);
    private readonly Label _defaultRank = Label(Font.Figures, color: Palette.InkFaint).Centered();
    private readonly Shape _gradient = Fill(Palette.GoldLight, Radii.Card);
    private readonly Node _rewards = Row("Rewards", gap: Space.XS).Wide(76).Justify(Align.End);
    private Node _card = null!;
    private Node _border = null!;
    private Button _followButton = null!;

    protected override Node Build() =>
        Box("PlayerRow",
            _card = Row("Card", gap: Space.S, padding: (Space.XS, 0, Space.S, 0),
                _gradient.Overlay(),
                Box("Rank", _topRank, _defaultRank).Wide(40),
                _portrait.Named("RivalProfile").Tappable(OpenProfile),
                Column("Who", gap: 2, _name, Row("Score", gap: Space.XS, Emblem(Icons.GoldStar, 13), _score)).Wide(0).Grow(),
                _followButton = Box("FollowRival", Icon(Icons.Plus, 14)).Sized(26).Background(Palette.Paper, Corners.Round).Outlined()
                    .Tappable(Follow),
                _rewards,
                _border = Box("Border").Background(Rgba.Clear, Radii.Card).Outlined(Palette.Ink, 1.5f).PassThrough().Overlay())
                .Overlay((Space.M, Space.S, Space.M, 0)));
}
